using Game.Core;
using Game.Menu;
using Game.Tests.Support;

namespace Game.Tests.Menu;

/// <summary>A child hammering the screen: random taps, double taps and drags everywhere must never break the game.</summary>
public class FranticInputTests
{
    [Theory]
    [InlineData(1, 1280, 720)]
    [InlineData(2, 1024, 768)]
    [InlineData(3, 2520, 1080)]
    public void Random_taps_and_drags_across_the_menu_never_fail(int seed, int width, int height)
    {
        using var run = new GameRun(seed: seed, width: width, height: height);
        var rnd = new Random(seed);
        run.Seconds(1);
        var screensSeen = new HashSet<C_Enums.Scene>();
        for (int i = 0; i < 400; i++)
        {
            var view = GameRun.MainCamera.View;
            Vector2 Point() => new(view.X + (float)rnd.NextDouble() * view.Width, view.Y + (float)rnd.NextDouble() * view.Height);
            switch (rnd.Next(4))
            {
                case 0: run.Host.Tap(Point()); break;
                case 1: var p = Point(); run.Host.Tap(p); run.Host.Tap(p); break;
                case 2: run.Host.Drag(Point(), Point(), rnd.Next(1, 12)); break;
                default: run.Seconds(rnd.NextDouble() * 0.8); break;
            }
            screensSeen.Add(C_Menu.me_scenaCur);
            if (run.World.QuitRequested) break; // the child found the quit button and said yes
        }
        Assert.DoesNotContain(run.Log, l => l.Contains("exception", StringComparison.OrdinalIgnoreCase));
        Assert.Contains(C_Enums.Scene.selTrain, screensSeen); // the hammering really played the game
        if (run.World.QuitRequested) return;

        // The child stops. A card left open closes with Esc; then nothing hangs and the screen answers.
        if (run.World.Touch.Suppressed) run.Host.Platform.PressKey(Host.Key.Escape);
        run.Seconds(3);
        Assert.False(run.World.Touch.Suppressed, "no card keeps the touch");
        Assert.False(run.Get("Fader").ActiveSelf, "no fade is left hanging");
        var (act, expected) = C_Menu.me_scenaCur switch
        {
            C_Enums.Scene.input => ((Action)(() => run.Tap("Button Play")), C_Enums.Scene.selTrain),
            C_Enums.Scene.selTrain => (() => run.Host.Platform.PressKey(Host.Key.Escape), C_Enums.Scene.input),
            C_Enums.Scene.selVagon => (() => run.Host.Platform.PressKey(Host.Key.Escape), C_Enums.Scene.selTrain),
            var other => throw new Xunit.Sdk.XunitException($"the frenzy ended on {other}"),
        };
        act();
        Assert.True(run.Until(() => C_Menu.me_scenaCur == expected, 5), $"from {C_Menu.me_scenaCur} the game still answers");
    }
}
