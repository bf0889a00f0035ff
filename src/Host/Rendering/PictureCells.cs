namespace Host;

/// <summary>A rectangle of texels, x to the right and y downwards from the picture's top-left corner.</summary>
public readonly record struct TexelRect(int X, int Y, int Width, int Height)
{
    public int Right => X + Width;
    public int Bottom => Y + Height;
}

/// <summary>
/// A picture's pixels in square cells, sorted once when its texture is made: the cells that show something, to be
/// drawn as a few rectangles instead of the whole picture, and the cells whose every pixel is opaque, which hide
/// what lies under them. A cell is judged with a texel's border around it, because a filtered texture mixes each
/// drawn pixel from its neighbours: the drawn cells then give exactly the picture, and the opaque ones are opaque
/// wherever they are drawn.
/// </summary>
public sealed class PictureCells
{
    public const int CellSize = 16;

    public int Width { get; }
    public int Height { get; }
    /// <summary>The cells with a visible pixel, merged into rectangles that do not overlap.</summary>
    public IReadOnlyList<TexelRect> Shown { get; }
    /// <summary>The cells opaque through and through, merged into rectangles that do not overlap.</summary>
    public IReadOnlyList<TexelRect> Opaque { get; }

    PictureCells(int width, int height, List<TexelRect> shown, List<TexelRect> opaque)
    {
        Width = width; Height = height; Shown = shown; Opaque = opaque;
    }

    /// <summary>Sorts the cells of premultiplied RGBA pixels (alpha in each pixel's fourth byte).</summary>
    public static PictureCells Measure(ReadOnlySpan<byte> rgba, int width, int height, int rowBytes)
    {
        int cols = (width + CellSize - 1) / CellSize, rows = (height + CellSize - 1) / CellSize;
        // The lowest and highest alpha of each texel row across each cell's columns, its border included.
        var rowMin = new byte[height * cols];
        var rowMax = new byte[height * cols];
        for (int y = 0; y < height; y++)
        {
            var row = rgba.Slice(y * rowBytes, width * 4);
            for (int c = 0; c < cols; c++)
            {
                int x0 = Math.Max(0, c * CellSize - 1), x1 = Math.Min(width, (c + 1) * CellSize + 1);
                byte lo = 255, hi = 0;
                for (int x = x0; x < x1; x++)
                {
                    byte a = row[x * 4 + 3];
                    if (a < lo) lo = a;
                    if (a > hi) hi = a;
                }
                rowMin[y * cols + c] = lo;
                rowMax[y * cols + c] = hi;
            }
        }
        var shown = new bool[rows * cols];
        var opaque = new bool[rows * cols];
        for (int r = 0; r < rows; r++)
        {
            int y0 = Math.Max(0, r * CellSize - 1), y1 = Math.Min(height, (r + 1) * CellSize + 1);
            for (int c = 0; c < cols; c++)
            {
                byte lo = 255, hi = 0;
                for (int y = y0; y < y1; y++)
                {
                    lo = Math.Min(lo, rowMin[y * cols + c]);
                    hi = Math.Max(hi, rowMax[y * cols + c]);
                }
                shown[r * cols + c] = hi > 0;
                opaque[r * cols + c] = lo == 255;
            }
        }
        return new PictureCells(width, height, Merge(shown, cols, rows, width, height), Merge(opaque, cols, rows, width, height));
    }

    /// <summary>
    /// Runs of marked cells along each row of cells, a run joined to the one right above it when both span the same
    /// columns.
    /// </summary>
    static List<TexelRect> Merge(bool[] marked, int cols, int rows, int width, int height)
    {
        var done = new List<TexelRect>();
        var open = new List<(int c0, int c1, int r0)>();
        var next = new List<(int c0, int c1, int r0)>();
        TexelRect Rect(int c0, int c1, int r0, int r1)
        {
            int x = c0 * CellSize, y = r0 * CellSize;
            return new TexelRect(x, y, Math.Min(width, c1 * CellSize) - x, Math.Min(height, r1 * CellSize) - y);
        }
        for (int r = 0; r <= rows; r++)
        {
            next.Clear();
            for (int c = 0; r < rows && c < cols; c++)
            {
                if (!marked[r * cols + c]) continue;
                int c0 = c;
                while (c + 1 < cols && marked[r * cols + c + 1]) c++;
                int above = open.FindIndex(o => o.c0 == c0 && o.c1 == c + 1);
                next.Add((c0, c + 1, above >= 0 ? open[above].r0 : r));
                if (above >= 0) open.RemoveAt(above);
            }
            foreach (var (c0, c1, r0) in open) done.Add(Rect(c0, c1, r0, r));
            (open, next) = (next, open);
        }
        return done;
    }
}
