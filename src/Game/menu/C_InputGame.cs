using Game.Core;
using Host;
using Game.Services;
using Pelta.Extra;

namespace Game.Menu;

/// <summary>The title screen: play, quit, the publisher's site and rating.</summary>
public sealed class C_InputGame : Component, I_ScenaActivity
{
    public GameObject mh_objRate;
    public GameObject mh_objPlay;
    /// <summary>The title's heading, put away while a card is open so that nothing of it shows around the card.</summary>
    public GameObject mh_objHeading;

    public void f_Init() { }

    public void f_ActiveOn()
    {
        C_Menu.mc_this?.mc_sostav?.f_ActiveOff();
        GameObject.SetActive(true);
        C_Menu.me_scenaCur = C_Enums.Scene.input;
        if (PeltaExtra.getInstance?.GetRateValue() > 0) mh_objRate.SetActive(false);
        var play = mh_objPlay.Transform;
        C_Menu.mc_this?.mc_hint?.ArmTap(() => new Vector2(play.Position.X, play.Position.Y));
    }

    public void f_ActiveOff() => GameObject.SetActive(false);

    protected override void Update()
    {
        var touch = World.Touch;
        mh_objHeading.SetActive(!touch.Suppressed);
        // While an overlay owns the touch, Esc is its answer, not ours.
        if (!touch.Suppressed && World.Keys.Take(Key.Escape)) { AppTryQuit(); return; }
        if (!touch.Began) return;
        if (C_Menu.f_Raycast(touch.Position, MenuTags.Button))
            C_Menu.m_hit.GameObject.GetComponent<C_Button>()?.f_Click(this, nameof(OnButtonClick));
    }

    public void OnButtonClick(C_Enums.Button _buttonClick)
    {
        switch (_buttonClick)
        {
            case C_Enums.Button.goExit: AppTryQuit(); break;
            // The site and the rating lead out of the game: a grown-up opens them.
            case C_Enums.Button.goPelta when PeltaExtra.getInstance is { } extra:
                GrownUpsGate.Ask("the site", extra.ShowSite);
                break;
            case C_Enums.Button.goRate when PeltaExtra.getInstance is { } extra:
                GrownUpsGate.Ask("a rating", () => extra.ShowRate(rate => { if (rate > 0) mh_objRate.SetActive(false); }));
                break;
            case C_Enums.Button.goNext:
                C_Menu.mc_this.mc_faderMenu.f_Start(C_Menu.mc_this, nameof(C_Menu.OnFader), C_Enums.Scene.selTrain);
                break;
        }
    }

    /// <summary>The extras ask the player to confirm; until they are up, the game simply closes.</summary>
    static void AppTryQuit()
    {
        if (PeltaExtra.getInstance is { } extra) extra.AppTryQuit();
        else PeltaExtra.AppQuit();
    }
}
