using Host;

namespace Game.Services;

/// <summary>
/// What the title screen asks of the publisher's extras: the rate value, the quit confirmation, the site and
/// the rate dialog. Until the extras client is up, quitting closes the game and the others do nothing.
/// </summary>
public static class Extras
{
    public static int GetRateValue() => 0;
    public static void AppTryQuit() => World.Current.Quit();
    public static void ShowSite() { }
    public static void ShowRate(Action<int> onRated) { }
}
