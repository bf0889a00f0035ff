/*
 * Plays the mini-game in which a weight on a rope is pulled aside and let go to break a rock in
 * six stages. Swing takes a signed angle, positive to the right, and plays the pull and the
 * release; Pull takes world points and leaves the swing under way, so Settle or Until must follow
 * before the result is read. A pull of one world unit turns the rope by 45 degrees, hence the
 * divisions by 45. Whether a stage breaks depends on the angle reached compared with the minimum
 * for that stage, and breaking some stages also lowers the weight. The outcome is read from
 * StageIndex, WeightHeight, the rope's rotation and the log.
 */
using Game.Core;
using Game.Journey;
using Game.MiniGames.Shake;
using Game.Tests.Support;
using static Game.Tests.Support.MiniGameSteps;
using Host;
using Host.Headless;
using static Game.Tests.Support.ShakeSteps;

namespace Game.Tests.MiniGames;

public class ShakeTests
{
    /// <summary>
    /// Degrees a pull must exceed to break the stage with the same index. They do not rise
    /// steadily: stage 3 needs the most, 44, and the two after it need less.
    /// </summary>
    static readonly float[] Minimum = { 25, 30, 30, 44, 40, 37 };

    [Theory]
    [InlineData(20)]
    [InlineData(60)]
    [InlineData(240)]
    public void Six_wide_swings_break_the_rock_the_weight_is_lowered_twice_then_rises_and_the_train_hands_back(int fps)
    {
        using var run = Begin();
        double frame = 1.0 / fps;
        var heights = new List<float>();
        for (int stage = 0; stage < 6; stage++)
        {
            Assert.Equal(stage, StageIndex);
            heights.Add(WeightHeight);
            // Sixty degrees is beyond the largest minimum, 44, so one swing breaks any stage; the
            // sides alternate to cover both directions.
            run.Swing(stage % 2 == 0 ? 60 : -60, frame);
        }
        // Heights are noted before the swing of their stage. The weight therefore comes down after
        // stage 0, from 2.3 to 2.05, and after stage 2, to 1.7, and stays there for the last
        // three.
        Assert.Equal(new[] { 2.3f, 2.05f, 2.05f, 1.7f, 1.7f, 1.7f }, heights);
        Assert.Equal(6, StageIndex);

        // The weight rises above the view, the stars go up and the train drives through and hands back.
        for (double t = 0; t < 30 && RideSteps.Game.ml_gamesQueue[0] == C_Enums.Games._1_shake; t += frame) run.Host.Frame(frame);
        Assert.Equal(C_Enums.Games._5_trainStop, RideSteps.Game.ml_gamesQueue[0]);
        Assert.Equal(3.4f, WeightHeight);
        Assert.False(Shake.mh_trans.ActiveSelf);
        Assert.Equal(6, run.Log.Count(l => l.StartsWith("Shake: stage")));
        run.AssertNothingFailed();
    }

    [Fact]
    public void Fragments_fly_off_the_knocked_side_fall_and_are_gone_once_out_of_sight()
    {
        using var run = Begin();
        // The rock's position is read before the swing, while its first stage is still standing.
        float rockX = Stone.mm_stoneForShot[0].Transform.Position.X;
        // Pulled left, so the weight strikes from the left and the pieces fly to the right.
        run.Pull(Ball, Ball + new Vector2(-50 / 45f, 0), HeadlessHost.FrameSeconds, 12);
        Assert.True(run.Until(() => StageIndex == 1, 1));
        // Copied to a list because the pieces leave their parent as they go out of sight, and the
        // average below needs the same set.
        var pieces = Fragments.Transform.Children.ToList();
        Assert.InRange(pieces.Count, 8, 12);
        run.Seconds(0.3);
        // The average is tested and not the single pieces, so some scatter among them is allowed.
        Assert.True(pieces.Average(p => p.Position.X) > rockX, "the pieces fly away from the side that was struck");
        Assert.True(run.Until(() => Fragments.Transform.ChildCount == 0, 5), "every piece leaves the view and is gone");
    }

    [Fact]
    public void At_every_stage_a_swing_no_wider_than_it_needs_only_knocks_and_a_wider_one_breaks_it()
    {
        using var run = Begin();
        for (int stage = 0; stage < 6; stage++)
        {
            // Pulled right at even stages and left at odd ones: the width counts on both sides.
            int side = stage % 2 == 0 ? 1 : -1;
            float height = WeightHeight;
            Assert.Equal(Minimum[stage], C_MG_Shake_Stone.m_minGradusForShot);

            // Two degrees under the minimum, 23 at stage 0, must change neither the stage nor the
            // height.
            run.Swing(side * (Minimum[stage] - 2));
            Assert.Equal(stage, StageIndex);
            Assert.Equal(height, WeightHeight);
            Assert.Null(Stone.f_GetTransGuraRot());

            // Two degrees over it, 27 at stage 0, must break it. The pair pins the threshold to
            // within two degrees on either side.
            run.Swing(side * (Minimum[stage] + 2));
            Assert.Equal(stage + 1, StageIndex);
        }
        Assert.Equal(6, run.Log.Count(l => l.StartsWith("Shake: a knock, too weak")));
    }

    [Theory]
    [InlineData(20f, false)]  // stage 0 breaks only beyond 25 degrees
    [InlineData(-20f, false)]
    [InlineData(30f, true)]
    [InlineData(-30f, true)]
    public void While_the_weight_is_held_an_arc_shows_how_far_to_pull_and_glows_once_the_pull_is_wide_enough(float degrees, bool wide)
    {
        using var run = ShakeSteps.Begin();
        var arc = Stone.mc_pullArc;
        Assert.False(arc.GameObject.ActiveSelf, "no arc before the weight is taken");
        var from = ShakeSteps.Ball;
        // Thirty degrees become 30 / 45, about 0.67 units to the side. The small rise of 0.05 must
        // not matter, as the rope's angle is expected to follow the sideways distance alone.
        var to = new Vector2(Stone.mh_transGura.Position.X + degrees / 45f, from.Y + 0.05f);
        run.Press(from);
        Assert.True(arc.GameObject.ActiveInHierarchy, "taking the weight shows the arc");
        run.Move(from, to, 0.3);
        Assert.Equal(degrees, Stone.mh_transGuraRot.Rotation, 1);
        // Beads are sorted by the sign of their local X, so this is the half of the arc on the
        // side the weight is pulled to.
        var side = arc.mm_beads.Where(b => MathF.Sign(b.Transform.LocalPosition.X) == MathF.Sign(degrees)).ToList();
        var other = arc.mm_beads.Except(side).ToList();
        Assert.Equal(C_MG_Shake_PullArc.BeadsPerSide, side.Count);
        // The beads stand on the weight's path, the last one just beyond the smallest swing that breaks the stage.
        var pivot = Flat(Stone.mh_transGuraRot.Position);
        // Being on the weight's path means being as far from the pivot as the weight itself is,
        // compared to three decimals.
        Assert.All(arc.mm_beads, b => Assert.Equal(Vector2.Distance(pivot, Flat(Stone.mh_sphereCollider_gura.Transform.Position)), Vector2.Distance(pivot, Flat(b.Transform.Position)), 3));
        Assert.All(other, b => Assert.Equal(C_MG_Shake_PullArc.Faint, b.Color));
        if (wide) Assert.All(side, b => Assert.Equal(C_MG_Shake_PullArc.Wide, b.Color));
        else
        {
            Assert.DoesNotContain(side, b => b.Color == C_MG_Shake_PullArc.Wide);
            // Lit up to where the rope stands, faint beyond it.
            Assert.Contains(side, b => b.Color == C_MG_Shake_PullArc.Lit);
            Assert.Contains(side, b => b.Color == C_MG_Shake_PullArc.Faint);
        }
        run.Release(to);
        Assert.False(arc.GameObject.ActiveSelf, "letting go hides the arc");
        run.Settle();
        Assert.Equal(wide ? 1 : 0, ShakeSteps.StageIndex);
    }

    [Fact]
    public void A_waiting_child_is_shown_the_pull_sideways_until_the_weight_is_taken()
    {
        using var run = Begin();
        var hint = Stone.mc_hint;
        run.Seconds(5);
        Assert.False(hint.mb_showing);
        Assert.True(run.Until(() => hint.mb_showing, 2), "the hand shows after a few seconds without a touch");
        Assert.True(Vector2.Distance(Flat(hint.Transform.Position), Ball) < 0.05f, "it starts on the weight");
        Assert.True(run.Until(() => hint.Transform.Position.X > Ball.X + 0.5f, 2), "and pulls it aside");

        run.Host.Press(Ball);
        // Taking the weight both hides the hand and disarms the hint, so it cannot come up again
        // during the pull or the swing.
        Assert.False(hint.mb_showing);
        Assert.False(hint.mb_armed);
        run.Host.Release(Ball + new Vector2(1, 0));
        run.Settle();
        Assert.True(hint.mb_armed, "the weight waits again, and so does the hint");
    }

    [Fact]
    public void A_tap_a_short_pull_or_a_touch_off_the_weight_leave_the_rock_whole_and_the_weight_ready_at_once()
    {
        using var run = Begin();
        run.Host.Tap(Ball);
        Assert.True(run.Until(() => WeightReady, 1), "a tap without a drag is a weak swing; the weight waits again");
        // Six degrees is far below the 25 that stage 0 asks for.
        run.Swing(6);
        Assert.True(run.Until(() => WeightReady, 1), "a short pull is a weak swing");

        // A drag that begins beside the weight takes nothing.
        var beside = Ball + new Vector2(-0.6f, 0);
        float resting = Stone.mh_transGuraRot.Rotation;
        // The drag runs from 0.6 left of the weight to 0.6 right of it, straight across it: where
        // the touch begins decides, not what it passes over.
        run.Pull(beside, beside + new Vector2(1.2f, 0), HeadlessHost.FrameSeconds, 12);
        Assert.Null(Stone.f_GetTransGuraRot());
        Assert.Equal(resting, Stone.mh_transGuraRot.Rotation);
        Assert.True(WeightReady);
        Assert.Equal(0, StageIndex);
        Assert.Equal(0, run.Log.Count(l => l.StartsWith("Shake: stage")));
    }

    [Fact]
    public void A_swing_that_never_meets_the_rock_ends_as_a_weak_one()
    {
        using var run = Begin();
        // A stage drawn lower than the weight can reach: nothing is ever met.
        var box = Stone.mm_stoneForShot[0].GetComponent<BoxCollider>();
        Assert.NotNull(box);
        // Moving the collider two units down takes the rock out of the weight's reach, while a 40
        // degree swing would otherwise break this stage.
        box.Center -= new Vector2(0, 2);
        run.Swing(40);
        Assert.True(WeightReady);
        Assert.Equal(0, StageIndex);
        // With no hit to end it, the swing must still finish by itself, with the rope hanging
        // straight and the weight ready again.
        Assert.Equal(0f, Stone.mh_transGuraRot.Rotation, 3);
        Assert.False(Stone.mc_podsvetka.f_IsWatching());
    }

    [Fact]
    public void A_finger_lifted_outside_the_window_lets_the_weight_go_with_the_rope_still_below_its_pivot()
    {
        using var run = Begin();
        var host = run.Host;
        host.Press(Ball);
        // Goes through the platform's raw pointer calls, in window pixels and not world units, to
        // put the finger outside the window; a frame must follow for the game to see it.
        host.Platform.PointerMove(new Vector2(1500, 300));
        host.Frame();
        // The rope stops at exactly the largest pull allowed, however far away the finger is.
        Assert.Equal(C_MG_Shake_Stone.MaxPull, Stone.mh_transGuraRot.Rotation);
        host.Platform.PointerUp(new Vector2(1500, 300));
        host.Frame();
        Assert.Null(Stone.f_GetTransGuraRot());
        run.Settle();
        Assert.Equal(1, StageIndex);
    }

    [Fact]
    public void A_long_frame_in_the_middle_of_a_swing_or_of_the_weight_coming_down_changes_nothing()
    {
        using var run = Begin();
        var host = run.Host;

        // A weak swing: the long frame carries it past the rock, which still stops it.
        run.Pull(Ball, Ball + new Vector2(15 / 45f, 0), HeadlessHost.FrameSeconds, 10);
        host.Frames(3);
        host.Frame(0.5);
        run.Settle();
        Assert.Equal(0, StageIndex);

        // A wide one: the stage still breaks, and the weight comes down to its next height exactly.
        run.Pull(Ball, Ball + new Vector2(40 / 45f, 0), HeadlessHost.FrameSeconds, 10);
        host.Frames(3);
        host.Frame(0.5);
        Assert.True(run.Until(() => StageIndex == 1, 0.1), "the weight still meets and breaks the stage");
        // Waits until the height has just left 2.3, so that the next long frame falls within the
        // descent and not before it.
        Assert.True(run.Until(() => WeightHeight < 2.3f, 3), "the weight starts coming down");
        host.Frame(0.5);
        run.Settle();
        // Exact equality: a half-second step must stop at the next height and not run past it.
        Assert.Equal(2.05f, WeightHeight);
        Assert.Equal(0f, Stone.mh_transGuraRot.Rotation);
    }

    [Fact]
    public void Frantic_clicking_all_over_the_set_never_leaves_the_weight_in_the_hand()
    {
        using var run = Begin();
        // A fixed seed gives the same clicks on each run, so a failure can be repeated.
        var rnd = new Random(7);
        for (int i = 0; i < 120; i++)
        {
            var p = Ball + new Vector2((float)rnd.NextDouble() * 0.6f - 0.3f, (float)rnd.NextDouble() * 0.6f - 0.3f);
            if (rnd.Next(2) == 0) run.Host.Tap(p);
            else run.Host.Drag(p, p + new Vector2((float)rnd.NextDouble() * 2 - 1, 0), 3);
        }
        Assert.Null(Stone.f_GetTransGuraRot());
        run.Settle();
        // The random swings may have broken the whole rock, and then no weight comes back to wait;
        // both endings are accepted.
        Assert.True(WeightReady || StageIndex == 6);
        run.AssertNothingFailed();
    }

    [Fact]
    public void The_demo_breaks_the_rock_by_touches_alone_after_a_few_timid_swings()
    {
        using var run = Begin();
        AutoPlayer.Arm(run.World, 6);
        Assert.True(run.Until(() => RideSteps.Game.ml_gamesQueue[0] != C_Enums.Games._1_shake, 120), "the demo solves the shake");
        var swings = run.Log.Where(l => l.StartsWith("Shake:")).ToList();
        Assert.Equal(6, swings.Count(l => l.Contains("broken")));
        Assert.All(swings.Take(2), l => Assert.Contains("too weak", l));
        run.AssertNothingFailed();
    }

    [Fact]
    public void Every_visit_starts_with_the_whole_rock_and_the_weight_above_the_view()
    {
        using var run = Begin();
        // Puts a second shake behind the train stop that follows this one, so the same ride visits
        // the rock twice.
        RideSteps.Game.ml_gamesQueue[2] = C_Enums.Games._1_shake;
        for (int i = 0; i < 6; i++) run.Swing(60);
        Assert.True(run.Until(() => RideSteps.Game.ml_gamesQueue[0] != C_Enums.Games._1_shake, 30), "the first visit hands back");

        // On through the train stop to the second visit.
        Assert.True(run.Until(() => !C_ManagerMiniGames.m_isMiniGameActive, 5));
        double start = run.World.Time.Now;
        while (RideSteps.Game.ml_gamesQueue[0] != C_Enums.Games._1_shake)
        {
            Assert.True(run.World.Time.Now - start < 200, "the ride comes to the shake again");
            run.PlayStep();
        }
        // The stage has begun but the rock has yet to land; both time limits are counted from the
        // same start, hence the larger number.
        while (!Stone.GameObject.ActiveSelf)
        {
            Assert.True(run.World.Time.Now - start < 300, "the rock lands again");
            run.PlayStep();
        }
        Assert.Equal(0, StageIndex);
        Assert.True(Stone.mm_stoneForShot[0].ActiveSelf);
        // The weight must be back at its raised height when the rock lands, not at the 1.7 where
        // the first visit's last stage left it.
        Assert.Equal(3.4f, WeightHeight);
        Assert.True(run.Until(() => WeightReady, 30));
        Assert.Equal(2.3f, WeightHeight);
    }
}
