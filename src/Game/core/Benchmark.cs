/*
 * Prints one line of frame times, first-frame time and peak memory, read from the host after its
 * run has ended.
 */
using System.Diagnostics;
using System.Globalization;
using Host.Desktop;

namespace Game.Core;

/// <summary>The --bench report: frame times, time to the first frame and peak memory.</summary>
public static class Benchmark
{
    public static void Report(DesktopHost host)
    {
        var s = host.Stats;
        var p = Process.GetCurrentProcess();
        // Invariant culture keeps a decimal point on any machine; peak memory is bytes divided by
        // 1048576, so 157286400 prints as 150.000.
        string F(double v) => v.ToString("0.000", CultureInfo.InvariantCulture);
        Console.WriteLine($"bench frames={s.Frames} update_ms_mean={F(s.UpdateMean)} update_ms_worst={F(s.UpdateWorst)} " +
                          $"draw_ms_mean={F(s.DrawMean)} draw_ms_worst={F(s.DrawWorst)} first_frame_s={F(host.FirstFrameSeconds)} " +
                          $"peak_mb={F(p.PeakWorkingSet64 / 1048576.0)}");
    }
}
