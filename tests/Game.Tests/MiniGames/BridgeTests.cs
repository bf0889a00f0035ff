/*
 * Plays the bridge game once, dropping pieces 1 to 5 on their silhouettes, and expects it to be
 * put away within 30 seconds.
 */
using Game.Core;
using Game.Journey;
using Game.MiniGames.Bridge;
using Game.Tests.Support;
using Host;
using static Game.Tests.Support.BridgeSteps;

namespace Game.Tests.MiniGames;

public class BridgeTests
{
    [Fact]
    public void Smoke()
    {
        using var run = AtTray();
        for (int n = 1; n <= 5; n++) run.DropPiece(n, SilhouetteAt(n));
        Assert.True(run.Until(() => !Bridge.mh_trans.ActiveSelf, 30));
        run.AssertNothingFailed();
    }
}
