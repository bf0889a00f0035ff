/*
 * Checks which font a text ends up with and at which pixel size it is rasterised. The family tests
 * ask SvgRasterizer directly and compare against the fonts installed on the machine, so no font
 * name is taken for granted. The draw command test builds one frame from a world, and the size
 * tests call Renderer2D.TextPixels alone.
 */
using Host.Desktop;
using SkiaSharp;

namespace Host.Tests.Rendering;

public class TextFontTests
{
    const string Missing = "No Such Family 1234";

    [Fact]
    public void Text_draws_in_an_installed_family_and_falls_back_to_the_system_sans_serif_for_a_missing_one()
    {
        string system = SvgRasterizer.Face(null, true).FamilyName;
        Assert.Equal(system, SvgRasterizer.Face(Missing, true).FamilyName);
        var other = SkiaSharp.SKFontManager.Default.FontFamilies.FirstOrDefault(f => f != system);
        // A machine with a single font family has no other to try, so the check is left out there.
        if (other != null) Assert.Equal(other, SvgRasterizer.Face(other, true).FamilyName);

        using var fallback = SvgRasterizer.RasterizeText("Meadow Line", 40, SKColors.Brown, SKColors.Empty, true, TextAlign.Center, Missing);
        using var plain = SvgRasterizer.RasterizeText("Meadow Line", 40, SKColors.Brown, SKColors.Empty, true, TextAlign.Center);
        // Equal widths show that the missing family fell back in the drawing too, and not just in
        // the lookup above.
        Assert.Equal(plain.Width, fallback.Width);
    }

    [Fact]
    public void A_text_s_font_reaches_the_draw_command()
    {
        using var w = new TestWorld();
        w.MainCamera();
        var text = new GameObject("label").AddComponent<TextRenderer>();
        text.Text = "Hello";
        text.Font = "DejaVu Sans";
        var frame = w.World.BuildFrame(new Vector2(1280, 720));
        // The command carries the name as it was set, so this holds whether or not the font is
        // installed.
        Assert.Equal("DejaVu Sans", Assert.Single(frame.Passes[0].Commands).Font);
    }

    [Theory]
    [InlineData(95.2f, 99.2f)]   // the title's heading breathing at 1280x720
    [InlineData(142.8f, 148.8f)] // and at 1920x1080
    public void A_breathing_heading_is_rasterised_at_two_sizes_at_most_never_smaller_nor_much_larger_than_drawn(float from, float to)
    {
        // Each distinct size means rasterising the text again, so the 80 or so steps of a swelling
        // heading may share at most two. The size made is never below the drawn one, so the text
        // is only ever scaled down.
        var sizes = new HashSet<float>();
        for (float px = from; px <= to; px += 0.05f)
        {
            float made = Renderer2D.TextPixels(px);
            Assert.InRange(made, px, px * 1.05f + 1);
            sizes.Add(made);
        }
        Assert.InRange(sizes.Count, 1, 2);
    }

    [Theory]
    [InlineData(6f)]
    [InlineData(17.3f)]
    [InlineData(24f)]
    public void Small_text_is_rasterised_at_its_own_size(float px) => Assert.Equal(px, Renderer2D.TextPixels(px));
}
