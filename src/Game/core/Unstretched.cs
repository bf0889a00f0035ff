using Host;

namespace Game.Core;

/// <summary>
/// A round piece hung on a background that <see cref="AutoScaleBackgraund"/> stretches: it moves with the stretch,
/// so it stays where it is drawn on the picture, but is not widened with it and keeps its own shape.
/// </summary>
public sealed class Unstretched : ScreenFitter
{
    Vector3 _authoredScale;

    protected override void Remember() => _authoredScale = Transform.LocalScale;

    protected override void Fit(Vector2 screen)
    {
        if (screen.Y <= 0) return;
        float stretch = screen.X / screen.Y / AutoScaleBackgraund.AuthoredAspect;
        Transform.LocalScale = _authoredScale with { X = _authoredScale.X / stretch };
    }
}
