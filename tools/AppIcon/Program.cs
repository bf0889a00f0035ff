using Host.Desktop;
using SkiaSharp;

namespace AppIcon;

/// <summary>
/// Draws the game's SVG icon into the icon files each system's copy carries: a PNG (Linux), an ICO (built into the
/// Windows executable) and an ICNS (the Mac bundle's). Usage: AppIcon ICON.svg OUTPUT-WITHOUT-EXTENSION
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        if (args.Length != 2)
        {
            Console.Error.WriteLine("Usage: AppIcon ICON.svg OUTPUT-WITHOUT-EXTENSION (writes .png, .ico and .icns)");
            return 2;
        }
        using var picture = SvgRasterizer.LoadPicture(args[0]);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(args[1])));
        File.WriteAllBytes(args[1] + ".png", Png(picture, 256));
        File.WriteAllBytes(args[1] + ".ico", IcoFile.Write(IcoFile.Sizes.Select(size => size < IcoFile.PngFrom
            ? IcoFile.Bitmap(size, SvgRasterizer.IconPixels(picture, size, SKColorType.Bgra8888))
            : IcoFile.Png(size, Png(picture, size)))));
        File.WriteAllBytes(args[1] + ".icns", IcnsFile.Write(IcnsFile.Types.Select(t => (t.type, Png(picture, t.size)))));
        return 0;
    }

    static byte[] Png(SKPicture picture, int size)
    {
        using var bmp = SvgRasterizer.Rasterize(picture, size, size);
        using var data = bmp.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }
}
