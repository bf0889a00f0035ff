namespace Host.Headless;

/// <summary>
/// Drives a run with a fixed frame clock and no window, for tests: advance frames or seconds, touch or drag
/// at world points through the same input path as the mouse, and read the scene.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    public const double FrameSeconds = 1.0 / 60.0;

    public HeadlessPlatform Platform { get; } = new();
    public World World { get; }

    public HeadlessHost(WorldOptions options) => World = new World(Platform, options);

    public void Frame(double seconds = FrameSeconds)
    {
        World.Step(seconds);
        World.BuildFrame(Platform.ScreenSize);
    }

    public void Frames(int n) { for (int i = 0; i < n; i++) Frame(); }

    public void Seconds(double s) { for (double t = 0; t < s - 1e-9; t += FrameSeconds) Frame(); }

    /// <summary>Runs frames until the condition holds; false if it did not within the time limit.</summary>
    public bool Until(Func<bool> condition, double maxSeconds = 30)
    {
        for (double t = 0; t < maxSeconds; t += FrameSeconds)
        {
            if (condition()) return true;
            Frame();
        }
        return condition();
    }

    static Camera Cam => Camera.Main ?? throw new InvalidOperationException("no main camera");

    public Vector2 ToScreen(Vector2 world) => Cam.WorldToScreen(world);

    /// <summary>A quick click at a world point: pressed in one frame, released in the next.</summary>
    public void Tap(Vector2 world)
    {
        var s = ToScreen(world);
        Platform.PointerDown(s);
        Platform.PointerUp(s);
        Frames(2);
    }

    public void Press(Vector2 world) { Platform.PointerDown(ToScreen(world)); Frame(); }
    public void Release(Vector2 world) { Platform.PointerUp(ToScreen(world)); Frame(); }

    /// <summary>Presses at one world point, moves to another over the given frames, and lets go there.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 20)
    {
        Press(from);
        for (int i = 1; i <= frames; i++)
        {
            Platform.PointerMove(ToScreen(Vector2.Lerp(from, to, i / (float)frames)));
            Frame();
        }
        Release(to);
    }

    public void Dispose() => World.Dispose();
}
