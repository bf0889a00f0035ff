using System.Collections;
using Game.Core;
using Host;

namespace Game.Menu;

/// <summary>
/// The command line's --start-screen: the menu opens straight on locomotive or wagon selection (for screenshots
/// and the benchmark). For wagon selection the first locomotive stands on the track, and the wagons given with
/// --wagons are placed one after the other as if dragged there, in fast motion, so that all of them stand
/// within about two seconds.
/// </summary>
public sealed class MenuShortcut : Component
{
    /// <summary>How much faster than life the given wagons are placed.</summary>
    public const float FastMotion = 8f;

    static C_Enums.Scene? _screen;
    static int[] _wagons = Array.Empty<int>();

    [RunReset]
    static void ResetRun()
    {
        _screen = null;
        _wagons = Array.Empty<int>();
    }

    public static void Arm(C_Enums.Scene screen, IReadOnlyList<int> wagons)
    {
        _screen = screen;
        _wagons = wagons?.ToArray() ?? Array.Empty<int>();
    }

    /// <summary>Opens the asked-for screen instead of the title screen; false when nothing was asked for.</summary>
    public static bool f_Open(C_Menu menu)
    {
        if (_screen == null) return false;
        var shortcut = menu.GameObject.AddComponent<MenuShortcut>();
        shortcut.StartCoroutine(shortcut.Open(menu, _screen.Value));
        _screen = null;
        return true;
    }

    IEnumerator Open(C_Menu menu, C_Enums.Scene screen)
    {
        C_Audio.f_PlayMusic(Tunes.Selected);
        menu.mc_inputGame.f_ActiveOff();
        menu.mc_selectTrain.f_ActiveOn();
        if (screen != C_Enums.Scene.selVagon) yield break;

        var train = menu.mc_selectTrain.f_TakeTrain(0, Vector2.Zero);
        train.f_SetLayers("Water");
        train.Transform.LocalPosition = train.f_GetPosInSostave();
        train.Transform.LocalScale = Vector3.One;
        menu.OnFader(C_Enums.Scene.selVagon);
        if (_wagons.Length == 0) yield break;
        Time.TimeScale = FastMotion;
        foreach (int n in _wagons)
        {
            while (C_SelectTrain.mc_this.mh_boxColliderPanelBlock.ActiveSelf) yield return null;
            menu.mc_selectVagon.f_TakeVagon(n, Vector2.Zero);
            menu.mc_sostav.StartCoroutine(nameof(C_Sostav.SetVagonPosition));
        }
        while (C_SelectTrain.mc_this.mh_boxColliderPanelBlock.ActiveSelf) yield return null;
        Time.TimeScale = 1;
        Debug.Log($"Start screen: {_wagons.Length} wagon(s) placed");
    }
}
