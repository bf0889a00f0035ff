/*
 * Rides the train and watches the hand that shows how to drag the speed lever: it must come while
 * the train stands untouched, stay away while it rolls and return after an entry. Each test steps
 * its own run through game time and polls the hand's showing flag. Hand and knob are compared as
 * flat positions.
 */
using Game.Core;
using Game.Journey;
using Game.Tests.Support;
using Host;

namespace Game.Tests.Journey;

public class LeverHintTests
{
    /// <summary>
    /// Looked up at each use, since a kept reference would still point at the hand of an earlier
    /// test's run.
    /// </summary>
    static C_HintHand Hint => RideSteps.Game.mc_panelSpeed.mh_trans.GameObject.GetComponentInChildren<C_HintHand>();

    /// <summary>Follows one showing of the hand from where it appears: where its fingertip starts and ends.</summary>
    static (Vector2 from, Vector2 to) Showing(GameRun run)
    {
        var from = StationSteps.Flat(Hint.Transform.Position);
        var to = from;
        // The position is read before the frame is run, so the last one kept is from while the
        // hand still showed. Called with the hand hidden, this gives the same point twice.
        while (Hint.mb_showing) { to = StationSteps.Flat(Hint.Transform.Position); run.Frames(1); }
        return (from, to);
    }

    [Fact]
    public void A_standing_train_shows_the_lever_drag_after_six_quiet_seconds_and_again_until_the_child_drags()
    {
        using var run = RideSteps.Ride();
        run.Seconds(5.8);
        Assert.False(Hint.mb_showing, "the hand waits about six seconds");
        Assert.True(run.Until(() => Hint.mb_showing, 0.5), "then it shows the drag");
        var knob = RideSteps.Knob;
        var (from, to) = Showing(run);
        Assert.True(Vector2.Distance(from, knob) < 0.02f, $"the fingertip starts on the red knob ({from} for {knob})");
        Assert.True(to.X - from.X > 0.4f && MathF.Abs(to.Y - from.Y) < 0.02f, $"and carries it to the right ({from} to {to})");
        Assert.True(run.Until(() => Hint.mb_showing, 4), "the hand shows it again while the train stands");

        run.DragLever(0.5f);
        Assert.False(Hint.mb_showing);
        run.Seconds(8);
        Assert.False(Hint.mb_showing, "no hint while the train rolls");
        run.AssertNothingFailed();
    }

    [Fact]
    public void After_an_entry_the_train_stands_again_and_the_hint_comes_back()
    {
        using var run = RideSteps.Ride();
        run.DragLever(1f);
        Assert.True(run.PlayUntil(() => RideSteps.Game.ml_gamesQueue.Count == 9 && RideSteps.LeverCanBeGrabbed, 300), "the first entry is played");
        Assert.Equal(0f, C_Lever.m_speedTrain);
        // Half a second more than the six quiet seconds the hand waits for.
        Assert.True(run.Until(() => Hint.mb_showing, 6.5), "the standing train shows the drag again");
        Assert.True(Vector2.Distance(StationSteps.Flat(Hint.Transform.Position), RideSteps.Knob) < 0.05f, "on the knob");
        run.AssertNothingFailed();
    }
}
