using Host.Desktop;
using SkiaSharp;

namespace Host.Tests.Rendering;

public class TextFontTests
{
    static string FontFile => Path.Combine(AppContext.BaseDirectory, "fonts", "Quicksand-Bold.ttf");

    [Fact]
    public void Text_draws_in_its_font_file_and_falls_back_to_the_system_sans_serif_when_the_file_is_missing()
    {
        Assert.Equal("Quicksand", SvgRasterizer.Face(FontFile, true).FamilyName);
        string system = SvgRasterizer.Face(null, true).FamilyName;
        Assert.Equal(system, SvgRasterizer.Face("/no/such/font.ttf", true).FamilyName);
        Assert.NotEqual("Quicksand", system);

        using var own = SvgRasterizer.RasterizeText("Meadow Line", 40, SKColors.Brown, SKColors.Empty, true, TextAlign.Center, FontFile);
        using var fallback = SvgRasterizer.RasterizeText("Meadow Line", 40, SKColors.Brown, SKColors.Empty, true, TextAlign.Center);
        Assert.NotEqual(fallback.Width, own.Width);
    }

    [Fact]
    public void A_text_s_font_reaches_the_draw_command()
    {
        using var w = new TestWorld();
        w.MainCamera();
        var text = new GameObject("label").AddComponent<TextRenderer>();
        text.Text = "Hello";
        text.Font = FontFile;
        var frame = w.World.BuildFrame(new Vector2(1280, 720));
        Assert.Equal(FontFile, Assert.Single(frame.Passes[0].Commands).Font);
    }
}
