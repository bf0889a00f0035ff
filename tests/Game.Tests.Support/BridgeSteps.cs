using Game.Core;
using Game.Journey;
using Game.MiniGames.Bridge;
using Host;

namespace Game.Tests.Support;

/// <summary>What a player does at the bridge, through the real input path (world points of the main view).</summary>
public static class BridgeSteps
{
    public static C_MG_Bridge Bridge => C_MG_Bridge.mc_this;

    /// <summary>A ride whose first entry is the bridge, driven until the set has rolled in (the quake has not begun).</summary>
    public static GameRun AtBridge(int seed = 1, int width = 1280, int height = 720)
    {
        var run = RideSteps.Ride(seed, width, height);
        var queue = RideSteps.Game.ml_gamesQueue;
        int at = queue.IndexOf(C_Enums.Games._0_bridge);
        (queue[0], queue[at]) = (queue[at], queue[0]);
        run.DragLever(1.2f);
        Assert.True(run.Until(() => Bridge.mh_trans.ActiveSelf, 60), "the bridge rolls in");
        Assert.True(run.Until(() => !C_ManagerBg.m_isMoving, 30), "the bridge comes to rest");
        return run;
    }

    /// <summary>A ride at the bridge once the tray has come in and waits for the first piece.</summary>
    public static GameRun AtTray(int seed = 1, int width = 1280, int height = 720)
    {
        var run = AtBridge(seed, width, height);
        Assert.True(run.Until(() => WaitsForPiece, 20), "the supports fall, the silhouettes show and the tray comes in");
        return run;
    }

    /// <summary>The bridge is shown and takes a piece now.</summary>
    public static bool WaitsForPiece =>
        Bridge.mh_trans.ActiveInHierarchy && C_ManagerMiniGames.m_isMiniGameActive && C_ManagerMiniGames.m_isActiveTouch
        && C_MG_Bridge.mc_itemActive == null && Bridge.mc_panel.mm_item.Any(i => i.GameObject.ActiveSelf);

    public static C_MG_Bridge_Item Piece(int number) => Bridge.mc_panel.mm_item.Single(i => i.f_GetID() == number);
    public static C_MG_Bridge_Support SupportOf(int number) => Bridge.mc_suppors.Single(s => s.f_GetID() == number);

    public static Vector2 PieceAt(int number) => Flat(Piece(number).mh_trans.Position);
    public static Vector2 SilhouetteAt(int number) => Flat(SupportOf(number).f_GetPosStart());

    /// <summary>Drags a piece from the tray and lets go at a world point; waits until it has landed or flown home.</summary>
    public static void DropPiece(this GameRun run, int number, Vector2 at)
    {
        run.Host.Drag(PieceAt(number), at, 20);
        Assert.True(run.Until(() => C_MG_Bridge.mc_itemActive == null, 10), $"piece {number} comes to rest");
    }

    /// <summary>Plays on until the bridge has handed back to the ride (its set hidden, the next entry due).</summary>
    public static void UntilHandedBack(this GameRun run)
    {
        for (double t = 0; Bridge.mh_trans.ActiveSelf; t += 0.1)
        {
            Assert.True(t < 60, $"the bridge hands back (count {C_ManagerMiniGames.m_count}, active {C_ManagerMiniGames.m_isMiniGameActive}/{C_ManagerMiniGames.m_isActiveTouch})");
            if (!run.PlayBridgeStep()) run.Seconds(0.1);
        }
    }

    /// <summary>Whatever the bridge waits for: the lowest piece still on the tray dropped on its own silhouette.</summary>
    public static bool PlayBridgeStep(this GameRun run)
    {
        if (!WaitsForPiece) return false;
        int number = Bridge.mc_panel.mm_item.Where(i => i.GameObject.ActiveSelf).Min(i => i.f_GetID());
        run.DropPiece(number, SilhouetteAt(number));
        return true;
    }
}
