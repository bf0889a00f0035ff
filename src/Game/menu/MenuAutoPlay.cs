using System.Collections;
using Game.Core;
using Game.Station;
using Host;
using static Host.Vectors;

namespace Game.Menu;

/// <summary>
/// The demo in the menu, as a child plays it: it presses Play on the title screen, pulls a locomotive and then
/// wagons out of their panels onto the track, presses on, and plays the platform until the train leaves.
/// </summary>
public static class MenuAutoPlay
{
    static bool Shows(C_Enums.Scene screen) => AutoPlayer.Scene(MenuSceneData.SceneName) && C_Menu.me_scenaCur == screen && AutoPlayer.Faded;
    static Vector2 Where(string name) => Flat(GameObject.FindByName(name).Transform.Position);

    /// <summary>From the title screen (or locomotive selection, after a ride) to the train's departure.</summary>
    public static IEnumerator Play(AutoPlayer player)
    {
        yield return AutoPlayer.Until(() => AutoPlayer.Scene(C_FaderMenu.GameScene) || Shows(C_Enums.Scene.selTrain)
            || Shows(C_Enums.Scene.input) && GameObject.FindByName("Button Play") is { ActiveInHierarchy: true });
        if (AutoPlayer.Scene(C_FaderMenu.GameScene)) yield break;
        if (Shows(C_Enums.Scene.input))
        {
            yield return player.Think(1.2f, 2f);
            yield return player.Tap(Where("Button Play"));
        }

        yield return AutoPlayer.Until(() => Shows(C_Enums.Scene.selTrain));
        yield return player.Think(0.8f, 1.5f);
        yield return PullOut(player, C_SelectTrain.mc_this, player.Pick(Cells(C_SelectTrain.mc_this)));
        yield return PressNext(player);

        yield return AutoPlayer.Until(() => Shows(C_Enums.Scene.selVagon) && !C_SelectTrain.mc_this.mh_boxColliderPanelBlock.ActiveSelf);
        for (int i = 0; i < C_SelectVagon.Places; i++)
        {
            yield return player.Think(0.5f, 1.2f);
            yield return PullOut(player, C_SelectVagon.mc_this, player.Pick(Cells(C_SelectVagon.mc_this)));
            yield return AutoPlayer.Until(() => !C_SelectTrain.mc_this.mh_boxColliderPanelBlock.ActiveSelf);
        }
        yield return PressNext(player);

        while (!AutoPlayer.Scene(C_FaderMenu.GameScene))
        {
            if (C_Menu.me_scenaCur == C_Enums.Scene.peron) yield return PeronAutoPlay.Step(player);
            yield return null;
        }
        Debug.Log("Auto play: the train has left for the ride");
    }

    /// <summary>The open cells of a selection panel that can be seen now.</summary>
    static List<int> Cells(A_SelectScreen screen)
    {
        var view = Camera.Main.View;
        return Enumerable.Range(0, screen.mlh_cells.Count)
            .Where(i => !screen.mlh_cells[i].mh_objcellLock.ActiveSelf)
            .Where(i => screen.mlh_cells[i].Transform.Position.X is var x && x > view.X + 0.2f && x < view.Right - 0.2f)
            .ToList();
    }

    /// <summary>Pulls a vehicle down out of its cell and carries it to the track.</summary>
    static IEnumerator PullOut(AutoPlayer player, A_SelectScreen screen, int cell)
    {
        var at = Flat(screen.mlh_cells[cell].Transform.Position) + new Vector2(0, 0.08f);
        var below = at - new Vector2(0, 0.2f);
        var track = new Vector2(0.15f + 0.3f * player.Between(0, 1), -0.1f);
        player.Press(at);
        yield return AutoPlayer.Frames(4);
        yield return player.Glide(at, below, 0.25f, 0);
        yield return player.Glide(below, track, 0.8f, 0.15f);
        yield return AutoPlayer.Frames(4);
        player.Release(track);
        yield return null;
    }

    static IEnumerator PressNext(AutoPlayer player)
    {
        yield return AutoPlayer.Until(() => C_Sostav.mc_this.mh_boxColliderButNext.Enabled);
        yield return player.Think(0.8f, 1.4f);
        yield return player.Tap(Flat(C_Sostav.mc_this.mh_boxColliderButNext.Transform.Position));
    }
}
