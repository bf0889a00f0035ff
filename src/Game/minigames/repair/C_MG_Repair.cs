using System.Collections;
using Game.Core;
using Game.Journey;
using Host;

namespace Game.MiniGames.Repair;

/// <summary>
/// The repair: a heavy work train rolls over the track and shakes its rails off; silhouettes show where they
/// belong, and with the tool that is lit on the panel the player lays three rails, sets three spikes and drives
/// each spike in with five hammer blows. Then the panel goes, the salute plays and the road train drives on.
/// </summary>
public sealed class C_MG_Repair : A_MiniGame
{
    public const string ToolTag = "a", TargetTag = "b";
    public const int Music = Tunes.Repair;
    /// <summary>A blow shakes the ride's view this much, for this long.</summary>
    public const float KnockShake = 0.012f, KnockSeconds = 0.12f;
    /// <summary>The demo's one wrong drop: over the meadow, above the track.</summary>
    public const float WrongY = 0.1f;
    static readonly string[] ToolNames = { "rail", "spike", "hammer" };

    public C_MG_Repair_TrainBot mc_trainBot;
    public C_MG_Repair_Panel mc_panel;
    public Curve mac_relsaPadeniaX, mac_relsaPadeniaY, mac_molotokAndKostulDown;
    public C_MG_Repair_Relsa[] mm_relsa = new C_MG_Repair_Relsa[3];
    /// <summary>Shows a waiting child the way of the lit tool.</summary>
    public HintHand mc_hint;

    public static C_MG_Repair mc_this;
    /// <summary>The tool the finger holds.</summary>
    public static C_MG_Repair_Item mc_itemActive;

    bool _isWrongTried;

    [RunReset]
    static void ResetRun()
    {
        mc_this = null;
        mc_itemActive = null;
    }

    public override void f_Init()
    {
        mc_this = this;
        mc_trainBot.f_Init();
        mc_panel.f_Init();
    }

    public override void f_Show_MiniGame()
    {
        C_Audio.f_PlayMusic(Music);
        IsPlaying = true;
        TakesTouch = false;
        mc_itemActive = null;
        mh_trans.SetActive(true);
        f_StartApproach();
    }

    protected override void OnApproachFrame(float _stepCur) => mc_trainBot.f_SpizuRot(Time.DeltaTime * C_MG_Repair_TrainBot.SpokeSpeed);

    protected override void OnApproached() => mc_trainBot.f_MovingRigth();

    public void f_RelsaSiluetOK() { if (StepDone()) mc_panel.f_Show(); }
    public void f_ItemRelsaOK() { if (StepDone()) mc_panel.f_ActiveItemType(1); }
    public void f_ItemKostulOK() { if (StepDone()) mc_panel.f_ActiveItemType(2); }
    public void f_ItemKostulDown() { if (StepDone()) mc_panel.f_ActiveItemType(3); }

    /// <summary>The game waits for the lit tool again; the hint hand shows where it goes.</summary>
    public void f_WaitForTool()
    {
        TakesTouch = true;
        int phase = C_MG_Repair_Panel.m_indexActiveItem;
        if (phase > C_MG_Repair_Item.Hammer) { mc_hint.Disarm(); return; }
        var tool = mc_panel.mmh_items[phase];
        mc_hint.ArmDrag(tool.f_GetDropPoint, () => f_FingerGoal(phase, tool));
    }

    /// <summary>Where the finger takes the tool of a phase for it to come over the first place that still wants it.</summary>
    Vector2 f_FingerGoal(int _phase, C_MG_Repair_Item _tool) =>
        f_OpenTargets(_phase) is { Count: > 0 } targets ? f_FingerFor(_phase, _tool, targets[0]) : _tool.f_GetDropPoint();

    /// <summary>Where the finger takes a tool for it to come over a target; the hammer, for its face to.</summary>
    static Vector2 f_FingerFor(int _phase, C_MG_Repair_Item _tool, Vector2 _target)
    {
        if (_phase != C_MG_Repair_Item.Hammer) return _target;
        var face = _tool.f_GetRayForMolotok();
        return _target + _tool.f_GetDropPoint() - new Vector2(face.X, face.Y);
    }

    /// <summary>A hammer blow shakes the ride's view a little.</summary>
    public void f_Knock()
    {
        StopCoroutine(nameof(Knock));
        StartCoroutine(nameof(Knock));
    }

    IEnumerator Knock()
    {
        var cam = ShakeCamera.Transform;
        for (float t = 0; t < KnockSeconds; t += Time.DeltaTime)
        {
            float k = KnockShake * (1 - t / KnockSeconds);
            cam.LocalPosition = new Vector3(k * MathF.Sin(t * 170f), k * MathF.Cos(t * 230f), -10);
            yield return null;
        }
        cam.LocalPosition = new Vector3(0, 0, -10);
    }

    protected override void Update()
    {
        if (!f_TouchOpen()) return;
        var touch = World.Touch;
        var _pos = TouchWorld;
        if (touch.Began)
        {
            if (mc_itemActive != null) return;
            if (Probe.FromCamera(_pos, ToolTag, out C_MG_Repair_Item item)) mc_itemActive = item.f_ClickDown(_pos);
            // A grey tool is not the one now: it shakes its head.
            else if (mc_panel.mmh_items.FirstOrDefault(t => t.f_GetType() != C_MG_Repair_Panel.m_indexActiveItem && t.mh_spRen.WorldBounds.Contains(_pos)) is { } grey)
                C_NotThisOne.f_Play(grey.mh_trans);
        }
        else if (mc_itemActive == null) return;
        else if (touch.Held)
        {
            mc_itemActive.f_ClickPress(_pos);
            if (mc_itemActive.f_GetType() == C_MG_Repair_Item.Hammer && f_HammerOver(out var kostul)) f_Strike(kostul);
        }
        // Let go, or a release the game never saw (the finger went off the window): the tool is dropped here.
        else f_Drop(_pos);
    }

    bool f_HammerOver(out C_MG_Repair_Kostul _kostul)
    {
        var p = mc_itemActive.f_GetRayForMolotok();
        return Probe.Cast(new Vector2(p.X, p.Y), p.Z, TargetTag, out _kostul);
    }

    void f_Strike(C_MG_Repair_Kostul _kostul)
    {
        mc_hint.Disarm();
        World.Log.Info($"Repair: the hammer drives in spike {Array.IndexOf(mc_panel.mmh_kostuls, _kostul)}");
        mc_itemActive.f_MovingOK_KostulDown(_kostul);
        mc_itemActive = null;
        TakesTouch = false;
    }

    void f_Drop(Vector2 _pos)
    {
        mc_hint.Disarm();
        TakesTouch = false;
        var item = mc_itemActive;
        item.f_ClickUp(_pos);
        var at = item.f_GetDropPoint();
        switch (item.f_GetType())
        {
            case C_MG_Repair_Item.Rail when Probe.FromCamera(at, TargetTag, out C_MG_Repair_Relsa relsa):
                World.Log.Info($"Repair: the rail goes into gap {Array.IndexOf(mm_relsa, relsa)}");
                item.f_MovingOK_Relsa(relsa);
                break;
            case C_MG_Repair_Item.Spike when Probe.FromCamera(at, TargetTag, out C_MG_Repair_Kostul kostul):
                World.Log.Info($"Repair: a spike is set at place {Array.IndexOf(mc_panel.mmh_kostuls, kostul)}");
                item.f_MovingOK_Kostul(kostul);
                break;
            case C_MG_Repair_Item.Hammer when f_HammerOver(out var kostul):
                f_Strike(kostul);
                break;
            default:
                World.Log.Info($"Repair: the {ToolNames[item.f_GetType()]} was dropped where nothing wants it and flies back");
                item.f_MovingCallback(item.f_GetType() != C_MG_Repair_Item.Hammer);
                break;
        }
    }

    /// <summary>
    /// The demo's turn: the lit tool to a place that still needs it; once in the game the tool goes to a wrong
    /// place first, as a child's would.
    /// </summary>
    public override IEnumerator f_AutoPlay(AutoPlayer _player)
    {
        yield return _player.Think(0.6f, 1.4f);
        int phase = C_MG_Repair_Panel.m_indexActiveItem;
        if (phase > C_MG_Repair_Item.Hammer) yield break;
        var tool = mc_panel.mmh_items[phase];
        var from = tool.f_GetDropPoint();
        var targets = f_OpenTargets(phase);
        if (targets.Count == 0) yield break;
        var to = f_FingerFor(phase, tool, _player.Pick(targets));
        if (!_isWrongTried && _player.Chance())
        {
            _isWrongTried = true;
            to = new Vector2(to.X, WrongY);
        }
        yield return _player.Drag(from, to, _player.Between(0.7f, 1.2f), 0.2f);
        yield return AutoPlayer.Until(() => TakesTouch || !mh_trans.ActiveInHierarchy);
    }

    /// <summary>Where the tool of a phase is still wanted, as touch points.</summary>
    List<Vector2> f_OpenTargets(int _phase) => _phase switch
    {
        C_MG_Repair_Item.Rail => f_Middles(mm_relsa.Select(r => (Collider)r.mh_boxCollider)),
        C_MG_Repair_Item.Spike => f_Middles(mc_panel.mmh_kostuls.Select(k => (Collider)k.mh_boxCollider)),
        _ => f_Middles(mc_panel.mmh_kostuls.Select(k => (Collider)k.mh_sphereCollider)),
    };

    static List<Vector2> f_Middles(IEnumerable<Collider> _areas) =>
        _areas.Where(c => c.Live).Select(c => c.Transform.TransformPoint(c.Center)).ToList();
}
