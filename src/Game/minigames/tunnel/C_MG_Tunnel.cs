using Game.Core;
using Game.Journey;
using Game.MiniGames.StandIn;
using Host;

namespace Game.MiniGames.Tunnel;

/// <summary>
/// The tunnel's place in the ride (a stand-in until the puzzle is built): the train drives into the mountain,
/// the view fades, and after the puzzle's moment the train comes out and hands back.
/// </summary>
public sealed class C_MG_Tunnel : C_MG_StandIn
{
    public static C_MG_Tunnel mc_this;

    [RunReset] static void ResetRun() => mc_this = null;

    public override void f_Init() => mc_this = this;

    protected override float ApproachLimit => 0.985f;

    protected override void f_Solved() => C_ManagerSostav.mc_this.f_TrainMovingRigth(false, false);

    /// <summary>The train has driven into the tunnel.</summary>
    public void f_GoMiniGame() => C_Game.mc_this.mc_faderGames.f_Start(this, "OnGoMiniGame", C_Enums.Scene.none);

    /// <summary>Behind the fade: the train waits at the tunnel's far end and comes out to hand back.</summary>
    public void OnGoMiniGame(C_Enums.Scene _scena)
    {
        C_ManagerSostav.mc_this.f_ResetPos();
        C_ManagerSostav.mc_this.f_TrainMovingRigth(true, false);
    }
}
