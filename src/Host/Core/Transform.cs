/*
 * Keeps the scene's tree of placements: local position, rotation and scale are stored, and world
 * values are worked out when read. X and Y go through cached matrices, while depth, rotation and
 * scale are added or multiplied up the chain of parents. A change to a local value calls Moved,
 * which drops the matrices it makes stale. A change of parent also tells the GameObject, whose
 * shown or hidden state depends on the objects above it.
 */
namespace Host;

/// <summary>Position, rotation about the view axis (degrees, counter-clockwise) and scale, relative to a parent.</summary>
public sealed class Transform
{
    readonly List<Transform> _children = new();
    Vector3 _localPosition;
    float _localRotation;
    Vector3 _localScale = Vector3.One;
    // The world matrix, kept until this transform or one above it moves. One that is known has every transform
    // above it known too, so forgetting stops at the first that is not.
    Matrix3x2 _world;
    bool _worldKnown;

    public GameObject GameObject { get; }
    public Transform? Parent { get; private set; }
    public IReadOnlyList<Transform> Children => _children;

    internal Transform(GameObject owner) => GameObject = owner;

    public Transform Root => Parent == null ? this : Parent.Root;

    public Vector3 LocalPosition { get => _localPosition; set { _localPosition = value; Moved(); } }
    public float LocalRotation { get => _localRotation; set { _localRotation = value; Moved(); } }
    public Vector3 LocalScale { get => _localScale; set { _localScale = value; Moved(); } }

    void Moved()
    {
        if (!_worldKnown) return;
        _worldKnown = false;
        foreach (var c in _children) c.Moved();
    }

    public void SetParent(Transform? parent, bool keepWorld = true)
    {
        if (parent == Parent) return;
        // Walks up from the new parent: meeting this transform there would close a loop, and the
        // walks to the root would not end.
        for (Transform? p = parent; p != null; p = p.Parent)
            if (p == this) throw new InvalidOperationException("a transform cannot become its own descendant");
        // Read before the parent changes, since the getters go through the current one.
        var pos = Position; var rot = Rotation; var scale = LossyScale;
        Parent?._children.Remove(this);
        Parent = parent;
        parent?._children.Add(this);
        Moved();
        GameObject.HierarchyChanged();
        if (keepWorld)
        {
            // The setters now work against the new parent; likewise a world scale of 6 under a
            // parent of scale 2 becomes a local scale of 3.
            Position = pos; Rotation = rot;
            var ps = parent?.LossyScale ?? Vector3.One;
            LocalScale = new Vector3(Div(scale.X, ps.X), Div(scale.Y, ps.Y), Div(scale.Z, ps.Z));
        }
    }

    /// <summary>
    /// An axis the parent has flattened to 0 gives 0 rather than infinity or NaN.
    /// </summary>
    static float Div(float a, float b) => b == 0 ? 0 : a / b;

    /// <summary>Local → world matrix (row vectors, as System.Numerics expects).</summary>
    public Matrix3x2 LocalToWorld
    {
        get
        {
            if (_worldKnown) return _world;
            // The leftmost factor applies first: with scale 2, rotation 90 and position (5, 0),
            // the point (1, 0) goes to (2, 0), then (0, 2), then (5, 2).
            var m = Matrix3x2.CreateScale(_localScale.X, _localScale.Y)
                  * Matrix3x2.CreateRotation(_localRotation * MathF.PI / 180f)
                  * Matrix3x2.CreateTranslation(_localPosition.X, _localPosition.Y);
            _world = Parent == null ? m : m * Parent.LocalToWorld;
            _worldKnown = true;
            return _world;
        }
    }

    public Vector3 Position
    {
        get
        {
            var p = Vector2.Transform(new Vector2(_localPosition.X, _localPosition.Y), Parent?.LocalToWorld ?? Matrix3x2.Identity);
            return new Vector3(p, WorldZ);
        }
        set
        {
            if (Parent == null) { LocalPosition = value; return; }
            Matrix3x2.Invert(Parent.LocalToWorld, out var inv);
            var p = Vector2.Transform(new Vector2(value.X, value.Y), inv);
            // Depth is outside the matrix: world depth 5 under a parent at depth 2 is stored as 3.
            LocalPosition = new Vector3(p, value.Z - Parent.WorldZ);
        }
    }

    /// <summary>The depth in the world: this and every parent's local depth added up (no matrices needed).</summary>
    float WorldZ => _localPosition.Z + (Parent?.WorldZ ?? 0);

    public float Rotation
    {
        // Angles add up without wrapping, so 350 under a parent at 20 reads 370.
        get => _localRotation + (Parent?.Rotation ?? 0);
        set => LocalRotation = value - (Parent?.Rotation ?? 0);
    }

    public Vector3 LossyScale
    {
        get
        {
            if (Parent == null) return _localScale;
            var ps = Parent.LossyScale;
            return new Vector3(_localScale.X * ps.X, _localScale.Y * ps.Y, _localScale.Z * ps.Z);
        }
    }

    public Vector2 TransformPoint(Vector2 local) => Vector2.Transform(local, LocalToWorld);

    public Vector2 InverseTransformPoint(Vector2 world)
    {
        Matrix3x2.Invert(LocalToWorld, out var inv);
        return Vector2.Transform(world, inv);
    }

    /// <summary>
    /// Each part is matched against direct children only, taking the first of that name, hidden or
    /// not; a missing level gives null.
    /// </summary>
    public Transform? Find(string path)
    {
        var t = this;
        foreach (var part in path.Split('/'))
        {
            Transform? next = null;
            foreach (var c in t._children) if (c.GameObject.Name == part) { next = c; break; }
            if (next == null) return null;
            t = next;
        }
        return t;
    }

    public Transform GetChild(int i) => _children[i];
    public int ChildCount => _children.Count;

    /// <summary>
    /// Local values are kept, so they count as world values from here on.
    /// </summary>
    internal void DetachFromParent() { Parent?._children.Remove(this); Parent = null; Moved(); GameObject.HierarchyChanged(); }
}
