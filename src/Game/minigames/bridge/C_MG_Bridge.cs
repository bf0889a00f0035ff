using System.Collections;
using Game.Core;
using Game.Journey;
using Host;
using static Host.Vectors;

namespace Game.MiniGames.Bridge;

/// <summary>
/// The bridge: it rolls in over the river and comes to rest; the ground shakes, the supports wobble, tear off
/// one after another and fall into the water; pale silhouettes show where they stood; the tray brings the five
/// pieces, and the child drags each onto the silhouette with its number and its sign. When all five stand,
/// stars and balloons go up, the tray leaves and the train crosses the bridge and hands back.
/// </summary>
public sealed class C_MG_Bridge : A_MiniGame
{
    /// <summary>
    /// The share of a piece's area that must lie over a support for the drop to land on it: a piece half off its
    /// silhouette to the side and half off upwards still covers it to the eye, and stands.
    /// </summary>
    public const float DropOverlap = 0.2f;

    public C_MG_Bridge_Volnu mc_volnu;
    public C_MG_Bridge_Support[] mc_suppors = Array.Empty<C_MG_Bridge_Support>();
    public C_MG_Bridge_Panel mc_panel;
    /// <summary>Shows a waiting child the drag of a piece onto its silhouette.</summary>
    public HintHand mc_hint;

    public static C_MG_Bridge mc_this;
    /// <summary>The piece being dragged or flying back; none otherwise.</summary>
    public static C_MG_Bridge_Item mc_itemActive;

    /// <summary>The demo's last piece dropped on a wrong silhouette: it goes to its own next.</summary>
    C_MG_Bridge_Item _autoMissed;

    [RunReset]
    static void ResetRun()
    {
        mc_this = null;
        mc_itemActive = null;
    }

    public override void f_Init() => mc_this = this;

    public override void f_Show_MiniGame()
    {
        C_Audio.f_PlayMusic(Tunes.Bridge);
        IsPlaying = false;
        mh_trans.SetActive(true);
        // The set rolls in whole: every support built, the river calm, the tray waiting above the view.
        foreach (var support in mc_suppors) support.f_Reset();
        mc_volnu.f_Stop();
        mc_panel.f_Reset();
        mc_hint.Disarm();
        mc_itemActive = null;
        StepsLeft = mc_suppors.Length;
        f_StartApproach();
    }

    protected override void OnApproached() => f_Shake();

    void f_Shake()
    {
        C_Audio.f_SetPeriod(33, 1.8f);
        foreach (var support in mc_suppors) support.f_Shake();
        mc_volnu.f_Start();
    }

    /// <summary>A support has fallen; after the last, the silhouettes.</summary>
    public void f_ShakeOK()
    {
        if (!StepDone()) return;
        C_Audio.f_StopPeriod();
        StepsLeft = mc_suppors.Length;
        mc_volnu.f_Stop();
        foreach (var support in mc_suppors) support.f_ShowSiluet();
    }

    /// <summary>A silhouette is fully shown; after the last, the tray.</summary>
    public void f_ShowSiluetOK()
    {
        if (!StepDone()) return;
        StepsLeft = mc_suppors.Length;
        mc_panel.f_Show();
    }

    /// <summary>A piece has settled on its support; after the last, the tray leaves.</summary>
    public void f_ItemOK(C_MG_Bridge_Support _support)
    {
        StepsLeft -= 1;
        _support.f_ShowNormal();
        mc_itemActive = null;
        f_ArmHint();
        if (StepsLeft == 0) mc_panel.f_Hide();
        else TakesTouch = true;
    }

    /// <summary>The hint shows the lowest piece still on the tray going to its silhouette; none once all stand.</summary>
    public void f_ArmHint()
    {
        var next = mc_panel.mm_item.Where(i => i.GameObject.ActiveSelf).OrderBy(i => i.f_GetID()).FirstOrDefault();
        if (next == null)
        {
            mc_hint.Disarm();
            return;
        }
        var support = mc_suppors.First(s => s.f_GetID() == next.f_GetID());
        mc_hint.ArmDrag(() => Flat(next.mh_trans.Position), () => Flat(support.f_GetPosStart()));
    }


    protected override void Update()
    {
        if (!f_TouchOpen()) return;
        var touch = World.Touch;
        if (touch.Began)
        {
            // Tags are shared: only an object that is a piece counts.
            if (CastTouch(out var hit) && hit.GameObject.Tag == BridgeSceneData.ItemTag
                && hit.GameObject.GetComponent<C_MG_Bridge_Item>() is { } item)
                mc_itemActive = item.f_ClickDown();
        }
        else if (mc_itemActive == null) return;
        else if (touch.Held) mc_itemActive.f_ClickPress(TouchWorld);
        // Let go, or a release the game never saw (an overlay took the finger): the piece is dropped here.
        else f_Drop(mc_itemActive);
    }

    /// <summary>
    /// The piece is let go: it lands on the support it covers most, if it covers one well enough; on its own
    /// support it glides into place, on another one or anywhere else it flies back to the tray.
    /// </summary>
    void f_Drop(C_MG_Bridge_Item _item)
    {
        _item.f_ClickPress(TouchWorld);
        _item.f_BoxColliderStatus(false);
        TakesTouch = false;
        var support = f_SupportUnder(_item.f_GetBounds());
        if (support == null) _item.f_MovingCallback(Sounds.ItemDown);
        else if (support.f_GetID() == _item.f_GetID()) _item.f_MovingOK(support);
        else _item.f_MovingCallback(Sounds.MapPointMiss);
    }

    C_MG_Bridge_Support f_SupportUnder(RectF _piece)
    {
        C_MG_Bridge_Support best = null;
        float bestArea = DropOverlap * _piece.Width * _piece.Height;
        foreach (var support in mc_suppors)
        {
            if (support.GetComponent<BoxCollider>() is not { Live: true } box) continue;
            float area = Overlap(_piece, box.WorldBounds);
            if (area < bestArea) continue;
            best = support;
            bestArea = area;
        }
        return best;
    }

    static float Overlap(RectF a, RectF b) =>
        MathF.Max(0, MathF.Min(a.Right, b.Right) - MathF.Max(a.X, b.X)) * MathF.Max(0, MathF.Min(a.Top, b.Top) - MathF.Max(a.Y, b.Y));

    /// <summary>
    /// One piece carried from the tray to its silhouette, as a child would: now and then to a wrong silhouette
    /// first, and then, once it has flown back, to its own.
    /// </summary>
    public override IEnumerator f_AutoPlay(AutoPlayer _player)
    {
        var onTray = mc_panel.mm_item.Where(i => i.GameObject.ActiveSelf).ToList();
        if (!f_TouchOpen() || mc_itemActive != null || onTray.Count == 0) yield break;
        var item = onTray.Contains(_autoMissed) ? _autoMissed : _player.Pick(onTray);
        var target = mc_suppors.First(s => s.f_GetID() == item.f_GetID());
        var wrong = mc_suppors.Where(s => s != target && !s.f_IsStanding()).ToList();
        if (item != _autoMissed && wrong.Count > 0 && _player.Chance())
        {
            target = _player.Pick(wrong);
            _autoMissed = item;
        }
        yield return _player.Think(0.6f, 1.4f);
        if (!f_TouchOpen()) yield break;
        yield return _player.Drag(Flat(item.mh_trans.Position), Flat(target.f_GetPosStart()), 0.9f, 0.15f);
        yield return AutoPlayer.Until(() => mc_itemActive == null || !mh_trans.ActiveInHierarchy);
    }
}
