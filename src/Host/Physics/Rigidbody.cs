namespace Host;

/// <summary>A simple body: gravity and impulses move it unless it is kinematic. No collisions or joints.</summary>
public sealed class Rigidbody : Component
{
    public bool IsKinematic { get; set; }
    public bool UseGravity { get; set; } = true;
    public float Mass { get; set; } = 1f;
    public Vector2 Velocity { get; set; }
    /// <summary>Spin in degrees per second.</summary>
    public float AngularVelocity { get; set; }

    public void AddImpulse(Vector2 impulse) { if (!IsKinematic) Velocity += impulse / MathF.Max(Mass, 1e-4f); }

    internal void Integrate(float dt, Vector2 gravity)
    {
        if (IsKinematic || !IsActive) return;
        if (UseGravity) Velocity += gravity * dt;
        var p = Transform.Position;
        Transform.Position = new Vector3(p.X + Velocity.X * dt, p.Y + Velocity.Y * dt, p.Z);
        Transform.LocalRotation += AngularVelocity * dt;
    }
}
