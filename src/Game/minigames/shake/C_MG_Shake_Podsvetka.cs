using Host;

namespace Game.MiniGames.Shake;

/// <summary>
/// The glow around the weight: it pulses while the weight waits for the finger, and its trigger, switched on
/// while the weight swings free, tells the rock when the weight meets it.
/// </summary>
public sealed class C_MG_Shake_Podsvetka : Component
{
    public SpriteRenderer mh_spRen;
    public SphereCollider mh_circleCollider2d;

    /// <summary>True while the glow brightens.</summary>
    public static bool m_forward = true;

    [RunReset] static void ResetRun() => m_forward = true;

    /// <summary>Shown, its trigger off.</summary>
    public void f_Enable()
    {
        mh_circleCollider2d.Enabled = false;
        GameObject.SetActive(true);
    }

    public void f_Hide()
    {
        mh_circleCollider2d.Enabled = false;
        GameObject.SetActive(false);
    }

    public void f_Display(bool _flag) => mh_spRen.Enabled = _flag;

    public void f_ColliderStatus(bool _flag) => mh_circleCollider2d.Enabled = _flag;

    /// <summary>True while the trigger waits for the rock.</summary>
    public bool f_IsWatching() => mh_circleCollider2d.Live;

    protected override void Update()
    {
        var c = mh_spRen.Color;
        float a = c.A + (m_forward ? Time.DeltaTime : -Time.DeltaTime);
        if (m_forward ? a >= 1 : a <= 0) m_forward = !m_forward;
        mh_spRen.Color = c.WithAlpha(Math.Clamp(a, 0, 1));
    }

    void OnTriggerEnter(Collider _other)
    {
        // Only the rock's stage counts: other pieces share the tag.
        if (!mh_circleCollider2d.Enabled || _other.GameObject.Tag != ShakeSceneData.StageTag) return;
        if (!C_MG_Shake_Stone.mc_this.f_IsActiveStage(_other)) return;
        mh_circleCollider2d.Enabled = false;
        C_MG_Shake_Stone.mc_this.f_GuraIsCollision();
    }
}
