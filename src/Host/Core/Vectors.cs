namespace Host;

/// <summary>Small helpers on the vectors the scene uses.</summary>
public static class Vectors
{
    /// <summary>A point's place in the plane of the pictures (its depth dropped).</summary>
    public static Vector2 Flat(Vector3 p) => new(p.X, p.Y);
}
