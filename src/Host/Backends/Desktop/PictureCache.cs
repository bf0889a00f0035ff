using System.Collections.Concurrent;
using SkiaSharp;

namespace Host.Desktop;

/// <summary>
/// Parsed SVG drawings by file path. Parsing is the slow part of showing a picture the first time, so a folder
/// can be parsed on worker threads while the window opens; a picture asked for before its turn is parsed at once.
/// </summary>
public sealed class PictureCache : IDisposable
{
    readonly ConcurrentDictionary<string, Lazy<SKPicture?>> _pictures = new();
    volatile bool _stopping;

    Lazy<SKPicture?> Entry(string path) => _pictures.GetOrAdd(path, p => new Lazy<SKPicture?>(() => Parse(p)));

    static SKPicture? Parse(string path)
    {
        try { return SvgRasterizer.LoadPicture(path); }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            World.Current?.Log.Warning($"Picture {Path.GetFileName(path)} could not be read: {e.Message}");
            return null;
        }
    }

    /// <summary>The drawing of an SVG file, or null if it cannot be read (reported once).</summary>
    public SKPicture? Get(string path) => Entry(path).Value;

    /// <summary>The drawing of an SVG file if it has been parsed already (null too when it cannot be read).</summary>
    public bool TryGetParsed(string path, out SKPicture? picture)
    {
        var entry = Entry(path);
        picture = entry.IsValueCreated ? entry.Value : null;
        return entry.IsValueCreated;
    }

    /// <summary>
    /// Starts parsing every SVG under a folder in the background, the listed ones first, on two threads so the
    /// frame loop keeps the others; <see cref="StopPreload"/> ends it early.
    /// </summary>
    public Task Preload(string? folder, IEnumerable<string>? first = null)
    {
        if (folder == null || !Directory.Exists(folder)) return Task.CompletedTask;
        return Task.Run(() =>
        {
            foreach (var p in first ?? Array.Empty<string>()) _ = Entry(p).Value;
            var all = Directory.GetFiles(folder, "*.svg", SearchOption.AllDirectories);
            Parallel.ForEach(all, new ParallelOptions { MaxDegreeOfParallelism = 2 }, (p, loop) =>
            {
                if (_stopping) loop.Stop();
                else _ = Entry(p).Value;
            });
        });
    }

    /// <summary>Parses no more pictures ahead (the window is closing).</summary>
    public void StopPreload() => _stopping = true;

    public void Dispose()
    {
        foreach (var lazy in _pictures.Values)
            if (lazy.IsValueCreated) lazy.Value?.Dispose();
        _pictures.Clear();
    }
}
