/*
 * Checks the ride while the train stands, both at the start and after an entry: the hint hand must
 * show the lever drag, and the scenery must hold still while clouds, sun and passengers move. Each
 * test starts with RideSteps.Ride and leaves the lever alone for a time, since a drag sets the
 * train rolling and keeps the hint away. Hint finds the hand and Showing follows one of its
 * gestures frame by frame.
 */
using Game.Core;
using Game.Journey;
using Game.Tests.Support;
using Host;

namespace Game.Tests.Journey;

/// <summary>The train stands at the start and after every entry: the hint shows the lever, and the meadow lives on.</summary>
public class StandingRideTests
{
    /// <summary>
    /// Looked up again on each use, so it belongs to the current run and needs a ride scene that is
    /// already loaded.
    /// </summary>
    static HintHand Hint => RideSteps.Game.mc_panelSpeed.mh_trans.GameObject.GetComponentInChildren<HintHand>()!;

    /// <summary>Follows one showing of the hand from where it appears: where its fingertip starts and ends.</summary>
    static (Vector2 from, Vector2 to) Showing(GameRun run)
    {
        var from = Flat(Hint.Transform.Position);
        var to = from;
        // The position is read before the frame advances, so the result is the last point seen
        // while the hand was showing. If the hand is not showing at the call, both points are
        // equal.
        while (Hint.mb_showing) { to = Flat(Hint.Transform.Position); run.Frames(1); }
        return (from, to);
    }

    [Fact]
    public void A_standing_train_shows_the_lever_drag_after_six_quiet_seconds_and_again_until_the_child_drags()
    {
        using var run = RideSteps.Ride();
        run.Seconds(5.8);
        Assert.False(Hint.mb_showing, "the hand waits about six seconds");
        // Together with the 5.8 quiet seconds, this accepts a first showing up to about 6.3
        // seconds into the ride.
        Assert.True(run.Until(() => Hint.mb_showing, 0.5), "then it shows the drag");
        var knob = RideSteps.Knob;
        var (from, to) = Showing(run);
        Assert.True(Vector2.Distance(from, knob) < 0.02f, $"the fingertip starts on the red knob ({from} for {knob})");
        Assert.True(to.X - from.X > 0.4f && MathF.Abs(to.Y - from.Y) < 0.02f, $"and carries it to the right ({from} to {to})");
        Assert.True(run.Until(() => Hint.mb_showing, 4), "the hand shows it again while the train stands");

        run.DragLever(0.5f);
        Assert.False(Hint.mb_showing);
        // Longer than the six-second wait, so a hint timer that kept running while the train rolls
        // would be caught.
        run.Seconds(8);
        Assert.False(Hint.mb_showing, "no hint while the train rolls");
        run.AssertNothingFailed();
    }

    [Fact]
    public void While_the_train_stands_the_clouds_the_sun_and_the_passengers_move_but_the_scenery_keeps_its_place()
    {
        using var run = RideSteps.Ride();
        var bg = RideSteps.Game.mc_managerBg;
        var layers = new A_BgCommon[] { bg.mc_bgCommon_1_cloud, bg.mc_bgCommon_2_goru, bg.mc_bgCommon_3_spedniy, bg.mc_bgCommon_4_blizniy, bg.mc_bgCommon_6_relsu };
        // Each layer has two pieces, a and b; reading local X for both makes any scrolling show up
        // as a changed number.
        float[] Pieces() => layers.SelectMany(l => new[] { l.mh_trans_a.LocalPosition.X, l.mh_trans_b.LocalPosition.X }).ToArray();
        var sun = run.Get("Sun").Transform;
        var passenger = C_ManagerSostav.mc_this.f_Windows().First(w => w.f_GetId() >= 0).mh_spRenAnimal.Transform;
        var pieces = Pieces();
        // Starting values are taken before time passes, to be compared with the same objects two
        // seconds later.
        var (clouds, sunScale, seat) = (bg.mc_bgCommon_1_cloud.mh_trans_a.Position, sun.LocalScale.X, passenger.Position);
        run.Seconds(2);
        Assert.Equal(0f, C_Lever.m_speedTrain);
        Assert.Equal(pieces, Pieces()); // no layer scrolls at speed 0
        Assert.InRange(C_Game.m_countBg, 5, 7); // and no pass is counted
        Assert.True(Vector3.Distance(clouds, bg.mc_bgCommon_1_cloud.mh_trans_a.Position) > 0.005f, "the clouds drift in the wind");
        Assert.NotEqual(sunScale, sun.LocalScale.X);
        Assert.True(Vector3.Distance(seat, passenger.Position) > 0.001f, "the passengers look about");
        run.AssertNothingFailed();
    }

    [Fact]
    public void After_an_entry_the_train_stands_again_and_the_hint_comes_back()
    {
        using var run = RideSteps.Ride();
        run.DragLever(1f);
        // A queue of 9 means one of the ten entries is done, and the grabbable lever means control
        // is back with the player.
        Assert.True(run.PlayUntil(() => RideSteps.Game.ml_gamesQueue.Count == 9 && RideSteps.LeverCanBeGrabbed, 300), "the first entry is played");
        Assert.Equal(0f, C_Lever.m_speedTrain);
        Assert.True(run.Until(() => Hint.mb_showing, 6.5), "the standing train shows the drag again");
        Assert.True(Vector2.Distance(Flat(Hint.Transform.Position), RideSteps.Knob) < 0.05f, "on the knob");
        run.AssertNothingFailed();
    }
}
