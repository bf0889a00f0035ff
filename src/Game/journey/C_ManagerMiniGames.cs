using Game.Core;
using Game.MiniGames.Bridge;
using Game.MiniGames.Pick;
using Game.MiniGames.Repair;
using Game.MiniGames.Shake;
using Game.MiniGames.TrainStop;
using Game.MiniGames.Tunnel;
using Host;

namespace Game.Journey;

/// <summary>
/// The six mini-game controllers and the flags that guard their touch handling: a mini-game takes touches only
/// while it is on the screen and waits for the player.
/// </summary>
public sealed class C_ManagerMiniGames : Component
{
    /// <summary>Speed factor of the approach over the part of the way covered (stays above 0 up to the approach's end).</summary>
    public Curve mac_movingStop;
    public C_MG_Bridge mc_bridge;
    public C_MG_Shake mc_shake;
    public C_MG_Repair mc_repair;
    public C_MG_Pick mc_pick;
    public C_MG_Tunnel mc_tunnel;
    public C_MG_TrainStop mc_trainStop;

    public static C_ManagerMiniGames mc_this;
    public static bool m_isMiniGameActive;
    public static bool m_isActiveTouch;
    /// <summary>How many parallel pieces a mini-game still waits for before its next step.</summary>
    public static int m_count;

    [RunReset]
    static void ResetRun()
    {
        mc_this = null;
        m_isMiniGameActive = false;
        m_isActiveTouch = false;
        m_count = 0;
    }

    public void f_Init()
    {
        mc_this = this;
        mc_bridge.f_Init();
        mc_shake.f_Init();
        mc_repair.f_Init();
        mc_pick.f_Init();
        mc_tunnel.f_Init();
        mc_trainStop.f_Init();
    }

    /// <summary>The controller of a queue entry.</summary>
    public A_MiniGame f_Get(C_Enums.Games _game) => _game switch
    {
        C_Enums.Games._0_bridge => mc_bridge,
        C_Enums.Games._1_shake => mc_shake,
        C_Enums.Games._2_repair => mc_repair,
        C_Enums.Games._3_pick => mc_pick,
        C_Enums.Games._4_tunnel => mc_tunnel,
        _ => mc_trainStop,
    };
}
