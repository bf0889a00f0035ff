using Host;

namespace Game.Core;

/// <summary>Moves an object sideways at a steady speed and wraps it around a span of x (clouds, a passing train).</summary>
public sealed class Drift : Component
{
    public float Speed = 0.03f;
    public float MinX = -2.6f;
    public float MaxX = 2.6f;

    protected override void Update()
    {
        var p = Transform.LocalPosition;
        float x = p.X + Speed * Time.DeltaTime;
        float span = MaxX - MinX;
        if (x > MaxX) x -= span;
        else if (x < MinX) x += span;
        Transform.LocalPosition = p with { X = x };
    }
}
