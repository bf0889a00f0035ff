using System.Collections;
using Game.Core;
using Host;

namespace Game.Journey;

/// <summary>
/// What every queue entry of the ride keeps to: a root that is slotted into the rails and rolls in with them,
/// a marker in it that comes to rest in the middle of the view, the approach that slows the scenery until it
/// does, touch handling that runs only while the entry is shown and waits for the player, and the end that
/// hides the root. Each entry hands back through the road train (or, at a train stop, its own animal).
/// </summary>
public abstract class A_MiniGame : Component
{
    /// <summary>The entry's root, in the rails layer.</summary>
    public GameObject mh_trans;
    /// <summary>The marker that arrives at the middle of the view at the end of the approach.</summary>
    public Transform mh_transCenter;

    public GameObject f_GetTrans() => mh_trans;

    public abstract void f_Init();

    /// <summary>Music, flags, the root shown, the entry's own set-up, then the approach.</summary>
    public abstract void f_Show_MiniGame();

    /// <summary>The part of the way after which the approach ends.</summary>
    protected virtual float ApproachLimit => 0.98f;

    /// <summary>Once, when the approach begins.</summary>
    protected virtual void OnApproachStart() { }

    /// <summary>Every frame of the approach, after the train speed has been set.</summary>
    protected virtual void OnApproachFrame(float _stepCur) { }

    /// <summary>The entry's first own step, once it has come to rest and a moment has passed.</summary>
    protected abstract void OnApproached();

    protected void f_StartApproach() => StartCoroutine(nameof(MovingStop));

    /// <summary>
    /// The approach: the train speed follows the approach curve over the part of the way the marker has covered
    /// towards the middle of the view, until the limit; then the scenery stops.
    /// </summary>
    IEnumerator MovingStop()
    {
        float _stepCur = 0;
        float _stepMax = mh_transCenter.Position.X;
        C_Lever.m_speedTemp = C_Lever.m_speedTrain;
        OnApproachStart();
        while (_stepCur <= ApproachLimit)
        {
            // A marker that starts at (or left of) the middle has nothing left to cover.
            _stepCur = _stepMax > 0 ? (_stepMax - mh_transCenter.Position.X) / _stepMax : 1;
            C_Lever.m_speedTrain = C_Lever.m_speedTemp * C_ManagerMiniGames.mc_this.mac_movingStop.Evaluate(_stepCur);
            OnApproachFrame(_stepCur);
            yield return null;
        }
        C_ManagerBg.m_isMoving = false;
        yield return new WaitForSeconds(0.89f);
        OnApproached();
    }

    /// <summary>
    /// The demo's turn while this entry waits for the player: one child-like action (touches through the
    /// player's finger), or none. Called again as long as the entry is shown and takes touches.
    /// </summary>
    public virtual IEnumerator f_AutoPlay(AutoPlayer _player) { yield break; }

    public void f_GameEnd()
    {
        C_ManagerMiniGames.m_isMiniGameActive = false;
        mh_trans.SetActive(false);
    }

    /// <summary>True while this entry is shown and waits for a touch.</summary>
    protected bool f_TouchOpen() =>
        C_ManagerMiniGames.m_isMiniGameActive && C_ManagerMiniGames.m_isActiveTouch && mh_trans.ActiveInHierarchy;
}
