using Game.Journey;
using Game.MiniGames.Pick;
using Host;

namespace Game.Tests.Support;

/// <summary>What a player does in the pick: holds a finger down, steers the crane's sight over a log and lets go.</summary>
public static class PickSteps
{
    public static C_MG_Pick Pick => C_MG_Pick.mc_this;
    public static C_MG_Pick_Crane Crane => Pick.mc_crane;
    public static bool Waits => C_ManagerMiniGames.m_isActiveTouch;
    public static List<C_MG_Pick_Wood> OnTheGround => Pick.mc_woods.mmc_wood.Where(w => w.mh_boxCollider.Live).ToList();

    public static Vector2 Middle(C_MG_Pick_Wood w) => MiniGameSteps.Middle(w.mh_boxCollider);

    /// <summary>Where the finger must be for the grip point to come over a point.</summary>
    public static Vector2 FingerFor(Vector2 point) =>
        point + Flat(Crane.mh_transCrane.Position) - Flat(Crane.mh_craneRay.Position);

    /// <summary>Presses, steers the sight over a point, waits for the crane to get there and (unless told not to) lets go.</summary>
    public static void Steer(this GameRun run, Vector2 point, double dt = MiniGameSteps.At60, bool release = true)
    {
        var from = Flat(Crane.mh_transCrane.Position);
        run.Press(from, dt);
        run.Move(from, FingerFor(point), 0.4, dt);
        run.Until(() => Vector2.Distance(Flat(Crane.mh_craneRay.Position), point) < 0.01f, 4, dt);
        if (release) run.Release(FingerFor(point), dt);
    }

    /// <summary>One step of a ride: a log lying on the ground loaded, if the crane waits.</summary>
    public static bool PlayTurn(this GameRun run)
    {
        if (Pick == null || !Pick.mh_trans.ActiveSelf || !Waits || OnTheGround.Count == 0) return false;
        run.Steer(Middle(OnTheGround[0]));
        Assert.True(run.Until(() => Waits || OnTheGround.Count == 0 && C_MG_Pick_Woods.m_indexWoodOK == 6, 20), "the log is loaded");
        return true;
    }
}
