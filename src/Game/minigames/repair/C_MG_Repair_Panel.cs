/*
 * Moves the repair from phase to phase and slides the tool panel in and out around them. f_Init
 * puts the panel out of view at phase 0; f_Show starts the Show coroutine, which enters phase 0
 * and calls f_WaitForTool once the slide is over. Later phases enter through f_ActiveItemType,
 * where a number past the hammer starts Hide, the end of the game.
 */
using System.Collections;
using Game.Core;
using Game.Journey;
using Host;

namespace Game.MiniGames.Repair;

/// <summary>
/// The tool panel: it slides down from above the view with the rail, the spike and the hammer, lights the tool of
/// the current phase and greys the others, and slides away when the last spike is in; then the salute, and the
/// road train goes on.
/// </summary>
public sealed class C_MG_Repair_Panel : Component
{
    public const float HiddenY = 3.4f, ShownY = 1.99f, SlideSpeed = 0.89f;
    public const int SoundShow = Sounds.PanelShow, SoundHide = Sounds.PanelHide;
    public const int Tasks = 3;

    public Transform mh_trans;
    public string mp_relsaNormal, mp_relsaSiluet, mp_kostulNormal;
    /// <summary>
    /// The index is the phase number as well as m_itemType, so the order has to stay rail, spike,
    /// hammer.
    /// </summary>
    public C_MG_Repair_Item[] mmh_items = new C_MG_Repair_Item[3];
    public C_MG_Repair_Kostul[] mmh_kostuls = new C_MG_Repair_Kostul[3];

    /// <summary>The phase: 0 rails, 1 spikes, 2 blows, 3 done.</summary>
    public static int m_indexActiveItem;

    [RunReset] static void ResetRun() => m_indexActiveItem = 0;

    public void f_Init()
    {
        m_indexActiveItem = 0;
        f_SetY(HiddenY);
        mh_trans.GameObject.SetActive(false);
    }

    public void f_Show()
    {
        mh_trans.GameObject.SetActive(true);
        StartCoroutine(nameof(Show));
    }

    public void f_ActiveItemType(int _indexActiveItem)
    {
        m_indexActiveItem = _indexActiveItem;
        for (int i = 0; i < mmh_items.Length; i++)
            if (i == _indexActiveItem) mmh_items[i].f_Enable();
            else mmh_items[i].f_Disable();
        switch (_indexActiveItem)
        {
            case C_MG_Repair_Item.Rail:
                break;
            case C_MG_Repair_Item.Spike:
                foreach (var k in mmh_kostuls) k.f_Show();
                break;
            case C_MG_Repair_Item.Hammer:
                foreach (var k in mmh_kostuls) k.f_SetSphereCollider();
                break;
            default:
                // Phase 3 matches no index above, so all the tools are already grey here;
                // returning leaves StepsLeft as it is.
                StartCoroutine(nameof(Hide));
                return;
        }
        A_MiniGame.StepsLeft = Tasks;
    }

    void f_SetY(float _y)
    {
        var l = mh_trans.LocalPosition;
        mh_trans.LocalPosition = l with { Y = _y };
    }

    IEnumerator Show()
    {
        f_ActiveItemType(0);
        C_Audio.f_PlayOneShot(SoundShow, 0.5f);
        while (mh_trans.LocalPosition.Y > ShownY)
        {
            // The clamp ends the slide exactly at ShownY: 3.4 down to 1.99 at 0.89 a second takes
            // about 1.6 s.
            f_SetY(MathF.Max(ShownY, mh_trans.LocalPosition.Y - Time.DeltaTime * SlideSpeed));
            yield return null;
        }
        yield return new WaitForSeconds(0.1f);
        C_MG_Repair.mc_this.f_WaitForTool();
    }

    /// <summary>
    /// About 7 s pass from the start of this to the train's departure: 0.5, then 1.6 for the slide,
    /// 0.55 and 4.4.
    /// </summary>
    IEnumerator Hide()
    {
        yield return new WaitForSeconds(0.5f);
        C_Audio.f_PlayOneShot(SoundHide);
        while (mh_trans.LocalPosition.Y < HiddenY)
        {
            f_SetY(MathF.Min(HiddenY, mh_trans.LocalPosition.Y + Time.DeltaTime * SlideSpeed));
            yield return null;
        }
        yield return new WaitForSeconds(0.55f);
        A_MiniGame.Particles.f_PullSalut();
        yield return new WaitForSeconds(4.4f);
        C_ManagerSostav.mc_this.f_TrainMovingRigth(true, true);
    }
}
