using Raylib_cs;
using SkiaSharp;

namespace Host.Desktop;

/// <summary>
/// The window's icon (its title bar, the task bar, the window switcher), drawn from an SVG file on a worker thread
/// and handed to the window on the first frame after it is ready. A macOS window shows its bundle's icon instead.
/// </summary>
sealed class WindowIcon
{
    const int Size = 64;
    Task<byte[]>? _pixels;

    public WindowIcon(string? svgPath)
    {
        if (svgPath == null) return;
        _pixels = Task.Run(() =>
        {
            using var picture = SvgRasterizer.LoadPicture(svgPath);
            return SvgRasterizer.IconPixels(picture, Size, SKColorType.Rgba8888);
        });
    }

    /// <summary>Gives the window its icon once it is drawn; called every frame, it does nothing before or after.</summary>
    public unsafe void ApplyWhenReady()
    {
        if (_pixels is not { IsCompleted: true } done) return;
        _pixels = null;
        if (!done.IsCompletedSuccessfully)
        {
            Console.WriteLine($"The window's icon could not be drawn: {done.Exception?.InnerException?.Message}");
            return;
        }
        fixed (byte* data = done.Result)
            Raylib.SetWindowIcon(new Image { Data = data, Width = Size, Height = Size, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 });
    }
}
