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

    /// <summary>The whole start: the logo, the services, then the title screen once its fade has settled.</summary>
    public static void ToTitle(this GameRun run)
    {
        Assert.True(run.Until(() => run.World.Scenes.Current == "menu", 5), "the menu follows the logo");
        run.Seconds(0.5);
    }
}
