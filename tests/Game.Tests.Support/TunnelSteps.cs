using Game.Core;
using Game.Journey;
using Game.MiniGames.Tunnel;
using Host;

namespace Game.Tests.Support;

/// <summary>What a player does in the tunnel puzzle, through the real input path (world points of the main view).</summary>
public static class TunnelSteps
{
    public static C_MG_Tunnel Tunnel => C_MG_Tunnel.mc_this;

    /// <summary>A ride whose next entry is the tunnel with the given stored level, played up to the open puzzle.</summary>
    public static GameRun ToTunnel(int level, int seed = 1, int width = 1280, int height = 720, Action<KeyValueStore>? store = null)
    {
        var run = RideSteps.Ride(seed, width, height);
        store?.Invoke(run.World.Store);
        RideSteps.Game.ml_gamesQueue[0] = C_Enums.Games._4_tunnel;
        // The first entry comes after the next rail piece.
        C_Game.m_countBg = Math.Min(C_Game.m_countBg, 1);
        C_MG_Tunnel_Field.m_indexField = level;
        Assert.True(run.Until(() =>
        {
            if (Puzzle) return true;
            if (C_ManagerBg.m_isMoving && RideSteps.LeverCanBeGrabbed && C_Lever.m_speedTrain < 0.9f) run.DragLever(1.2f);
            return false;
        }, 120), "the puzzle opens and waits for the player");
        return run;
    }

    /// <summary>True while the puzzle is on the screen and takes a tap.</summary>
    public static bool Puzzle =>
        Tunnel != null && Tunnel.mc_field.GameObject.ActiveInHierarchy && C_ManagerMiniGames.m_isActiveTouch && Tunnel.mc_butStart.mh_boxCollider.Live;

    public static C_MG_Tunnel_Cell Cell(int index) => Tunnel.mc_field.f_Cells()[index];

    public static Vector2 Point(Transform t) => new(t.Position.X, t.Position.Y);

    /// <summary>Taps a tile and waits until the puzzle takes touches again.</summary>
    public static void TapCell(this GameRun run, int index)
    {
        run.Host.Tap(Point(Cell(index).Transform));
        Assert.True(run.Until(() => C_ManagerMiniGames.m_isActiveTouch, 5), $"tile {index} has turned");
    }

    /// <summary>The taps a search of the tiles finds, tile by tile.</summary>
    public static Dictionary<int, int> Solution()
    {
        var (types, rotates) = Tunnel.f_Model();
        return TunnelTrack.Solve(types, rotates);
    }

    public static void TapSolution(this GameRun run)
    {
        foreach (var (index, taps) in Solution())
            for (int i = 0; i < taps; i++) run.TapCell(index);
    }

    public static void PressStart(this GameRun run) => run.Host.Tap(Point(Tunnel.mc_butStart.Transform));

    public static IEnumerable<C_MG_Tunnel_Train> Pieces
    {
        get { var s = Tunnel.mc_sostav; return new[] { s.mc_train, s.mc_vagon_1, s.mc_vagon_2, s.mc_vagon_3 }; }
    }

    public static bool Crashed(this GameRun run) => run.Log.Any(l => l.Contains("the train has crashed"));

    /// <summary>Presses start on a layout that crashes and waits until the level has started again.</summary>
    public static void CrashAndRestart(this GameRun run)
    {
        run.PressStart();
        Assert.True(run.Until(() => run.Crashed(), 60), "the train crashes");
        Assert.True(run.Until(() => Puzzle, 10), "the level starts again and takes touches");
    }

    /// <summary>The ride's step inside the tunnel: lay the way and press start, as a player who knows it.</summary>
    public static void TunnelStep(this GameRun run)
    {
        run.TapSolution();
        run.PressStart();
    }
}
