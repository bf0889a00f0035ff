/*
 * Checks that a platform visit carries on when animals lack their animation driver and when the
 * hippo is tapped while he calls. Both tests play on through the normal steps and finish by
 * asserting that nothing failed during the run.
 */
using Game.Station;
using Game.Tests.Support;
using Host;
using static Game.Tests.Support.StationSteps;

namespace Game.Tests.Station;

public class RobustnessTests
{
    [Fact]
    public void Animals_without_their_animation_driver_still_walk_in_show_their_destination_and_hide()
    {
        using var run = new GameRun();
        run.Frames(1);
        // Every animal loses its driver before the platform is entered, so whichever one is drawn
        // has to manage without it.
        foreach (var a in C_Peron.mc_this.mmc_Animals) a.mc_anime = null;
        run.ToPlatform();
        run.WaitForMap();
        // Kept in a variable because the test examines this animal after it has walked off.
        var animal = C_Peron.mc_animalActive;
        Assert.True(animal.mh_trans.LocalPosition.X > 1, "the animal walked in");
        run.TapStop(RightStop);
        run.TapTicket();
        run.PayPrice();
        Assert.True(run.Until(() => C_PeronPanelTop.ml_idAnimals.Count == 1, 15), "it walked off to the board");
        Assert.False(animal.GameObject.ActiveSelf);
        Assert.Null(animal.mh_spRenIconGo.SpriteName);
        run.AssertNothingFailed();
    }

    [Fact]
    public void The_hippo_dips_when_tapped_and_his_unanswered_call_changes_nothing()
    {
        using var run = new GameRun();
        run.ToPlatform();
        var hippo = run.Get("Hippo");
        var figure = hippo.Transform.Find("Figure");
        Assert.NotNull(figure);
        run.Host.Tap(Flat(hippo.Transform.Position) + new Vector2(0, 0.3f));
        // Reads the scale in the middle of the dip; a second later it must be exactly one again.
        run.Seconds(0.2);
        Assert.NotEqual(Vector3.One, figure.LocalScale);
        run.Seconds(1);
        Assert.Equal(Vector3.One, figure.LocalScale);
        run.WaitForMap();
        run.AssertNothingFailed();
    }
}
