using Game.Core;
using Game.Journey;
using Game.MiniGames.Shake;
using Host;
using Host.Headless;

namespace Game.Tests.Support;

/// <summary>The shake, played through the real input path: the ride driven until the weight waits, and swings of a chosen width.</summary>
public static class ShakeSteps
{
    public static C_MG_Shake Shake => C_MG_Shake.mc_this;
    public static C_MG_Shake_Stone Stone => C_MG_Shake_Stone.mc_this;

    /// <summary>The weight hangs still over the rock and waits for the finger.</summary>
    public static bool WeightReady =>
        C_ManagerMiniGames.m_isActiveTouch && Stone.mh_sphereCollider_gura.Live && !Stone.IsRunning("GuraFreeFall");

    public static int StageIndex => C_MG_Shake_Stone.m_indexStoneActive;
    public static float WeightHeight => Stone.mh_transGura.LocalPosition.Y;
    public static Vector2 Ball => Flat(Stone.mh_sphereCollider_gura.Transform.Position);
    public static GameObject Fragments => Stone.mc_EffectStone.GameObject;

    /// <summary>A ride whose first entry is the shake, played until the weight has come down and waits.</summary>
    public static GameRun Begin(int seed = 1, int width = 1280, int height = 720)
    {
        var run = RideSteps.Ride(seed, width, height);
        RideSteps.Game.ml_gamesQueue[0] = C_Enums.Games._1_shake;
        run.DragLever(1.2f);
        Assert.True(run.Until(() => Shake.mh_trans.ActiveSelf, 60), "the shake rolls in");
        Assert.True(run.Until(() => WeightReady, 40), "the weight comes down after the earthquake");
        return run;
    }

    /// <summary>
    /// Takes the weight, pulls it sideways until the rope stands at the given angle (positive to the right) and
    /// lets go there, every frame lasting the given time; then plays on until the weight waits again or the rock is gone.
    /// </summary>
    public static void Swing(this GameRun run, float degrees, double frame = HeadlessHost.FrameSeconds, int pullFrames = 12)
    {
        var from = Ball;
        var to = new Vector2(Stone.mh_transGura.Position.X + degrees / 45f, from.Y + 0.05f);
        run.Pull(from, to, frame, pullFrames);
        run.Settle(frame);
    }

    /// <summary>Down at one point, a glide to another, up there: the finger as the host moves it, at a chosen frame time.</summary>
    public static void Pull(this GameRun run, Vector2 from, Vector2 to, double frame, int pullFrames)
    {
        var host = run.Host;
        host.Platform.PointerDown(host.ToScreen(from));
        host.Frame(frame);
        for (int i = 1; i <= pullFrames; i++)
        {
            host.Platform.PointerMove(host.ToScreen(Vector2.Lerp(from, to, i / (float)pullFrames)));
            host.Frame(frame);
        }
        host.Platform.PointerUp(host.ToScreen(to));
        host.Frame(frame);
    }

    /// <summary>Plays on at the given frame time until the weight waits again or the set is closed.</summary>
    public static void Settle(this GameRun run, double frame = HeadlessHost.FrameSeconds, double maxSeconds = 20)
    {
        for (double t = 0; t < maxSeconds; t += frame)
        {
            if (WeightReady || StageIndex >= C_MG_Shake_Stone.Stages) return;
            run.Host.Frame(frame);
        }
        Assert.Fail($"the weight waits again after a swing (stage {StageIndex})");
    }

    /// <summary>The ride's turn at the shake: a wide swing whenever the weight waits. False when the shake waits for nothing.</summary>
    public static bool PlayStep(GameRun run)
    {
        if (Shake == null || !Shake.mh_trans.ActiveInHierarchy || !WeightReady) return false;
        run.Swing(60);
        return true;
    }
}
