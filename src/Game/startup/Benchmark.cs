using System.Diagnostics;
using System.Globalization;
using Game.Core;
using Game.Journey;
using Game.Menu;
using Game.Services;
using Host;
using Host.Desktop;

namespace Game.Startup;

/// <summary>
/// The --bench report: frame times and the pixels a frame covers (in screens) per screen and phase (a screen's first
/// half second apart from the rest), then all frames together with how many took over 33 and over 50 ms, the time to
/// the first frame and the peak memory, and the collector's settings in effect.
/// </summary>
public static class Benchmark
{
    /// <summary>Counts the window's frames by the screen the player sees.</summary>
    public static void Arm(DesktopHost host) => host.ScreenName = ScreenNow;

    /// <summary>The logo, a menu screen (title, selTrain, selVagon, peron, map, kassa), the ride or a mini-game on it.</summary>
    public static string ScreenNow()
    {
        var scene = World.Current.Scenes.Current;
        if (scene == PreloaderSceneData.SceneName) return "logo";
        if (scene == MenuSceneData.SceneName) return C_Menu.me_scenaCur == C_Enums.Scene.input ? "title" : C_Menu.me_scenaCur.ToString();
        if (scene == GameSceneData.SceneName && C_ManagerMiniGames.m_isMiniGameActive && C_Game.mc_this is { ml_gamesQueue.Count: > 0 } game)
            return "ride/" + game.mc_managerMiniGames.f_Get(game.ml_gamesQueue[0]).GameObject.Name;
        return scene == GameSceneData.SceneName ? "ride" : scene;
    }

    static string Setting(IReadOnlyDictionary<string, object> settings, string name) =>
        settings.TryGetValue(name, out var v) ? Convert.ToString(v, CultureInfo.InvariantCulture) : "unset";

    public static void Report(DesktopHost host)
    {
        var s = host.Stats;
        string F(double v) => v.ToString("0.000", CultureInfo.InvariantCulture);
        string Of(string what, FrameStats.Figures f) => $"{what}_ms_mean={F(f.Mean)} {what}_ms_p99={F(f.P99)} {what}_ms_worst={F(f.Worst)}";
        foreach (var g in s.Groups)
            Console.WriteLine($"bench screen={g.Screen} phase={(g.First ? "first" : "later")} frames={g.Update.Frames} {Of("update", g.Update)} {Of("draw", g.Draw)} covered_screens={F(g.Covered)}");
        foreach (var m in s.Memory)
            Console.WriteLine($"bench mem at_s={F(m.At)} screen={m.Screen} rss_mb={F(m.ResidentMb)} gc_heap_mb={F(m.HeapMb)} " +
                              $"gc_committed_mb={F(m.CommittedMb)} textures_mb={F(m.TexturesMb)}");
        // The collector's settings as it runs with them: whether the project's budget and region size reached it.
        var gc = GC.GetConfigurationVariables();
        Console.WriteLine($"bench gc gen0_max_budget={Setting(gc, "GCGen0MaxBudget")} region_size={Setting(gc, "GCRegionSize")} " +
                          $"concurrent={Setting(gc, "ConcurrentGC")} server={Setting(gc, "ServerGC")}");
        foreach (var f in s.Slowest)
            Console.WriteLine($"bench slow screen={f.Screen} at_s={F(f.At)} total_ms={F(f.Total)} update_ms={F(f.Update)} draw_ms={F(f.Draw)}");
        Console.WriteLine($"bench frames={s.Frames} {Of("update", s.Update)} {Of("draw", s.Draw)} over33={s.Slow} over50={s.VerySlow} cpu_ms_per_frame={F(host.CpuMsPerFrame)} " +
                          $"first_frame_s={F(host.FirstFrameSeconds)} peak_mb={F(Process.GetCurrentProcess().PeakWorkingSet64 / 1048576.0)}");
    }
}
