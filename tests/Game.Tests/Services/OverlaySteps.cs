using Game.Services;
using Game.Tests.Support;

namespace Game.Tests.Services;

/// <summary>What a player does with the overlays, through the real input path (screen points of the overlay camera).</summary>
public static class OverlaySteps
{
    /// <summary>A quick click on a named overlay object, where the overlay camera draws it.</summary>
    public static void TapOverlay(this GameRun run, string objectName)
    {
        var go = run.World.FindByName(objectName) ?? throw new InvalidOperationException($"no object \"{objectName}\"");
        var p = go.Transform.Position;
        var screen = OverlayScene.Camera.WorldToScreen(new Vector2(p.X, p.Y));
        run.Host.Platform.PointerDown(screen);
        run.Host.Platform.PointerUp(screen);
        run.Frames(2);
    }

    /// <summary>The two numbers the open grown-ups' gate multiplies, read off its drawn digits as a grown-up reads them.</summary>
    public static (int a, int b) GateFactors(this GameRun run)
    {
        var panel = run.Find("Overlay Gate")?.Find("Panel") ?? throw new InvalidOperationException("no gate is open");
        var row = string.Concat(panel.Transform.Children.Select(c => c.GameObject)
            .Where(g => g.Name.StartsWith("Gate Task ", StringComparison.Ordinal))
            .OrderBy(g => g.Transform.LocalPosition.X)
            .Select(g => g.GetComponent<Host.SpriteRenderer>()!.SpriteName switch
            {
                OverlaySceneData.Gate.Times => "x",
                OverlaySceneData.Gate.EqualsSign => "=",
                { } digit => digit[^1..],
                null => throw new InvalidOperationException("a cell of the sum shows no picture"),
            }));
        Assert.EndsWith("=", row);
        var numbers = row.TrimEnd('=').Split('x').Select(int.Parse).ToArray();
        Assert.Equal(2, numbers.Length);
        return (numbers[0], numbers[1]);
    }

    /// <summary>The answer the open grown-ups' gate asks for.</summary>
    public static int GateAnswer(this GameRun run)
    {
        var (a, b) = run.GateFactors();
        return a * b;
    }

    /// <summary>A grown-up answers the gate: waits for it, multiplies the numbers and taps the digits of the product.</summary>
    public static void PassGate(this GameRun run)
    {
        Assert.True(run.Until(() => run.Find("Overlay Gate") != null, 2), "the grown-ups' gate opens");
        run.Seconds(0.3);
        foreach (char d in run.GateAnswer().ToString(System.Globalization.CultureInfo.InvariantCulture)) run.TapOverlay($"Gate Key {d}");
        Assert.True(run.Until(() => run.Find("Overlay Gate") == null, 2), "the gate lets the grown-up through");
    }

    /// <summary>The whole start: the logo, the services, then the title screen once its fade has settled.</summary>
    public static void ToTitle(this GameRun run)
    {
        Assert.True(run.Until(() => run.World.Scenes.Current == "menu", 5), "the menu follows the logo");
        run.Seconds(0.5);
    }
}
