using Host;

namespace Game.Core;

/// <summary>
/// Stretches a background authored for 16:9 horizontally to the window's aspect ratio when it starts, and again
/// whenever the window is resized.
/// </summary>
public sealed class AutoScaleBackgraund : Component
{
    public const float AuthoredAspect = 1.77778f;

    float _authoredScaleX;
    Vector2 _fittedFor;

    protected override void Start()
    {
        _authoredScaleX = Transform.LocalScale.X;
        Fit();
    }

    protected override void Update()
    {
        if (World.Current.Platform.ScreenSize != _fittedFor) Fit();
    }

    void Fit()
    {
        _fittedFor = World.Current.Platform.ScreenSize;
        float aspect = _fittedFor.X / _fittedFor.Y;
        Transform.LocalScale = new Vector3(aspect / AuthoredAspect * _authoredScaleX, 1, 1);
    }
}
