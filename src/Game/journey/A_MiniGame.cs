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
    protected bool f_TouchOpen() => IsPlaying && TakesTouch && mh_trans.ActiveInHierarchy;

    // What a mini-game and its pieces need from the ride, in one place: the ride keeps its own shared record
    // (the flags, the count of steps, the last hit) and reads it, so these pass straight through to it.

    /// <summary>Whether a mini-game is under way (the ride's lever and whistle rest meanwhile).</summary>
    protected internal static bool IsPlaying
    {
        get => C_ManagerMiniGames.m_isMiniGameActive;
        set => C_ManagerMiniGames.m_isMiniGameActive = value;
    }

    /// <summary>Whether the shown mini-game takes the next touch.</summary>
    protected internal static bool TakesTouch
    {
        get => C_ManagerMiniGames.m_isActiveTouch;
        set => C_ManagerMiniGames.m_isActiveTouch = value;
    }

    /// <summary>What is left to do before the current step of the mini-game is over.</summary>
    protected internal static int StepsLeft
    {
        get => C_ManagerMiniGames.m_count;
        set => C_ManagerMiniGames.m_count = value;
    }

    /// <summary>One thing done; true when that was the last one left.</summary>
    protected internal static bool StepDone() => --C_ManagerMiniGames.m_count == 0;

    /// <summary>How far ahead of its start a touch reaches into the scene.</summary>
    protected internal const float TouchReach = C_GameUpdate.RayDistance;

    /// <summary>The tag the wagons' windows carry (shared with the lever).</summary>
    protected internal const string WindowTag = C_GameUpdate.WindowTag;

    /// <summary>Keeps a hit found by a mini-game's own probe as the ride's last hit.</summary>
    protected internal static void KeepHit(RaycastHit _hit) => C_GameUpdate.m_hit = _hit;

    /// <summary>The touch in world space.</summary>
    protected internal static Vector2 TouchWorld => C_GameUpdate.f_TouchWorld();

    /// <summary>Casts the touch into the scene; the hit is also kept as the ride's last hit.</summary>
    protected internal static bool CastTouch(out RaycastHit _hit)
    {
        bool found = C_GameUpdate.f_Cast();
        _hit = C_GameUpdate.m_hit;
        return found;
    }

    /// <summary>The ride's sparkles, salutes, stars and balloons.</summary>
    protected internal static C_Particle Particles => C_Game.mc_this.mc_particle;

    /// <summary>The camera that shakes and sways the view on top of the main one.</summary>
    protected internal static Camera ShakeCamera => C_Game.mc_this.mh_cameraAdd;

    /// <summary>Fades the view out, calls the named method of this mini-game, and fades back in.</summary>
    protected void FadeThen(string _method) => C_Game.mc_this.mc_faderGames.f_Start(this, _method, C_Enums.Scene.none);

    /// <summary>Hands the ride back: the view fades and the ride takes over from the mini-game.</summary>
    protected internal static void EndWithFade() => C_Game.mc_this.f_MiniGameEnd();
}
