using Game.Station;
using Game.Tests.Support;
using Host;
using static Game.Tests.Support.BoardingSteps;
using static Game.Tests.Support.StationSteps;

namespace Game.Tests.Station;

/// <summary>The background is stretched to the window's shape; the sun in its sky must stay round all the same.</summary>
public class RoundSunTests
{
    [Theory]
    [InlineData(960, 720)]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(1680, 720)]
    public void The_sun_is_drawn_round_and_whole_on_the_platform_and_at_the_ticket_office(int width, int height)
    {
        using var run = new GameRun(width: width, height: height);
        run.ToPlatform();
        AssertRoundSun(run, "on the platform");

        run.WaitForMap();
        run.TapStop(RightStop);
        run.TapTicket();
        run.WaitForKassa();
        var office = AssertRoundSun(run, "at the ticket office");
        Assert.Contains(office, s => s.color == KassaSceneData.BackgroundTint);
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1680, 720)]
    public void On_the_mirrored_boarding_side_the_sun_hangs_as_far_from_the_right_edge_as_it_did_from_the_left(int width, int height)
    {
        RectF first, boarding;
        using (var run = new GameRun(width: width, height: height))
        {
            run.ToPlatform();
            first = Assert.Single(AssertRoundSun(run, "on the platform")).rect;
        }
        using (var run = new GameRun(width: width, height: height))
        {
            run.ToBoardingServed();
            boarding = Assert.Single(AssertRoundSun(run, "on the boarding side")).rect;
        }
        float rightGap = width - boarding.Right;
        Assert.True(Math.Abs(rightGap - first.X) <= 1, $"{rightGap:0.#} px from the right edge while boarding, {first.X:0.#} px from the left before");
        Assert.Equal(first.Y, boarding.Y, 1);
    }

    /// <summary>Every sun drawn this frame, in screen pixels: as wide as it is tall, and inside the window.</summary>
    static List<(RectF rect, Color color)> AssertRoundSun(GameRun run, string where)
    {
        var screen = run.Host.Platform.ScreenSize;
        var suns = run.World.BuildFrame(screen).Passes
            .SelectMany(p => p.Commands.Where(c => c.Sprite?.Name == PeronSceneData.Sun).Select(c => (rect: OnScreen(p, c), color: c.Color)))
            .ToList();
        Assert.True(suns.Count > 0, $"a sun is drawn {where}");
        foreach (var (rect, _) in suns)
        {
            Assert.True(Math.Abs(rect.Width - rect.Height) <= 2, $"the sun {where} is {rect.Width:0.#} x {rect.Height:0.#} px");
            Assert.True(rect.X >= 0 && rect.Right <= screen.X && rect.Y >= 0 && rect.Top <= screen.Y, $"the sun {where} lies inside the window: {rect}");
        }
        return suns;
    }

    static RectF OnScreen(RenderPass pass, DrawCommand c)
    {
        var b = c.Sprite.Bounds;
        var corners = new[] { new Vector2(b.X, b.Y), new Vector2(b.Right, b.Y), new Vector2(b.X, b.Top), new Vector2(b.Right, b.Top) };
        return RectF.FromPoints(corners.Select(p => pass.ToScreen(Vector2.Transform(p, c.World))));
    }
}
