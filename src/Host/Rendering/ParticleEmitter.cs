/*
 * Simulates short-lived sprites and hands them to camera passes as draw commands. Play throws the
 * burst and opens the stream; Update then emits the stream's share for the frame and moves, ages
 * and removes particles, while Draw only reads them and derives size, fade and sway from their
 * age. Positions and velocities are in world space, so moving the transform after emission does
 * not carry along particles in flight. After Stop the effect stays alive until the last particle's
 * life ends.
 */
namespace Host;

/// <summary>
/// A burst-and-stream particle effect in world space: sprites flung out at a speed and angle, pulled by gravity,
/// swaying, spinning, shrinking and fading over their life.
/// </summary>
public sealed class ParticleEmitter : Renderer
{
    struct Particle
    {
        public Vector2 Pos, Vel;
        public float Age, Life, Size, Spin, Angle, SwayPhase;
        public Color Color;
    }

    readonly List<Particle> _live = new();
    float _playTime, _emitDebt;
    bool _playing;

    public string? SpriteName { get; set; }
    /// <summary>Particles per second while playing.</summary>
    public float Rate { get; set; }
    /// <summary>Particles thrown at once when play starts.</summary>
    public int Burst { get; set; } = 20;
    /// <summary>How long the stream lasts after play starts, in seconds.</summary>
    public float Duration { get; set; } = 0.2f;
    public (float min, float max) Life { get; set; } = (0.8f, 1.4f);
    public (float min, float max) Speed { get; set; } = (0.6f, 1.4f);
    /// <summary>Direction of throw in degrees (0 = right, 90 = up) and the spread around it.</summary>
    public float Direction { get; set; } = 90f;
    public float Spread { get; set; } = 360f;
    public Vector2 Gravity { get; set; } = new(0, -1.5f);
    public float Drag { get; set; } = 0.6f;
    public (float min, float max) StartSize { get; set; } = (0.7f, 1.2f);
    /// <summary>
    /// A factor on the particle's own start size, reached at the end of its life, not a size in
    /// world units.
    /// </summary>
    public float EndSize { get; set; } = 0.3f;
    public (float min, float max) SpinSpeed { get; set; } = (-240f, 240f);
    /// <summary>Sideways sway amplitude in world units (balloons).</summary>
    public float Sway { get; set; }
    /// <summary>Radius around the emitter in which particles appear.</summary>
    public float EmitRadius { get; set; }
    public Color[] Colors { get; set; } = { Color.White };
    public int MaxParticles { get; set; } = 300;

    public bool IsAlive => _playing || _live.Count > 0;
    public int LiveCount => _live.Count;

    public void Play()
    {
        _playing = true;
        _playTime = 0;
        _emitDebt = 0;
        Emit(Burst);
    }

    public void Stop() => _playing = false;

    public void Emit(int count)
    {
        var rnd = World.Random;
        var origin = new Vector2(Transform.Position.X, Transform.Position.Y);
        float scale = MathF.Abs(Transform.LossyScale.X);
        // At the cap the rest of the count is dropped, not owed to later frames.
        for (int i = 0; i < count && _live.Count < MaxParticles; i++)
        {
            float a = (Direction + (float)(rnd.NextDouble() - 0.5) * Spread) * MathF.PI / 180f;
            float sp = Range(rnd, Speed) * scale;
            // The square root spreads particles evenly over the disc; a plain random radius would
            // crowd them at the centre.
            float r = EmitRadius * MathF.Sqrt((float)rnd.NextDouble()) * scale;
            float ra = (float)rnd.NextDouble() * MathF.Tau;
            _live.Add(new Particle
            {
                Pos = origin + new Vector2(MathF.Cos(ra), MathF.Sin(ra)) * r,
                Vel = new Vector2(MathF.Cos(a), MathF.Sin(a)) * sp,
                Life = Range(rnd, Life),
                Size = Range(rnd, StartSize) * scale,
                Spin = Range(rnd, SpinSpeed),
                Angle = (float)rnd.NextDouble() * 360f,
                SwayPhase = (float)rnd.NextDouble() * MathF.Tau,
                Color = Colors[rnd.Next(Colors.Length)],
            });
        }
    }

    static float Range(Random rnd, (float min, float max) r) => r.min + (float)rnd.NextDouble() * (r.max - r.min);

    protected override void Update()
    {
        float dt = Time.DeltaTime;
        if (_playing)
        {
            _playTime += dt;
            if (_playTime >= Duration) _playing = false;
            else if (Rate > 0)
            {
                // Whole particles are emitted and the fraction is carried over: at a Rate of 30
                // and a frame of 1/60 s the debt grows by 0.5, so one particle leaves every second
                // frame.
                _emitDebt += Rate * dt;
                int n = (int)_emitDebt;
                _emitDebt -= n;
                Emit(n);
            }
        }
        // Held at 0 or above so that a long frame, with Drag * dt over 1, stops particles rather
        // than reversing them.
        float drag = MathF.Max(0, 1 - Drag * dt);
        // Runs backwards so that RemoveAt shifts only entries already visited. Each particle is a
        // struct copy, so it must be written back after the step.
        for (int i = _live.Count - 1; i >= 0; i--)
        {
            var p = _live[i];
            p.Age += dt;
            if (p.Age >= p.Life) { _live.RemoveAt(i); continue; }
            p.Vel = (p.Vel + Gravity * dt) * drag;
            p.Pos += p.Vel * dt;
            p.Angle += p.Spin * dt;
            _live[i] = p;
        }
    }

    public override RectF WorldBounds
    {
        get
        {
            // Without points, FromPoints would return an inside-out rectangle built from the float
            // limits.
            if (_live.Count == 0) return default;
            var r = RectF.FromPoints(_live.Select(p => p.Pos));
            return new RectF(r.X - 0.2f, r.Y - 0.2f, r.Width + 0.4f, r.Height + 0.4f);
        }
    }

    protected override void Draw(RenderPass pass)
    {
        var sprite = World.Sprites.Get(SpriteName);
        if (sprite == null) return;
        foreach (var p in _live)
        {
            float t = p.Age / p.Life;
            float size = p.Size * (1 + (EndSize - 1) * t);
            // Full alpha for the first three quarters of life, then linear to 0: at t = 0.875 it
            // is 0.5.
            float alpha = t < 0.75f ? 1f : 1f - (t - 0.75f) / 0.25f;
            var pos = p.Pos + new Vector2(MathF.Sin(p.SwayPhase + p.Age * 2.2f) * Sway, 0);
            // A swaying particle rocks within 8 degrees either way, in step with its sideways
            // offset, and its spin is ignored.
            float angle = Sway > 0 ? MathF.Sin(p.SwayPhase + p.Age * 2.2f) * 8f : p.Angle;
            var m = Matrix3x2.CreateScale(size) * Matrix3x2.CreateRotation(angle * MathF.PI / 180f) * Matrix3x2.CreateTranslation(pos);
            pass.Add(DrawCommand.ForSprite(sprite, m, p.Color.WithAlpha(p.Color.A * alpha), false, SortingOrder, Transform.Position.Z));
        }
    }
}
