/*
 * Plays the log-loading game by steering its crane with simulated touches, and checks the loading
 * order, misses, lost fingers, long frames, the view's limits, the hint and the automatic demo.
 * Each test starts a fresh ride to this game and then reads the crane, the logs and the counters
 * through PickSteps and the game's static fields. The usual cycle is to steer over a point, let
 * go, and run frames until Waits says that the crane is free again. Only after the sixth log does
 * that signal not come, so tests that load them all need another end condition.
 */
using Game.Core;
using Game.Journey;
using Game.MiniGames.Pick;
using Game.Tests.Support;
using Host;
using static Game.Tests.Support.PickSteps;
using D = Game.MiniGames.Pick.PickSceneData;

namespace Game.Tests.MiniGames;

public class PickTests
{
    static GameRun Start(int width = 1280, int height = 720) => MiniGameSteps.RideTo(C_Enums.Games._3_pick, width: width, height: height);

    /// <summary>
    /// With release set to false the finger stays down, which leaves the crane in the middle of
    /// being steered.
    /// </summary>
    static void Steer(GameRun run, Vector2 point, double dt = MiniGameSteps.At60, bool release = true) => run.Steer(point, dt, release);

    [Theory]
    [InlineData(20)]
    [InlineData(60)]
    [InlineData(240)]
    public void Six_logs_go_back_into_the_wagon_in_its_own_order_at_any_frame_rate(int fps)
    {
        double dt = 1.0 / fps;
        using var run = Start();
        Assert.True(C_MG_Pick_Woods.m_isWoodInBg);
        Assert.Equal(6, OnTheGround.Count);
        Assert.All(Pick.mc_woods.mmc_wood, w => Assert.InRange(MathF.Abs(w.m_angleRnd), 13, 43));
        Assert.Equal(C_MG_Pick_Crane.RestY, Crane.mh_transCrane.Position.Y, 3);
        var wagonX = Pick.mc_woods.f_GetPos_X();
        // The bounds mirror each other round zero and keep the wagon half a unit from either side:
        // with m_minX at -3 it must stand between -2.5 and 2.5.
        Assert.InRange(wagonX, C_Game.m_minX + 0.5f, -C_Game.m_minX - 0.5f);

        // Picked from the last thrown to the first: each goes to the next place all the same.
        for (int n = 0; n < 6; n++)
        {
            // The list shrinks with each load, so it is read again on every pass. Sorting by the
            // place in mmc_wood, highest first, makes the picking order the reverse of the
            // array's.
            var log = OnTheGround.OrderByDescending(w => Array.IndexOf(Pick.mc_woods.mmc_wood, w)).First();
            Steer(run, Middle(log), dt);
            // After the sixth log Waits no longer comes. The end is then recognised by the full
            // count, the hidden sight and the log's new parent together.
            Assert.True(run.Until(() => Waits || C_MG_Pick_Woods.m_indexWoodOK == 6 && !Crane.mh_transPricel.GameObject.ActiveSelf && log.mh_trans.Parent == Pick.mc_woods.mh_trans, 20, dt), $"log {n} is loaded");
            Assert.Same(Pick.mc_woods.mh_trans, log.mh_trans.Parent);
            // The place follows the number of logs already loaded, not the log's own index: the
            // last log of the array, picked first, lies in Places[0].
            Assert.Equal(D.Places[n], log.mh_trans.LocalPosition);
            Assert.Equal(0, log.mh_trans.LocalRotation);
            Assert.Equal(n + 1, C_MG_Pick_Woods.m_indexWoodOK);
        }
        Assert.True(run.Until(() => !Pick.mh_trans.ActiveSelf, 40, dt), "the work train leaves and the game hands back");
        Assert.Equal(9, C_Game.mc_this.ml_gamesQueue.Count);
        run.AssertNothingFailed();
    }

    [Fact]
    public void Letting_go_over_nothing_or_over_a_loaded_log_sends_the_crane_back_up()
    {
        using var run = Start();
        var over = new Vector2(-0.2f, 0.2f);
        Steer(run, over);
        // The crane must be busy right after the release. Without this check the next wait could
        // succeed at once and prove nothing.
        Assert.False(Waits);
        Assert.True(run.Until(() => Waits, 3), "the crane is back");
        Assert.Equal(C_MG_Pick_Crane.RestY, Crane.mh_transCrane.Position.Y, 4);
        Assert.Equal(6, OnTheGround.Count);
        // The hand may close a little after the crane is back, so it gets a wait of its own.
        Assert.True(run.Until(() => !C_MG_Pick_Crane.m_isHandOpen, 2), "its hand closes");

        Steer(run, Middle(OnTheGround[0]));
        Assert.True(run.Until(() => Waits, 20));
        var loaded = Pick.mc_woods.mmc_wood[0];
        Steer(run, Middle(loaded));
        Assert.True(run.Until(() => Waits, 3));
        // The counter still at 1 and the log still in its first place show that a loaded log is
        // neither gripped nor counted a second time.
        Assert.Equal(1, C_MG_Pick_Woods.m_indexWoodOK);
        Assert.Equal(D.Places[0], loaded.mh_trans.LocalPosition);

        // A tap with no steering at all is a miss too.
        run.Host.Tap(new Vector2(1, 0.6f));
        Assert.True(run.Until(() => Waits, 3));
        Assert.Equal(5, OnTheGround.Count);
        run.AssertNothingFailed();
    }

    [Fact]
    public void A_finger_kept_down_through_a_load_takes_the_crane_again_and_one_lifted_leaves_it_waiting()
    {
        using var run = Start();
        Steer(run, Middle(OnTheGround[0]));
        var finger = new Vector2(-0.5f, 0.1f);
        // The finger goes down while the crane is still carrying the first log, so the game has to
        // remember it until the load is done.
        run.Press(finger);
        Assert.True(run.Until(() => Waits, 20), "the crane is free again");
        Assert.True(C_MG_Pick_Crane.m_isHandOpen);
        Assert.True(Crane.mh_transPricel.GameObject.ActiveSelf, "the sight shows at once");
        run.Frames(120);
        // Within the 120 frames the crane must have come under the finger, which shows that it is
        // being steered and is not merely open.
        Assert.Equal(finger.X, Crane.mh_transCrane.Position.X, 2);
        run.Release(finger);
        Assert.True(run.Until(() => Waits, 3));

        Steer(run, Middle(OnTheGround[0]));
        run.Press(finger);
        // This time the finger is lifted again before the load is finished, so the crane must end
        // at rest with its sight hidden.
        run.Frames(20);
        run.Release(finger);
        Assert.True(run.Until(() => Waits, 20));
        run.Frames(30);
        Assert.False(Crane.mh_transPricel.GameObject.ActiveSelf);
        Assert.Equal(C_MG_Pick_Crane.RestY, Crane.mh_transCrane.Position.Y, 2);
        Assert.Equal(2, C_MG_Pick_Woods.m_indexWoodOK);
    }

    [Theory]
    [MemberData(nameof(MiniGameSteps.Losses), MemberType = typeof(MiniGameSteps))]
    public void A_finger_lost_while_it_steers_lets_the_crane_go(string how)
    {
        using var run = Start();
        var log = OnTheGround[0];
        Steer(run, Middle(log), release: false);
        run.LoseFinger(how);
        // The lost finger has to act as a release: the crane is busy at once and later comes back
        // by itself.
        Assert.False(Waits);
        Assert.True(run.Until(() => Waits, 20), "the crane finishes and waits again");
        Assert.False(Crane.mh_transPricel.GameObject.ActiveSelf);
    }

    /// <summary>Far beyond each edge of the window: the screen points a finger reaches when it slides off the glass.</summary>
    public static TheoryData<int, int, float, float> FarAway => new()
    {
        { 1280, 720, 1.6f, 0.4f }, { 1280, 720, -0.6f, 0.5f }, { 1280, 720, 0.5f, 1.8f }, { 1280, 720, 0.9f, -0.7f },
        { 960, 720, 1.6f, 1.6f }, { 1680, 720, -0.6f, -0.6f },
    };

    [Theory, MemberData(nameof(FarAway))]
    public void A_finger_dragged_far_beyond_the_window_keeps_the_crane_and_its_sight_in_view(int width, int height, float sx, float sy)
    {
        using var run = Start(width, height);
        var view = GameRun.MainCamera.View;
        var from = Flat(Crane.mh_transCrane.Position);
        // The factors are shares of the window's size, so anything below 0 or above 1 lies
        // outside. For 1.6 and 1280 the point is at pixel 2048, which is 768 beyond the right
        // edge.
        var far = GameRun.MainCamera.ScreenToWorld(new Vector2(sx * width, sy * height));
        run.Press(from);
        run.Move(from, far, 0.4);
        // The finger is held out there for 3 so that the crane reaches its limit before its
        // position is measured.
        run.Move(far, far, 3);
        var c = Crane.mh_transCrane.Position;
        // The hook block is given relative to the crane, so the crane's position is added to
        // obtain its rectangle in the world.
        var block = new RectF(c.X + D.HookBlock.X, c.Y + D.HookBlock.Y, D.HookBlock.Width, D.HookBlock.Height);
        foreach (var drawn in new[] { block, Crane.mh_sightPicture.WorldBounds })
        {
            Assert.InRange(drawn.X, view.X, view.Right);
            Assert.InRange(drawn.Right, view.X, view.Right);
            Assert.InRange(drawn.Y, view.Y, view.Top);
            Assert.InRange(drawn.Top, view.Y, view.Top);
        }
        // Still steered: back over a log and let go there, it grips it.
        var log = OnTheGround[0];
        run.Move(far, FingerFor(Middle(log)), 0.3);
        // This only gives the crane time to settle over the log before the release. Whether it
        // gripped is decided by the load check below.
        run.Until(() => Vector2.Distance(Flat(Crane.mh_craneRay.Position), Middle(log)) < 0.01f, 4, MiniGameSteps.At60);
        run.Release(FingerFor(Middle(log)));
        Assert.True(run.Until(() => C_MG_Pick_Woods.m_indexWoodOK == 1, 20), "the log is loaded");
    }

    [Fact]
    public void A_touch_beside_the_set_does_not_take_the_crane()
    {
        // A window wider than the view: the bars beside it are no part of the crane's field.
        using var run = Start(width: 2400, height: 800);
        // The point lies 0.2 beyond half the set's width, just past its right edge.
        var beside = new Vector2(D.SetWidth / 2 + 0.2f, 0);
        run.Press(beside);
        run.Frames(10);
        Assert.False(C_MG_Pick_Crane.m_isHandOpen);
        run.Release(beside);
        Assert.True(Waits);
    }

    [Fact]
    public void A_long_frame_in_the_middle_of_a_carry_still_lays_the_log_in_its_place()
    {
        using var run = Start();
        // The longest step the clock accepts is raised to half a second, so that the long frames
        // below reach the game at full length.
        run.World.Time.MaxDelta = 0.5f;
        var log = OnTheGround[3];
        Steer(run, Middle(log));
        run.Frames(20);
        // The two long frames fall at different moments of the same carry, so a step that
        // overshoots its goal must still end exactly on the log's place.
        run.Host.Frame(0.5);
        run.Frames(10);
        run.Host.Frame(0.5);
        Assert.True(run.Until(() => Waits, 20));
        Assert.Equal(D.Places[0], log.mh_trans.LocalPosition);
        Assert.Equal(C_MG_Pick_Crane.RestY, Crane.mh_transCrane.Position.Y, 2);
        run.AssertNothingFailed();
    }

    [Fact]
    public void A_waiting_child_is_shown_the_crane_steered_over_a_log()
    {
        using var run = Start();
        var hint = Pick.mc_hint;
        var hand = hint.Transform;
        Assert.True(run.Until(() => hint.mb_showing, 7), "the hint shows after a while without a touch");
        Assert.True(Vector2.Distance(Flat(hand.Position), Flat(Crane.mh_transCrane.Position)) < 0.05f, "the hand starts on the crane");
        var goal = FingerFor(Middle(OnTheGround[0]));
        // The hand passes the log at a moment not known beforehand, so the smallest distance over
        // the whole showing is kept and judged afterwards.
        float nearest = float.MaxValue;
        while (hint.mb_showing)
        {
            nearest = MathF.Min(nearest, Vector2.Distance(Flat(hand.Position), goal));
            run.Frames(1);
        }
        Assert.True(nearest < 0.05f, $"the hand takes it over a log ({nearest})");
        Steer(run, Middle(OnTheGround[0]));
        Assert.False(hint.mb_showing);
        Assert.True(run.Until(() => Waits, 20));
        Assert.True(hint.mb_armed, "the hint waits again for the next log");
    }

    [Fact]
    public void The_demo_plays_it_through_with_touches_alone()
    {
        using var run = Start();
        AutoPlayer.Arm(run.World, 3);
        Assert.True(run.Until(() => !Pick.mh_trans.ActiveSelf, 240), "the demo solves the pick and the ride goes on");
        // The loads are counted by the text of the game's own log, so rewording that message
        // breaks this check.
        Assert.Equal(6, run.Log.Count(l => l.Contains("is in the wagon, place")));
        run.AssertNothingFailed();
    }
}
