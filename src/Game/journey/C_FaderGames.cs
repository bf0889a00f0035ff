using Game.Core;

namespace Game.Journey;

/// <summary>The game scene's fader: it fades the ride in from black and leads the way back to the menu.</summary>
public sealed class C_FaderGames : C_FaderBase
{
    public const string MenuScene = "menu";
    /// <summary>Marks a fade-in at the start of the game scene.</summary>
    public const string FadeInMarker = "g";

    public void f_GoScenaMenu() => f_GoScena(MenuScene);

    public override void f_Hide()
    {
        m_methodCallback = FadeInMarker;
        SetAlpha(1);
        m_step = 1;
        m_isActive = false;
        GameObject.SetActive(true);
    }

    /// <summary>The opening fade has cleared: the ride begins.</summary>
    protected override void OnFadedIn()
    {
        if (m_methodCallback != FadeInMarker) return;
        m_methodCallback = "";
        C_Game.mc_this?.f_ChangeStatus_GameUpdate(true);
        C_Game.mc_this?.f_Start_BgCommon();
    }
}
