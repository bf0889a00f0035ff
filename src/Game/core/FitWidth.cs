using Host;

namespace Game.Core;

/// <summary>Shrinks an object (a heading, say) so that its width fits the view of a narrow or tall window.</summary>
public sealed class FitWidth : Component
{
    /// <summary>The object's width in world units at scale 1.</summary>
    public float Width = 2f;
    /// <summary>Share of the view's width it may take.</summary>
    public float Share = 0.9f;

    Vector3 _authored;
    Vector2 _fittedFor;

    protected override void Start()
    {
        _authored = Transform.LocalScale;
        Fit();
    }

    protected override void Update()
    {
        if (World.Current.Platform.ScreenSize != _fittedFor) Fit();
    }

    void Fit()
    {
        _fittedFor = World.Current.Platform.ScreenSize;
        var cam = Camera.Main;
        if (cam == null) return;
        float k = MathF.Min(1f, cam.View.Width * Share / Width);
        Transform.LocalScale = new Vector3(_authored.X * k, _authored.Y * k, _authored.Z);
    }
}
