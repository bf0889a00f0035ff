using Host;

namespace Game.Core;

/// <summary>
/// Hangs a round picture from the left or right edge of the view, apart from the stretched background, so it stays
/// round at every window shape. On 16:9 and wider windows it keeps its authored size and inset; on narrower ones it
/// shrinks evenly, inset and all, by as much as the background is squeezed, keeping clear of what stands beside it.
/// </summary>
public sealed class RoundAtEdge : ScreenFitter
{
    /// <summary>How far in from the edge its middle sits on a 16:9 window, in world units.</summary>
    public float Inset;
    public bool OnRight;

    float _authoredScale;

    protected override void Remember() => _authoredScale = Transform.LocalScale.X;

    protected override void Fit(Vector2 screen)
    {
        var cam = Camera.Main;
        if (cam == null || screen.Y <= 0) return;
        float shrink = MathF.Min(1, screen.X / screen.Y / AutoScaleBackgraund.AuthoredAspect);
        float edge = cam.ScreenToWorld(new Vector2(OnRight ? screen.X : 0, 0)).X;
        var p = Transform.Position;
        Transform.Position = new Vector3(edge + (OnRight ? -Inset : Inset) * shrink, p.Y, p.Z);
        Transform.LocalScale = new Vector3(_authoredScale * shrink, _authoredScale * shrink, 1);
    }
}
