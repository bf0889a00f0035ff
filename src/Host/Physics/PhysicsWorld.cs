/*
 * Keeps the colliders in a list and scans it for each point or ray query. Step moves the bodies
 * first, then compares the pairs overlapping now with those remembered from the previous step and
 * sends messages for contacts begun or ended. Contacts are judged by world bounding rectangles,
 * while the queries ask each collider's own Contains.
 */
namespace Host;

/// <summary>Ray casts against colliders, body motion and trigger contacts ("OnTriggerEnter"/"OnTriggerExit" with the other collider).</summary>
public sealed class PhysicsWorld
{
    readonly List<Collider> _colliders = new();
    readonly HashSet<(Collider, Collider)> _touching = new();
    readonly World _world;

    public Vector2 Gravity { get; set; } = new(0, -9.81f);

    internal PhysicsWorld(World world) => _world = world;

    internal void Add(Collider c) => _colliders.Add(c);
    internal void Remove(Collider c)
    {
        _colliders.Remove(c);
        // Its contacts are forgotten as well, so no later step sends an exit for them.
        _touching.RemoveWhere(p => p.Item1 == c || p.Item2 == c);
    }

    /// <summary>The nearest live collider on the ray within the distance; optionally only those with a tag.</summary>
    public bool Raycast(Ray ray, float maxDistance, out RaycastHit hit, string? tag = null)
    {
        hit = default;
        float best = float.MaxValue;
        var point = new Vector2(ray.Origin.X, ray.Origin.Y);
        foreach (var c in _colliders)
        {
            if (!c.Live || (tag != null && c.GameObject.Tag != tag)) continue;
            // Distance is depth alone: from an origin at Z -10, a collider at Z 2 is 12 away. A
            // negative value lies behind the origin, and at equal depth the earlier in the list
            // wins.
            float d = c.Transform.Position.Z - ray.Origin.Z;
            if (d < 0 || d > maxDistance || d >= best || !c.Contains(point)) continue;
            best = d;
            hit = new RaycastHit(c, new Vector3(point, c.Transform.Position.Z), d);
        }
        return hit.Collider != null;
    }

    /// <summary>Every live collider under a world point, nearest first.</summary>
    public List<Collider> OverlapPoint(Vector2 point) =>
        _colliders.Where(c => c.Live && c.Contains(point)).OrderBy(c => c.Transform.Position.Z).ToList();

    internal void Step(float dt)
    {
        if (dt > 0)
            foreach (var rb in _world.FindComponents<Rigidbody>().ToList()) rb.Integrate(dt, Gravity);
        // Runs even when dt is zero, so contacts follow colliders moved or disabled without
        // physics.
        UpdateTriggers();
    }

    void UpdateTriggers()
    {
        var moving = _colliders.Where(c => c.Live && c.Body != null).ToList();
        // Remembered contacts keep the pass going when nothing moves, since they still need their
        // exit.
        if (moving.Count == 0 && _touching.Count == 0) return;
        var now = new HashSet<(Collider, Collider)>();
        foreach (var a in moving)
            foreach (var b in _colliders)
            {
                if (a == b || !b.Live || !(a.IsTrigger || b.IsTrigger) || a.Body == b.Body) continue;
                var pair = Order(a, b);
                if (now.Contains(pair)) continue;
                if (a.WorldBounds.Overlaps(b.WorldBounds)) now.Add(pair);
            }
        foreach (var p in now.Where(p => !_touching.Contains(p)).ToList())
        {
            p.Item1.GameObject.SendMessage("OnTriggerEnter", p.Item2);
            p.Item2.GameObject.SendMessage("OnTriggerEnter", p.Item1);
        }
        foreach (var p in _touching.Where(p => !now.Contains(p)).ToList())
        {
            // A contact also ends when one side stops being live; only a live side is told.
            if (p.Item1.Live) p.Item1.GameObject.SendMessage("OnTriggerExit", p.Item2);
            if (p.Item2.Live) p.Item2.GameObject.SendMessage("OnTriggerExit", p.Item1);
        }
        _touching.Clear();
        _touching.UnionWith(now);
    }

    /// <summary>
    /// With hash codes 7 and 3, (a, b) and (b, a) both become (b, a), one entry in the set.
    /// </summary>
    static (Collider, Collider) Order(Collider a, Collider b) =>
        a.GetHashCode() <= b.GetHashCode() ? (a, b) : (b, a);
}
