/*
 * Puts the ride under strain: long frames, resized windows, odd aspects, interrupted train moves,
 * different frame rates, and a check of what is on disk when the medals are banked. A test starts
 * a ride, disturbs it through the host or the train's methods, and then reads positions, log lines
 * or the saved file. Where a full ride is needed, PlayUntil plays the entries while its condition
 * is polled, and that condition may itself inject the disturbance.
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
    /// Runs the action with a sound log listening, waits a moment for the sound to start, and
    /// returns how often sound 50, the whistle, was played. A result of 1 therefore also rules out
    /// a double whistle.
    /// </summary>
    static int Whistles(GameRun run, Action act)
    {
        using var sounds = new SoundLog(run);
        act();
        run.Seconds(0.3);
        return sounds.Played.Count(i => i == 50);
    }

    [Fact]
    public void The_whistle_answers_while_driving_and_during_the_stop_sequence_but_never_during_a_mini_game()
    {
        using var run = RideSteps.Ride();
        var whistle = Flat(run.Get("Whistle").Transform.Position);
        var steam = C_ManagerSostav.mc_this.mh_steam;
        Assert.False(steam.IsAlive);
        Assert.Equal(1, Whistles(run, () => run.Host.Tap(whistle)));
        // A puff of steam rises from the top of the locomotive's picture.
        var loco = C_ManagerSostav.mc_this.mc_train.GameObject.GetComponentInChildren<SpriteRenderer>()!.WorldBounds;
        var puff = steam.WorldBounds.Center;
        Assert.True(steam.LiveCount > 0, "the whistle puffs steam");
        Assert.True(puff.X > loco.X && puff.X < loco.Right && puff.Y > loco.Y + loco.Height / 2,
            $"the steam rises at the locomotive: {puff} over {loco}");
        Assert.True(run.Until(() => !steam.IsAlive, 3), "and thins away");

        // The drag is longer than the lever's range, so the speed ends clamped at full and the
        // stop comes soon.
        run.DragLever(1.2f);
        Assert.True(run.Until(() => C_Game.m_countBg == 0, 60), "the train stops by itself");
        run.Seconds(0.5);
        Assert.Equal(1, Whistles(run, () => run.Host.Tap(whistle)));

        Assert.True(run.Until(() => C_ManagerMiniGames.m_isMiniGameActive, 30), "a mini-game rolls in");
        // The tap goes to the same point as before, so it is the running mini-game that silences
        // the whistle, not a missed target.
        Assert.Equal(0, Whistles(run, () => run.Host.Tap(whistle)));
        Assert.False(steam.IsAlive, "no steam without the whistle");
        run.AssertNothingFailed();
    }

    [Fact]
    public void Long_frames_in_the_middle_of_every_move_never_stall_the_ride_or_skip_a_step()
    {
        using var run = RideSteps.Ride(seed: 7);
        run.World.Time.MaxDelta = 1; // the frame clock would cut a long frame short
        var probe = RideProbe.Attach(run);
        int frames = 0;
        // The condition is called as play goes on, which makes it the place to slip in long
        // frames; it turns true when the game scene has been left.
        bool done = run.PlayUntil(() =>
        {
            // Every 97th step of play a frame half a second long: during driving, stops, leaving, approaches,
            // the train's crossings, the walk-off and the medals.
            if (++frames % 97 == 0) run.Host.Frame(0.5);
            return run.World.Scenes.Current != GameSceneData.SceneName;
        });
        Assert.True(done, "the ride ends in the menu, not in time running out");
        Assert.Equal(MenuSceneData.SceneName, run.World.Scenes.Current);
        // Counting the entries and passengers catches a step that was skipped or run twice, which
        // reaching the menu alone would not show.
        Assert.Equal(10, run.Log.Count(l => l.Contains("Ride entry")));
        Assert.Equal(5, run.Log.Count(l => l.Contains("Passenger off")));
        Assert.Single(run.Log, l => l.Contains("Medals banked"));
        Assert.Empty(probe.Misplaced);
        run.AssertNothingFailed();
    }

    [Fact]
    public void The_medals_are_on_disk_the_moment_the_log_says_they_are_banked_and_before_the_menu_opens()
    {
        using var run = RideSteps.Ride(seed: 3);
        int bank = C_db.f_GetMoney();
        // Reads the store's file itself rather than the store in memory, which would show the
        // medals even if they had not been saved. A missing money key counts as 0.
        int BankOnDisk() => System.Text.Json.JsonDocument.Parse(File.ReadAllText(Path.Combine(run.DataDir, KeyValueStore.FileName)))
            .RootElement.TryGetProperty(C_db.mk_money, out var m) ? m.GetInt32() : 0;
        int? atMenu = null;
        // Records the saved sum when the menu first loads. Other scenes give null, which leaves
        // the field open for a later load.
        run.World.Scenes.Loaded += scene => atMenu ??= scene == MenuSceneData.SceneName ? BankOnDisk() : null;
        Assert.True(run.PlayUntil(() => C_Game.mc_this.mc_medals.GameObject.ActiveSelf), "the medal ceremony begins");

        // Frame by frame: a kill the instant the line is written must find the medals saved.
        string? banked = null;
        while (banked == null && run.World.Time.Now < 2000)
        {
            run.Frames(1);
            banked = run.Log.FirstOrDefault(l => l.StartsWith("Medals banked"));
        }
        Assert.NotNull(banked);
        // The medals are worked out from the growth of the bank, so the log line is compared with
        // the real change and not with itself.
        int medals = C_db.f_GetMoney() - bank;
        Assert.Equal($"Medals banked: {medals}, bank {bank + medals}", banked);
        // No frame passes between finding the line and this read, so the save must be finished by
        // the end of the frame that logged it.
        Assert.Equal(bank + medals, BankOnDisk());
        Assert.True(run.Until(() => atMenu != null, 10), "the menu opens");
        Assert.Equal(bank + medals, atMenu);
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    [InlineData(700, 700)]
    [InlineData(1, 1)]
    public void A_window_resized_during_the_ride_keeps_the_ride_s_view_with_bars_and_its_touches(int width, int height)
    {
        using var run = RideSteps.Ride();
        var second = C_Game.mc_this.mh_cameraAdd;
        var view = GameRun.MainCamera.View;
        run.Host.Platform.Resize(width, height);
        run.Frames(2);
        // The view is in world units and must not change; the window's new shape goes into the
        // pixel rectangle instead, leaving bars. The second camera has to agree, or scenery and
        // panel would drift apart.
        Assert.Equal(view, GameRun.MainCamera.View);
        Assert.Equal(view, second.View);
        var pixels = GameRun.MainCamera.PixelRect;
        Assert.True(pixels.Width <= width + 0.01f && pixels.Height <= height + 0.01f, "the picture fits the window");
        // A window of one pixel gives a drag no distance to cover, so that case checks the views
        // and the train's place.
        if (width > 1)
        {
            run.DragLever(0.5f);
            Assert.Equal(0.5f, C_Lever.m_speedTrain, 2);
        }
        var train = C_ManagerSostav.mc_this.mh_transSostav.Position.X;
        Assert.InRange(train, view.X, view.Right);
        run.Seconds(2);
        run.AssertNothingFailed();
    }

    /// <summary>
    /// The view's aspect is kept between 4:3 and 2.1. A window of 2560x1080 is about 2.37 and is
    /// held at 2.1, while 600x900 is about 0.67 and is raised to 4:3.
    /// </summary>
    [Theory]
    [InlineData(1024, 768, 4f / 3f)]
    [InlineData(2560, 1080, 2.1f)]
    [InlineData(600, 900, 4f / 3f)]
    public void A_ride_begun_in_a_window_of_any_shape_shows_the_whole_train_on_seamless_scenery(int width, int height, float aspect)
    {
        using var run = RideSteps.Ride(width: width, height: height);
        var view = GameRun.MainCamera.View;
        Assert.Equal(aspect, view.Width / view.Height, 3);
        Assert.Equal(view.X, C_Game.m_minX);
        var sostav = C_ManagerSostav.mc_this;
        foreach (var vehicle in new Component[] { sostav.mc_train, sostav.mc_vagon_0, sostav.mc_vagon_2 })
            Assert.InRange(vehicle.Transform.Position.X, view.X, view.Right);
        // Even fully zoomed out, the view stays inside what the leapfrogging pieces always cover.
        RideSteps.Lever.f_SetSpeedTrain(1);
        // Full speed gives the widest view, so if its half width stays within the covered range,
        // slower speeds do too.
        Assert.True(C_Game.mc_this.mh_cameraAdd.View.Width / 2 <= A_BgCommon.SeamlessHalfWidth + 1e-3f);
    }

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
        // Makes sure the move was really under way; without this, a move that did nothing would
        // pass the checks below.
        Assert.NotEqual(sostav.m_restPos.X, sostav.mh_transSostav.LocalPosition.X);
        sostav.f_ResetPos();
        // The wait gives a move that survived the reset time to shift the train again or to
        // trigger its hand-back.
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
        float angle = wheel.LocalRotation, x = rails.LocalPosition.X;
        // Runs exactly one second of game time, as 20 frames of 0.05 or 240 of about 0.004, so the
        // expected distance is the same in each case.
        for (int i = 0; i < fps; i++) run.Host.Frame(1.0 / fps);
        // At half speed the wheel has to turn -0.5 * 21 * 60 = -630 degrees, more than one full
        // circle, so the check relies on LocalRotation not being folded at 360.
        Assert.Equal(-0.5f * 21 * 60, wheel.LocalRotation - angle, 0);
        Assert.Equal(-0.5f * GameSceneData.Rails.Speed, rails.LocalPosition.X - x, 3);
    }
}
