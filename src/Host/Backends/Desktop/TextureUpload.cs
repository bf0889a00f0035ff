using System.Diagnostics;
using Raylib_cs;
using SkiaSharp;

namespace Host.Desktop;

/// <summary>
/// A rasterised bitmap going into a texture a band of rows at a time, so that a large picture (a background the
/// size of the screen) goes up over a few frames instead of stalling one. How many rows fit the time left is
/// learnt from the bands uploaded before.
/// </summary>
sealed class TextureUpload : IDisposable
{
    const int MinRows = 8;
    /// <summary>Bands smaller than this say little about the upload speed.</summary>
    const long MeasuredBytes = 256 * 1024;
    /// <summary>Milliseconds an upload takes per megabyte, as measured so far (a cautious guess until then).</summary>
    static double _msPerMegabyte = 2;

    readonly SKBitmap _bitmap;
    Texture2D _texture;
    int _rows;

    public TextureUpload(RasterWorkers.Job job, SKBitmap bitmap, PictureCells? cells)
    {
        Job = job;
        Cells = cells;
        _bitmap = bitmap;
        Bytes = (long)bitmap.Width * bitmap.Height * 4;
    }

    public RasterWorkers.Job Job { get; }
    public long Bytes { get; }
    public PictureCells? Cells { get; }

    /// <summary>
    /// Uploads bands of rows, at least one, until the texture is whole (true) or the deadline (a
    /// <see cref="Stopwatch"/> timestamp) comes.
    /// </summary>
    public unsafe bool Continue(long deadline)
    {
        int w = _bitmap.Width, h = _bitmap.Height;
        long rowBytes = _bitmap.RowBytes;
        if (_texture.Id == 0)
            _texture = new Texture2D
            {
                Id = Rlgl.LoadTexture(null, w, h, PixelFormat.UncompressedR8G8B8A8, 1),
                Width = w, Height = h, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8,
            };
        var pixels = (byte*)_bitmap.GetPixels();
        bool first = true;
        while (_rows < h)
        {
            long now = Stopwatch.GetTimestamp();
            double msLeft = (deadline - now) * 1000.0 / Stopwatch.Frequency;
            if (msLeft <= 0 && !first) return false;
            int rows = RowsFor(msLeft, _msPerMegabyte, rowBytes, h - _rows);
            Raylib.UpdateTextureRec(_texture, new Rectangle(0, _rows, w, rows), pixels + _rows * rowBytes);
            long bytes = rows * rowBytes;
            if (bytes >= MeasuredBytes)
                _msPerMegabyte = 0.5 * _msPerMegabyte + 0.5 * Stopwatch.GetElapsedTime(now).TotalMilliseconds / (bytes / 1048576.0);
            // Those rows are in the texture now: their pages go back at once, so that a large picture is never held
            // twice, as a whole bitmap and a whole texture, while it goes up.
            NativeHeap.GiveBackPages((nint)(pixels + _rows * rowBytes), bytes);
            _rows += rows;
            first = false;
        }
        return true;
    }

    /// <summary>
    /// The rows of the next band: as many as the time left allows at the speed measured, at least a few, never
    /// more than are left.
    /// </summary>
    internal static int RowsFor(double msLeft, double msPerMegabyte, long rowBytes, int rowsLeft)
    {
        double fit = Math.Max(msLeft, 0) / msPerMegabyte * 1048576 / rowBytes;
        return (int)Math.Min(rowsLeft, Math.Max(MinRows, Math.Min(fit, int.MaxValue)));
    }

    /// <summary>The whole texture, once <see cref="Continue"/> has said so; the bitmap is no longer needed.</summary>
    public Texture2D Finish()
    {
        var texture = _texture;
        _texture = default;
        _bitmap.Dispose();
        return texture;
    }

    public void Dispose()
    {
        if (_texture.Id != 0) Raylib.UnloadTexture(_texture);
        _texture = default;
        _bitmap.Dispose();
    }
}
