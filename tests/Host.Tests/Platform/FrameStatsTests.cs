using Host.Desktop;

namespace Host.Tests.Platform;

/// <summary>The benchmark's figures: a screen's first half second apart, and a 99th percentile that one slow frame in a hundred does not move.</summary>
public class FrameStatsTests
{
    [Fact]
    public void Frames_of_a_screens_first_half_second_count_apart_and_a_screen_met_again_starts_its_first_phase_anew()
    {
        var stats = new FrameStats();
        for (int i = 0; i < 60; i++) stats.Add("title", i / 60.0, update: i == 0 ? 40 : 1, draw: 2);
        for (int i = 0; i < 60; i++) stats.Add("peron", 1 + i / 60.0, update: 1, draw: i < 3 ? 30 : 3);
        stats.Add("title", 2, update: 5, draw: 2);

        var groups = stats.Groups.ToDictionary(g => (g.Screen, g.First));
        Assert.Equal(4, groups.Count);
        Assert.Equal(31, groups[("title", true)].Update.Frames);
        Assert.Equal(40, groups[("title", true)].Update.Worst);
        Assert.Equal(1, groups[("title", false)].Update.Worst);
        Assert.Equal(30, groups[("title", false)].Update.Frames);
        Assert.Equal(30, groups[("peron", true)].Draw.Worst);
        Assert.Equal(3, groups[("peron", false)].Draw.Worst);
        Assert.Equal(121, stats.Frames);
        Assert.Equal(40, stats.Update.Worst);
    }

    [Theory]
    [InlineData(100, 1, 1.0)]
    [InlineData(100, 2, 50.0)]
    [InlineData(1000, 10, 1.0)]
    [InlineData(1000, 11, 50.0)]
    public void The_99th_percentile_is_the_time_99_in_100_frames_stay_within(int frames, int slow, double p99)
    {
        var stats = new FrameStats();
        for (int i = 0; i < frames; i++) stats.Add("ride", 0, update: i < slow ? 50 : 1, draw: 1);

        Assert.Equal(p99, stats.Update.P99);
        Assert.Equal(50, stats.Update.Worst);
        Assert.Equal((slow * 50.0 + frames - slow) / frames, stats.Update.Mean, 9);
    }
}
