namespace Host;

/// <summary>
/// A square page that small pictures share, so that one drawn after another stays in the same batch of quads. The
/// pictures are laid in rows (shelves), each one inside a border of one texel that repeats its edge texels: a
/// filtered texture then reads at a picture's edge exactly what it reads at the edge of a texture of its own
/// (clamped), and never a neighbour's texel. Places are not reused one by one; once every picture on the page is
/// given back, the page starts empty again.
/// </summary>
public sealed class AtlasPage
{
    public const int Border = 1;

    int _shelfY, _shelfHeight, _x;

    public AtlasPage(int size) => Size = size;

    public int Size { get; }

    /// <summary>The pictures placed and not given back.</summary>
    public int Live { get; private set; }

    /// <summary>
    /// Finds room for a picture: the rectangle its own texels take on the page (its border around it), or null
    /// when the page has no room left for it.
    /// </summary>
    public TexelRect? Place(int width, int height)
    {
        int w = width + 2 * Border, h = height + 2 * Border;
        if (w > Size || h > Size) return null;
        if (_x + w > Size) { _shelfY += _shelfHeight; _shelfHeight = 0; _x = 0; }
        if (_shelfY + h > Size) return null;
        var at = new TexelRect(_x + Border, _shelfY + Border, width, height);
        _x += w;
        _shelfHeight = Math.Max(_shelfHeight, h);
        Live++;
        return at;
    }

    /// <summary>Gives a picture's place back: true when the page is then empty (and starts again from its corner).</summary>
    public bool Release()
    {
        if (--Live > 0) return false;
        Live = 0; _x = _shelfY = _shelfHeight = 0;
        return true;
    }

    /// <summary>
    /// RGBA pixels with the border the page keeps around them: <paramref name="width"/> + 2 by
    /// <paramref name="height"/> + 2 texels, the outer ones repeating the picture's edge.
    /// </summary>
    public static byte[] Bordered(ReadOnlySpan<byte> rgba, int width, int height, int rowBytes)
    {
        int bw = width + 2 * Border, bh = height + 2 * Border;
        var dst = new byte[bw * bh * 4];
        for (int y = 0; y < bh; y++)
        {
            int sy = Math.Clamp(y - Border, 0, height - 1);
            var src = rgba.Slice(sy * rowBytes, width * 4);
            var row = dst.AsSpan(y * bw * 4, bw * 4);
            src.CopyTo(row.Slice(Border * 4));
            for (int b = 0; b < Border; b++)
            {
                src.Slice(0, 4).CopyTo(row.Slice(b * 4));
                src.Slice((width - 1) * 4, 4).CopyTo(row.Slice((Border + width + b) * 4));
            }
        }
        return dst;
    }
}
