/*
 * Holds the game's audio code to its timing: music fades, delayed and periodic sounds, and the
 * rolling-train loop that follows the speed. A test starts a headless run, lets the start-up fade
 * finish, calls the static C_Audio methods, then advances simulated time and reads the clip,
 * volume and playing state of the player concerned. The checks are placed between the expected
 * events, so changing a fade length or delay in the game means moving the sampling times here too.
 */
using Game.Core;
using Game.Tests.Support;

namespace Game.Tests.Core;

public class AudioDirectorTests
{
    /// <summary>
    /// Without this wait the start-up fade would still be moving the music volume and would mix
    /// with the fade under test.
    /// </summary>
    static GameRun Settled()
    {
        var run = new GameRun();
        run.Seconds(2); // the start-up fade-in is over
        return run;
    }

    [Fact]
    public void Two_music_requests_during_a_fade_play_only_the_second_after_the_fade()
    {
        using var run = Settled();
        var music = C_Audio.mc_this.au_music;
        C_Audio.f_PlayMusic(1);
        run.Seconds(0.5);
        C_Audio.f_PlayMusic(2);
        // Arrives while request 2 is still waiting and replaces it, so music 2 is never expected
        // to be heard.
        C_Audio.f_PlayMusic(3);
        run.Seconds(1.6);
        // 0.5 + 1.6 = 2.1 s after the first request, just past the 2 s fade-out where the clip is
        // swapped.
        Assert.Same(C_Audio.mmp_clipMusic[1], music.Clip); // fade-out 2 s, then music 1
        run.Until(() => !C_Audio._isWorkMusicCurva, 3);
        run.Frames(2);
        Assert.True(C_Audio._isWorkMusicCurva, "the waiting request starts its own fade");
        run.Until(() => !C_Audio._isWorkMusicCurva, 5);
        Assert.Same(C_Audio.mmp_clipMusic[3], music.Clip);
        Assert.Equal(0.55f, music.Volume, 3);
    }

    [Fact]
    public void A_music_switch_fades_out_for_2_s_waits_then_fades_in_for_1_25_s()
    {
        using var run = Settled();
        var music = C_Audio.mc_this.au_music;
        C_Audio.f_PlayMusic(4);
        run.Seconds(1);
        // Halfway through the fade-out the volume is about half of 0.55, or 0.275.
        Assert.InRange(music.Volume, 0.25f, 0.3f);
        run.Seconds(1.05);
        Assert.Same(C_Audio.mmp_clipMusic[4], music.Clip);
        Assert.True(music.Volume < 0.02f);
        // The fade-in starts about 2.43 s after the request (2.05 + 0.377); another 0.625 s is
        // half of its 1.25 s, so the volume is near 0.275 again.
        run.Seconds(0.377 + 0.625);
        Assert.InRange(music.Volume, 0.24f, 0.32f);
        run.Seconds(0.7);
        Assert.False(C_Audio._isWorkMusicCurva);
        Assert.Equal(0.55f, music.Volume, 3);
    }

    [Fact]
    public void A_delayed_sound_waits_for_its_delay_and_for_the_player_to_fall_silent()
    {
        using var run = Settled();
        var wait = C_Audio.mc_this.au_soundWait;
        C_Audio.f_PlayOneShot(24, 0f); // a long sound
        run.Frames(1);
        Assert.True(wait.IsPlaying);
        float firstLength = C_Audio.mmp_clip[24].Length;
        // The 0.1 s delay runs out long before sound 24 ends, so what holds this sound back is the
        // busy player.
        C_Audio.f_PlayOneShot(3, 0.1f);
        double start = run.World.Time.Now;
        run.Until(() => !wait.IsPlaying, 5);
        run.Frames(1);
        Assert.True(wait.IsPlaying, "the second sound starts as soon as the first ends");
        // The clock was read one frame after the first sound began, hence the 0.05 s of tolerance.
        Assert.True(run.World.Time.Now - start >= firstLength - 0.05);
    }

    [Fact]
    public void A_periodic_sound_restarts_every_period_until_stopped()
    {
        using var run = Settled();
        var player = C_Audio.mc_this.au_soundPeriod;
        C_Audio.f_SetPeriod(6, 1.8f);
        int starts = 0;
        bool was = false;
        // 240 frames at 60 a second make 4 s, which takes in the starts at 0, 1.8 and 3.6 s but
        // not the one due at 5.4 s.
        for (int i = 0; i < 60 * 4; i++)
        {
            C_Audio.f_PlayPeriod();
            if (player.IsPlaying && !was) starts++;
            was = player.IsPlaying;
            run.Frames(1);
            // Looks again after the frame, so a clip that ended during it is not taken for one
            // still playing when the next call restarts it.
            if (!player.IsPlaying) was = false;
        }
        Assert.Equal(3, starts); // at 0, 1.8 and 3.6 s
        C_Audio.f_StopPeriod();
        C_Audio.f_PlayPeriod();
        // Longer than the 1.8 s period, so a period that was still running would have come due by
        // the next call.
        run.Seconds(2);
        C_Audio.f_PlayPeriod();
        Assert.False(player.IsPlaying);
    }

    [Fact]
    public void The_rolling_train_follows_the_speed_and_fades_out_in_about_0_69_s()
    {
        using var run = Settled();
        var player = C_Audio.mc_this.au_soundTrainInRoad;
        Assert.NotNull(player.Clip);
        C_Audio.f_PlayTrainInRoad();
        Game.Journey.C_Lever.m_speedTrain = 0.6f;
        run.Frames(2);
        Assert.True(player.IsPlaying);
        Assert.Equal(0.6f, player.Volume, 3);
        C_Audio.f_StopTrainInRoad();
        run.Seconds(0.35);
        // About half of the 0.69 s fade has passed, so the volume is near half of 0.6, or 0.3.
        Assert.InRange(player.Volume, 0.25f, 0.35f);
        run.Seconds(0.4);
        Assert.False(player.IsPlaying);
        Assert.Equal(0f, player.Volume);
    }

    [Fact]
    public void Starting_the_rolling_train_again_keeps_one_follower_and_ends_a_fade_in_progress()
    {
        using var run = Settled();
        var player = C_Audio.mc_this.au_soundTrainInRoad;
        C_Audio.f_PlayTrainInRoad();
        run.Frames(2);
        // The count is taken with one follower running; a repeated start that added another would
        // raise it.
        int routines = run.World.Routines.Count;
        for (int i = 0; i < 3; i++) C_Audio.f_PlayTrainInRoad();
        run.Frames(2);
        Assert.Equal(routines, run.World.Routines.Count);

        C_Audio.f_StopTrainInRoad();
        run.Seconds(0.2);
        C_Audio.f_PlayTrainInRoad(); // the ride drives on before the fade is over
        Game.Journey.C_Lever.m_speedTrain = 0.5f;
        // The interrupted fade would have ended within this second and silenced the player if the
        // new start had not cancelled it.
        run.Seconds(1);
        Assert.True(player.IsPlaying);
        Assert.Equal(0.5f, player.Volume, 3);
    }

    [Fact]
    public void Every_numbered_sound_exists_except_27_to_31_which_play_nothing()
    {
        using var run = Settled();
        for (int i = 0; i < 53; i++)
            Assert.True((i is >= 27 and <= 31) == (C_Audio.mmp_clip[i] == null), $"sound {i}");
        Assert.All(C_Audio.mmp_clipMusic, Assert.NotNull);
        C_Audio.f_PlayOneShot(28);
        Assert.False(C_Audio.mc_this.au_sound.IsPlaying);
        Assert.DoesNotContain(run.Log, l => l.StartsWith("Audio: no clip"));
    }
}
