using Game.Core;
using Game.Menu;
using Host;
using Host.Headless;

namespace Game.Tests.Support;

/// <summary>What a player does on the building screens, through the real input path (world points of the main view).</summary>
public static class MenuSteps
{
    /// <summary>Where the track is on screen: a vehicle let go here settles onto it.</summary>
    public static readonly Vector2 Track = new(0.2f, -0.1f);
    /// <summary>A spot of plain meadow: nothing there answers a touch.</summary>
    public static readonly Vector2 Meadow = new(0.3f, 0.2f);

    /// <summary>
    /// From the title screen to locomotive selection, waiting until the fade has cleared. After a ride the menu
    /// opens on locomotive selection by itself.
    /// </summary>
    public static void ToLocomotiveSelection(this GameRun run)
    {
        static bool Selecting() => C_Menu.me_scenaCur == C_Enums.Scene.selTrain;
        Assert.True(run.Until(() => run.Find("Title Screen")?.ActiveInHierarchy == true || Selecting(), 20), "the title screen is up");
        if (!Selecting())
        {
            run.Seconds(0.5);
            run.Tap("Button Play");
        }
        Assert.True(run.Until(Selecting, 5), "locomotive selection opens");
        Assert.True(run.Until(() => run.Find("Fader") is { ActiveSelf: false }, 3), "the fade clears");
    }

    public static void Move(this GameRun run, Vector2 world, double dt = HeadlessHost.FrameSeconds)
    {
        run.Host.Platform.PointerMove(run.Host.ToScreen(world));
        run.Host.Frame(dt);
    }

    /// <summary>The finger goes down, moves to each point in turn (a frame each) and stays down.</summary>
    public static void PressAndMove(this GameRun run, Vector2 from, params Vector2[] path)
    {
        run.Host.Press(from);
        foreach (var p in path) run.Move(p);
    }

    public static Vector2 CellPoint(A_SelectScreen screen, int n)
    {
        var p = screen.mlh_cells[n].Transform.Position;
        return new Vector2(p.X, p.Y);
    }

    /// <summary>Pulls vehicle n down out of its cell and lets it go at a point.</summary>
    public static void PullOut(this GameRun run, A_SelectScreen screen, int n, Vector2 dropAt)
    {
        var cell = CellPoint(screen, n) + new Vector2(0, 0.08f);
        run.PressAndMove(cell, cell - new Vector2(0, 0.15f), Vector2.Lerp(cell, dropAt, 0.5f), dropAt);
        run.Host.Release(dropAt);
    }

    /// <summary>Takes locomotive n to the track and waits until it has settled and the hand has brought the next button.</summary>
    public static void PlaceLocomotive(this GameRun run, int n)
    {
        run.PullOut(C_SelectTrain.mc_this, n, Track);
        Assert.True(run.Until(() => C_Sostav.mc_this.mh_boxColliderButNext.Enabled, 6), "the next button arrives");
    }

    public static Vector2 NextButton(this GameRun run) => run.Position("Button Next");

    /// <summary>On to wagon selection: the next button, the drive off, the fade, and the locomotive rolling back in.</summary>
    public static void ToWagonSelection(this GameRun run, int locomotive = 0)
    {
        run.ToLocomotiveSelection();
        run.PlaceLocomotive(locomotive);
        run.Host.Tap(run.NextButton());
        Assert.True(run.Until(() => C_Menu.me_scenaCur == C_Enums.Scene.selVagon, 10), "wagon selection opens");
        Assert.True(run.Until(() => !PanelBlocked, 8), "the train has rolled in and the camera widened");
    }

    public static bool PanelBlocked => C_SelectTrain.mc_this.mh_boxColliderPanelBlock.ActiveSelf;

    /// <summary>Takes wagon n behind the train and waits for it to settle and the camera to widen.</summary>
    public static void PlaceWagon(this GameRun run, int n)
    {
        run.PullOut(C_SelectVagon.mc_this, n, Track);
        Assert.True(PanelBlocked, "the panel is blocked while the wagon settles");
        Assert.True(run.Until(() => !PanelBlocked, 6), "the wagon settles and the camera widens");
    }

    /// <summary>The main-view point over a point of the consist's world (the consist camera draws it there).</summary>
    public static Vector2 OnScreen(Vector3 consistPoint)
    {
        var consist = C_Sostav.mc_this.mhc_cameraAdd;
        var main = Camera.Main;
        Assert.NotNull(main);
        return main.ScreenToWorld(consist.WorldToScreen(new Vector2(consistPoint.X, consistPoint.Y)));
    }

    /// <summary>The main-view point over the middle of placed wagon i.</summary>
    public static Vector2 PlacedWagon(int i)
    {
        var v = C_Sostav.mlc_sostav[i];
        return OnScreen(v.Transform.Position + new Vector3(0, 0.2f, 0));
    }
}
