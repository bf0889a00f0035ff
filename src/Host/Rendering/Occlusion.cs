namespace Host;

/// <summary>
/// Cuts away the parts of rectangles that opaque rectangles drawn later hide: what an occluder leaves of a rectangle
/// is up to four rectangles (the bands above and below it, the parts left and right of it between them). An occluder
/// that would hide only a sliver is passed over, so that a picture is not cut into crumbs for a few pixels, and so is
/// one that would hide too little for the rectangles the cut adds: each rectangle costs the renderer about as much as
/// a patch of pixels.
/// </summary>
public static class Occlusion
{
    /// <summary>
    /// Adds to <paramref name="into"/> the parts of <paramref name="piece"/> the occluders leave showing; an occluder
    /// is used where it hides at least <paramref name="least"/> by <paramref name="least"/> of a piece, and at least
    /// <paramref name="perPiece"/> of its area for each rectangle the cut adds.
    /// </summary>
    public static void Cut(RectF piece, IReadOnlyList<RectF> occluders, float least, float perPiece, List<RectF> into)
    {
        int start = into.Count;
        into.Add(piece);
        foreach (var o in occluders)
        {
            for (int i = into.Count - 1; i >= start; i--)
            {
                var p = into[i];
                float x0 = MathF.Max(p.X, o.X), x1 = MathF.Min(p.Right, o.Right);
                float y0 = MathF.Max(p.Y, o.Y), y1 = MathF.Min(p.Top, o.Top);
                if (x1 - x0 < least || y1 - y0 < least) continue;
                int parts = (y0 > p.Y ? 1 : 0) + (y1 < p.Top ? 1 : 0) + (x0 > p.X ? 1 : 0) + (x1 < p.Right ? 1 : 0);
                if ((x1 - x0) * (y1 - y0) < (parts - 1) * perPiece) continue;
                into.RemoveAt(i);
                if (y0 > p.Y) into.Add(p with { Height = y0 - p.Y });
                if (y1 < p.Top) into.Add(p with { Y = y1, Height = p.Top - y1 });
                if (x0 > p.X) into.Add(new RectF(p.X, y0, x0 - p.X, y1 - y0));
                if (x1 < p.Right) into.Add(new RectF(x1, y0, p.Right - x1, y1 - y0));
            }
        }
    }
}
