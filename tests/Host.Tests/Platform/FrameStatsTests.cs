/*
 * Feeds FrameStats invented frames and checks the figures it gives back. Add takes a screen, a
 * time in seconds, and the update and draw times in milliseconds, with the pixels covered if
 * wanted. No clock is read, so the results depend only on the calls and their order: a frame whose
 * screen differs from the one before starts that screen's first half second. Figures are then read
 * for all frames together, by screen and phase, or as a list of the slowest.
 */
using Host.Desktop;

namespace Host.Tests.Platform;

/// <summary>The benchmark's figures: a screen's first half second apart, and a 99th percentile that one slow frame in a hundred does not move.</summary>
public class FrameStatsTests
{
    [Fact]
    public void Frames_of_a_screens_first_half_second_count_apart_and_a_screen_met_again_starts_its_first_phase_anew()
    {
        var stats = new FrameStats();
        // Frames 0 to 29 fall in the first half second; frame 30, at exactly 0.5 s, already counts
        // with the rest.
        for (int i = 0; i < 60; i++) stats.Add("title", i / 60.0, update: i == 0 ? 40 : 1, draw: 2);
        // Starts at 1 s, and its half second is measured from there, so the three slow draws land
        // in its first phase.
        for (int i = 0; i < 60; i++) stats.Add("peron", 1 + i / 60.0, update: 1, draw: i < 3 ? 30 : 3);
        stats.Add("title", 2, update: 5, draw: 2);

        var groups = stats.Groups.ToDictionary(g => (g.Screen, g.First));
        Assert.Equal(4, groups.Count);
        // 30 frames from the first showing and one from the return at 2 s.
        Assert.Equal(31, groups[("title", true)].Update.Frames);
        Assert.Equal(40, groups[("title", true)].Update.Worst);
        Assert.Equal(1, groups[("title", false)].Update.Worst);
        Assert.Equal(30, groups[("title", false)].Update.Frames);
        Assert.Equal(30, groups[("peron", true)].Draw.Worst);
        Assert.Equal(3, groups[("peron", false)].Draw.Worst);
        Assert.Equal(121, stats.Frames);
        Assert.Equal(40, stats.Update.Worst);
    }

    /// <summary>
    /// The percentile is the frame at rank 99 of 100, or 990 of 1000. With 10 slow in 1000, rank
    /// 990 is still a fast frame; with 11 only 989 are fast, so it is a slow one.
    /// </summary>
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

    [Fact]
    public void The_slowest_frames_are_named_by_screen_and_time_slowest_first_and_only_the_slowest_are_kept()
    {
        var stats = new FrameStats();
        // Totals run from 2.0 to 2.6 ms, and 42 of these frames reach 2.6.
        for (int i = 0; i < 300; i++) stats.Add(i < 150 ? "title" : "ride", i / 60.0, update: 1, draw: 1 + i % 7 * 0.1);
        stats.Add("ride", 5.5, update: 30, draw: 4);
        stats.Add("ride/Mini Game shake", 6, update: 2, draw: 40);
        stats.Add("title", 7, update: 12, draw: 12);

        var slowest = stats.Slowest;
        Assert.Equal(FrameStats.SlowestKept, slowest.Count);
        // Ranked by update and draw together: 42, 34 and 24 ms.
        Assert.Equal(new FrameStats.Frame("ride/Mini Game shake", 6, 2, 40), slowest[0]);
        Assert.Equal(new FrameStats.Frame("ride", 5.5, 30, 4), slowest[1]);
        Assert.Equal(new FrameStats.Frame("title", 7, 12, 12), slowest[2]);
        // Holds while SlowestKept is at most 45, the three slow frames and the 42 of 2.6 ms.
        Assert.All(slowest.Skip(3), f => Assert.Equal(2.6, f.Total, 9));
        Assert.Equal(slowest.OrderByDescending(f => f.Total), slowest);
    }

    [Theory]
    [InlineData(1, 0.05, 30.0)]
    [InlineData(2, 2.0, 400.0)]
    [InlineData(3, 0.0005, 5.0)]
    public void Times_spread_widely_give_a_99th_percentile_within_a_per_cent_of_the_exact_one_and_an_exact_mean_and_worst(
        int seed, double fastest, double slowest)
    {
        var random = new Random(seed);
        // Spreads the times evenly by ratio, not by difference, so short and long ones are equally
        // well covered: from 0.05 to 30, a draw of 0.5 gives about 1.22. The fixed seed keeps a
        // row's times the same between runs.
        var times = Enumerable.Range(0, 50_000).Select(_ => fastest * Math.Pow(slowest / fastest, random.NextDouble())).ToArray();
        var stats = new FrameStats();
        foreach (var t in times) stats.Add("ride", 0, update: t, draw: 1);

        var sorted = times.Order().ToArray();
        // Rank 49,500 of 50,000, which is index 49,499.
        double exact = sorted[(int)Math.Ceiling(0.99 * sorted.Length) - 1];
        // The percentile may err upwards by one per cent, but not fall below the exact value.
        Assert.InRange(stats.Update.P99, exact, exact * 1.01);
        Assert.Equal(sorted[^1], stats.Update.Worst);
        Assert.Equal(times.Average(), stats.Update.Mean, 9);
    }

    [Fact]
    public void A_screen_gives_the_mean_of_the_pixels_its_frames_covered_and_all_frames_count_those_over_33_and_over_50_ms()
    {
        var stats = new FrameStats();
        // title: 30 frames of 1.5 screens in its first half second, then 30 of 2 and 3 in turn
        for (int i = 0; i < 60; i++) stats.Add("title", i / 60.0, update: 1, draw: 2, covered: i < 30 ? 1.5 : 2 + i % 2);
        // frames over 33 ms count by update and draw together; exactly 33 or 50 is not over
        stats.Add("ride", 2, update: 20, draw: 14, covered: 1);
        stats.Add("ride", 2.1, update: 33, draw: 0, covered: 1);
        stats.Add("ride", 2.2, update: 1, draw: 49.5, covered: 1);
        stats.Add("ride", 2.3, update: 30, draw: 20, covered: 1);
        stats.Add("ride", 2.4, update: 50, draw: 0.5, covered: 1);

        var groups = stats.Groups.ToDictionary(g => (g.Screen, g.First), g => g.Covered);
        Assert.Equal(1.5, groups[("title", true)], 9);
        Assert.Equal(2.5, groups[("title", false)], 9);
        Assert.Equal(1, groups[("ride", true)], 9);
        // The ride frames total 34, 33, 50.5, 50 and 50.5 ms: four are over 33 and two over 50.
        // The title frames take 3 ms each and add nothing.
        Assert.Equal(4, stats.Slow);
        Assert.Equal(2, stats.VerySlow);
    }
}
