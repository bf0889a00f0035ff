/*
 * Checks ray casts, box shapes and rigid bodies in a live TestWorld. Box places a 0.2 by 0.2
 * collider, and each test creates its world first, because a GameObject is built without being
 * told which world it joins. The ray and shape tests get their answer at once, while the body test
 * advances the host by seconds and then reads positions and the events Contacts has gathered.
 */
namespace Host.Tests.Physics;

public class PhysicsTests
{
    static Collider Box(string name, Vector3 at, string tag = "b")
    {
        var go = new GameObject(name) { Tag = tag };
        go.Transform.LocalPosition = at;
        var c = go.AddComponent<BoxCollider>();
        c.Size = new Vector2(0.2f, 0.2f);
        return c;
    }

    [Fact]
    public void A_ray_hits_the_nearest_live_collider_within_its_distance()
    {
        using var t = new TestWorld();
        var far = Box("far", new Vector3(0, 0, 5));
        var near = Box("near", new Vector3(0, 0, 1));
        var tooFar = Box("tooFar", new Vector3(0.5f, 0, 60));
        // The ray starts at z = -10, so near lies 11 away and far 15. tooFar is 70 away and stands
        // aside at x = 0.5, so the later rays there fall short at 50 and reach it at 80.
        var ray = new Ray(new Vector3(0, 0, -10), Vector3.UnitZ);
        Assert.True(t.World.Physics.Raycast(ray, 50, out var hit));
        Assert.Same(near, hit.Collider);
        near.GameObject.SetActive(false);
        Assert.True(t.World.Physics.Raycast(ray, 50, out hit));
        Assert.Same(far, hit.Collider);
        far.Enabled = false;
        Assert.False(t.World.Physics.Raycast(ray, 50, out hit));
        Assert.False(t.World.Physics.Raycast(new Ray(new Vector3(0.5f, 0, -10), Vector3.UnitZ), 50, out _));
        Assert.True(t.World.Physics.Raycast(new Ray(new Vector3(0.5f, 0, -10), Vector3.UnitZ), 80, out hit));
        Assert.Same(tooFar, hit.Collider);
    }

    [Fact]
    public void A_rotated_and_scaled_box_is_hit_only_inside_its_shape()
    {
        using var t = new TestWorld();
        var c = Box("b", Vector3.Zero);
        c.Transform.LocalScale = new Vector3(4, 1, 1);
        c.Transform.LocalRotation = 90;
        // Scaling makes the box 0.8 by 0.2 and the quarter turn stands it upright, so it reaches
        // 0.4 up but only 0.1 sideways.
        Assert.True(c.Contains(new Vector2(0, 0.35f)));
        Assert.False(c.Contains(new Vector2(0.35f, 0)));
    }

    [Fact]
    public void Bodies_fall_take_impulses_and_report_trigger_contacts_by_name()
    {
        using var t = new TestWorld();
        var ball = new GameObject("ball");
        var rb = ball.AddComponent<Rigidbody>();
        var col = ball.AddComponent<SphereCollider>();
        col.Radius = 0.05f;
        var listener = ball.AddComponent<Contacts>();
        var zone = Box("zone", new Vector3(0, -0.5f, 0), "goal");
        zone.IsTrigger = true;
        t.Host.Seconds(0.5);
        Assert.True(ball.Transform.Position.Y < -0.5f);
        Assert.Equal(new[] { "enter:goal", "exit:goal" }, listener.Events); // fell right through the zone
        rb.IsKinematic = true;
        float y = ball.Transform.Position.Y;
        t.Host.Seconds(0.2);
        Assert.Equal(y, ball.Transform.Position.Y);
        rb.IsKinematic = false;
        rb.Velocity = Vector2.Zero;
        // The fall speed was cleared and gravity goes off before the next frame, so the impulse
        // alone moves the ball: 3 units a second for 0.2 s gives 0.6 in x, and y stays put.
        rb.AddImpulse(new Vector2(3, 0));
        rb.UseGravity = false;
        t.Host.Seconds(0.2);
        Assert.InRange(ball.Transform.Position.X, 0.55f, 0.65f);
        Assert.Equal(y, ball.Transform.Position.Y, 4);
    }

    sealed class Contacts : Component
    {
        public readonly List<string> Events = new();
        public void OnTriggerEnter(Collider other) => Events.Add("enter:" + other.GameObject.Tag);
        public void OnTriggerExit(Collider other) => Events.Add("exit:" + other.GameObject.Tag);
    }
}
