using Host.Desktop;

namespace Host.Tests.Rendering;

/// <summary>
/// Which frames end in a veil: full-window rectangles drawn last by a camera that fills the window, nothing drawn
/// after them.
/// </summary>
public class VeilFindTests
{
    const int FaderLayer = 5;

    /// <summary>A scene camera with a text, and a fader camera over it that sees only a full-view rectangle.</summary>
    static (TestWorld t, ScreenRect fade, Camera fader) Scene()
    {
        var t = new TestWorld();
        t.Host.Platform.Resize(1280, 720);
        t.MainCamera().GetComponent<Camera>()!.CullingMask = ~(1 << FaderLayer);
        new GameObject("text").AddComponent<TextRenderer>().Text = "hello";
        var camGo = new GameObject("fader camera");
        camGo.Transform.LocalPosition = new Vector3(0, 0, -10);
        var fader = camGo.AddComponent<Camera>();
        fader.Depth = 100;
        fader.CullingMask = 1 << FaderLayer;
        var rectGo = new GameObject("fade") { Layer = FaderLayer };
        var fade = rectGo.AddComponent<ScreenRect>();
        return (t, fade, fader);
    }

    [Theory]
    [InlineData(0.5f, 1, 0.5f)]
    [InlineData(1f, 1, 0f)]
    [InlineData(0f, 0, 1f)]   // a fade at nothing draws nothing: no veil
    public void A_fade_drawn_last_over_the_whole_window_is_a_veil(float alpha, int count, float keep)
    {
        var (t, fade, _) = Scene();
        using var _t = t;
        fade.Color = Color.Black.WithAlpha(alpha);

        var veil = Veil.Find(t.World.BuildFrame(new Vector2(1280, 720)), out var pass, out int found);

        Assert.Equal(count, found);
        Assert.Equal(keep, veil.Keep, 5);
        Assert.Equal(count > 0, pass != null);
    }

    [Fact]
    public void Anything_drawn_after_the_fade_or_a_fade_that_leaves_bars_is_no_veil()
    {
        var (t, fade, fader) = Scene();
        using var _t = t;
        fade.Color = Color.Black.WithAlpha(0.5f);
        var textOver = new GameObject("over") { Layer = FaderLayer };
        textOver.Transform.LocalPosition = new Vector3(0, 0, -1);
        var over = textOver.AddComponent<TextRenderer>();
        over.Text = "over";
        over.SortingOrder = 10;

        Veil.Find(t.World.BuildFrame(new Vector2(1280, 720)), out _, out int afterText);
        over.Text = "";
        fader.MaxAspect = 1.5f;
        Veil.Find(t.World.BuildFrame(new Vector2(1280, 720)), out _, out int withBars);
        fader.MaxAspect = float.PositiveInfinity;
        Veil.Find(t.World.BuildFrame(new Vector2(1280, 720)), out _, out int plain);

        Assert.Equal(0, afterText);
        Assert.Equal(0, withBars);
        Assert.Equal(1, plain);
    }
}
