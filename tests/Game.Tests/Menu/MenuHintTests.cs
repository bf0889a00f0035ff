using Game.Core;
using Game.Menu;
using Game.Tests.Support;

namespace Game.Tests.Menu;

/// <summary>The hint hand on the menu's screens: what it shows is what the screen waits for, and doing it works.</summary>
public class MenuHintTests
{
    static HintHand Hint => C_Menu.mc_this.mc_hint;
    static Vector2 Tip => new(Hint.Transform.Position.X, Hint.Transform.Position.Y);

    /// <summary>Waits for the hand and follows one whole showing: where the fingertip starts and where it ends.</summary>
    static (Vector2 from, Vector2 to) OneShowing(GameRun run, double within)
    {
        Assert.True(run.Until(() => Hint.mb_showing, within), "the hand comes");
        var from = Tip;
        var to = from;
        while (Hint.mb_showing) { to = Tip; run.Frames(1); }
        return (from, to);
    }

    [Fact]
    public void After_six_quiet_seconds_the_hand_taps_play_then_drags_a_locomotive_down_and_then_taps_next()
    {
        using var run = new GameRun();
        run.Seconds(5.5);
        Assert.False(Hint.mb_showing, "not before six seconds");
        Assert.True(run.Until(() => Hint.mb_showing, 1.5), "the hand comes");
        while (Hint.mb_showing)
        {
            Assert.True(Vector2.Distance(Tip, run.Position("Button Play")) < 1e-3f, "it taps the play button, bobbing with it");
            run.Frames(1);
        }

        run.ToLocomotiveSelection();
        var (from, to) = OneShowing(run, 8);
        // Onto the locomotive's silhouette, as the main view shows it...
        var silhouette = C_Sostav.mc_this.mmh_objSiluets[0].GetComponentInChildren<Host.SpriteRenderer>()!.WorldBounds;
        var low = MenuSteps.OnScreen(new Vector3(silhouette.X, silhouette.Y, 0));
        var high = MenuSteps.OnScreen(new Vector3(silhouette.Right, silhouette.Top, 0));
        Assert.InRange(to.X, low.X, high.X);
        Assert.InRange(to.Y, low.Y, high.Y);
        // ...from the open cell most nearly above it, so the drag goes down more than sideways.
        var cell = C_SelectTrain.mc_this.mlh_cells.Where(c => !c.mh_objcellLock.ActiveSelf).MinBy(c => MathF.Abs(c.Transform.Position.X - to.X));
        Assert.NotNull(cell);
        Assert.True(Vector2.Distance(from, Flat(cell.Transform.Position) + SelectTrainSceneData.HintGrip) < 1e-3f, "from the cell above");
        Assert.True(MathF.Abs(to.X - from.X) < from.Y - to.Y, "down more than sideways");

        // The child copies the gesture: a locomotive comes onto the track and the next button arrives.
        run.Host.Drag(from, to, 20);
        Assert.True(run.Until(() => C_Sostav.mc_this.mh_boxColliderButNext.Enabled, 8), "the copied drag places a locomotive");
        var (nextFrom, _) = OneShowing(run, 8);
        Assert.True(Vector2.Distance(nextFrom, run.NextButton()) < 1e-3f, "then it taps the next button");
    }
}
