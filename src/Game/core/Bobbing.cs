using Host;

namespace Game.Core;

/// <summary>
/// A gentle idle motion: the object bobs up and down (and, if asked, sways sideways) and breathes a little, so
/// nothing waits stock-still.
/// </summary>
public sealed class Bobbing : Component
{
    public float Height = 0.015f;
    /// <summary>How far it sways to each side, a quarter of a period after the bob.</summary>
    public float Sway;
    public float Breath = 0.02f;
    public float Period = 2.4f;
    public float Phase;

    Vector3 _rest;
    Vector3 _restScale;

    protected override void Start()
    {
        _rest = Transform.LocalPosition;
        _restScale = Transform.LocalScale;
    }

    protected override void Update()
    {
        float a = (Time.Now / Period + Phase) * MathF.Tau;
        Transform.LocalPosition = _rest + new Vector3(MathF.Cos(a) * Sway, MathF.Sin(a) * Height, 0);
        float s = 1 + MathF.Sin(a + 0.8f) * Breath;
        Transform.LocalScale = new Vector3(_restScale.X * s, _restScale.Y * s, 1);
    }
}
