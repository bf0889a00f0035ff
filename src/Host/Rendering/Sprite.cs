namespace Host;

/// <summary>
/// A picture: an SVG file whose view box is in hundredths of a world unit, with the pivot at its origin.
/// </summary>
public sealed class Sprite
{
    public const float UnitsPerWorld = 100f;

    public string Name { get; }
    public string Path { get; }
    /// <summary>The view box in world units, relative to the pivot, y up.</summary>
    public RectF Bounds { get; }

    /// <summary>
    /// The share of the pixels it covers on screen that the picture is rasterised with (1 by default): a soft
    /// gradient or a far haze looks the same from a much smaller texture drawn stretched.
    /// </summary>
    public float RasterScale { get; }

    public Sprite(string name, string path, RectF bounds, float rasterScale = 1)
    {
        Name = name; Path = path; Bounds = bounds;
        RasterScale = rasterScale is > 0 and <= 1 ? rasterScale : 1;
    }

    public Vector2 Size => new(Bounds.Width, Bounds.Height);
}

/// <summary>An axis-aligned rectangle, y up.</summary>
public readonly record struct RectF(float X, float Y, float Width, float Height)
{
    public float Right => X + Width;
    public float Top => Y + Height;
    public Vector2 Center => new(X + Width / 2, Y + Height / 2);
    public bool Contains(Vector2 p) => p.X >= X && p.X <= Right && p.Y >= Y && p.Y <= Top;
    public bool Overlaps(RectF o) => X <= o.Right && o.X <= Right && Y <= o.Top && o.Y <= Top;

    public static RectF FromPoints(IEnumerable<Vector2> points)
    {
        float x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue;
        foreach (var p in points) { x0 = MathF.Min(x0, p.X); y0 = MathF.Min(y0, p.Y); x1 = MathF.Max(x1, p.X); y1 = MathF.Max(y1, p.Y); }
        return new RectF(x0, y0, x1 - x0, y1 - y0);
    }
}
