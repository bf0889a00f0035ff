using System.Diagnostics;
using Raylib_cs;
using SkiaSharp;

namespace Host.Desktop;

/// <summary>
/// Textures of pictures and texts at the size they appear on screen. Sizes are rounded up in steps of 15 % (4 %
/// for large pictures), so a button that dips and springs back reuses its texture, and a picture shown a little
/// smaller than a texture it has is drawn from that one. Small pictures already parsed are drawn at once; others
/// are rasterised on worker threads, and until they arrive the picture shows at the nearest size it has (or not
/// yet). A new scene gives back the textures it does not show, a new screen the large ones it does not show, a
/// texture not drawn for a few seconds (a screen that has gone; half a second for a large one, or for any while the
/// textures hold more than five screens' worth) is given back too, as are the sizes a picture has left behind (a
/// zoom, a resized window) a moment after, and past the budget the least recently used ones are.
/// </summary>
sealed class TextureCache : IDisposable
{
    const long BudgetBytes = 160L * 1024 * 1024;
    /// <summary>Pictures up to this many pixels may be rasterised on the frame loop, this many milliseconds a frame.</summary>
    const int InlinePixels = 160 * 160;
    const double InlineMsPerFrame = 4;
    /// <summary>Time a frame may spend turning finished bitmaps into textures.</summary>
    const double UploadMsPerFrame = 6;
    /// <summary>At most this long a new scene or screen waits for its pictures before it is shown without them.</summary>
    const double HoldSeconds = 0.5;
    /// <summary>A texture not drawn for this long is freed.</summary>
    const double UnusedSeconds = 5;
    /// <summary>
    /// While the textures hold more than this many screens' worth (the pictures of a screen that has just gone and of
    /// the one that replaces it), a texture not drawn for <see cref="UnusedSecondsWhenFull"/> is freed already.
    /// </summary>
    const long FullAtScreens = 5;
    const double UnusedSecondsWhenFull = 0.5;
    /// <summary>Sizes above this many pixels are rounded in finer steps.</summary>
    const float FineAbove = 256;
    /// <summary>A texture up to this much larger than wanted is drawn scaled down rather than made anew.</summary>
    const float ReuseLarger = 1.33f;
    /// <summary>Once this much has been freed, the C library is asked (off the frame loop) to give its free memory back.</summary>
    const long TrimAfterBytes = 4L * 1024 * 1024;

    sealed class Entry { public Texture2D Texture; public PictureCells? Cells; public long Bytes; public long LastUsed; public double LastUsedAt; public int Scene; public (string, int, int) Key; }

    readonly PictureCache _pictures;
    readonly RasterWorkers _workers;
    readonly Dictionary<(string, int, int), Entry> _sprites = new();
    readonly Dictionary<string, List<Entry>> _sizesByPath = new();
    readonly HashSet<(string, int, int)> _rasterising = new();
    readonly List<Entry> _superseded = new();
    readonly Dictionary<(string, int, uint, uint, bool, TextAlign, string?), Entry> _texts = new();
    readonly Stopwatch _clock = Stopwatch.StartNew();
    TextureUpload? _upload;
    long _bytes, _freedSinceTrim, _frame, _screenBytes;
    int _scene;
    Task? _trimming;
    double _inlineMs, _now, _nextSweep, _shownSince = double.NegativeInfinity;

    public long Bytes => _bytes;

    public TextureCache(PictureCache pictures)
    {
        _pictures = pictures;
        _workers = new RasterWorkers(pictures, Math.Clamp(Environment.ProcessorCount / 2, 1, 4));
    }

    /// <summary>Starts a frame: textures rasterised since the last one are uploaded, within a time budget.</summary>
    public void NextFrame(long screenPixels)
    {
        _frame++;
        _screenBytes = screenPixels * 4;
        _now = _clock.Elapsed.TotalSeconds;
        _inlineMs = 0;
        long deadline = Stopwatch.GetTimestamp() + (long)(UploadMsPerFrame * Stopwatch.Frequency / 1000);
        while (Stopwatch.GetTimestamp() < deadline)
        {
            if (_upload == null)
            {
                if (!_workers.TryTake(out var job, out var bmp, out var cells)) break;
                if (bmp == null) { Arrived(job); continue; }
                _upload = new TextureUpload(job, bmp, cells);
            }
            // A large bitmap goes up over a few frames; it counts as arrived once it is whole.
            if (!_upload.Continue(deadline)) break;
            var key = Arrived(_upload.Job);
            var e = Track(_upload.Finish(), _upload.Bytes);
            e.Cells = _upload.Cells;
            Keep(key, e);
            _upload = null;
        }
        GiveBackSuperseded();
        if (_now >= _nextSweep) Sweep();
        Trim();
        if (_freedSinceTrim >= TrimAfterBytes && !(_trimming is { IsCompleted: false }))
        {
            _freedSinceTrim = 0;
            _trimming = Task.Run(NativeHeap.GiveBackFree);
        }
    }

    (string, int, int) Arrived(RasterWorkers.Job job)
    {
        var key = (job.Path, job.Width, job.Height);
        _rasterising.Remove(key);
        return key;
    }

    /// <summary>
    /// True for a moment after a new scene or screen is shown: a frame that lacks one of its pictures then is not
    /// shown, rather than a screen half there (without its backdrop, say).
    /// </summary>
    public bool JustShown => _now - _shownSince < HoldSeconds;

    /// <summary>True when the picture has a texture at some size, or gets one now; otherwise it is started.</summary>
    public bool Ready(Sprite sprite, float pixelW, float pixelH) => Sprite(sprite, pixelW, pixelH) != null;

    /// <summary>
    /// Frees the textures that have not been drawn for a while: a shorter while when they hold a lot, and for a large
    /// one (a landscape put away while a mini-game is played over it), which would otherwise be held together with
    /// the pictures that replace it.
    /// </summary>
    void Sweep()
    {
        _nextSweep = _now + 0.25;
        bool full = _screenBytes > 0 && _bytes > FullAtScreens * _screenBytes;
        double before = _now - (full ? UnusedSecondsWhenFull : UnusedSeconds), largeBefore = _now - UnusedSecondsWhenFull;
        foreach (var (key, e) in _sprites.Where(kv => kv.Value.LastUsedAt < (kv.Value.Bytes >= LargeBytes ? largeBefore : before)).ToList())
            Forget(key, e);
        foreach (var (key, e) in _texts.Where(kv => kv.Value.LastUsedAt < before).ToList()) { Free(e); _texts.Remove(key); }
    }

    /// <summary>
    /// A new scene is up: the pictures it shows are rasterised at the sizes given, and the textures it does not show
    /// are given back.
    /// </summary>
    public void PrepareScene(IEnumerable<(Sprite sprite, float pixelW, float pixelH)> pictures)
    {
        _scene++;
        PrepareScreen(pictures);
        // The old scene's objects are gone: even what the last frame drew (under a fade) is not drawn again.
        foreach (var (key, e) in _sprites.Where(kv => kv.Value.Scene != _scene).ToList()) Forget(key, e);
        foreach (var (key, e) in _texts.ToList()) { Free(e); _texts.Remove(key); }
    }

    /// <summary>
    /// A new screen of the scene is up: the pictures it shows are rasterised at the sizes given, and the large
    /// textures it does not show (the screen before's backdrop) are given back at once, so that two screens'
    /// backdrops are never held together.
    /// </summary>
    public void PrepareScreen(IEnumerable<(Sprite sprite, float pixelW, float pixelH)> pictures)
    {
        _shownSince = _clock.Elapsed.TotalSeconds;
        var shown = new HashSet<(string, int, int)>();
        foreach (var (sprite, w, h) in pictures)
        {
            var key = Key(sprite, w, h);
            shown.Add(key);
            if (_sprites.TryGetValue(key, out var e)) { e.Scene = _scene; continue; }
            if (_rasterising.Add(key)) _workers.Add(new RasterWorkers.Job(key.Path, key.Item2, key.Item3));
        }
        foreach (var key in NotShownLarge(_sprites.Select(kv => (kv.Key, kv.Value.Bytes)), shown)) Forget(key, _sprites[key]);
    }

    /// <summary>A texture at least this large that a new screen does not show is given back when the screen is up.</summary>
    internal const long LargeBytes = 1024 * 1024;

    /// <summary>The textures, of those held, that are large and not among the ones a new screen shows.</summary>
    internal static List<(string, int, int)> NotShownLarge(IEnumerable<((string, int, int) Key, long Bytes)> held, IReadOnlySet<(string, int, int)> shown) =>
        held.Where(t => t.Bytes >= LargeBytes && !shown.Contains(t.Key)).Select(t => t.Key).ToList();

    /// <summary>
    /// A size rounded up to a fifth of an octave, or to a sixteenth above 256 pixels (where a fifth would be
    /// megabytes of texture nobody sees), from 8 to 4096 pixels.
    /// </summary>
    internal static int Bucket(float pixels)
    {
        if (pixels <= 8) return 8;
        double octaves = Math.Log(pixels / 8.0, 2);
        int steps = pixels > FineAbove ? 16 : 5;
        double step = Math.Ceiling(octaves * steps) / steps;
        return Math.Min(4096, (int)Math.Ceiling(8 * Math.Pow(2, step)));
    }

    static (string Path, int W, int H) Key(Sprite sprite, float pixelW, float pixelH) =>
        (sprite.Path, Bucket(pixelW * sprite.RasterScale), Bucket(pixelH * sprite.RasterScale));

    /// <summary>A picture's texture and its cells, at the size it is drawn at (or at the nearest size it has yet).</summary>
    public (Texture2D Texture, PictureCells? Cells)? Sprite(Sprite sprite, float pixelW, float pixelH)
    {
        var key = Key(sprite, pixelW, pixelH);
        if (_sprites.TryGetValue(key, out var e) || (e = SlightlyLarger(key)) != null) { Use(e); e.Scene = _scene; return (e.Texture, e.Cells); }
        if (!_rasterising.Contains(key) && key.Item2 * key.Item3 <= InlinePixels && _inlineMs < InlineMsPerFrame
            && _pictures.TryGetParsed(sprite.Path, out var pic))
        {
            if (pic == null) return null;
            long start = Stopwatch.GetTimestamp();
            using (var bmp = SvgRasterizer.Rasterize(pic, key.Item2, key.Item3))
            {
                e = Upload(bmp);
                e.Cells = SvgRasterizer.Cells(bmp);
                Keep(key, e);
            }
            _inlineMs += Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            return (e.Texture, e.Cells);
        }
        if (_rasterising.Add(key)) _workers.Add(new RasterWorkers.Job(key.Path, key.Item2, key.Item3));
        return Nearest(sprite.Path, key.Item2);
    }

    /// <summary>
    /// The smallest texture of the picture at most a third larger than the one wanted: a picture that shrinks
    /// a little (the ride's camera drawing back at speed) is drawn from it, so the landscape is not made again at
    /// every change of speed and never held at two sizes at once.
    /// </summary>
    Entry? SlightlyLarger((string Path, int W, int H) key)
    {
        if (!_sizesByPath.TryGetValue(key.Path, out var sizes)) return null;
        Entry? best = null;
        foreach (var e in sizes)
        {
            var (_, w, h) = e.Key;
            if (w >= key.W && h >= key.H && w <= key.W * ReuseLarger && h <= key.H * ReuseLarger && (best == null || w < best.Key.Item2))
                best = e;
        }
        return best;
    }

    /// <summary>The texture of the same picture whose width is closest to the one wanted, while that one is made.</summary>
    (Texture2D, PictureCells?)? Nearest(string path, int width)
    {
        if (!_sizesByPath.TryGetValue(path, out var sizes) || sizes.MinBy(s => Math.Abs(s.Key.Item2 - width)) is not { } best) return null;
        Use(best);
        return (best.Texture, best.Cells);
    }

    Entry Keep((string, int, int) key, Entry e)
    {
        e.Key = key; e.Scene = _scene;
        if (_sprites.Remove(key, out var old)) Forget(key, old);
        _sprites[key] = e;
        if (!_sizesByPath.TryGetValue(key.Item1, out var sizes)) _sizesByPath[key.Item1] = sizes = new List<Entry>();
        _superseded.AddRange(sizes);
        sizes.Add(e);
        return e;
    }

    /// <summary>
    /// A picture that has a new size (a zoom, a resized window) gives back each of its other sizes as soon as a frame
    /// goes by without it, instead of holding two copies of a whole landscape until the sweep.
    /// </summary>
    void GiveBackSuperseded()
    {
        foreach (var e in _superseded)
            if (e.LastUsed < _frame - 1 && _sprites.TryGetValue(e.Key, out var kept) && kept == e) Forget(e.Key, e);
        _superseded.RemoveAll(e => e.LastUsed < _frame - 1 || !_sprites.ContainsKey(e.Key));
    }

    void Forget((string, int, int) key, Entry e)
    {
        Free(e);
        _sprites.Remove(key);
        if (_sizesByPath.TryGetValue(key.Item1, out var sizes)) sizes.Remove(e);
    }

    public Texture2D Text(string text, float pixelSize, Color fill, Color outline, bool bold, TextAlign align, string? font)
    {
        int px = Math.Max(6, (int)MathF.Round(pixelSize));
        var key = (text, px, Pack(fill), Pack(outline), bold, align, font);
        if (_texts.TryGetValue(key, out var e)) { Use(e); return e.Texture; }
        using var bmp = SvgRasterizer.RasterizeText(text, px, ToSk(fill), ToSk(outline), bold, align, font);
        e = Upload(bmp);
        _texts[key] = e;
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
        return Track(Raylib.LoadTextureFromImage(img), (long)bmp.Width * bmp.Height * 4);
    }

    Entry Track(Texture2D tex, long bytes)
    {
        Raylib.SetTextureFilter(tex, TextureFilter.Bilinear);
        // Clamped, so that a picture's edge never picks up its opposite edge (no hairlines where pictures meet).
        Raylib.SetTextureWrap(tex, TextureWrap.Clamp);
        _bytes += bytes;
        return new Entry { Texture = tex, Bytes = bytes, LastUsed = _frame, LastUsedAt = _now };
    }

    void Use(Entry e) { e.LastUsed = _frame; e.LastUsedAt = _now; }

    /// <summary>Past the budget, frees the least recently used textures (never one drawn in the last frame).</summary>
    void Trim()
    {
        if (_bytes <= BudgetBytes) return;
        foreach (var (key, e) in _sprites.Where(kv => kv.Value.LastUsed < _frame - 1).OrderBy(kv => kv.Value.LastUsed).ToList())
        {
            if (_bytes <= BudgetBytes * 3 / 4) break;
            Forget(key, e);
        }
        foreach (var (key, e) in _texts.Where(kv => kv.Value.LastUsed < _frame - 1).OrderBy(kv => kv.Value.LastUsed).ToList())
        {
            if (_bytes <= BudgetBytes * 3 / 4) break;
            Free(e); _texts.Remove(key);
        }
    }

    void Free(Entry e) { Raylib.UnloadTexture(e.Texture); _bytes -= e.Bytes; _freedSinceTrim += e.Bytes; }

    public void Dispose()
    {
        _workers.Dispose();
        _upload?.Dispose();
        while (_workers.TryTake(out _, out var bmp, out _)) bmp?.Dispose();
        foreach (var e in _sprites.Values.Concat(_texts.Values)) Free(e);
        _sprites.Clear(); _texts.Clear(); _sizesByPath.Clear();
    }
}
