/*
 * Checks that the menu's layout follows the shape of the window, at start and after a resize. Each
 * test runs one frame after setting a size and only then reads scales and positions. Edge buttons
 * are expected at plus and minus width / height, for example 1.3333 for 1024 by 768.
 */
using Game.Core;
using Game.Tests.Support;

namespace Game.Tests.Core;

public class ScreenFittingTests
{
    /// <summary>
    /// The scale is the window's aspect divided by 16:9, so 1024 by 768 gives 1.3333 / 1.7778 =
    /// 0.75; the height is never scaled.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1.0)]
    [InlineData(1024, 768, 0.75)]
    [InlineData(2520, 1080, 1.3125)]
    [InlineData(333, 1000, 0.1873)]
    public void The_background_is_stretched_to_the_window_aspect_and_buttons_sit_at_the_edges(int w, int h, double scale)
    {
        using var run = new GameRun(width: w, height: h);
        run.Frames(1);
        var bg = run.Get("Background");
        Assert.Equal((float)scale, bg.Transform.LocalScale.X, 3);
        Assert.Equal(1f, bg.Transform.LocalScale.Y);
        float left = -(float)w / h;
        Assert.Equal(left, Game.Menu.C_Menu.m_X, 3);
        Assert.Equal(left, run.Get("Button Quit Anchor").Transform.Position.X, 3);
        Assert.Equal(-left, run.Get("Button Rate Anchor").Transform.Position.X, 3);
        Assert.Equal(0f, run.Get("Button Play Anchor").Transform.Position.X, 3);
    }


    [Fact]
    public void A_resized_window_refits_the_background_the_edge_buttons_and_the_heading()
    {
        using var run = new GameRun();
        run.Frames(1);
        run.Host.Platform.Resize(1024, 768);
        run.Frames(1);
        Assert.Equal(0.75f, run.Get("Background").Transform.LocalScale.X, 3);
        Assert.Equal(-4f / 3f, run.Get("Button Quit Anchor").Transform.Position.X, 3);
        Assert.Equal(1f, run.Get("Heading").Transform.LocalScale.X);
        run.Host.Platform.Resize(720, 1280);
        run.Frames(1);
        Assert.True(run.Get("Heading").Transform.LocalScale.X < 0.6f, "the heading shrinks to fit a tall window");
        // A window of zero size has no aspect to fit, so the fit for 720 by 1280 must stay: 0.5625
        // / 1.77778 = 0.3164.
        run.Host.Platform.Resize(0, 0);
        run.Frames(1);
        Assert.Equal(720f / 1280f / 1.77778f, run.Get("Background").Transform.LocalScale.X, 3);
    }
}
