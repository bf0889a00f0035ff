using Game.Station;
using Game.Tests.Support;
using Host;
using static Game.Tests.Support.BoardingSteps;
using static Game.Tests.Support.StationSteps;

namespace Game.Tests.Station;

/// <summary>The station's background is stretched to the window's shape; the sun in its sky and the clock on its house stay round all the same.</summary>
public class RoundPiecesTests
{
    [Theory]
    [InlineData(960, 720)]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(1680, 720)]
    public void The_sun_and_the_clock_are_drawn_round_on_the_platform_and_at_the_ticket_office(int width, int height)
    {
        using var run = new GameRun(width: width, height: height);
        run.ToPlatform();
        var frame = Frame(run);
        AssertSun(run, frame, "on the platform");
        AssertClockOnGable(frame, "on the platform", mirrored: false);
        float faceRight = Drawn(frame, PeronSceneData.Sun).Select(s => At(s, new Vector2(SunFaceRadius, 0)).X).Single();
        float boardLeft = Drawn(frame, PeronSceneData.Board).Select(s => At(s, new Vector2(BoardLeft, 0)).X).Single();
        Assert.True(faceRight <= boardLeft + 2, $"the sun's face (to {faceRight:0.#} px) keeps clear of the board (from {boardLeft:0.#} px)");

        run.WaitForMap();
        run.TapStop(RightStop);
        run.TapTicket();
        run.WaitForKassa();
        frame = Frame(run);
        var office = AssertSun(run, frame, "at the ticket office");
        Assert.Contains(office, s => s.cmd.Color == KassaSceneData.BackgroundTint);
        AssertClockOnGable(frame, "at the ticket office", mirrored: false);
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1680, 720)]
    public void On_the_mirrored_boarding_side_the_sun_hangs_from_the_right_edge_and_the_clock_sits_on_the_mirrored_gable(int width, int height)
    {
        RectF first, boarding;
        using (var run = new GameRun(width: width, height: height))
        {
            run.ToPlatform();
            first = OnScreen(Assert.Single(AssertSun(run, Frame(run), "on the platform")));
        }
        using (var run = new GameRun(width: width, height: height))
        {
            run.ToBoardingServed();
            var frame = Frame(run);
            boarding = OnScreen(Assert.Single(AssertSun(run, frame, "on the boarding side")));
            AssertClockOnGable(frame, "on the boarding side", mirrored: true);
        }
        float rightGap = width - boarding.Right;
        Assert.True(Math.Abs(rightGap - first.X) <= 1, $"{rightGap:0.#} px from the right edge while boarding, {first.X:0.#} px from the left before");
        Assert.Equal(first.Y, boarding.Y, 1);
    }

    /// <summary>The sun's disk with its outline and the board's wooden left edge, in their pictures' world units.</summary>
    const float SunFaceRadius = 0.135f, BoardLeft = -0.8f;
    /// <summary>Where the background's picture draws the middle of the house's gable, in its own world units.</summary>
    static readonly Vector2 Gable = new(1.32f, 0.39f);

    static RenderFrame Frame(GameRun run) => run.World.BuildFrame(run.Host.Platform.ScreenSize);

    static List<(RenderPass pass, DrawCommand cmd)> Drawn(RenderFrame frame, string sprite) =>
        frame.Passes.SelectMany(p => p.Commands.Where(c => c.Sprite?.Name == sprite).Select(c => (p, c))).ToList();

    /// <summary>A point of a drawn picture, in its own world units, on the screen.</summary>
    static Vector2 At((RenderPass pass, DrawCommand cmd) d, Vector2 local) => d.pass.ToScreen(Vector2.Transform(local, d.cmd.World));

    static RectF OnScreen((RenderPass pass, DrawCommand cmd) d)
    {
        var b = d.cmd.Sprite.Bounds;
        return RectF.FromPoints(new[] { new Vector2(b.X, b.Y), new Vector2(b.Right, b.Y), new Vector2(b.X, b.Top), new Vector2(b.Right, b.Top) }.Select(p => At(d, p)));
    }

    static void AssertRound(RectF rect, string what) =>
        Assert.True(Math.Abs(rect.Width - rect.Height) <= 2, $"{what} is drawn {rect.Width:0.#} x {rect.Height:0.#} px");

    /// <summary>Every sun drawn: a good size, as wide as it is tall, and inside the window.</summary>
    static List<(RenderPass pass, DrawCommand cmd)> AssertSun(GameRun run, RenderFrame frame, string where)
    {
        var screen = run.Host.Platform.ScreenSize;
        var suns = Drawn(frame, PeronSceneData.Sun);
        Assert.True(suns.Count > 0, $"a sun is drawn {where}");
        foreach (var rect in suns.Select(OnScreen))
        {
            Assert.True(rect.Height >= screen.Y * 0.15f, $"the sun {where} is drawn big enough to see: {rect.Height:0.#} px tall");
            AssertRound(rect, $"the sun {where}");
            Assert.True(rect.X >= 0 && rect.Right <= screen.X && rect.Y >= 0 && rect.Top <= screen.Y, $"the sun {where} lies inside the window: {rect}");
        }
        return suns;
    }

    /// <summary>Every clock drawn is round and sits where a background drawn with it has the gable, however that is stretched.</summary>
    static void AssertClockOnGable(RenderFrame frame, string where, bool mirrored)
    {
        var clocks = Drawn(frame, PeronSceneData.Clock);
        Assert.True(clocks.Count > 0, $"a clock is drawn {where}");
        var gables = Drawn(frame, PeronSceneData.Background).Select(b => At(b, mirrored ? Gable with { X = -Gable.X } : Gable)).ToList();
        foreach (var clock in clocks)
        {
            AssertRound(OnScreen(clock), $"the clock {where}");
            var middle = At(clock, Vector2.Zero);
            Assert.True(gables.Any(g => Vector2.Distance(middle, g) <= 1), $"the clock {where} at {middle} sits on a gable: {string.Join(", ", gables)}");
        }
    }
}
