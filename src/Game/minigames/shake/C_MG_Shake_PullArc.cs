using Host;

namespace Game.MiniGames.Shake;

/// <summary>
/// The arc of beads round the weight's swing that shows how far to pull: while the weight is held, the beads on the
/// side it is pulled to light up one by one as the rope turns, and once the pull is wide enough to break the rock's
/// stage (beyond its smallest swing) they all turn golden and pulse. The last bead sits just beyond that angle.
/// </summary>
public sealed class C_MG_Shake_PullArc : Component
{
    public const int BeadsPerSide = 7;
    /// <summary>The last bead stands this many degrees beyond the smallest swing that breaks the stage.</summary>
    public const float BeyondMinimum = 3f;
    public const float PulseRate = 9f, PulseScale = 0.18f;
    public static readonly Color Faint = Color.White.WithAlpha(0.45f), Lit = new(1f, 0.86f, 0.4f, 1f), Wide = new(1f, 0.62f, 0.05f, 1f);

    /// <summary>The beads, left side first from the bottom outwards, then the right side.</summary>
    public SpriteRenderer[] mm_beads = Array.Empty<SpriteRenderer>();
    /// <summary>The radius of the arc about the pivot: the rope's length.</summary>
    public float m_radius = 1f;

    float _pulse;

    /// <summary>True when a pull of this many degrees (positive to the right) breaks the current stage.</summary>
    public static bool f_IsWideEnough(float _degrees) => MathF.Abs(_degrees) > C_MG_Shake_Stone.m_minGradusForShot;

    /// <summary>Shown for the current stage: the beads spread up to just beyond its smallest swing, all faint.</summary>
    public void f_Show()
    {
        float last = C_MG_Shake_Stone.m_minGradusForShot + BeyondMinimum;
        for (int i = 0; i < mm_beads.Length; i++)
        {
            float a = f_Angle(i, last) * MathF.PI / 180;
            mm_beads[i].Transform.LocalPosition = new Vector3(m_radius * MathF.Sin(a), -m_radius * MathF.Cos(a), 0);
        }
        _pulse = 0;
        f_Set(0);
        GameObject.SetActive(true);
    }

    public void f_Hide() => GameObject.SetActive(false);

    /// <summary>The rope stands at this angle (degrees, positive to the right): the beads it has passed light up.</summary>
    public void f_Set(float _degrees)
    {
        bool wide = f_IsWideEnough(_degrees);
        float last = C_MG_Shake_Stone.m_minGradusForShot + BeyondMinimum;
        float pulse = wide ? 1 + PulseScale * MathF.Sin(_pulse * PulseRate) : 1;
        for (int i = 0; i < mm_beads.Length; i++)
        {
            float a = f_Angle(i, last);
            bool onSide = MathF.Sign(a) == MathF.Sign(_degrees);
            bool passed = onSide && MathF.Abs(_degrees) >= MathF.Abs(a) - 0.5f;
            float s = wide && onSide ? pulse : 1;
            mm_beads[i].Color = wide && onSide ? Wide : passed ? Lit : Faint;
            mm_beads[i].Transform.LocalScale = new Vector3(s, s, 1);
        }
    }

    protected override void Update() => _pulse += Time.DeltaTime;

    /// <summary>Bead i's angle: the left side's beads negative, the right side's positive, evenly up to the last.</summary>
    static float f_Angle(int _i, float _last)
    {
        int k = _i % BeadsPerSide + 1;
        float side = _i < BeadsPerSide ? -1 : 1;
        return side * _last * k / BeadsPerSide;
    }
}
