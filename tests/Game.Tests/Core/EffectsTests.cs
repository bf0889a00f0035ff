/*
 * Checks the bursts of stars and balloons by the emitters' state and by counting starts of clip
 * 22, the sound that goes with each burst. Each test boots the menu, takes its particle component
 * and triggers one effect. It then steps through consecutive time windows, and the count in each
 * window pins down when a burst happens. The windows add up, so changing one length shifts all the
 * later ones.
 */
using Game.Core;
using Game.Menu;
using Game.Tests.Support;

namespace Game.Tests.Core;

public class EffectsTests
{
    /// <summary>Runs the given time and counts how often the finish sound starts.</summary>
    static int Sound22Starts(GameRun run, double seconds)
    {
        // The log listens only for this window and is disposed on return, so a sound is never
        // counted in two windows.
        using var sounds = new SoundLog(run);
        run.Seconds(seconds);
        return sounds.Played.Count(i => i == 22);
    }

    [Fact]
    public void A_salute_bursts_five_times_with_five_sounds_over_3_26_s()
    {
        using var run = new GameRun();
        run.Seconds(2);
        var fx = C_Menu.mc_this.mc_particle;
        int first = 0;
        // The first sound starts inside f_PullSalut itself, before Sound22Starts could listen, so
        // this handler must be attached beforehand. The sum is 1 + 3 + 1 = 5 bursts.
        run.World.Audio.Mixer.VoiceStarted += v => { if (v.Clip == C_Audio.mmp_clip[22]) first++; };
        fx.f_PullSalut();
        Assert.Equal(1, first);
        Assert.All(fx.mh_particleStar, e => Assert.True(e.IsAlive));
        Assert.Equal(3, Sound22Starts(run, 2.2)); // at 1.13, 1.63 and 2.13 s
        Assert.Equal(1, Sound22Starts(run, 1.1)); // the fifth at 3.26 s
        Assert.Equal(0, Sound22Starts(run, 2));
        Assert.All(fx.mh_particleStar, e => Assert.InRange(e.Transform.Position.X, -0.8f, 0.8f));
        Assert.All(fx.mh_particleBalon, e => Assert.False(e.IsAlive));
    }

    [Fact]
    public void Stars_and_balloons_burst_three_times_with_balloons_only_at_first()
    {
        using var run = new GameRun();
        run.Seconds(2);
        var fx = C_Menu.mc_this.mc_particle;
        fx.f_PullStarAndBallons(0);
        Assert.Equal(1, Sound22Starts(run, 0.05));
        Assert.All(fx.mh_particleBalon, e => Assert.True(e.IsAlive));
        Assert.All(fx.mh_particleStar, e => Assert.True(e.IsAlive));
        // The windows so far end at 0.05 + 1.35 = 1.40 s, and the next covers 1.40 to 1.50 s. The
        // second burst must fall there, and the third one in the window up to 2.94 s.
        Assert.Equal(0, Sound22Starts(run, 1.35));
        var balloons = fx.mh_particleBalon.Select(e => e.LiveCount).ToArray();
        Assert.Equal(1, Sound22Starts(run, 0.1)); // the second burst, stars only
        // A count no higher than before the second burst shows that no balloons were added, while
        // at least one from the first is still alive.
        Assert.All(fx.mh_particleBalon.Select((e, i) => (e, i)), p => Assert.InRange(p.e.LiveCount, 1, balloons[p.i]));
        Assert.Equal(1, Sound22Starts(run, 1.44)); // the third burst at 2.88 s
        Assert.Equal(0, Sound22Starts(run, 2));
    }

    [Fact]
    public void A_star_burst_at_a_point_keeps_each_emitters_depth()
    {
        using var run = new GameRun();
        run.Frames(1);
        var fx = C_Menu.mc_this.mc_particle;
        // Depths are read before the burst, because the effect moves the emitters in x and y and
        // must leave each z alone.
        var depths = fx.mh_particleStar.Select(e => e.Transform.LocalPosition.Z).ToArray();
        fx.f_PullPoint(new Vector2(0.3f, -0.2f));
        for (int i = 0; i < depths.Length; i++)
        {
            var p = fx.mh_particleStar[i].Transform.LocalPosition;
            Assert.Equal(new Vector3(0.3f, -0.2f, depths[i]), p);
            Assert.True(fx.mh_particleStar[i].LiveCount > 0);
        }
    }
}
