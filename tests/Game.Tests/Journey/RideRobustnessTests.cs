/*
 * Puts the ride under awkward conditions: whistle touches in different states, very long frames, a
 * train put back in the middle of a move, and different frame rates. RideSteps.Ride starts each
 * test in a ride, and the checks read the game's static managers, its log and the scene's
 * positions. The common rule is that timing may vary but the sequence of steps and the distances
 * covered may not.
 */
using Game.Core;
using Game.Journey;
using Game.Menu;
using Game.MiniGames.TrainStop;
using Game.Tests.Support;
using Host;

namespace Game.Tests.Journey;

public class RideRobustnessTests
{
    /// <summary>
    /// Returns how many times clip 50 starts within 0.3 s of the action. The sound follows a touch
    /// by about 0.1 s, so the wait is long enough, and unsubscribing keeps later whistles out of
    /// the count.
    /// </summary>
    static int Whistles(GameRun run, Action act)
    {
        int n = 0;
        void Count(Host.Audio.Voice v) { if (v.Clip == C_Audio.mmp_clip[50]) n++; }
        run.World.Audio.Mixer.VoiceStarted += Count;
        act();
        run.Seconds(0.3);
        run.World.Audio.Mixer.VoiceStarted -= Count;
        return n;
    }

    [Fact]
    public void The_whistle_answers_while_driving_and_during_the_stop_sequence_but_never_during_a_mini_game()
    {
        using var run = RideSteps.Ride();
        var whistle = StationSteps.Flat(run.Find("Whistle").Transform.Position);
        Assert.Equal(1, Whistles(run, () => run.Host.Tap(whistle)));

        run.DragLever(1.2f);
        Assert.True(run.Until(() => C_Game.m_countBg == 0, 60), "the train stops by itself");
        // Moves half a second into the stop sequence, before any mini-game has become active.
        run.Seconds(0.5);
        Assert.Equal(1, Whistles(run, () => run.Host.Tap(whistle)));

        Assert.True(run.Until(() => C_ManagerMiniGames.m_isMiniGameActive, 30), "a mini-game rolls in");
        Assert.Equal(0, Whistles(run, () => run.Host.Tap(whistle)));
        run.AssertNothingFailed();
    }

    [Fact]
    public void Long_frames_in_the_middle_of_every_move_never_stall_the_ride_or_skip_a_step()
    {
        using var run = RideSteps.Ride(seed: 7);
        // Attached before play starts, so that it watches the whole ride.
        var probe = RideProbe.Attach(run);
        int frames = 0;
        bool done = run.PlayUntil(() =>
        {
            // Every 97th step of play a frame half a second long: during driving, stops, leaving, approaches,
            // the train's crossings, the walk-off and the medals.
            if (++frames % 97 == 0) run.Host.Frame(0.5);
            return run.World.Scenes.Current != GameSceneData.SceneName;
        });
        // PlayUntil gives false when it runs out of time, which separates a stalled ride from one
        // that ended.
        Assert.True(done, "the ride ends in the menu, not in time running out");
        Assert.Equal(MenuSceneData.SceneName, run.World.Scenes.Current);
        // Exact counts catch both kinds of damage from a long frame: a step skipped and a step run
        // twice.
        Assert.Equal(10, run.Log.Count(l => l.Contains("Ride entry")));
        Assert.Equal(5, run.Log.Count(l => l.Contains("Passenger off")));
        Assert.Single(run.Log, l => l.Contains("Medals banked"));
        Assert.Empty(probe.Misplaced);
        run.AssertNothingFailed();
    }

    /// <summary>
    /// The strings only pick a case in the switch below, so a new move needs both a row here and a
    /// case there, or it falls into the default.
    /// </summary>
    [Theory]
    [InlineData("f_TrainMovingLeft")]
    [InlineData("f_MovingFromCenter_TrainStop")]
    [InlineData("f_TrainMovingRigth")]
    [InlineData("f_MovingToCenter_TrainStop")]
    public void Putting_the_train_back_ends_any_move_in_progress(string move)
    {
        using var run = RideSteps.Ride();
        var sostav = C_ManagerSostav.mc_this;
        switch (move)
        {
            case "f_TrainMovingLeft": sostav.f_TrainMovingLeft(); break;
            case "f_MovingFromCenter_TrainStop": sostav.f_MovingFromCenter_TrainStop(); break;
            case "f_TrainMovingRigth": sostav.f_TrainMovingRigth(true, false); break;
            default: sostav.f_MovingToCenter_TrainStop(3f); break;
        }
        run.Seconds(1);
        // Proves the move had really begun; without this, a move that did nothing would pass the
        // checks after the reset.
        Assert.NotEqual(sostav.m_restPos.X, sostav.mh_transSostav.LocalPosition.X);
        sostav.f_ResetPos();
        // Gives a move that was still running time to shift the train again or to reach its end
        // and start the fader.
        run.Seconds(3);
        Assert.Equal(sostav.m_restPos, sostav.mh_transSostav.LocalPosition);
        Assert.False(C_Game.mc_this.mc_faderGames.GameObject.ActiveSelf, "no hand-back from a move that was ended");
    }

    [Theory]
    [InlineData(20)]
    [InlineData(60)]
    [InlineData(240)]
    public void The_wheels_turn_with_the_distance_driven_whatever_the_frame_rate(int fps)
    {
        using var run = RideSteps.Ride();
        RideSteps.Lever.f_SetSpeedTrain(0.5f);
        var wheel = C_ManagerSostav.mc_this.mc_train.mh_transColesos[0];
        var rails = C_Game.mc_this.mc_managerBg.mc_bgCommon_6_relsu.mh_trans_a;
        // Taken after the speed is set but before any frame runs, so the differences below cover
        // exactly the simulated second.
        float angle = wheel.LocalRotation, x = rails.LocalPosition.X;
        // Each rate adds up to one second, for example 20 frames of 0.05 s or 240 of about 0.004
        // s.
        for (int i = 0; i < fps; i++) run.Host.Frame(1.0 / fps);
        // At lever 0.5 the wheel turns 0.5 * 21 * 60 = 630 degrees backwards in a second. That is
        // more than a full turn, so the angle must not be wrapped at 360.
        Assert.Equal(-0.5f * 21 * 60, wheel.LocalRotation - angle, 0);
        Assert.Equal(-0.5f * GameSceneData.Rails.Speed, rails.LocalPosition.X - x, 3);
    }
}
