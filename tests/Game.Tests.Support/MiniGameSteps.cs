using Game.Core;
using Game.Journey;
using Game.MiniGames.TrainStop;
using Host;

namespace Game.Tests.Support;

/// <summary>
/// Starting the ride at one mini-game and playing it through the real input path, at any frame length: presses,
/// moves and releases at world points of the main view.
/// </summary>
public static class MiniGameSteps
{
    public const double At60 = 1.0 / 60;

    /// <summary>A ride whose first entry is the given mini-game, driven until the game waits for the player.</summary>
    public static GameRun RideTo(C_Enums.Games game, int seed = 1, int width = 1280, int height = 720)
    {
        var run = RideSteps.Ride(seed, width, height);
        var queue = C_Game.mc_this.ml_gamesQueue;
        int i = queue.IndexOf(game);
        (queue[0], queue[i]) = (queue[i], queue[0]);
        Assert.True(run.PlayUntil(() => C_ManagerMiniGames.mc_this.f_Get(game).mh_trans.ActiveSelf, 60), $"the {game} rolls in");
        Assert.True(run.Until(() => C_ManagerMiniGames.m_isActiveTouch, 40), $"the {game} waits for the player");
        return run;
    }

    /// <summary>A ride whose only entry left is a train stop, driven until the arrow waits for a tap.</summary>
    public static GameRun AtStation(GameRun run)
    {
        RideSteps.Game.ml_gamesQueue.Clear();
        RideSteps.Game.ml_gamesQueue.Add(C_Enums.Games._5_trainStop);
        run.DragLever(1.2f);
        Assert.True(run.Until(() => C_ManagerMiniGames.m_isActiveTouch && C_MG_TrainStop.mc_this.mc_arrow.mh_obj.ActiveSelf, 90), "the arrow waits for a tap");
        return run;
    }

    /// <summary>The middle of what a child sees of a thing: its picture's bounds on the screen, not its touch area.</summary>
    public static Vector2 Drawn(GameObject thing)
    {
        var sprite = thing.GetComponentInChildren<SpriteRenderer>();
        Assert.NotNull(sprite);
        return sprite.WorldBounds.Center;
    }

    /// <summary>Frames of the given length until the condition holds; false if the time ran out first.</summary>
    public static bool Until(this GameRun run, Func<bool> condition, double maxSeconds, double dt)
    {
        for (double t = 0; t < maxSeconds; t += dt)
        {
            if (condition()) return true;
            run.Host.Frame(dt);
        }
        return condition();
    }

    public static void Press(this GameRun run, Vector2 world, double dt = At60)
    {
        run.Host.Platform.PointerDown(run.Host.ToScreen(world));
        run.Host.Frame(dt);
    }

    public static void Release(this GameRun run, Vector2 world, double dt = At60)
    {
        run.Host.Platform.PointerUp(run.Host.ToScreen(world));
        run.Host.Frame(dt);
    }

    /// <summary>Moves a held finger to a point over the given time, a frame at a time.</summary>
    public static void Move(this GameRun run, Vector2 from, Vector2 to, double seconds, double dt = At60)
    {
        int frames = Math.Max(1, (int)Math.Round(seconds / dt));
        for (int i = 1; i <= frames; i++)
        {
            run.Host.Platform.PointerMove(run.Host.ToScreen(Vector2.Lerp(from, to, i / (float)frames)));
            run.Host.Frame(dt);
        }
    }

    /// <summary>Down at one point, a drag to another over a third of a second, and up there.</summary>
    public static void DragAt(this GameRun run, Vector2 from, Vector2 to, double dt = At60, double seconds = 0.35)
    {
        run.Press(from, dt);
        run.Move(from, to, seconds, dt);
        run.Release(to, dt);
    }

    /// <summary>The ways a held finger is lost to the game.</summary>
    public static TheoryData<string> Losses => new() { "off the window", "unseen" };

    /// <summary>The finger is lifted outside the window, or while something else owns the touch, so the game never sees it go.</summary>
    public static void LoseFinger(this GameRun run, string how)
    {
        if (how == "off the window")
        {
            run.Host.Platform.PointerUp(new Vector2(-40, 300));
            run.Host.Frame();
            return;
        }
        run.World.Touch.Suppressed = true;
        run.Host.Frame();
        run.Host.Platform.PointerUp(new Vector2(300, 300));
        run.Host.Frame();
        run.World.Touch.Suppressed = false;
    }

    public static Vector2 Middle(Collider c) => c.Transform.TransformPoint(c.Center);
}
