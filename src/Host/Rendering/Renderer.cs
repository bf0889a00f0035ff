namespace Host;

/// <summary>Anything drawn by a camera. Lower sorting orders are drawn first.</summary>
public abstract class Renderer : Component
{
    public int SortingOrder { get; set; }
    internal bool SeenThisFrame { get; private set; }
    bool _wasSeen;
    // The bounds are worked out once a frame, for the first camera that may see the renderer.
    RectF _frameBounds;
    bool _boundsKnown;

    /// <summary>World bounds used for "does any camera see me".</summary>
    public abstract RectF WorldBounds { get; }

    internal void BeginFrame() { SeenThisFrame = false; _boundsKnown = false; }

    internal void Submit(RenderPass pass)
    {
        if (!_boundsKnown) { _frameBounds = WorldBounds; _boundsKnown = true; }
        if (!pass.Camera.View.Overlaps(_frameBounds)) return;
        SeenThisFrame = true;
        Draw(pass);
    }

    protected abstract void Draw(RenderPass pass);

    internal void AfterFrame()
    {
        if (_wasSeen && !SeenThisFrame) GameObject.SendMessage("OnBecameInvisible");
        _wasSeen = SeenThisFrame;
    }

    protected static RectF Bounds(Transform t, RectF local)
    {
        var m = t.LocalToWorld;
        return RectF.FromPoints(new[]
        {
            Vector2.Transform(new Vector2(local.X, local.Y), m), Vector2.Transform(new Vector2(local.Right, local.Y), m),
            Vector2.Transform(new Vector2(local.X, local.Top), m), Vector2.Transform(new Vector2(local.Right, local.Top), m),
        });
    }
}
