using Game.MiniGames.StandIn;
using Host;

namespace Game.MiniGames.Repair;

/// <summary>The repair mini-game's place in the ride (a stand-in until the game itself is built).</summary>
public sealed class C_MG_Repair : C_MG_StandIn
{
    public static C_MG_Repair mc_this;

    [RunReset] static void ResetRun() => mc_this = null;

    public override void f_Init() => mc_this = this;
}
