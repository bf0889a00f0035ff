using Host;

namespace Game.Core.Animals;

/// <summary>The ways a rigged animal can move.</summary>
public enum RigMotion { Idle, Walk, Happy, Drop, Talk }

/// <summary>
/// Moves the parts of an animal drawn in pieces (body, head, four legs, tail) by the state of its state machine:
/// idle it breathes, sways and blinks; walking its legs swing and its body bobs; happy it hops; held by the
/// finger it squashes and dangles; talking (the hippo) it opens and shuts its mouth. Every frame the parts are
/// set from their rest pose, so nothing drifts, and a state the rig does not know is shown as idle.
/// </summary>
public sealed class PartRig : Component
{
    public Animator m_animator;
    /// <summary>The hip line; the body, legs, tail and head hang from it.</summary>
    public Transform mh_hip;
    public Transform mh_body;
    public Transform mh_head;
    public Transform mh_tail;
    public Transform[] mh_legs = Array.Empty<Transform>();
    /// <summary>Which legs step together: the back far leg with the front near one, and the other two.</summary>
    public static readonly float[] LegPhase = { 0, MathF.PI, MathF.PI, 0 };
    public SpriteRenderer mh_headSprite;
    public string m_headSprite;
    /// <summary>The head with the mouth open, for talking; none for animals that do not talk.</summary>
    public string m_talkSprite;
    public Dictionary<string, RigMotion> m_motions = new();
    public RigStyle m_style;
    /// <summary>An offset in seconds, so that animals do not breathe in step.</summary>
    public float m_phase;

    Vector3 _hipRest, _headRest;
    float _nextBlink = -1, _blinkStart = -10;
    // Its own draws, so that blinking never changes what the game draws from the run's random numbers.
    Random _random;

    public RigMotion Motion =>
        m_animator != null && m_motions.TryGetValue(m_animator.State, out var m) ? m : RigMotion.Idle;

    protected override void Start()
    {
        _hipRest = mh_hip.LocalPosition;
        _headRest = mh_head.LocalPosition;
        _random = new Random((int)(m_phase * 1000));
    }

    protected override void Update()
    {
        var s = m_style;
        float t = Time.Now + m_phase;
        float st = m_animator?.StateTime ?? 0;
        var hip = _hipRest;
        float hipTurn = 0, headTurn = 0, tailTurn = 0;
        var body = Vector2.One;
        var legs = new float[mh_legs.Length];
        bool talking = false;

        switch (Motion)
        {
            case RigMotion.Walk:
                float w = MathF.Tau * s.WalkRate * t;
                for (int i = 0; i < legs.Length; i++) legs[i] = s.WalkSwing * MathF.Sin(w + LegPhase[i % LegPhase.Length]);
                hip.Y += s.WalkBob * MathF.Abs(MathF.Sin(w));
                hipTurn = 1.5f * MathF.Sin(w);
                headTurn = s.WalkHeadNod * MathF.Sin(2 * w + 0.6f);
                tailTurn = s.WalkTail * MathF.Sin(w);
                break;
            case RigMotion.Happy:
                float hop = MathF.Abs(MathF.Sin(MathF.PI * s.HopRate * st));
                hip.Y += s.HopHeight * hop;
                body = new Vector2(1 - 0.06f * (1 - hop), 1 + 0.06f * hop);
                headTurn = s.HopHeadUp * hop;
                tailTurn = 2 * s.IdleTail * MathF.Sin(MathF.Tau * 3 * st);
                for (int i = 0; i < legs.Length; i++) legs[i] = (i < 2 ? -10 : 10) * hop;
                break;
            case RigMotion.Drop:
                float k = Math.Clamp(st / s.DropSquashSeconds, 0, 1);
                body = Vector2.Lerp(s.DropSquash, s.DropStretch, k * k * (3 - 2 * k));
                float d = MathF.Tau * s.DropRate * st;
                for (int i = 0; i < legs.Length; i++) legs[i] = s.DropSwing * MathF.Sin(d + i * MathF.PI / 2);
                hipTurn = 4 * MathF.Sin(d * 0.6f);
                headTurn = 5 * MathF.Sin(d + 1);
                tailTurn = 2 * s.IdleTail * MathF.Sin(d);
                break;
            default:
                talking = Motion == RigMotion.Talk && st < s.TalkSeconds;
                float breath = MathF.Sin(MathF.Tau * t / s.IdleBreathPeriod);
                body = new Vector2(1 - 0.4f * s.IdleBreath * breath, 1 + s.IdleBreath * breath);
                headTurn = s.IdleHeadSway * MathF.Sin(MathF.Tau * t / s.IdleHeadPeriod)
                         + (talking ? s.TalkNod * MathF.Sin(MathF.Tau * s.TalkFlapRate * 0.5f * st) : 0);
                tailTurn = s.IdleTail * MathF.Sin(MathF.Tau * t / s.IdleTailPeriod);
                hipTurn = 0.8f * MathF.Sin(MathF.Tau * t / (s.IdleHeadPeriod * 1.3f));
                break;
        }

        mh_hip.LocalPosition = hip;
        mh_hip.LocalRotation = hipTurn;
        mh_body.LocalScale = new Vector3(body.X, body.Y, 1);
        mh_head.LocalPosition = new Vector3(_headRest.X * body.X, _headRest.Y * body.Y, _headRest.Z);
        mh_head.LocalRotation = headTurn;
        mh_head.LocalScale = new Vector3(1, Blink(), 1);
        if (mh_tail != null) mh_tail.LocalRotation = tailTurn;
        for (int i = 0; i < mh_legs.Length; i++) mh_legs[i].LocalRotation = legs[i];
        if (m_talkSprite != null && mh_headSprite != null)
            mh_headSprite.SpriteName = talking && MathF.Sin(MathF.Tau * s.TalkFlapRate * st) > 0 ? m_talkSprite : m_headSprite;
    }

    /// <summary>Now and then a quick squeeze of the head: the animal blinks.</summary>
    float Blink()
    {
        var s = m_style;
        float now = Time.Now;
        if (_nextBlink < 0 || now >= _nextBlink)
        {
            if (_nextBlink >= 0) _blinkStart = now;
            _nextBlink = now + s.BlinkEvery.min + (s.BlinkEvery.max - s.BlinkEvery.min) * (float)_random.NextDouble();
        }
        float u = (now - _blinkStart) / s.BlinkSeconds;
        return u is >= 0 and < 1 ? 1 - s.BlinkSquash * MathF.Sin(MathF.PI * u) : 1;
    }
}
