using SkiaSharp;

namespace Host.Desktop;

/// <summary>
/// Worker threads that rasterise pictures off the frame loop, in the order asked for; finished bitmaps wait for the
/// frame loop, which alone may turn them into textures. The bitmaps on their way (being drawn or waiting) are held to
/// a budget: a whole landscape asked for at a new size at once (a zoom) would otherwise hold several screens' worth
/// of bitmaps besides the textures they replace.
/// </summary>
sealed class RasterWorkers : IDisposable
{
    public readonly record struct Job(string Path, int Width, int Height);

    readonly PictureCache _pictures;
    readonly Queue<Job> _jobs = new();
    readonly Queue<(Job job, SKBitmap? bitmap, PictureCells? cells)> _done = new();
    readonly object _gate = new();
    readonly Thread[] _threads;
    bool _stopping;
    /// <summary>Bytes of the bitmaps being drawn or waiting to be taken; one bitmap alone may go past the budget.</summary>
    long _onTheirWay;
    const long OnTheirWayBudget = 8L * 1024 * 1024;

    public RasterWorkers(PictureCache pictures, int threads)
    {
        _pictures = pictures;
        _threads = new Thread[Math.Max(1, threads)];
        for (int i = 0; i < _threads.Length; i++)
        {
            _threads[i] = new Thread(Work) { IsBackground = true, Name = "raster " + i };
            _threads[i].Start();
        }
    }

    public void Add(Job job)
    {
        lock (_gate)
        {
            _jobs.Enqueue(job);
            Monitor.PulseAll(_gate);
        }
    }

    /// <summary>How many finished bitmaps wait to be taken.</summary>
    public int Ready
    {
        get { lock (_gate) return _done.Count; }
    }

    /// <summary>
    /// A finished bitmap (the caller disposes it; null when the picture could not be read) and its cells, if any.
    /// </summary>
    public bool TryTake(out Job job, out SKBitmap? bitmap, out PictureCells? cells)
    {
        lock (_gate)
        {
            if (_done.TryDequeue(out var d))
            {
                _onTheirWay -= Bytes(d.job);
                Monitor.PulseAll(_gate);
                (job, bitmap, cells) = d;
                return true;
            }
        }
        (job, bitmap, cells) = (default, null, null);
        return false;
    }

    void Work()
    {
        while (true)
        {
            Job job;
            lock (_gate)
            {
                // Finished bitmaps wait in memory until the frame loop has time for them: a few at most.
                while (!_stopping && (_jobs.Count == 0 || _done.Count >= _threads.Length
                    || (_onTheirWay > 0 && _onTheirWay + Bytes(_jobs.Peek()) > OnTheirWayBudget))) Monitor.Wait(_gate);
                if (_stopping) return;
                job = _jobs.Dequeue();
                _onTheirWay += Bytes(job);
            }
            var pic = _pictures.Get(job.Path);
            var bmp = pic == null ? null : SvgRasterizer.Rasterize(pic, job.Width, job.Height);
            var cells = bmp == null ? null : SvgRasterizer.Cells(bmp);
            bool lastOfBurst;
            lock (_gate)
            {
                if (_stopping) { bmp?.Dispose(); return; }
                _done.Enqueue((job, bmp, cells));
                lastOfBurst = _jobs.Count == 0;
            }
            // The pictures asked for are all drawn: what their scratch left free goes back to the system, which each
            // worker's heap would otherwise keep (a few megabytes at its top) until the next burst.
            if (lastOfBurst) NativeHeap.GiveBackFree();
        }
    }

    static long Bytes(Job job) => 4L * job.Width * job.Height;

    public void Dispose()
    {
        lock (_gate) { _stopping = true; Monitor.PulseAll(_gate); }
        foreach (var t in _threads) t.Join(TimeSpan.FromSeconds(5));
        lock (_gate)
            while (_done.TryDequeue(out var d)) d.bitmap?.Dispose();
    }
}
