using Raylib_cs;
using SkiaSharp;

namespace Host.Desktop;

/// <summary>
/// Textures of pictures and texts at the size they appear on screen. Sizes are rounded up to steps of about
/// a fifth, so a button that dips and springs back reuses its texture; least recently used ones are freed.
/// </summary>
sealed class TextureCache : IDisposable
{
    const long BudgetBytes = 160L * 1024 * 1024;

    sealed class Entry { public Texture2D Texture; public long Bytes; public long LastUsed; }

    readonly PictureCache _pictures;
    readonly Dictionary<(string, int, int), Entry> _sprites = new();
    readonly Dictionary<(string, int, uint, uint, bool, TextAlign, string), Entry> _texts = new();
    long _bytes, _frame;

    public TextureCache(PictureCache pictures) => _pictures = pictures;

    public void NextFrame() => _frame++;

    static int Bucket(float pixels)
    {
        if (pixels <= 8) return 8;
        double step = Math.Ceiling(Math.Log(pixels / 8.0, 2) * 5) / 5;
        return Math.Min(4096, (int)Math.Ceiling(8 * Math.Pow(2, step)));
    }

    public Texture2D? Sprite(Sprite sprite, float pixelW, float pixelH)
    {
        var key = (sprite.Path, Bucket(pixelW), Bucket(pixelH));
        if (_sprites.TryGetValue(key, out var e)) { e.LastUsed = _frame; return e.Texture; }
        var pic = _pictures.Get(sprite.Path);
        if (pic == null) return null;
        using var bmp = SvgRasterizer.Rasterize(pic, key.Item2, key.Item3);
        e = Upload(bmp);
        _sprites[key] = e;
        Trim();
        return e.Texture;
    }

    public Texture2D Text(string text, float pixelSize, Color fill, Color outline, bool bold, TextAlign align, string font)
    {
        int px = Math.Max(6, (int)MathF.Round(pixelSize));
        var key = (text, px, Pack(fill), Pack(outline), bold, align, font);
        if (_texts.TryGetValue(key, out var e)) { e.LastUsed = _frame; return e.Texture; }
        using var bmp = SvgRasterizer.RasterizeText(text, px, ToSk(fill), ToSk(outline), bold, align, font);
        e = Upload(bmp);
        _texts[key] = e;
        Trim();
        return e.Texture;
    }

    static uint Pack(Color c) => (uint)ToSk(c);
    static SKColor ToSk(Color c) => new((byte)(c.R * 255), (byte)(c.G * 255), (byte)(c.B * 255), (byte)(c.A * 255));

    unsafe Entry Upload(SKBitmap bmp)
    {
        var img = new Image
        {
            Data = (void*)bmp.GetPixels(), Width = bmp.Width, Height = bmp.Height, Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        };
        var tex = Raylib.LoadTextureFromImage(img);
        Raylib.SetTextureFilter(tex, TextureFilter.Bilinear);
        long bytes = (long)bmp.Width * bmp.Height * 4;
        _bytes += bytes;
        return new Entry { Texture = tex, Bytes = bytes, LastUsed = _frame };
    }

    void Trim()
    {
        if (_bytes <= BudgetBytes) return;
        foreach (var (key, e) in _sprites.Where(kv => kv.Value.LastUsed < _frame).OrderBy(kv => kv.Value.LastUsed).ToList())
        {
            if (_bytes <= BudgetBytes * 3 / 4) break;
            Free(e); _sprites.Remove(key);
        }
        foreach (var (key, e) in _texts.Where(kv => kv.Value.LastUsed < _frame).OrderBy(kv => kv.Value.LastUsed).ToList())
        {
            if (_bytes <= BudgetBytes * 3 / 4) break;
            Free(e); _texts.Remove(key);
        }
    }

    void Free(Entry e) { Raylib.UnloadTexture(e.Texture); _bytes -= e.Bytes; }

    public void Dispose()
    {
        foreach (var e in _sprites.Values.Concat(_texts.Values)) Free(e);
        _sprites.Clear(); _texts.Clear();
    }
}
