using Host;

namespace Game.Core;

/// <summary>
/// Stretches a background authored for 16:9 horizontally to the window's aspect ratio when it starts, and again
/// whenever the window is resized.
/// </summary>
public sealed class AutoScaleBackgraund : ScreenFitter
{
    public const float AuthoredAspect = 1.77778f;

    float _authoredScaleX;

    protected override void Remember() => _authoredScaleX = Transform.LocalScale.X;

    protected override void Fit(Vector2 screen)
    {
        float aspect = screen.X / screen.Y;
        Transform.LocalScale = new Vector3(aspect / AuthoredAspect * _authoredScaleX, 1, 1);
    }
}
