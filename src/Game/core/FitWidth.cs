using Host;

namespace Game.Core;

/// <summary>Shrinks an object (a heading, say) so that its width fits the view of a narrow or tall window.</summary>
public sealed class FitWidth : ScreenFitter
{
    /// <summary>The object's width in world units at scale 1.</summary>
    public float Width = 2f;
    /// <summary>Share of the view's width it may take.</summary>
    public float Share = 0.9f;

    Vector3 _authored;

    protected override void Remember() => _authored = Transform.LocalScale;

    protected override void Fit(Vector2 screen)
    {
        var cam = Camera.Main;
        if (cam == null) return;
        float k = MathF.Min(1f, cam.View.Width * Share / Width);
        Transform.LocalScale = new Vector3(_authored.X * k, _authored.Y * k, _authored.Z);
    }
}
