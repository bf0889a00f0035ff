using System.Collections;
using Game.Core;
using Game.Journey;
using Host;
using static Host.Vectors;

namespace Game.MiniGames.Pick;

/// <summary>
/// The pick: the work train's logs tumble off, and the player steers the crane with a held finger, letting go over
/// a log to have it carried back into the wagon. A release over nothing only sends the crane back up. When the
/// wagon is full again the crane rises, the work train leaves, the salute plays and the road train goes on.
/// </summary>
public sealed class C_MG_Pick : A_MiniGame
{
    public const string WoodTag = "a";
    public const int Music = Tunes.Pick;
    public const int SoundSteer = Sounds.CraneGoTouch, SoundGrip = Sounds.CraneTakeLog;
    /// <summary>The demo's miss: it lets go over the air above the track.</summary>
    public const float MissY = 0.15f;

    public C_MG_Pick_TrainBot mc_trainBot;
    public C_MG_Pick_Woods mc_woods;
    public C_MG_Pick_Crane mc_crane;
    /// <summary>The crane's field: a touch that begins here steers it.</summary>
    public BoxCollider mh_boxArea;
    public HintHand mc_hint;

    public static C_MG_Pick mc_this;
    /// <summary>The finger is down while the crane is busy.</summary>
    public static bool m_isClickForNext;

    bool _isSteering;

    [RunReset]
    static void ResetRun()
    {
        mc_this = null;
        m_isClickForNext = false;
    }

    public override void f_Init()
    {
        mc_this = this;
        mc_trainBot.f_Init();
        C_MG_Pick_Woods.m_indexWoodOK = 0;
        C_MG_Pick_Woods.m_isWoodInBg = false;
    }

    public override void f_Show_MiniGame()
    {
        C_Audio.f_PlayMusic(Music);
        m_isClickForNext = false;
        _isSteering = false;
        IsPlaying = true;
        TakesTouch = false;
        mh_trans.SetActive(true);
        f_StartApproach();
    }

    protected override void OnApproached() => mc_trainBot.f_MovingRigth();

    /// <summary>The crane is free again after a load: a finger still down takes it at once.</summary>
    public void f_ClickNext()
    {
        if (m_isClickForNext && World.Touch.Held)
        {
            f_StartSteering();
            mc_crane.f_FollowMe(TouchWorld);
            C_Audio.f_PlayPeriod();
        }
        m_isClickForNext = false;
        f_WaitForCrane();
    }

    /// <summary>The crane waits for the finger; the hint hand shows it steered over a log on the ground.</summary>
    public void f_WaitForCrane()
    {
        TakesTouch = true;
        if (!mc_woods.mmc_wood.Any(w => w.mh_boxCollider.Live)) { mc_hint.Disarm(); return; }
        mc_hint.ArmDrag(() => Flat(mc_crane.mh_transCrane.Position), f_FingerOverLog);
    }

    /// <summary>Where a finger puts the crane for its sight to come over the first log on the ground.</summary>
    Vector2 f_FingerOverLog() =>
        mc_woods.mmc_wood.FirstOrDefault(w => w.mh_boxCollider.Live) is { } log
            ? f_FingerOver(f_Middle(log)) : Flat(mc_crane.mh_transCrane.Position);

    /// <summary>Where a finger puts the crane for its grip point to come over a point.</summary>
    Vector2 f_FingerOver(Vector2 _point) =>
        _point + Flat(mc_crane.mh_transCrane.Position) - Flat(mc_crane.mh_craneRay.Position);

    static Vector2 f_Middle(C_MG_Pick_Wood _log) => _log.mh_trans.TransformPoint(_log.mh_boxCollider.Center);

    void f_StartSteering()
    {
        _isSteering = true;
        mc_crane.f_ClickDown();
        C_Audio.f_SetPeriod(SoundSteer, C_MG_Pick_Crane.SoundPeriod);
    }

    protected override void Update()
    {
        if (!IsPlaying || !mh_trans.ActiveInHierarchy) return;
        var touch = World.Touch;
        if (!TakesTouch)
        {
            m_isClickForNext = touch.Held;
            return;
        }
        var _pos = TouchWorld;
        if (touch.Began)
        {
            if (mh_boxArea.Live && mh_boxArea.Contains(_pos)) f_StartSteering();
        }
        else if (!_isSteering) return;
        else if (touch.Held)
        {
            C_Audio.f_PlayPeriod();
            mc_crane.f_FollowMe(_pos);
        }
        // Let go, or a release the game never saw (the finger went off the window): the crane acts here.
        else f_Release(_pos);
    }

    void f_Release(Vector2 _pos)
    {
        mc_hint.Disarm();
        _isSteering = false;
        C_Audio.f_StopPeriod();
        TakesTouch = false;
        var p = mc_crane.f_ClickUp(_pos);
        if (f_LogToGrip(_pos, p) is { } wood)
        {
            World.Log.Info($"Pick: the crane grips log {Array.IndexOf(mc_woods.mmc_wood, wood)}");
            C_Audio.f_PlayOneShot(SoundGrip);
            mc_crane.f_MovingOK(wood, _pos);
        }
        else
        {
            World.Log.Info("Pick: the crane lets go over no log and goes back up");
            mc_crane.f_MovingCallback();
        }
    }

    /// <summary>
    /// The log the crane takes on a release: the one under the sight or the one under the finger (the eye puts the
    /// finger on the log itself), whichever lies nearer to what is over it; none if neither is over a log.
    /// </summary>
    static C_MG_Pick_Wood f_LogToGrip(Vector2 _finger, Vector3 _grip)
    {
        var sight = new Vector2(_grip.X, _grip.Y);
        Probe.Cast(sight, _grip.Z, WoodTag, out C_MG_Pick_Wood underSight);
        Probe.Cast(_finger, _grip.Z, WoodTag, out C_MG_Pick_Wood underFinger);
        if (underSight == null || underFinger == null) return underSight ?? underFinger;
        return Vector2.Distance(f_Middle(underFinger), _finger) < Vector2.Distance(f_Middle(underSight), sight) ? underFinger : underSight;
    }

    /// <summary>
    /// The demo's turn: the finger goes down, steers the sight over a log lying on the ground and lets go; now and
    /// then it lets go a little beside it.
    /// </summary>
    public override IEnumerator f_AutoPlay(AutoPlayer _player)
    {
        yield return _player.Think(0.6f, 1.3f);
        var logs = mc_woods.mmc_wood.Where(w => w.mh_boxCollider.Live).ToList();
        if (logs.Count == 0) yield break;
        var log = _player.Pick(logs);
        var target = f_Middle(log);
        if (_player.Chance()) target = new Vector2(target.X, MissY);
        var to = f_FingerOver(target);
        var crane = Flat(mc_crane.mh_transCrane.Position);
        var from = crane + new Vector2(_player.Between(-0.3f, 0.3f), -0.1f);
        _player.Press(from);
        yield return AutoPlayer.Frames(4);
        yield return _player.Glide(from, to, _player.Between(0.8f, 1.3f), 0.1f);
        // The child waits for the crane to catch up before letting go.
        for (float t = 0; t < 2f && Vector2.Distance(Flat(mc_crane.mh_craneRay.Position), target) > 0.03f; t += Time.DeltaTime)
            yield return null;
        _player.Release(to);
        yield return AutoPlayer.Until(() => TakesTouch || !mh_trans.ActiveInHierarchy);
    }
}
