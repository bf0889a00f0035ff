using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Host.Desktop;

/// <summary>Turns SVG drawings and text into premultiplied RGBA pixels with SkiaSharp.</summary>
public static class SvgRasterizer
{
    /// <summary>Parses an SVG file into a picture that can be drawn at any size.</summary>
    public static SKPicture LoadPicture(string path)
    {
        var svg = new SKSvg();
        return svg.Load(path) ?? throw new InvalidDataException($"{path}: not a drawable SVG");
    }

    /// <summary>Draws the picture's whole view box into a bitmap of the given pixel size.</summary>
    public static SKBitmap Rasterize(SKPicture picture, int width, int height)
    {
        var bmp = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bmp);
        canvas.Clear(SKColors.Transparent);
        var cull = picture.CullRect;
        canvas.Scale(width / cull.Width, height / cull.Height);
        canvas.Translate(-cull.Left, -cull.Top);
        canvas.DrawPicture(picture);
        canvas.Flush();
        return bmp;
    }

    /// <summary>
    /// The picture drawn into a square of the given size as straight-alpha pixels in the given byte order: what
    /// icon files and the window's icon hold.
    /// </summary>
    public static unsafe byte[] IconPixels(SKPicture picture, int size, SKColorType order)
    {
        using var bmp = Rasterize(picture, size, size);
        var info = new SKImageInfo(size, size, order, SKAlphaType.Unpremul);
        var pixels = new byte[info.BytesSize];
        using var source = bmp.PeekPixels();
        fixed (byte* p = pixels)
            if (!source.ReadPixels(info, (IntPtr)p, info.RowBytes)) throw new InvalidOperationException($"no {order} pixels at {size}x{size}");
        return pixels;
    }

    /// <summary>The cells of a rasterised picture that show something and those that are opaque.</summary>
    public static unsafe PictureCells Cells(SKBitmap bmp) =>
        PictureCells.Measure(new ReadOnlySpan<byte>((void*)bmp.GetPixels(), bmp.RowBytes * bmp.Height), bmp.Width, bmp.Height, bmp.RowBytes);

    static readonly ConcurrentDictionary<(string? family, bool bold), Lazy<SKTypeface>> Faces = new();
    static Lazy<SKTypeface[]> _ownFaces = new(Array.Empty<SKTypeface>);

    /// <summary>
    /// Font files that travel with the program: their families are drawn from them rather than from the system's
    /// fonts, so the lettering is the same on every system. They are read at the first text (on a worker thread, see
    /// <see cref="WarmUp"/>); a file that cannot be read is named on the console and its family looked up among the
    /// installed fonts.
    /// </summary>
    public static void UseFonts(IEnumerable<string>? files)
    {
        var paths = (files ?? Array.Empty<string>()).ToArray();
        _ownFaces = new Lazy<SKTypeface[]>(() => paths.Select(path =>
        {
            var face = File.Exists(path) ? SKTypeface.FromFile(path) : null;
            if (face == null) Console.WriteLine($"The font file {path} could not be read: its texts use an installed font");
            return face;
        }).OfType<SKTypeface>().ToArray());
        Faces.Clear();
    }

    /// <summary>
    /// A family from the fonts given to <see cref="UseFonts"/> (the nearest weight), else an installed one, else the
    /// system's sans-serif when none is asked for or it is not there.
    /// </summary>
    public static SKTypeface Face(string? family, bool bold) =>
        Faces.GetOrAdd((family ?? "", bold), key => new Lazy<SKTypeface>(() =>
        {
            if (string.IsNullOrEmpty(key.family)) return SystemFace(key.bold);
            var style = key.bold ? SKFontStyle.Bold : SKFontStyle.Normal;
            return _ownFaces.Value.Where(face => string.Equals(face.FamilyName, key.family, StringComparison.OrdinalIgnoreCase))
                       .MinBy(face => Math.Abs(face.FontStyle.Weight - style.Weight))
                ?? SKFontManager.Default.MatchFamily(key.family, style) ?? SystemFace(key.bold);
        })).Value;

    /// <summary>
    /// Looks up the font families (the system's sans-serif too) and draws a word in each, on a worker thread:
    /// reading the font files or the system's font list and setting up the text drawing at the first text are far
    /// too slow for the frame that first shows a text.
    /// </summary>
    public static Task WarmUp(IEnumerable<string>? families) => Task.Run(() =>
    {
        foreach (var family in (families ?? Array.Empty<string>()).Append<string?>(null))
            foreach (bool bold in BoldAndRegular)
                RasterizeText("Ag", 12, SKColors.White, SKColors.Brown, bold, TextAlign.Center, family).Dispose();
    });

    static readonly bool[] BoldAndRegular = [true, false];

    static SKTypeface SystemFace(bool bold)
    {
        var style = bold ? SKFontStyle.Bold : SKFontStyle.Normal;
        return SKFontManager.Default.MatchFamily("DejaVu Sans", style)
            ?? SKFontManager.Default.MatchFamily("Sans", style)
            ?? SKTypeface.Default;
    }

    /// <summary>
    /// Renders text (lines split on '\n') with a rounded outline, in the given family (see <see cref="Face"/>);
    /// the bitmap fits the text exactly.
    /// </summary>
    public static SKBitmap RasterizeText(string text, float pixelSize, SKColor fill, SKColor outline, bool bold, TextAlign align, string? family = null)
    {
        using var font = new SKFont(Face(family, bold), pixelSize) { Subpixel = true, Edging = SKFontEdging.Antialias };
        var lines = text.Split('\n');
        float stroke = outline.Alpha > 0 ? Math.Max(2f, pixelSize * 0.16f) : 0;
        float lineH = pixelSize * 1.2f;
        float width = lines.Max(l => font.MeasureText(l)) + stroke * 2 + 4;
        float height = lineH * lines.Length + stroke * 2 + 4;
        var bmp = new SKBitmap(new SKImageInfo((int)MathF.Ceiling(width), (int)MathF.Ceiling(height), SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bmp);
        canvas.Clear(SKColors.Transparent);
        using var paint = new SKPaint { IsAntialias = true };
        for (int i = 0; i < lines.Length; i++)
        {
            float w = font.MeasureText(lines[i]);
            float x = align switch { TextAlign.Left => stroke + 2, TextAlign.Right => width - w - stroke - 2, _ => (width - w) / 2 };
            float y = stroke + 2 + lineH * i + pixelSize * 0.95f;
            if (stroke > 0)
            {
                paint.Style = SKPaintStyle.Stroke; paint.StrokeWidth = stroke * 2; paint.StrokeJoin = SKStrokeJoin.Round; paint.Color = outline;
                canvas.DrawText(lines[i], x, y, SKTextAlign.Left, font, paint);
            }
            paint.Style = SKPaintStyle.Fill; paint.Color = fill;
            canvas.DrawText(lines[i], x, y, SKTextAlign.Left, font, paint);
        }
        canvas.Flush();
        return bmp;
    }
}
