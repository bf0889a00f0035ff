/*
 * Measures the sun in screen pixels at window shapes from 4:3 to 21:9, to show that a stretched
 * background does not stretch it. Each test drives a run to a scene, builds a render frame and
 * finds pictures in it by sprite name. Their corners go through the command's world matrix and
 * then the pass's screen mapping. AssertRoundSun makes the checks shared by the scenes and returns
 * the rectangles and colours for each test's own comparisons.
 */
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
        var frame = run.World.BuildFrame(run.Host.Platform.ScreenSize);
        // The rightmost point of the face goes through the same two mappings as the picture,
        // because the face is measured here and not the picture's bounds. Single also fails the
        // test when there is no sun or a second one.
        float faceRight = Drawn(frame, PeronSceneData.Sun).Select(s => s.pass.ToScreen(Vector2.Transform(new Vector2(SunFaceRadius, 0), s.cmd.World)).X).Single();
        float boardLeft = Drawn(frame, PeronSceneData.Board).Select(s => s.pass.ToScreen(Vector2.Transform(new Vector2(BoardLeft, 0), s.cmd.World)).X).Single();
        Assert.True(faceRight <= boardLeft + 2, $"the sun's face (to {faceRight:0.#} px) keeps clear of the board (from {boardLeft:0.#} px)");

        run.WaitForMap();
        run.TapStop(RightStop);
        run.TapTicket();
        run.WaitForKassa();
        var office = AssertRoundSun(run, "at the ticket office");
        // The shared checks accept a sun of any colour, so the tint is what ties one of them to
        // the office background.
        Assert.Contains(office, s => s.color == KassaSceneData.BackgroundTint);
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1680, 720)]
    public void On_the_mirrored_boarding_side_the_sun_hangs_as_far_from_the_right_edge_as_it_did_from_the_left(int width, int height)
    {
        // Kept outside the blocks because the first run must be disposed before the second starts:
        // they share class-wide state.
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
        // In a window 1024 wide, a sun whose right edge is at 900 leaves a gap of 124, so the
        // first sun's left edge must be between 123 and 125.
        float rightGap = width - boarding.Right;
        Assert.True(Math.Abs(rightGap - first.X) <= 1, $"{rightGap:0.#} px from the right edge while boarding, {first.X:0.#} px from the left before");
        Assert.Equal(first.Y, boarding.Y, 1);
    }

    /// <summary>The sun's disk with its outline, and the board's wooden left edge, in their pictures' world units.</summary>
    const float SunFaceRadius = 0.135f, BoardLeft = -0.8f;

    /// <summary>
    /// The pass is returned with its command because only that pass can map the command's world
    /// position to the screen.
    /// </summary>
    static IEnumerable<(RenderPass pass, DrawCommand cmd)> Drawn(RenderFrame frame, string sprite) =>
        frame.Passes.SelectMany(p => p.Commands.Where(c => c.Sprite?.Name == sprite).Select(c => (p, c)));

    /// <summary>Every sun drawn this frame, in screen pixels: a good size, as wide as it is tall, and inside the window.</summary>
    static List<(RectF rect, Color color)> AssertRoundSun(GameRun run, string where)
    {
        var screen = run.Host.Platform.ScreenSize;
        var suns = Drawn(run.World.BuildFrame(screen), PeronSceneData.Sun).Select(s => (rect: OnScreen(s.pass, s.cmd), color: s.cmd.Color)).ToList();
        // Without this an empty list would pass, as the loop below would check nothing.
        Assert.True(suns.Count > 0, $"a sun is drawn {where}");
        foreach (var (rect, _) in suns)
        {
            Assert.True(rect.Height >= screen.Y * 0.15f, $"the sun {where} is drawn big enough to see: {rect.Height:0.#} px tall");
            Assert.True(Math.Abs(rect.Width - rect.Height) <= 2, $"the sun {where} is {rect.Width:0.#} x {rect.Height:0.#} px");
            Assert.True(rect.X >= 0 && rect.Right <= screen.X && rect.Y >= 0 && rect.Top <= screen.Y, $"the sun {where} lies inside the window: {rect}");
        }
        return suns;
    }

    /// <summary>
    /// All four corners are mapped, since a mirrored picture swaps its left and right edges on the
    /// way to the screen.
    /// </summary>
    static RectF OnScreen(RenderPass pass, DrawCommand c)
    {
        var b = c.Sprite.Bounds;
        var corners = new[] { new Vector2(b.X, b.Y), new Vector2(b.Right, b.Y), new Vector2(b.X, b.Top), new Vector2(b.Right, b.Top) };
        return RectF.FromPoints(corners.Select(p => pass.ToScreen(Vector2.Transform(p, c.World))));
    }
}
