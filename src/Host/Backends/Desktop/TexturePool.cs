using Raylib_cs;

namespace Host.Desktop;

/// <summary>
/// Large textures given back, kept for a moment for a new picture of the same size. A software GL driver fills
/// a new texture's memory when it makes one, and the system maps that memory afresh for every large block: for a
/// picture the size of the screen that is the slowest part of showing it, while the screen that follows often
/// needs one of exactly the same size (the backgrounds of the menu's screens, say).
/// </summary>
sealed class TexturePool : IDisposable
{
    /// <summary>Textures of at least this many bytes are kept; smaller ones cost little to make.</summary>
    public const long PooledBytes = 1024 * 1024;
    /// <summary>A texture not taken again within this long is freed.</summary>
    const double KeepSeconds = 1.5;

    readonly List<(Texture2D texture, double since)> _kept = new();

    public static long BytesOf(Texture2D t) => (long)t.Width * t.Height * 4;

    /// <summary>Keeps a large texture for reuse, frees a small one.</summary>
    public void Give(Texture2D texture, double now)
    {
        if (BytesOf(texture) >= PooledBytes) _kept.Add((texture, now));
        else Raylib.UnloadTexture(texture);
    }

    /// <summary>A kept texture of this size, if there is one.</summary>
    public bool TryTake(int width, int height, out Texture2D texture)
    {
        int i = _kept.FindIndex(k => k.texture.Width == width && k.texture.Height == height);
        texture = i < 0 ? default : _kept[i].texture;
        if (i >= 0) _kept.RemoveAt(i);
        return i >= 0;
    }

    /// <summary>Frees one of the textures kept longer than a moment (one a frame: freeing a large one takes time too).</summary>
    public void Expire(double now)
    {
        int i = _kept.FindIndex(k => now - k.since >= KeepSeconds);
        if (i < 0) return;
        Raylib.UnloadTexture(_kept[i].texture);
        _kept.RemoveAt(i);
    }

    public void Dispose()
    {
        foreach (var (t, _) in _kept) Raylib.UnloadTexture(t);
        _kept.Clear();
    }
}
