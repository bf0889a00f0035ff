using System.Collections;
using Game.Core;
using Game.Journey;
using Host;

namespace Game.MiniGames.Shake;

/// <summary>
/// The rock on the track and the wrecking weight over it. The weight comes down on its rope; the player pulls
/// it aside and lets go, and it swings back through the rock. A swing wide enough knocks the current stage off
/// in a burst of fragments; a smaller one only knocks, and the weight rests where it touched. Twice on the way
/// the weight is let down a little; when the sixth stage is gone it rises and the train may pass.
/// </summary>
public sealed class C_MG_Shake_Stone : Component
{
    /// <summary>The swing's rate: the curve runs from 0 to 1 in about 0.48 s.</summary>
    public const float SwingRate = 2.1f;
    /// <summary>How fast the weight is let down and drawn up, in its local units per second.</summary>
    public const float RopeSpeed = 0.8f;
    /// <summary>A pull never turns the rope further than this either way, so the weight stays below its pivot.</summary>
    public const float MaxPull = 80f;
    public const int Stages = 6;

    public GameObject[] mm_stoneForShot = new GameObject[Stages];
    public Transform mh_transGura;
    public Transform mh_transGuraRot;
    public SphereCollider mh_sphereCollider_gura;
    public C_MG_Shake_Podsvetka mc_podsvetka;
    /// <summary>Shows, while the weight is held, how far to pull it.</summary>
    public C_MG_Shake_PullArc mc_pullArc;
    public C_MG_Shake_EffectStone mc_EffectStone;
    public Curve mac_Shot;
    /// <summary>Shows a waiting child the pull sideways.</summary>
    public HintHand mc_hint;
    /// <summary>How far the hint's finger pulls the weight aside.</summary>
    public Vector2 m_hintPull;

    public static C_MG_Shake_Stone mc_this;
    public static Transform mh_transGuraRotActive;
    public static int m_guraPos;
    public static int m_indexStoneActive;
    public static float m_minGradusForShot;
    public static float m_gradusShotCur;

    /// <summary>The smallest swing that breaks each stage, in degrees (a swing of exactly this is too weak).</summary>
    static readonly float[] MinGradus = { 25, 30, 30, 44, 40, 37 };

    [RunReset]
    static void ResetRun()
    {
        mc_this = null;
        mh_transGuraRotActive = null;
        m_guraPos = -1;
        m_indexStoneActive = 0;
        m_minGradusForShot = 0;
        m_gradusShotCur = 0;
    }

    public void f_Init() => mc_this = this;

    /// <summary>The rock appears at its first stage with the weight above the view, however often it was played before.</summary>
    public void f_StoneShow()
    {
        StopAllCoroutines();
        m_indexStoneActive = 0;
        f_IndexStoneActiveNext(0);
        m_guraPos = -1;
        mh_transGuraRotActive = null;
        mh_sphereCollider_gura.Enabled = false;
        mc_podsvetka.f_Hide();
        mc_EffectStone.f_Clear();
        mc_hint.Disarm();
        f_SetGuraY(f_GetPosGuraForDown());
        mh_transGuraRot.Rotation = 0;
        GameObject.SetActive(true);
    }

    public void f_Hide() => GameObject.SetActive(false);

    /// <summary>The weight's local y for its height index: 2.3, 2.05, 1.7, or above the view.</summary>
    public static float f_GetPosGuraForDown() => m_guraPos switch
    {
        0 => 2.3f,
        1 => 2.05f,
        2 => 1.7f,
        _ => 3.4f,
    };

    /// <summary>Moves on by the given number of stages: the new stage is shown with its collider, the old one hidden.</summary>
    public void f_IndexStoneActiveNext(int _step)
    {
        m_indexStoneActive += _step;
        for (int i = 0; i < mm_stoneForShot.Length; i++)
        {
            bool shown = i == m_indexStoneActive;
            mm_stoneForShot[i].SetActive(shown);
            mm_stoneForShot[i].GetComponent<Collider>().Enabled = shown;
        }
        if (m_indexStoneActive < MinGradus.Length) m_minGradusForShot = MinGradus[m_indexStoneActive];
    }

    /// <summary>True for the collider of the stage that can be hit now.</summary>
    public bool f_IsActiveStage(Collider _other) =>
        m_indexStoneActive < mm_stoneForShot.Length && _other.GameObject == mm_stoneForShot[m_indexStoneActive];

    public void f_GuraMovingDown()
    {
        m_guraPos += 1;
        mh_sphereCollider_gura.Enabled = false;
        StartCoroutine(nameof(GuraMovingDown));
    }

    IEnumerator GuraMovingDown()
    {
        mh_transGuraRot.Rotation = 0;
        float _posY = f_GetPosGuraForDown();
        yield return new WaitForSeconds(0.89f);
        C_Audio.f_PlayOneShot(Sounds.PanelShow, 0.377f);
        while (_posY < mh_transGura.LocalPosition.Y)
        {
            f_SetGuraY(MathF.Max(_posY, mh_transGura.LocalPosition.Y - Time.DeltaTime * RopeSpeed));
            yield return null;
        }
        f_SetGuraY(_posY);
        mc_podsvetka.f_Enable();
        mc_podsvetka.f_Display(true);
        f_OpenWeight();
        A_MiniGame.IsPlaying = true;
    }

    /// <summary>The weight rests and waits for the finger: its touch area and glow on, touches open.</summary>
    void f_OpenWeight()
    {
        mh_sphereCollider_gura.Enabled = true;
        mc_podsvetka.f_Display(true);
        A_MiniGame.TakesTouch = true;
        mc_hint.ArmDrag(f_BallPoint, () => f_BallPoint() + m_hintPull);
    }

    Vector2 f_BallPoint()
    {
        var p = mh_sphereCollider_gura.Transform.Position;
        return new Vector2(p.X, p.Y);
    }

    void f_SetGuraY(float _y)
    {
        var p = mh_transGura.LocalPosition;
        mh_transGura.LocalPosition = p with { Y = _y };
    }

    /// <summary>The finger takes the weight; a swing still under way ends in the hand.</summary>
    public void f_ClickDown_SetTransGuraRot()
    {
        StopCoroutine(nameof(GuraFreeFall));
        C_NotThisOne.f_Settle(mh_transGura);
        C_Audio.f_PlayOneShot(Sounds.ItemDown);
        mh_transGuraRotActive = mh_transGuraRot;
        mc_hint.Disarm();
        mc_podsvetka.f_Display(false);
        mc_podsvetka.f_ColliderStatus(false);
        mh_sphereCollider_gura.Enabled = false;
        mc_pullArc.f_Show();
    }

    public Transform f_GetTransGuraRot() => mh_transGuraRotActive;

    /// <summary>The rope turns 45 degrees for each world unit between the finger and the weight's hanger.</summary>
    public void f_ClickPress_TransGuraRot(float _posXCur)
    {
        float angle = (_posXCur - mh_transGura.Position.X) * 0.5f * 90f;
        mh_transGuraRot.Rotation = Math.Clamp(angle, -MaxPull, MaxPull);
        mc_pullArc.f_Set(mh_transGuraRot.Rotation);
    }

    /// <summary>The finger lets go: the swing starts from the angle the rope has now, and the glow watches for the rock.</summary>
    public void f_ClickUp_GuraFreeFall(float _posXCur)
    {
        f_ClickPress_TransGuraRot(_posXCur);
        m_gradusShotCur = ((mh_transGuraRot.Rotation % 360) + 360) % 360;
        mh_transGuraRotActive = null;
        mc_pullArc.f_Hide();
        mc_podsvetka.f_ColliderStatus(true);
        StartCoroutine(nameof(GuraFreeFall));
    }

    internal IEnumerator GuraFreeFall()
    {
        float _step = 0;
        float g = m_gradusShotCur;
        while (_step < 1)
        {
            _step += Time.DeltaTime * SwingRate;
            float k = mac_Shot.Evaluate(_step);
            mh_transGuraRot.Rotation = g < 180 ? g * k : g + (k - 1) * (g - 360);
            yield return null;
        }
        // The contact of the last position is reported in the next frame; a swing that met nothing was too weak.
        yield return null;
        if (mc_podsvetka.f_IsWatching()) f_GuraMissed(mh_transGura);
    }

    /// <summary>The glow has met the rock: a wide enough swing breaks the stage, a smaller one only knocks.</summary>
    public void f_GuraIsCollision()
    {
        float g = m_gradusShotCur, m = m_minGradusForShot;
        float forward, force;
        if (g < 180 && g > m) (forward, force) = (-1, g / 30f);
        else if (g > 180 && 360 - g > m) (forward, force) = (1, (360 - g) / 27f);
        else
        {
            StopCoroutine(nameof(GuraFreeFall));
            World.Log.Info($"Shake: a knock, too weak for stage {m_indexStoneActive} ({MathF.Min(g, 360 - g):F0} degrees)");
            f_GuraMissed(mm_stoneForShot[m_indexStoneActive].Transform);
            return;
        }
        C_Audio.f_PlayOneShot(Sounds.GiraffeHitOk);
        var at = mm_stoneForShot[m_indexStoneActive].Transform.Position;
        mc_EffectStone.f_Pull(m_indexStoneActive, at.X, at.Y, forward, force);
        World.Log.Info($"Shake: stage {m_indexStoneActive} broken by a swing of {MathF.Min(g, 360 - g):F0} degrees");
        f_IndexStoneActiveNext(1);
        switch (m_indexStoneActive)
        {
            case 1:
            case 3:
                f_GuraMovingDown();
                break;
            case 2:
            case 4:
            case 5:
                f_OpenWeight();
                break;
            default:
                StartCoroutine(nameof(GuraMovingUp));
                break;
        }
    }

    /// <summary>Too weak: a knock, the thing it met shakes its head, the weight rests where it is, and the player may try again at once.</summary>
    void f_GuraMissed(Transform _met)
    {
        mc_podsvetka.f_ColliderStatus(false);
        C_Audio.f_PlayOneShot(Sounds.MapPointMiss);
        C_NotThisOne.f_Play(_met);
        f_OpenWeight();
    }

    IEnumerator GuraMovingUp()
    {
        // The swing that broke the last stage plays out first, then the rope hangs straight.
        while (IsRunning(nameof(GuraFreeFall))) yield return null;
        mh_transGuraRot.Rotation = 0;
        m_guraPos += 1;
        float _posY = f_GetPosGuraForDown();
        yield return new WaitForSeconds(0.89f);
        C_Audio.f_PlayOneShot(Sounds.GiraffeMovingUp);
        while (mh_transGura.LocalPosition.Y < _posY)
        {
            f_SetGuraY(MathF.Min(_posY, mh_transGura.LocalPosition.Y + Time.DeltaTime * RopeSpeed));
            yield return null;
        }
        f_SetGuraY(_posY);
        yield return new WaitForSeconds(0.55f);
        A_MiniGame.Particles.f_PullStarAndBallons(0);
        yield return new WaitForSeconds(3.44f);
        C_ManagerSostav.mc_this.f_TrainMovingRigth(true, true);
        f_Hide();
    }
}
