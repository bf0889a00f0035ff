/*
 * Rides the tunnel game twice, first with the puzzle left unsolved, which must bring the puzzle
 * back, and then solved, which must hand control back to the journey.
 */
using Game.Core;
using Game.Journey;
using Game.MiniGames.Tunnel;
using Game.Tests.Support;
using Host;
using static Game.Tests.Support.TunnelSteps;

namespace Game.Tests.MiniGames;

public class TunnelTests
{
    [Fact]
    public void Smoke()
    {
        using var run = ToTunnel(0);
        // Measures real time, printed at the end beside the game time that passed.
        var sw = System.Diagnostics.Stopwatch.StartNew();
        run.PressStart();
        Assert.True(run.Until(() => C_ManagerMiniGames.m_count > 0, 5));
        // Only traces the unsolved ride, one line for each second of game time; the checks follow
        // after it.
        for (int i = 0; i < 30; i++)
        {
            run.Seconds(1);
            var t = Tunnel.mc_sostav.mc_train;
            Console.WriteLine($"{i}: loco {t.mh_train.Position} rot {t.mh_train.Rotation} fw {t.m_forwardCur} cur {t.m_idCellCur} last {t.m_idCellLast} count {C_ManagerMiniGames.m_count} live {t.mh_boxCollider.Live} v1 {Tunnel.mc_sostav.mc_vagon_1.GameObject.ActiveSelf}");
        }
        Assert.True(run.Until(() => Puzzle, 60), "restart");
        run.TapSolution();
        run.PressStart();
        // Taken before the solved ride ends, as a shorter queue is the sign that the game has
        // finished.
        int queue = RideSteps.Game.ml_gamesQueue.Count;
        Assert.True(run.Until(() => RideSteps.Game.ml_gamesQueue.Count < queue, 90), "hands back " + string.Join("\n", run.Log.TakeLast(10)));
        Console.WriteLine($"wall {sw.Elapsed.TotalSeconds:F1} game {run.World.Time.Now:F0}");
        run.AssertNothingFailed();
    }
}
