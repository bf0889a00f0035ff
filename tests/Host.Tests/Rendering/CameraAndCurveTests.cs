/*
 * Checks camera geometry, curve evaluation and visibility notices against numbers that can be
 * worked out by hand. The camera tests size the window of a test world, take its main camera and
 * compare its point mapping or its pixel rectangle. The curve test needs no world, and the last
 * test moves a small probe renderer out of view between frames and counts what it is told.
 */
namespace Host.Tests.Rendering;

public class CameraAndCurveTests
{
    /// <summary>
    /// The view reaches 1 world unit up and down from its centre, and the aspect ratio to each
    /// side: 1280 / 720 = 1.7778. Screen y grows downwards and world y upwards, so the top left
    /// pixel corner is (-1.7778, 1).
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 0, 0, -1.7778f, 1f)]
    [InlineData(1280, 720, 1280, 720, 1.7778f, -1f)]
    [InlineData(1024, 768, 0, 384, -1.3333f, 0f)]
    [InlineData(720, 1280, 360, 640, 0f, 0f)]
    public void Screen_points_map_to_the_world_of_an_orthographic_camera(int w, int h, float sx, float sy, float wx, float wy)
    {
        using var t = new TestWorld();
        t.Host.Platform.Resize(w, h);
        var cam = t.MainCamera().GetComponent<Camera>();
        Assert.NotNull(cam);
        var p = cam.ScreenToWorld(new Vector2(sx, sy));
        Assert.Equal(wx, p.X, 3);
        Assert.Equal(wy, p.Y, 3);
        var back = cam.WorldToScreen(p);
        Assert.Equal(sx, back.X, 2);
        Assert.Equal(sy, back.Y, 2);
    }

    [Fact]
    public void A_window_wider_than_the_cameras_widest_aspect_gets_bars()
    {
        using var t = new TestWorld();
        t.Host.Platform.Resize(3000, 1000);
        var cam = t.MainCamera().GetComponent<Camera>();
        Assert.NotNull(cam);
        cam.MaxAspect = 2.1f;
        // At a height of 1000 the widest picture is 2.1 * 1000 = 2100 pixels, and the 900 left
        // over make two bars of 450. World x -2.1 therefore lies at screen x 450, not at 0.
        Assert.Equal(new RectF(450, 0, 2100, 1000), cam.PixelRect);
        Assert.Equal(-2.1f, cam.ScreenToWorld(new Vector2(450, 500)).X, 3);
    }

    /// <summary>
    /// In the first row 1600 / 900 = 1.7778 lies within the limits, so a width of 1000 takes 562.5
    /// of height and leaves (1000 - 562.5) / 2 = 218.75 on each side. In the last, 0.667 is raised
    /// to 4:3, which gives 900 * 4 / 3 = 1200.
    /// </summary>
    [Theory]
    [InlineData(1600, 900, 1000, 1000, 0, 218.75f, 1000, 562.5f)] // kept 16:9 in a square window: bars above and below
    [InlineData(1600, 900, 3200, 900, 800, 0, 1600, 900)] // and in a wide one: bars at the sides
    [InlineData(3000, 1000, 3000, 1000, 450, 0, 2100, 1000)] // begun wider than its widest: kept at the widest
    [InlineData(600, 900, 1600, 900, 200, 0, 1200, 900)] // begun narrower than its narrowest: kept at the narrowest
    public void A_camera_that_keeps_its_first_shape_keeps_it_through_a_resize(int w0, int h0, int w1, int h1,
        float x, float y, float width, float height)
    {
        using var t = new TestWorld();
        t.Host.Platform.Resize(w0, h0);
        var cam = t.MainCamera().GetComponent<Camera>();
        Assert.NotNull(cam);
        cam.MinAspect = 4f / 3f;
        cam.MaxAspect = 2.1f;
        cam.KeepsFirstShape = true;
        // The limits are set before this frame and the window changes after it, so the shape to
        // keep is that of the first size, already clamped.
        t.Host.Frame();
        t.Host.Platform.Resize(w1, h1);
        t.Host.Frame();
        Assert.Equal(new RectF(x, y, width, height), cam.PixelRect);
    }

    [Fact]
    public void A_curve_passes_through_its_keys_follows_its_tangents_and_holds_outside()
    {
        var c = new Curve(new CurveKey(0, 1, 0, 0), new CurveKey(0.5f, 0.8f, 0, 0), new CurveKey(1, 1, 0, 0));
        Assert.Equal(1f, c.Evaluate(-3f));
        Assert.Equal(0.8f, c.Evaluate(0.5f), 5);
        Assert.Equal(1f, c.Evaluate(7f));
        Assert.Equal(0.9f, c.Evaluate(0.25f), 5); // flat tangents: the midpoint is the average
        var lin = Curve.Linear(0, 0, 2, 4);
        Assert.Equal(1f, lin.Evaluate(0.5f), 5);
        // Both end keys have the value 1, so this shows that NaN gives an end value but not which
        // end.
        Assert.Equal(1f, c.Evaluate(float.NaN));
    }

    [Fact]
    public void A_renderer_that_no_camera_sees_any_more_hears_about_it_once()
    {
        using var t = new TestWorld();
        t.MainCamera();
        var go = new GameObject("thing");
        var r = go.AddComponent<ScreenProbe>();
        t.Host.Frame();
        // The frame before saw the probe at the origin, so this move is a real change. A notice
        // sent on each unseen frame would count 3.
        go.Transform.LocalPosition = new Vector3(5, 0, 0);
        t.Host.Frames(3);
        Assert.Equal(1, r.Invisible);
    }

    sealed class ScreenProbe : Renderer
    {
        public int Invisible;
        public override RectF WorldBounds => Bounds(Transform, new RectF(-0.1f, -0.1f, 0.2f, 0.2f));
        protected override void Draw(RenderPass pass) { }
        public void OnBecameInvisible() => Invisible++;
    }
}
