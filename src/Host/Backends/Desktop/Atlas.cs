using Raylib_cs;
using SkiaSharp;

namespace Host.Desktop;

/// <summary>
/// The shared pages the small pictures go on, as textures: a scene's trees, houses and flowers then come from one
/// or two textures, and the pictures drawn one after another go to the renderer as one batch of quads instead of a
/// draw call each. A page whose pictures are all given back is freed, unless it is the one being filled.
/// </summary>
sealed class Atlas : IDisposable
{
    /// <summary>Pictures up to this many texels wide and high go on a page.</summary>
    public const int MaxSide = 256;
    const int PageSize = 1024;

    public sealed class Page
    {
        public readonly AtlasPage Places = new(PageSize);
        public Texture2D Texture;
    }

    readonly List<Page> _pages = new();
    Page _filling;

    /// <summary>What the pages take.</summary>
    public long Bytes => (long)_pages.Count * PageSize * PageSize * 4;

    public static bool Fits(int width, int height) => width <= MaxSide && height <= MaxSide;

    /// <summary>Puts a picture on a page: the page and the rectangle the picture takes there.</summary>
    public unsafe (Page Page, TexelRect Region) Add(SKBitmap bmp)
    {
        var region = _filling?.Places.Place(bmp.Width, bmp.Height);
        if (region == null)
        {
            if (_filling is { Places.Live: 0 }) Unload(_filling);
            _filling = NewPage();
            region = _filling.Places.Place(bmp.Width, bmp.Height);
        }
        var r = region.Value;
        var bordered = AtlasPage.Bordered(new ReadOnlySpan<byte>((void*)bmp.GetPixels(), bmp.RowBytes * bmp.Height), bmp.Width, bmp.Height, bmp.RowBytes);
        fixed (byte* p = bordered)
            Raylib.UpdateTextureRec(_filling.Texture, new Rectangle(r.X - AtlasPage.Border, r.Y - AtlasPage.Border,
                r.Width + 2 * AtlasPage.Border, r.Height + 2 * AtlasPage.Border), p);
        return (_filling, r);
    }

    /// <summary>Gives a picture's place back; a page left empty is freed (the one being filled starts again instead).</summary>
    public void Release(Page page)
    {
        if (page.Places.Release() && page != _filling) Unload(page);
    }

    unsafe Page NewPage()
    {
        var page = new Page
        {
            Texture = new Texture2D
            {
                Id = Rlgl.LoadTexture(null, PageSize, PageSize, PixelFormat.UncompressedR8G8B8A8, 1),
                Width = PageSize, Height = PageSize, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8,
            },
        };
        Raylib.SetTextureFilter(page.Texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(page.Texture, TextureWrap.Clamp);
        _pages.Add(page);
        return page;
    }

    void Unload(Page page)
    {
        Raylib.UnloadTexture(page.Texture);
        _pages.Remove(page);
        if (page == _filling) _filling = null;
    }

    public void Dispose()
    {
        foreach (var page in _pages) Raylib.UnloadTexture(page.Texture);
        _pages.Clear();
        _filling = null;
    }
}
