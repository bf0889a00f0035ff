namespace Host.Tests.Rendering;

/// <summary>
/// A picture drawn as the rectangles of its shown cells gives the same picture as drawn whole, and the opaque
/// rectangles hide what lies under them: checked texel by texel against the pixels the cells were measured from.
/// </summary>
public class PictureCellsTests
{
    const int S = PictureCells.CellSize;

    /// <summary>Premultiplied RGBA pixels with the given alpha at each texel, grey where not transparent.</summary>
    static byte[] Pixels(int w, int h, Func<int, int, byte> alpha)
    {
        var px = new byte[w * h * 4];
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
            {
                byte a = alpha(x, y);
                int i = (y * w + x) * 4;
                px[i] = px[i + 1] = px[i + 2] = (byte)(a / 2);
                px[i + 3] = a;
            }
        return px;
    }

    public static TheoryData<string, int, int, Func<int, int, byte>> Pictures => new()
    {
        // a hill: opaque below a wavy edge with a soft rim, empty above
        { "hill", 10 * S + 5, 4 * S + 3, (x, y) => y > 20 + 12 * MathF.Sin(x / 9f) ? (byte)255 : y > 16 + 12 * MathF.Sin(x / 9f) ? (byte)90 : (byte)0 },
        // two clouds far apart, soft all over
        { "clouds", 9 * S, 3 * S, (x, y) => (x - 20) * (x - 20) + (y - 20) * (y - 20) < 150 || (x - 120) * (x - 120) + (y - 24) * (y - 24) < 200 ? (byte)180 : (byte)0 },
        // a single visible texel just inside a cell's edge: its neighbour cell is drawn too, for the filter reaches it
        { "one texel", 4 * S, 2 * S, (x, y) => x == S - 1 && y == S ? (byte)40 : (byte)0 },
        // wholly opaque, and wholly transparent
        { "opaque", 3 * S + 7, S + 1, (_, _) => 255 },
        { "empty", 2 * S, 2 * S, (_, _) => 0 },
    };

    [Theory]
    [MemberData(nameof(Pictures))]
    public void The_shown_rectangles_hold_every_texel_the_filter_can_reach_and_only_the_cells_that_show_something(
        string name, int w, int h, Func<int, int, byte> alpha)
    {
        var cells = PictureCells.Measure(Pixels(w, h, alpha), w, h, w * 4);

        var cover = Coverage(cells.Shown, w, h, name);
        bool Visible(int x, int y) => x >= 0 && y >= 0 && x < w && y < h && alpha(x, y) > 0;
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
            {
                bool near = false;
                for (int dy = -1; dy <= 1; dy++)
                    for (int dx = -1; dx <= 1; dx++) near |= Visible(x + dx, y + dy);
                // a texel with something visible within one texel must be drawn
                Assert.True(!near || cover[x, y], $"{name}: ({x},{y}) shows something but is not drawn");
            }
        // and every drawn cell has something visible within its border: no empty cell is drawn
        foreach (var r in cells.Shown)
            for (int cy = r.Y; cy < r.Bottom; cy += S)
                for (int cx = r.X; cx < r.Right; cx += S)
                {
                    bool any = false;
                    for (int y = Math.Max(0, cy - 1); y < Math.Min(h, cy + S + 1); y++)
                        for (int x = Math.Max(0, cx - 1); x < Math.Min(w, cx + S + 1); x++) any |= alpha(x, y) > 0;
                    Assert.True(any, $"{name}: the empty cell at ({cx},{cy}) is drawn");
                }
    }

    [Theory]
    [MemberData(nameof(Pictures))]
    public void The_opaque_rectangles_and_a_texel_around_them_are_opaque_and_lie_on_cell_lines(
        string name, int w, int h, Func<int, int, byte> alpha)
    {
        var cells = PictureCells.Measure(Pixels(w, h, alpha), w, h, w * 4);

        Coverage(cells.Opaque, w, h, name);
        foreach (var r in cells.Opaque)
        {
            Assert.True(r.X % S == 0 && r.Y % S == 0, $"{name}: {r} is not on cell lines");
            for (int y = Math.Max(0, r.Y - 1); y < Math.Min(h, r.Bottom + 1); y++)
                for (int x = Math.Max(0, r.X - 1); x < Math.Min(w, r.Right + 1); x++)
                    Assert.True(alpha(x, y) == 255, $"{name}: ({x},{y}) in or next to the opaque {r} is not opaque");
        }
        int opaqueArea = cells.Opaque.Sum(r => r.Width * r.Height);
        Assert.True(name switch { "opaque" => opaqueArea == w * h, "hill" => opaqueArea > w * h / 4, _ => opaqueArea == 0 },
            $"{name}: {opaqueArea} texels found opaque");
    }

    [Fact]
    public void The_rows_of_a_bitmap_may_be_longer_than_its_pixels()
    {
        const int w = 3 * S, h = 2 * S, stride = w * 4 + 12;
        var tight = Pixels(w, h, (x, y) => x < S && y >= S ? (byte)255 : (byte)0);
        var padded = new byte[stride * h];
        for (int y = 0; y < h; y++)
        {
            tight.AsSpan(y * w * 4, w * 4).CopyTo(padded.AsSpan(y * stride));
            padded.AsSpan(y * stride + w * 4, 12).Fill(255); // what lies past a row's end is never read
        }

        var cells = PictureCells.Measure(padded, w, h, stride);

        Assert.Equal(new[] { new TexelRect(0, 0, 2 * S, 2 * S) }, cells.Shown);
        Assert.Empty(cells.Opaque);
    }

    /// <summary>Which texels the rectangles cover; they must lie inside the picture and never overlap.</summary>
    static bool[,] Coverage(IReadOnlyList<TexelRect> rects, int w, int h, string name)
    {
        var cover = new bool[w, h];
        foreach (var r in rects)
        {
            Assert.True(r.X >= 0 && r.Y >= 0 && r.Width > 0 && r.Height > 0 && r.Right <= w && r.Bottom <= h, $"{name}: {r} leaves the picture");
            for (int y = r.Y; y < r.Bottom; y++)
                for (int x = r.X; x < r.Right; x++)
                {
                    Assert.False(cover[x, y], $"{name}: ({x},{y}) is drawn twice");
                    cover[x, y] = true;
                }
        }
        return cover;
    }
}
