namespace Game.Core;

/// <summary>The menu scene's fader; it also leads the way into the ride.</summary>
public sealed class C_FaderMenu : C_FaderBase
{
    public const string GameScene = "game";

    public void f_GoScenaGames() => f_GoScena(GameScene);

    public override void f_Hide()
    {
        m_isGoNextScena = false;
        m_step = 1;
        m_isActive = false;
        m_methodCallback = "menu";
        GameObject.SetActive(true);
    }
}
