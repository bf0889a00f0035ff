/*
 * Runs the ceremony as a chain of coroutines, each handing on to the next. f_Show stores the count
 * and launches the first medal through f_Pull; MovingMedal flies it and then shows the slot at the
 * current index. When that slot has landed it calls back f_MedalShow, which advances the index and
 * either launches another medal or starts ScaleMedalsPanel, whose last act is to end the game. The
 * same medal object serves for each flight, so f_Pull has to undo whatever the last flight left
 * behind.
 */
using System.Collections;
using Game.Core;
using Host;

namespace Game.Journey;

/// <summary>
/// The ceremony: one medal at a time flies in from the right, spins a flourish, rises and fades, and a slot slides
/// down onto the board in its place. When all are on the board it pulses, stars and balloons go up, and after
/// a pause the ride ends with the medals banked.
/// </summary>
public sealed class C_Medal : Component
{
    public const float TwoMedalX = 0.305f;

    public Transform mh_transParent;
    public Transform mh_trans;
    public Transform mh_PanelMedal;
    /// <summary>The medal flies left until it has passed this (the train).</summary>
    public Transform mh_objSostav;
    public SpriteRenderer mh_spRen;
    public C_MedalPanel[] mmh_medalPanel = new C_MedalPanel[3];
    public Curve mac_X, mac_Y, mac_Sc, mac_scalePanel;
    /// <summary>The board's resting size.</summary>
    public float m_panelScale = 0.377f;

    public static int m_countMedal;
    public static int m_indexMedalShow;

    [RunReset]
    static void ResetRun()
    {
        m_countMedal = 0;
        m_indexMedalShow = 0;
    }

    /// <summary>
    /// The count must lie between 1 and the number of slots, because the index runs from 0 to count
    /// - 1 in mmh_medalPanel; C_Medals draws 2 or 3.
    /// </summary>
    public void f_Show(int _countMedal)
    {
        m_countMedal = _countMedal;
        m_indexMedalShow = 0;
        // Three medals keep the places their slots already have.
        if (_countMedal == 2)
        {
            mmh_medalPanel[0].f_SetPos(TwoMedalX);
            mmh_medalPanel[1].f_SetPos(-TwoMedalX);
        }
        f_Pull();
    }

    void f_Pull()
    {
        var p = mh_transParent.Position;
        // One unit past the right edge, as m_minX is the left one: -1.5 gives 2.5.
        mh_transParent.Position = p with { X = 1 - C_Game.m_minX };
        mh_trans.LocalPosition = Vector3.Zero;
        mh_trans.LocalRotation = 0;
        mh_trans.LocalScale = new Vector3(0.5f, 0.5f, 1);
        // The last flight ended faded out and disabled.
        mh_spRen.Color = mh_spRen.Color.WithAlpha(1);
        mh_spRen.Enabled = true;
        StartCoroutine(nameof(MovingMedal));
    }

    public void f_MedalShow()
    {
        m_indexMedalShow += 1;
        // With two medals the first landing makes the index 1 and pulls again; the second makes it
        // 2 and pulses the board.
        if (m_indexMedalShow == m_countMedal) StartCoroutine(nameof(ScaleMedalsPanel));
        else f_Pull();
    }

    IEnumerator MovingMedal()
    {
        yield return new WaitForSecondsRealtime(0.21f);
        while (mh_objSostav.Position.X < mh_trans.Position.X)
        {
            var p = mh_trans.Position;
            mh_trans.Position = p with { X = p.X - Time.DeltaTime * 0.61f };
            yield return null;
        }
        float _step = 0;
        var start = mh_trans.Position;
        var _pos = new Vector2(start.X, start.Y);
        C_Audio.f_PlayOneShot(Sounds.MagicEnd);
        while (_step < 1)
        {
            _step += Time.DeltaTime * 0.61f;
            mh_trans.Position = new Vector3(_pos.X + mac_X.Evaluate(_step) * 0.144f, _pos.Y + mac_Y.Evaluate(_step) * 0.21f, start.Z);
            mh_trans.Rotation = _step * 360f;
            float s = mac_Sc.Evaluate(_step);
            mh_trans.LocalScale = new Vector3(s, s, 1);
            yield return null;
        }
        // The last step may overshoot 1 and so turn slightly past 360 degrees; this squares the
        // medal up again.
        mh_trans.Rotation = 0;
        var q = mh_trans.Position;
        mh_trans.Position = q with { Y = -0.34f };
        while (mh_trans.LocalPosition.Y < 1)
        {
            var l = mh_trans.LocalPosition;
            mh_trans.LocalPosition = l with { Y = l.Y + Time.DeltaTime * 0.5f };
            // Size follows height: with the parent at y 0 it grows from 0 at -0.34 to about 1.8 at
            // 1, and the fade begins near 0.26.
            _step = (mh_trans.LocalPosition.Y + 0.34f) * 1.34f;
            mh_trans.LocalScale = new Vector3(_step, _step, 1);
            if (_step > 0.8f) mh_spRen.Color = new Color(1, 1, 1, Math.Clamp(1 - (_step - 0.8f), 0, 1));
            yield return null;
        }
        mh_spRen.Enabled = false;
        mmh_medalPanel[m_indexMedalShow].f_Show();
    }

    IEnumerator ScaleMedalsPanel()
    {
        float _step = 0;
        yield return new WaitForSecondsRealtime(0.5f);
        C_Game.mc_this.mc_particle.f_PullStarAndBallons(0);
        while (_step < 1)
        {
            _step += Time.DeltaTime * 0.89f;
            // The curve is relative to the resting size, so a value of 1 gives 0.377.
            float s = mac_scalePanel.Evaluate(_step) * m_panelScale;
            mh_PanelMedal.LocalScale = new Vector3(s, s, 1);
            yield return null;
        }
        yield return new WaitForSecondsRealtime(4.4f);
        C_Game.mc_this.f_GameEnd(m_countMedal);
    }
}
