namespace Host.Tests.Rendering;

/// <summary>
/// Small pictures laid on a shared page are each drawn exactly as from a texture of their own: every place lies on
/// the page apart from every other, and a filtered read anywhere a picture's quads reach (its edges included) gives
/// what a clamped texture of the picture alone gives.
/// </summary>
public class AtlasPageTests
{
    const int Page = 128;

    /// <summary>RGBA pixels that differ from picture to picture and texel to texel, with a padded row stride.</summary>
    static (byte[] Pixels, int RowBytes) Picture(int id, int w, int h)
    {
        int rowBytes = w * 4 + 8;
        var px = new byte[rowBytes * h];
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
                for (int c = 0; c < 4; c++)
                    px[y * rowBytes + x * 4 + c] = (byte)(id * 53 + x * 7 + y * 31 + c * 90);
        return (px, rowBytes);
    }

    /// <summary>A bilinear read at (u, v) in texels of an RGBA image, texels outside it clamped to its edge.</summary>
    static double[] Sample(Func<int, int, int, byte> texel, int w, int h, double u, double v)
    {
        double fx = u - 0.5, fy = v - 0.5;
        int x0 = (int)Math.Floor(fx), y0 = (int)Math.Floor(fy);
        double ax = fx - x0, ay = fy - y0;
        var result = new double[4];
        for (int c = 0; c < 4; c++)
        {
            double T(int x, int y) => texel(Math.Clamp(x, 0, w - 1), Math.Clamp(y, 0, h - 1), c);
            result[c] = (1 - ay) * ((1 - ax) * T(x0, y0) + ax * T(x0 + 1, y0)) + ay * ((1 - ax) * T(x0, y0 + 1) + ax * T(x0 + 1, y0 + 1));
        }
        return result;
    }

    public static TheoryData<string, (int W, int H)[]> Layouts => new()
    {
        { "one of each size", new[] { (30, 20), (12, 40), (50, 9), (1, 1), (64, 30), (7, 7) } },
        { "a row that just fits, then the next row", new[] { (62, 10), (62, 10), (20, 30), (20, 5), (40, 12) } },
        { "as large as the page allows", new[] { (Page - 2, Page - 2) } },
        { "many small ones", Enumerable.Range(0, 40).Select(i => (3 + i % 9, 2 + i % 5)).ToArray() },
    };

    [Theory]
    [MemberData(nameof(Layouts))]
    public void Each_picture_reads_on_the_page_as_from_a_texture_of_its_own(string layout, (int W, int H)[] sizes)
    {
        var page = new AtlasPage(Page);
        // What the page held before: a colour no picture has, so a read that reaches past a picture's border shows.
        var texels = Enumerable.Repeat((byte)3, Page * Page * 4).ToArray();
        var owner = Enumerable.Repeat(-1, Page * Page).ToArray();
        var placed = new List<(int Id, TexelRect At, byte[] Pixels, int RowBytes)>();
        for (int id = 0; id < sizes.Length; id++)
        {
            var (w, h) = sizes[id];
            var at = page.Place(w, h);
            Assert.True(at.HasValue, $"{layout}: no room for picture {id}");
            var r = at.Value;
            Assert.Equal((w, h), (r.Width, r.Height));
            var (px, rowBytes) = Picture(id, w, h);
            var bordered = AtlasPage.Bordered(px, w, h, rowBytes);
            int b = AtlasPage.Border, bw = w + 2 * b;
            for (int y = 0; y < h + 2 * b; y++)
                for (int x = 0; x < bw; x++)
                {
                    int px0 = r.X - b + x, py0 = r.Y - b + y;
                    Assert.InRange(px0, 0, Page - 1);
                    Assert.InRange(py0, 0, Page - 1);
                    Assert.True(owner[py0 * Page + px0] < 0, $"{layout}: pictures {owner[py0 * Page + px0]} and {id} overlap at {px0},{py0}");
                    owner[py0 * Page + px0] = id;
                    Array.Copy(bordered, (y * bw + x) * 4, texels, (py0 * Page + px0) * 4, 4);
                }
            placed.Add((id, r, px, rowBytes));
        }
        Assert.Equal(sizes.Length, page.Live);

        foreach (var (id, r, px, rowBytes) in placed)
            for (double v = 0; v <= r.Height; v += 0.25)
                for (double u = 0; u <= r.Width; u += 0.25)
                {
                    var own = Sample((x, y, c) => px[y * rowBytes + x * 4 + c], r.Width, r.Height, u, v);
                    var onPage = Sample((x, y, c) => texels[(y * Page + x) * 4 + c], Page, Page, r.X + u, r.Y + v);
                    for (int c = 0; c < 4; c++)
                        Assert.True(Math.Abs(own[c] - onPage[c]) < 1e-9, $"{layout}: picture {id} at {u},{v} reads {onPage[c]} for {own[c]}");
                }
    }

    [Fact]
    public void A_full_page_refuses_a_picture_and_starts_again_once_every_picture_is_given_back()
    {
        var page = new AtlasPage(Page);
        Assert.Null(page.Place(Page - 1, 4));
        Assert.NotNull(page.Place(Page - 2, Page / 2));
        Assert.NotNull(page.Place(Page - 2, Page / 2 - 4));
        Assert.Null(page.Place(Page - 2, 10));
        Assert.False(page.Release());
        Assert.Null(page.Place(Page - 2, 10));
        Assert.True(page.Release());
        Assert.Equal(new TexelRect(AtlasPage.Border, AtlasPage.Border, Page - 2, 10), page.Place(Page - 2, 10));
    }
}
