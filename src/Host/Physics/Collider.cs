namespace Host;

/// <summary>A touchable or overlapping shape in the object's plane. Only enabled colliders of shown objects count.</summary>
public abstract class Collider : Component
{
    public Vector2 Center { get; set; }
    public bool IsTrigger { get; set; }

    public bool Live => Enabled && GameObject.ActiveInHierarchy && !GameObject.Destroyed;

    public abstract bool Contains(Vector2 worldPoint);
    public abstract RectF WorldBounds { get; }

    /// <summary>The body that moves this collider: its own or the nearest parent's.</summary>
    public Rigidbody? Body
    {
        get
        {
            for (Transform? t = Transform; t != null; t = t.Parent)
                if (t.GameObject.GetComponent<Rigidbody>() is { } rb) return rb;
            return null;
        }
    }
}

/// <summary>A rectangle, sized in the object's local units.</summary>
public sealed class BoxCollider : Collider
{
    public Vector2 Size { get; set; } = Vector2.One;

    public override bool Contains(Vector2 worldPoint)
    {
        var local = Transform.InverseTransformPoint(worldPoint) - Center;
        return MathF.Abs(local.X) <= Size.X / 2 && MathF.Abs(local.Y) <= Size.Y / 2;
    }

    public override RectF WorldBounds
    {
        get
        {
            var m = Transform.LocalToWorld;
            var h = Size / 2;
            return RectF.FromPoints(new[]
            {
                Vector2.Transform(Center + new Vector2(-h.X, -h.Y), m), Vector2.Transform(Center + new Vector2(h.X, -h.Y), m),
                Vector2.Transform(Center + new Vector2(-h.X, h.Y), m), Vector2.Transform(Center + new Vector2(h.X, h.Y), m),
            });
        }
    }
}

/// <summary>A circle, its radius in the object's local units (scaled by the larger world scale).</summary>
public sealed class SphereCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    float WorldRadius { get { var s = Transform.LossyScale; return Radius * MathF.Max(MathF.Abs(s.X), MathF.Abs(s.Y)); } }
    Vector2 WorldCenter => Transform.TransformPoint(Center);

    public override bool Contains(Vector2 worldPoint) => Vector2.Distance(worldPoint, WorldCenter) <= WorldRadius;

    public override RectF WorldBounds
    {
        get { var c = WorldCenter; float r = WorldRadius; return new RectF(c.X - r, c.Y - r, 2 * r, 2 * r); }
    }
}

public readonly record struct RaycastHit(Collider? Collider, Vector3 Point, float Distance)
{
    public GameObject? GameObject => Collider?.GameObject;
    public Transform? Transform => Collider?.Transform;
}
