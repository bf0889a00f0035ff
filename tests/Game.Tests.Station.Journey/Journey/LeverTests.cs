/*
 * Drives the speed lever with simulated touches and checks the speed, the lever's place, the view,
 * and the handover when the train stops by itself. Tests open a ride through RideSteps.Ride, bring
 * the lever to a starting speed, then drag or move the pointer and read the static
 * C_Lever.m_speedTrain. The stop tests wait until C_Game.m_countBg has run down to 0, after which
 * the game and not the finger controls the speed. The knob moves with the speed, so its position
 * has to be read after the speed is set.
 */
using Game.Core;
using Game.Journey;
using Game.Tests.Support;
using Host;

namespace Game.Tests.Journey;

public class LeverTests
{
    /// <summary>Sets the speed as a drag would have left it, so that a drag can start from it.</summary>
    static void SpeedTo(GameRun run, float speed)
    {
        RideSteps.Lever.f_SetSpeedTrain(speed);
        run.Frames(1);
    }

    /// <summary>
    /// One unit of sideways drag is one unit of speed, added to the speed at the grab and limited
    /// to 0 to 1. So 0.6 with -0.25 gives 0.35, while 0.8 with 0.5 would be 1.3 and ends at 1.
    /// </summary>
    [Theory]
    [InlineData(0f, 0.3f, 0.3f)]
    [InlineData(0.8f, 0.5f, 1f)]    // clamped at full speed
    [InlineData(0.2f, -0.5f, 0f)]   // clamped at standing
    [InlineData(0.6f, -0.25f, 0.35f)]
    public void Dragging_the_lever_sideways_sets_the_speed_relative_to_the_speed_when_grabbed(float start, float dx, float expected)
    {
        using var run = RideSteps.Ride();
        SpeedTo(run, start);
        var from = RideSteps.Knob;
        run.Host.Drag(from, from + new Vector2(dx, 0), 12);
        Assert.Equal(expected, C_Lever.m_speedTrain, 3);
        // The knob's place is read from the position curve at the clamped speed, not taken from
        // the finger, so it stops at the end of its path even when the drag goes on.
        Assert.Equal(RideSteps.Lever.mac_LevelPos.Evaluate(expected), RideSteps.Lever.mh_transPos.LocalPosition.X, 4);
    }

    [Fact]
    public void A_drag_back_to_where_it_began_keeps_the_last_speed_and_a_touch_elsewhere_grabs_nothing()
    {
        using var run = RideSteps.Ride();
        var from = RideSteps.Knob;
        // Press, moves and release are sent separately here because the finger has to return to
        // its starting point while still down.
        run.Host.Press(from);
        run.Host.Platform.PointerMove(run.Host.ToScreen(from + new Vector2(0.4f, 0)));
        run.Frames(1);
        Assert.Equal(0.4f, C_Lever.m_speedTrain, 3);
        run.Host.Platform.PointerMove(run.Host.ToScreen(from));
        run.Frames(1);
        Assert.Equal(0.4f, C_Lever.m_speedTrain, 3); // no offset: nothing changes
        run.Host.Release(from);

        // A window carries the lever's tag: dragging from it does not move the lever.
        var window = C_ManagerSostav.f_WindowPoint(C_ManagerSostav.mc_this.f_Windows().First());
        run.Host.Drag(window, window + new Vector2(0.5f, 0), 10);
        Assert.Equal(0.4f, C_Lever.m_speedTrain, 3);
        run.AssertNothingFailed();
    }

    /// <summary>Points on the drawn lever, in the stick picture's units: the knob's centre, its rim, the stick.</summary>
    public static TheoryData<string, float, Vector2> LeverPoints => new()
    {
        { "the knob's centre", 0f, new Vector2(0, 0.18f) },
        { "the knob's centre", 0.7f, new Vector2(0, 0.18f) },
        { "the top of the knob", 0f, new Vector2(0, 0.25f) },
        { "the knob's left rim", 0.3f, new Vector2(-0.07f, 0.18f) },
        { "just above the knob", 0f, new Vector2(0, 0.29f) },
        { "the stick", 0.5f, new Vector2(0, 0.07f) },
    };

    /// <summary>
    /// The starting speeds go no higher than 0.7, so adding 0.25 stays below 1 and the clamp cannot
    /// hide a wrong result.
    /// </summary>
    [Theory]
    [MemberData(nameof(LeverPoints))]
    public void A_drag_that_starts_anywhere_on_the_drawn_lever_moves_it(string where, float start, Vector2 onStick)
    {
        using var run = RideSteps.Ride();
        SpeedTo(run, start);
        // The point is given in the stick's own units and converted after the speed is set, so it
        // lands on the lever as it stands at that speed. The knob reaches up to 0.25; the point at
        // 0.29 lies 0.04 outside the drawing and tests the margin.
        var from = RideSteps.Lever.mh_transRot.TransformPoint(onStick);
        float railsAt = RideSteps.Game.mc_managerBg.mc_bgCommon_6_relsu.mh_trans_a.LocalPosition.X;
        run.Host.Drag(from, from + new Vector2(0.25f, 0), 10);
        Assert.True(MathF.Abs(C_Lever.m_speedTrain - (start + 0.25f)) < 1e-3f, $"a drag from {where} sets the speed ({C_Lever.m_speedTrain})");
        run.Seconds(0.5);
        // The rails move towards negative x when the train drives, so a smaller x shows that the
        // speed has reached the scenery.
        Assert.True(RideSteps.Game.mc_managerBg.mc_bgCommon_6_relsu.mh_trans_a.LocalPosition.X < railsAt, "the train goes: the rails roll past");
        run.AssertNothingFailed();
    }

    /// <summary>
    /// The windows have aspects of 16:9, 4:3 and 2.1, so both a narrow and a very wide view are
    /// covered.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(960, 720)]
    [InlineData(1512, 720)]
    public void The_whole_panel_and_the_lever_stand_inside_the_view_and_the_knob_takes_a_small_finger(int width, int height)
    {
        using var run = RideSteps.Ride(width: width, height: height);
        var view = GameRun.MainCamera.View;
        // Both ends of the lever's path are checked, since the knob's place differs between
        // standing and full speed.
        foreach (var speed in new[] { 0f, 1f })
        {
            SpeedTo(run, speed);
            foreach (var picture in C_Game.mc_this.mc_panelSpeed.mh_trans.GameObject.GetComponentsInChildren<SpriteRenderer>())
            {
                if (picture.GameObject.Name == "Hint Hand Picture") continue;
                var b = picture.WorldBounds;
                Assert.True(b.X >= view.X && b.Right <= view.Right && b.Y >= view.Y && b.Top <= view.Top,
                    $"{picture.GameObject.Name} at speed {speed} is inside the view at {width}x{height}: {b} in {view}");
            }
        }
        // The knob's touch area reaches past its drawn rim (0.16 across) by a margin of at least 16 px all round.
        float across = RideSteps.Game.mc_panelSpeed.mh_knobCollider.WorldBounds.Width * GameRun.MainCamera.PixelsPerUnit;
        // The 32 is 16 px on either side of the drawn knob. The second condition sets a floor of
        // 64 px, which matters where a small scale makes the drawn knob tiny.
        Assert.True(across >= 0.16f * GameRun.MainCamera.PixelsPerUnit + 32 && across >= 64, $"the knob's touch area is {across} px across");
    }

    /// <summary>
    /// Size stays at 1 up to 0.61 and then grows with the speed: 0.805 is halfway from 0.61 to 1,
    /// and its 0.072 is half of the 0.144 reached at full speed.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(0.6f, 1f)]
    [InlineData(0.805f, 1.072f)]
    [InlineData(1f, 1.144f)]
    public void The_view_widens_only_above_0_61(float speed, float size)
    {
        using var run = RideSteps.Ride();
        SpeedTo(run, speed);
        Assert.Equal(size, C_Game.mc_this.mh_cameraAdd.Size, 3);
        Assert.Equal(1f, GameRun.MainCamera.Size); // the panel and the touches keep their view
    }

    [Fact]
    public void A_train_driven_below_the_stop_speed_is_brought_up_to_0_34_held_there_and_the_entry_rolls_in()
    {
        using var run = RideSteps.Ride(seed: 3);
        run.DragLever(0.1f);
        Assert.Equal(0.1f, C_Lever.m_speedTrain, 3);
        // The count falls with the distance driven, so at a speed of 0.1 it needs a far longer
        // limit than in the other tests.
        Assert.True(run.Until(() => C_Game.m_countBg == 0, 400), "the pass count runs out, however slowly the train goes");

        // Frame by frame from the stop: the speed rises at 0.34 a second, never past 0.34, and rests there
        // exactly until the panel slides away 1.44 s later.
        double start = run.World.Time.Now, reached = -1, panelLeaves = -1;
        float last = C_Lever.m_speedTrain;
        var panel = C_Game.mc_this.mc_panelSpeed.mh_trans;
        while (panelLeaves < 0)
        {
            // Keeps the loop from running forever if the panel does not leave.
            Assert.True(run.World.Time.Now - start < 5, $"the panel slides away (speed {C_Lever.m_speedTrain})");
            run.Frames(1);
            float speed = C_Lever.m_speedTrain;
            Assert.True(speed >= last, $"the speed only rises towards the stop speed ({last} then {speed})");
            Assert.True(speed <= 0.34f, $"and never beyond it ({speed})");
            // The comparison is exact on purpose: the easing has to land on 0.34 itself, and from
            // that frame on the speed may not change while the panel is still in place.
            if (reached < 0 && speed == 0.34f) reached = run.World.Time.Now;
            if (reached >= 0) Assert.Equal(0.34f, speed);
            if (panel.Position.Y < -1f) panelLeaves = run.World.Time.Now;
            last = speed;
        }
        Assert.True(reached >= 0, "the speed comes to exactly 0.34");
        // From 0.1 to 0.34 at 0.34 a second takes 0.24 / 0.34, about 0.71 seconds; the 0.05 either
        // way leaves room for whole frames.
        Assert.InRange(reached - start, (0.34 - 0.1) / 0.34 - 0.05, (0.34 - 0.1) / 0.34 + 0.05);
        Assert.InRange(panelLeaves - reached, 1.44 - 0.05, 1.44 + 0.05);

        var entry = C_ManagerMiniGames.mc_this.f_Get(RideSteps.Game.ml_gamesQueue[0]);
        Assert.True(run.Until(() => entry.mh_trans.ActiveSelf, 30), "the train leaves and the entry rolls in");
        Assert.True(run.Until(() => !C_ManagerBg.m_isMoving, 30), "and comes to rest");
        run.AssertNothingFailed();
    }

    [Fact]
    public void A_drag_in_progress_is_dropped_when_the_train_stops_and_the_lever_waits_for_the_panel_to_come_back()
    {
        using var run = RideSteps.Ride();
        var from = RideSteps.Knob;
        run.Host.Press(from);
        var at = from + new Vector2(1f, 0);
        run.Host.Platform.PointerMove(run.Host.ToScreen(at));
        Assert.True(run.Until(() => C_Game.m_countBg == 0, 60), "the pass count runs out while the lever is held");
        // The lever is let go by the game although the finger is still down. If the grab were
        // kept, the finger and the stop sequence would both write the speed.
        Assert.Null(C_GameUpdate.mc_lever);
        run.Seconds(0.5);
        run.Host.Platform.PointerMove(run.Host.ToScreen(at + new Vector2(0.5f, 0)));
        run.Frames(2);
        // Full speed here would mean that the late move had been taken as a drag; a lower value
        // shows the train is already easing down.
        Assert.True(C_Lever.m_speedTrain <= 1f && C_Lever.m_speedTrain < 0.99f, "the stop sequence has the lever now");
        run.Host.Release(at);
        Assert.True(run.Until(() => C_Lever.m_speedTrain == 0.34f, 5), "the train eases to the stop speed");

        // While the panel is away and during the entry, a touch where the lever was does nothing.
        Assert.True(run.Until(() => !C_Game.mc_this.mc_panelSpeed.mh_trans.GameObject.ActiveSelf, 5), "the panel slides away");
        run.Host.Drag(from, from + new Vector2(0.5f, 0), 8);
        Assert.Null(C_GameUpdate.mc_lever);
        // PlayUntil plays the entry on the way, since the panel returns after it is finished, with
        // the speed back at 0.
        Assert.True(run.PlayUntil(() => RideSteps.LeverCanBeGrabbed, 120), "the panel comes back after the entry is played");
        Assert.Equal(0f, C_Lever.m_speedTrain);
        run.AssertNothingFailed();
    }
}
