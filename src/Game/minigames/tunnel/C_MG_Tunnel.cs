using System.Collections;
using Game.Core;
using Game.Journey;
using Host;
using static Host.Vectors;

namespace Game.MiniGames.Tunnel;

/// <summary>
/// The tunnel: the road train stops before a mountain and drives into it, and behind a fade the puzzle opens: a
/// field of tiles to turn with taps until the track leads from the left of the middle row into the tunnel's
/// mouth. The start button sends the small train in; a crash restarts the level as it was stored, and when
/// every piece is through, the salute plays, the view fades back to the ride and the road train drives through.
/// </summary>
public sealed class C_MG_Tunnel : A_MiniGame
{
    public const int Music = Tunes.Tunnel, StartSound = Sounds.MagicEnd, MissSound = Sounds.MapPointMiss;
    public const float SignDelay = 0.89f, WinDelay = 3.77f;

    public Transform mh_transGora;
    /// <summary>The set's track and mountain, which the puzzle covers: hidden while it is up, so they cost no drawing.</summary>
    public GameObject[] mmh_approach = Array.Empty<GameObject>();
    public C_MG_Tunnel_Sostav mc_sostav;
    public C_MG_Tunnel_But mc_butStart;
    public C_MG_Tunnel_But mc_butFinish;
    public Curve mac_butShow, mac_butHide, mac_butFinish;
    public C_MG_Tunnel_Field mc_field;
    /// <summary>Shows a child who waits which tile to turn next, or the start button once the way is laid.</summary>
    public HintHand mc_hint;

    public static C_MG_Tunnel mc_this;

    /// <summary>The demo presses start too early at most once per visit.</summary>
    bool _isHurried;

    [RunReset] static void ResetRun() => mc_this = null;

    public override void f_Init()
    {
        mc_this = this;
        mc_field.f_Init();
        mc_sostav.f_Init();
    }

    protected override float ApproachLimit => 0.985f;

    public override void f_Show_MiniGame()
    {
        C_Audio.f_PlayMusic(Music);
        IsPlaying = true;
        TakesTouch = false;
        mh_trans.SetActive(true);
        f_ShowApproach(true);
        mc_field.GameObject.SetActive(false);
        mc_butStart.GameObject.SetActive(false);
        mc_butFinish.GameObject.SetActive(false);
        mc_sostav.mh_root.SetActive(false);
        mc_sostav.f_Init();
        mc_field.f_Reset();
        _isHurried = false;
        f_StartApproach();
    }

    /// <summary>The scenery has stopped before the mountain: the road train drives into the tunnel.</summary>
    protected override void OnApproached() => C_ManagerSostav.mc_this.f_TrainMovingRigth(false, false);

    /// <summary>The road train is inside the mountain.</summary>
    public void f_GoMiniGame() => FadeThen(nameof(OnGoMiniGame));

    public void OnGoMiniGame(C_Enums.Scene _scena)
    {
        f_ShowApproach(false);
        mc_field.f_Show();
        Invoke(nameof(ShowButFinish), SignDelay);
    }

    /// <summary>The ride's world and the set's track and mountain, all covered by the puzzle while it is up.</summary>
    void f_ShowApproach(bool _isShown)
    {
        foreach (var go in mmh_approach) go.SetActive(_isShown);
        ShakeCamera.Enabled = _isShown;
    }

    void ShowButFinish() => mc_butFinish.f_Show(mac_butShow);

    /// <summary>The demonstration is over: the start button and the tiles take touches.</summary>
    public void f_StartGame()
    {
        mc_butStart.f_Ready();
        TakesTouch = true;
        f_ArmHint();
    }

    /// <summary>A tile has finished its turn: touch opens again and the hint looks for the next step.</summary>
    public void f_TurnDone()
    {
        TakesTouch = true;
        f_ArmHint();
    }

    /// <summary>The turns the way into the tunnel still needs (tile index, taps), found by searching the tiles; null if none lead there.</summary>
    Dictionary<int, int> f_NextTaps()
    {
        var (types, rotates) = f_Model();
        return TunnelTrack.Solve(types, rotates);
    }

    void f_ArmHint()
    {
        var taps = f_NextTaps();
        var target = taps is { Count: > 0 } ? mc_field.f_Cells()[taps.Keys.Min()].Transform : mc_butStart.Transform;
        mc_hint.ArmTap(() => Flat(target.Position));
    }

    protected override void Update()
    {
        if (!f_TouchOpen() || !World.Touch.Began || !CastTouch(out var touched)) return;
        var hit = touched.GameObject;
        // Tags are shared across the ride: only our own tiles and our own start button count.
        if (hit.Tag == C_MG_Tunnel_Cell.Tag && hit.GetComponent<C_MG_Tunnel_Cell>() is { } cell && cell.Transform.Parent == mc_field.mh_transCells)
        {
            TakesTouch = cell.f_Click();
            if (!TakesTouch) return;
            // A tile that does not turn says so: the miss sound, and it shakes its head.
            C_Audio.f_PlayOneShot(MissSound);
            C_NotThisOne.f_Play(cell.mh_trans);
        }
        else if (hit.Tag == C_MG_Tunnel_But.Tag && hit.GetComponent<C_MG_Tunnel_But>() == mc_butStart)
        {
            C_Audio.f_PlayOneShot(StartSound);
            TakesTouch = false;
            mc_hint.Disarm();
            mc_butStart.f_ClickDown(mac_butHide);
        }
    }

    /// <summary>One piece has driven into the tunnel; after the last, the salute.</summary>
    public void f_FinishOK()
    {
        StepsLeft -= 1;
        mc_butFinish.f_FinishOK(mac_butFinish);
        if (StepsLeft != 0) return;
        World.Log.Info($"Tunnel level {C_MG_Tunnel_Field.m_indexField}: every piece is through");
        C_Audio.f_StopPeriod();
        Particles.f_PullSalut();
        Invoke(nameof(f_TrainMovingRigth), WinDelay);
    }

    /// <summary>One piece has finished crashing; after the last, the level starts again behind a fade.</summary>
    public void f_TaranOK()
    {
        if (!StepDone()) return;
        World.Log.Info($"Tunnel level {C_MG_Tunnel_Field.m_indexField}: the train has crashed; the level starts again");
        FadeThen(nameof(OnReStartMiniGame));
    }

    public void OnReStartMiniGame(C_Enums.Scene _scena)
    {
        mc_field.f_Reset();
        mc_sostav.f_Init();
        f_StartGame();
    }

    /// <summary>Back to the ride behind a fade: the road train crosses to the right through the mountain and hands back.</summary>
    void f_TrainMovingRigth() => FadeThen(nameof(OnBackToRide));

    public void OnBackToRide(C_Enums.Scene _scena)
    {
        mc_field.GameObject.SetActive(false);
        f_ShowApproach(true);
        C_ManagerSostav.mc_this.f_ResetPos();
        C_ManagerSostav.mc_this.f_TrainMovingRigth(true, false);
    }

    /// <summary>The tiles' types and rotations as they stand now, in index order.</summary>
    public (int[] types, int[] rotates) f_Model()
    {
        var cells = mc_field.f_Cells();
        return (cells.Select(c => c.m_type).ToArray(), cells.Select(c => c.m_rotateUp).ToArray());
    }

    /// <summary>
    /// The demo's turn, as a child plays: a look at the field, then a tap on a tile that the track still needs
    /// turned (found by searching the tiles), or on start once the way is laid; now and then start comes first.
    /// </summary>
    public override IEnumerator f_AutoPlay(AutoPlayer _player)
    {
        if (!mc_butStart.mh_boxCollider.Live) yield break;
        yield return _player.Think(0.6f, 1.4f);
        if (!f_TouchOpen()) yield break;
        var taps = f_NextTaps();
        bool hurry = !_isHurried && _player.Chance();
        _isHurried = true;
        if (taps == null || taps.Count == 0 || hurry)
        {
            yield return _player.Tap(Flat(mc_butStart.Transform.Position));
            yield break;
        }
        var cell = mc_field.f_Cells()[_player.Pick(taps.Keys.ToList())];
        yield return _player.Tap(Flat(cell.f_GetPos()));
    }
}
