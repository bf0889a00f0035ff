using System.Collections;
using Game.Core;
using Game.Journey;
using Host;

namespace Game.MiniGames.StandIn;

/// <summary>
/// A mini-game still to come: it keeps the whole round of one (its music, the flags, the set rolling in with the
/// rails and coming to rest, the train crossing to the right to hand back) and shows its set for a moment.
/// </summary>
public abstract class C_MG_StandIn : A_MiniGame
{
    public int m_music;
    /// <summary>How long the set is shown before the train comes to fetch it.</summary>
    public float m_showSeconds = 3f;

    public override bool IsStandIn => true;

    public override void f_Show_MiniGame()
    {
        C_Audio.f_PlayMusic(m_music);
        C_ManagerMiniGames.m_isMiniGameActive = true;
        C_ManagerMiniGames.m_isActiveTouch = false;
        mh_trans.SetActive(true);
        f_StartApproach();
    }

    protected override void OnApproached() => StartCoroutine("ShowSet");

    IEnumerator ShowSet()
    {
        yield return new WaitForSeconds(m_showSeconds);
        C_Game.mc_this.mc_particle.f_PullSalut();
        f_Solved();
    }

    /// <summary>The set is done with: the train comes through and hands back.</summary>
    protected virtual void f_Solved() => C_ManagerSostav.mc_this.f_TrainMovingRigth(true, true);
}
