using Game.Core;
using Game.Journey;
using Game.Menu;
using Game.MiniGames.TrainStop;
using Game.Startup;
using Host;

namespace Game.Tests.Support;

/// <summary>What a player does on the ride, through the real input path (world points of the main view).</summary>
public static class RideSteps
{
    /// <summary>A run that opens straight on the ride with a train and passengers drawn from the seed, once the opening fade has cleared.</summary>
    public static GameRun Ride(int seed = 1, int width = 1280, int height = 720)
    {
        var run = new GameRun(seed: seed, boot: false, width: width, height: height);
        RideShortcut.Arm();
        GameSetup.Boot(run.World, GameSceneData.SceneName);
        Assert.True(run.Until(() => C_ManagerBg.m_isMoving, 5), "the ride starts once the fade has cleared");
        return run;
    }

    public static C_Game Game => C_Game.mc_this;
    public static C_Lever Lever => Game.mc_lever;

    /// <summary>
    /// The centre of the lever's red knob as its picture draws it now: the stick's picture has it 18 hundredths
    /// above the stick's joint, and it leans with the stick.
    /// </summary>
    public static Vector2 Knob => Lever.mh_transRot.TransformPoint(new Vector2(0, 0.18f));

    public static bool LeverCanBeGrabbed => Game.mc_panelSpeed.mh_boxCollider.Live;

    /// <summary>Grabs the lever and drags it sideways by the given world distance, letting go there.</summary>
    public static void DragLever(this GameRun run, float dx, int frames = 10)
    {
        var from = Knob;
        run.Host.Drag(from, from + new Vector2(dx, 0), frames);
    }

    /// <summary>Whatever the ride waits for: the lever pushed to full speed when it stands still, the right window at a station.</summary>
    public static void PlayStep(this GameRun run)
    {
        if (C_ManagerBg.m_isMoving && LeverCanBeGrabbed && C_Lever.m_speedTrain < 0.9f && Game.mc_gameUpdate.GameObject.ActiveSelf)
            run.DragLever(1.2f);
        else if (ShakeSteps.PlayStep(run)) { }
        else if (C_ManagerMiniGames.m_isActiveTouch && C_MG_TrainStop.mc_this.mh_trans.ActiveSelf && C_MG_TrainStop_Arrow.mc_vagonAnimal is { } window)
            run.Host.Tap(C_ManagerSostav.f_WindowPoint(window));
        else if (TunnelSteps.Puzzle) run.TunnelStep();
        else if (!run.PlayBridgeStep() && !RepairSteps.PlayTurn(run) && !PickSteps.PlayTurn(run)) run.Frames(6);
    }

    /// <summary>Plays on until the condition holds; false if the ride ended or time ran out first.</summary>
    public static bool PlayUntil(this GameRun run, Func<bool> condition, double maxSeconds = 900)
    {
        double start = run.World.Time.Now;
        while (!condition())
        {
            if (run.World.Scenes.Current != GameSceneData.SceneName || run.World.Time.Now - start > maxSeconds) return false;
            run.PlayStep();
        }
        return true;
    }

    /// <summary>The lines the ride logs as passengers get off, in order.</summary>
    public static IEnumerable<string> PassengersOff(this IEnumerable<string> log) =>
        log.Where(l => l.StartsWith("Passenger off", StringComparison.Ordinal));

    /// <summary>The line for a passenger of this kind getting off at its destination.</summary>
    public static string OffAt(int animal, int point) => $"Passenger off: {(C_Enums.Animals)animal} at destination {point}";

    /// <summary>The lines of these passengers getting off one a stop, the lowest destination first.</summary>
    public static IEnumerable<string> OffInOrder(IEnumerable<(int animal, int point)> aboard) =>
        aboard.OrderBy(a => a.point).Select(a => OffAt(a.animal, a.point));

    /// <summary>Plays on until the menu has loaded again after the medals.</summary>
    public static void PlayToMenu(this GameRun run, double maxSeconds = 900)
    {
        double start = run.World.Time.Now;
        while (run.World.Scenes.Current == GameSceneData.SceneName)
        {
            Assert.True(run.World.Time.Now - start < maxSeconds, $"the ride ends in time (count {C_Game.m_countBg}, speed {C_Lever.m_speedTrain}, moving {C_ManagerBg.m_isMoving}, queue {Game.ml_gamesQueue.Count}, active {C_ManagerMiniGames.m_isMiniGameActive}/{C_ManagerMiniGames.m_isActiveTouch}, count {C_ManagerMiniGames.m_count}) " + string.Join("\n", run.Log.TakeLast(15)));
            run.PlayStep();
        }
    }
}
