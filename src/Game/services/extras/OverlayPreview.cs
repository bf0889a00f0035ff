using Host;
using Pelta.Extra;

namespace Game.Services;

/// <summary>
/// The debug option --show-overlay NAME: once the menu is up, opens one of the extras' overlays through the
/// extras themselves, so each can be looked at (and screenshot) in the real window.
/// </summary>
public static class OverlayPreview
{
    public static readonly string[] Names = { "quit", "rate", "popup", "toast", "gate" };

    public static void Arm(World world, string name)
    {
        void OnLoaded(string scene)
        {
            if (scene != Game.Menu.MenuSceneData.SceneName) return;
            world.Scenes.Loaded -= OnLoaded;
            world.Post(() => Show(name));
        }
        world.Scenes.Loaded += OnLoaded;
    }

    static void Show(string name)
    {
        var extra = PeltaExtra.getInstance;
        if (extra == null)
        {
            Debug.LogWarning($"--show-overlay {name}: the extras are not up");
            return;
        }
        switch (name)
        {
            case "quit": extra.AppTryQuit(); break;
            case "rate": extra.ShowRate(rate => Debug.Log($"Rate dialog answered {rate}")); break;
            case "popup":
                extra.PopupsShow(answer => Debug.Log($"Pop-up answered {answer}"), "A new engine!",
                    "The little blue engine has arrived at the station. Shall we go and see it?", "Yes", "No", "Later");
                break;
            case "toast": extra.ShowToastLong("All aboard! The train leaves soon."); break;
            case "gate": GrownUpsGate.Ask("a preview", () => Debug.Log("Gate preview passed")); break;
        }
    }
}
