using Host.Desktop;
using SkiaSharp;

namespace Host.Tests.Rendering;

/// <summary>
/// Pictures rasterised off the frame loop come back whole, at the size asked for, a broken one comes back empty, and
/// large bitmaps do not pile up while the frame loop is busy.
/// </summary>
public sealed class RasterWorkersTests : IDisposable
{
    readonly string _dir = Directory.CreateTempSubdirectory("meadowline-raster-").FullName;

    public void Dispose() => Directory.Delete(_dir, true);

    string Svg(string name, string body)
    {
        var path = Path.Combine(_dir, name + ".svg");
        File.WriteAllText(path, body);
        return path;
    }

    static List<(RasterWorkers.Job job, SKBitmap? bitmap)> TakeAll(RasterWorkers workers, int count)
    {
        var done = new List<(RasterWorkers.Job, SKBitmap?)>();
        var until = DateTime.UtcNow.AddSeconds(20);
        while (done.Count < count && DateTime.UtcNow < until)
        {
            if (workers.TryTake(out var job, out var bmp, out _)) done.Add((job, bmp));
            else Thread.Sleep(5);
        }
        return done;
    }

    [Fact]
    public void Every_job_comes_back_once_at_its_size_and_an_unreadable_picture_as_no_bitmap()
    {
        var square = Svg("square", "<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 100 100'><rect width='100' height='100' fill='#3b2a20'/></svg>");
        var broken = Svg("broken", "<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 100");
        using var pictures = new PictureCache();
        using var workers = new RasterWorkers(pictures, threads: 3);
        var jobs = new[] { new RasterWorkers.Job(square, 64, 32), new RasterWorkers.Job(broken, 40, 40), new RasterWorkers.Job(square, 200, 100) };
        foreach (var job in jobs) workers.Add(job);

        var done = TakeAll(workers, jobs.Length);

        Assert.Equal(jobs.OrderBy(j => j.Width), done.Select(d => d.job).OrderBy(j => j.Width));
        Assert.False(workers.TryTake(out _, out _, out _));
        foreach (var (job, bmp) in done)
        {
            if (job.Path == broken) { Assert.Null(bmp); continue; }
            Assert.NotNull(bmp);
            using (bmp)
            {
                Assert.Equal((job.Width, job.Height), (bmp.Width, bmp.Height));
                Assert.Equal(new SKColor(0x3b, 0x2a, 0x20), bmp.GetPixel(job.Width / 2, job.Height / 2));
            }
        }
    }

    [Fact]
    public void Large_bitmaps_are_drawn_one_at_a_time_while_the_frame_loop_has_not_taken_them()
    {
        var square = Svg("square", "<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 100 100'><rect width='100' height='100' fill='#3b2a20'/></svg>");
        using var pictures = new PictureCache();
        using var workers = new RasterWorkers(pictures, threads: 4);
        // Three bitmaps of 9 MB each: two together would pass the budget of what may be on its way at once.
        for (int i = 0; i < 3; i++) workers.Add(new RasterWorkers.Job(square, 1500 + i, 1500));

        var until = DateTime.UtcNow.AddSeconds(20);
        while (workers.Ready == 0 && DateTime.UtcNow < until) Thread.Sleep(5);
        Assert.Equal(1, workers.Ready);
        // The first waits untaken: however long, no second large bitmap is drawn beside it.
        Thread.Sleep(300);
        Assert.Equal(1, workers.Ready);

        var all = TakeAll(workers, 3);
        Assert.Equal(3, all.Count);
        foreach (var (_, bmp) in all)
        {
            Assert.NotNull(bmp);
            bmp.Dispose();
        }
    }
}
