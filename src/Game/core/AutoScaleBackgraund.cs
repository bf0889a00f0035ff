using Host;

namespace Game.Core;

/// <summary>Stretches a background authored for 16:9 horizontally to the window's aspect ratio, once at start.</summary>
public sealed class AutoScaleBackgraund : Component
{
    public const float AuthoredAspect = 1.77778f;

    protected override void Start()
    {
        var size = World.Current.Platform.ScreenSize;
        float aspect = size.X / size.Y;
        var s = Transform.LocalScale;
        Transform.LocalScale = new Vector3(aspect / AuthoredAspect * s.X, 1, 1);
    }
}
