using System.Collections;
using Game.Core;
using Game.Menu;
using Host;

namespace Game.Station;

/// <summary>
/// The map of the eight stops that slides down over the platform. A finger hint holds the picture of where the
/// animal wants to go, and that stop pulses now and then. A wrong stop wobbles with a miss sound; the right one
/// closes the map, after which every tap on a stop is ignored until the map opens again, so that each animal
/// gets exactly one ticket.
/// </summary>
public sealed class C_PeronMap : Component
{
    public static C_PeronMap mc_this;
    public static int m_indexPointLast;

    public Transform mh_transMap;
    public ScreenRect mh_spRenFon;
    public Curve mac_Scale;
    public Curve mac_scalePoint;
    /// <summary>The wobble of a wrong stop: 1 at rest, so (value - 1) × 0.5 is its sideways offset.</summary>
    public Curve mac_missClick;
    public Transform mh_transPointLastFing;
    public SpriteRenderer mh_pointLastFing;
    public Transform[] mm_transPoint = new Transform[8];
    public string[] mmp_iconMaps = new string[8];
    /// <summary>How far the map slides down into view, and the backdrop's darkest opacity.</summary>
    public float m_slide = 1.66f, m_fonOpacity = 0.55f;
    public Vector3 m_posStartForMiss;
    public int m_clickPoint = -1;

    /// <summary>True from the opening until the right stop is tapped.</summary>
    public bool m_isWaitingPoint;

    /// <summary>Seconds from the finger hint's growing in to the first pulse of the right stop.</summary>
    public float m_firstPulse = 3.4f;

    static readonly Vector3 Rest = new(0.69f, 0.69f, 1);
    static HintHand Hint => C_Menu.mc_this?.mc_hint;

    [RunReset]
    static void ResetRun()
    {
        mc_this = null;
        m_indexPointLast = 0;
    }

    public void f_Show(int _indexPointLast)
    {
        m_clickPoint = -1;
        m_indexPointLast = _indexPointLast;
        m_isWaitingPoint = true;
        mh_pointLastFing.SpriteName = mmp_iconMaps[_indexPointLast];
        mh_transPointLastFing.LocalScale = new Vector3(0, 0, 1);
        SetFon(0);
        mh_transMap.LocalPosition = new Vector3(0, 0, mh_transMap.LocalPosition.Z);
        GameObject.SetActive(true);
        StartCoroutine(nameof(Show));
    }

    public void f_MoveShow(float _step) => mh_transMap.LocalPosition = new Vector3(0, _step * -m_slide, 0);

    /// <summary>The tapped stop if it is the right one (sparkle sound), else -1 (a wrong one wobbles; once the right one was found, nothing happens).</summary>
    public int f_CheckPoint(int _clickPoint)
    {
        if (!m_isWaitingPoint) return -1;
        if (_clickPoint == m_indexPointLast)
        {
            m_isWaitingPoint = false;
            C_Audio.f_PlayOneShot(Sounds.Magic);
            return _clickPoint;
        }
        StopMiss();
        m_clickPoint = _clickPoint;
        StartCoroutine(nameof(f_MissClick));
        return -1;
    }

    public void f_MoveHide(Vector2 _posClick)
    {
        StopHints();
        StopCoroutine(nameof(Show));
        C_Menu.mc_this?.mc_particle?.f_PullPoint(_posClick);
        StartCoroutine(nameof(Hide));
    }

    /// <summary>Closed: every stop at rest where it belongs, the backdrop clear, the map hidden.</summary>
    public void f_Hide()
    {
        StopHints();
        m_clickPoint = -1;
        foreach (var p in mm_transPoint) p.LocalScale = Rest;
        SetFon(0);
        mh_transMap.LocalPosition = new Vector3(0, 0, mh_transMap.LocalPosition.Z);
        StopCoroutine(nameof(Show));
        GameObject.SetActive(false);
    }

    void StopHints()
    {
        Hint?.Disarm();
        StopMiss();
        StopCoroutine(nameof(FingRotate));
        mm_transPoint[m_indexPointLast].LocalScale = Rest;
    }

    /// <summary>A stop still wobbling goes back to where it rests.</summary>
    void StopMiss()
    {
        if (m_clickPoint < 0) return;
        StopCoroutine(nameof(f_MissClick));
        mm_transPoint[m_clickPoint].LocalPosition = m_posStartForMiss;
    }

    void SetFon(float opacity) => mh_spRenFon.Color = Color.Black.WithAlpha(opacity);

    IEnumerator Show()
    {
        float step = 0;
        do
        {
            step += Time.DeltaTime * 1.44f;
            SetFon(Math.Min(step, 1));
            yield return null;
        } while (step < m_fonOpacity);
        yield return new WaitForSeconds(2.1f);
        step = 0;
        C_Audio.f_PlayOneShot(Sounds.PointLastFingerShow, 0.08f);
        while (step < 1)
        {
            step += Time.DeltaTime * 1.44f;
            float s = mac_Scale.Evaluate(step);
            mh_transPointLastFing.LocalScale = new Vector3(s, s, 1);
            yield return null;
        }
        StartCoroutine(nameof(FingRotate), m_firstPulse);
        var target = mm_transPoint[m_indexPointLast];
        Hint?.ArmTap(() => new Vector2(target.Position.X, target.Position.Y));
    }

    /// <summary>The finger hint was tapped: the right stop pulses at once (a clue), then as before.</summary>
    public void f_Clue()
    {
        if (!m_isWaitingPoint || !IsRunning(nameof(FingRotate))) return;
        StopCoroutine(nameof(FingRotate));
        mm_transPoint[m_indexPointLast].LocalScale = Rest;
        StartCoroutine(nameof(FingRotate), 0f);
    }

    internal IEnumerator FingRotate(float _firstWait)
    {
        var rnd = World.Random;
        var target = mm_transPoint[m_indexPointLast];
        yield return new WaitForSeconds(_firstWait);
        while (true)
        {
            float step = 0;
            if (!GameObject.ActiveInHierarchy) yield break;
            C_Audio.f_PlayOneShot(Sounds.MapHelper);
            while (step < 1)
            {
                step += Time.DeltaTime;
                float s = mac_scalePoint.Evaluate(step);
                target.LocalScale = new Vector3(s, s, 1);
                yield return null;
            }
            yield return new WaitForSeconds(0.34f);
            target.LocalScale = Rest;
            yield return new WaitForSeconds(3.4f + (float)rnd.NextDouble());
        }
    }

    IEnumerator f_MissClick()
    {
        var stop = mm_transPoint[m_clickPoint];
        float step = 0;
        m_posStartForMiss = stop.LocalPosition;
        C_Audio.f_PlayOneShot(Sounds.MapPointMiss);
        while (step < 1)
        {
            step += Time.DeltaTime;
            float w = mac_missClick.Evaluate(step);
            stop.LocalPosition = m_posStartForMiss with { X = m_posStartForMiss.X + (w - 1) * 0.5f };
            yield return null;
        }
        stop.LocalPosition = m_posStartForMiss;
    }

    IEnumerator Hide()
    {
        float step = -m_slide;
        yield return new WaitForSeconds(1.44f);
        C_Audio.f_PlayOneShot(Sounds.AnimalPointEndShow);
        while (step < 0)
        {
            step += Time.DeltaTime * 1.44f;
            mh_transMap.LocalPosition = new Vector3(0, Math.Min(step, 0), 0);
            yield return null;
        }
        yield return new WaitForSeconds(0.377f);
        step = m_fonOpacity;
        do
        {
            step -= Time.DeltaTime * 1.44f;
            SetFon(Math.Max(step, 0));
            yield return null;
        } while (step > 0);
        f_Hide();
        C_Peron.mc_this.f_PullFromMap();
    }
}
