using Host;

namespace Game.Journey;

/// <summary>
/// The rails: a layer like the others, but every piece that wraps counts down the pass count, and a mini-game's
/// set can take the place of the piece that has just wrapped, to roll in with the track.
/// </summary>
public sealed class C_BgCommonRelsu : A_BgCommon
{
    /// <summary>What moves in slot A and slot B: the rail pieces, or a mini-game's root in place of one.</summary>
    public Transform m_a, m_b;

    public static bool m_isNext;
    public static bool m_isLast_Bg_A;

    [RunReset]
    static void ResetRun()
    {
        m_isNext = false;
        m_isLast_Bg_A = false;
    }

    public override void f_Reset()
    {
        m_isLast_Bg_A = false;
        mh_trans_a.GameObject.SetActive(true);
        mh_trans_b.GameObject.SetActive(true);
        m_a = mh_trans_a;
        m_b = mh_trans_b;
        SetX(mh_trans_a, StartA);
        SetX(mh_trans_b, StartB);
    }

    /// <summary>The manager moves the rails through <see cref="f_Moving2"/>.</summary>
    public override void f_Moving() { }

    /// <summary>Moves both slots; true when a piece wrapped.</summary>
    public bool f_Moving2()
    {
        m_isNext = false;
        float d = Step;
        MoveLeft(m_a, d);
        MoveLeft(m_b, d);
        if (Wrap(m_a)) { m_isLast_Bg_A = true; m_isNext = true; }
        if (Wrap(m_b)) { m_isLast_Bg_A = false; m_isNext = true; }
        return m_isNext;
    }

    /// <summary>The mini-game's root takes the slot of the piece that wrapped last, at its place; the piece hides.</summary>
    public void f_Hide(Transform _miniGameTrans)
    {
        var piece = m_isLast_Bg_A ? mh_trans_a : mh_trans_b;
        piece.GameObject.SetActive(false);
        if (m_isLast_Bg_A) m_a = _miniGameTrans; else m_b = _miniGameTrans;
        _miniGameTrans.Position = piece.Position;
    }
}
