/*
 * Compares two ways to the same pixel over random backgrounds and layers. The plain way blends the
 * layers and then the rectangles; the veiled way folds the rectangles into one veil first, passes
 * the background and each layer through it, and blends only those.
 */
using Host.Desktop;

namespace Host.Tests.Rendering;

/// <summary>
/// A frame drawn through a veil gives the picture it gives with the veil's rectangles blended over it: checked by
/// blending premultiplied layers both ways, as the window does.
/// </summary>
public class VeilTests
{
    /// <summary>
    /// Source over destination, for colours already multiplied by their alpha; a straight colour
    /// would come out too bright.
    /// </summary>
    static Color Blend(Color src, Color dst) =>
        new(src.R + dst.R * (1 - src.A), src.G + dst.G * (1 - src.A), src.B + dst.B * (1 - src.A), src.A + dst.A * (1 - src.A));

    static Color Premultiplied(Color c) => new(c.R * c.A, c.G * c.A, c.B * c.A, c.A);

    public static TheoryData<string, Color[]> Rectangles => new()
    {
        { "a dark fade half way", new[] { Color.Hex("#1e140e").WithAlpha(0.5f) } },
        { "a white flash", new[] { Color.White.WithAlpha(0.3f) } },
        { "a dim under a fade", new[] { Color.Black.WithAlpha(0.4f), Color.Hex("#1e140e").WithAlpha(0.7f) } },
        { "fully faded", new[] { Color.Hex("#1e140e").WithAlpha(1f) } },
        { "nothing yet", new[] { Color.Hex("#1e140e").WithAlpha(0f) } },
    };

    [Theory]
    [MemberData(nameof(Rectangles))]
    public void Layers_drawn_through_the_veil_give_the_layers_with_its_rectangles_over_them(string name, Color[] rects)
    {
        var random = new Random(7);
        // The order is that of drawing, the later rectangle on top. With alphas of 0.4 and 0.7,
        // 0.6 * 0.3 = 0.18 of what lies below remains.
        var veil = rects.Aggregate(Veil.None, (v, r) => v.Under(r));
        for (int pixel = 0; pixel < 200; pixel++)
        {
            var background = new Color((float)random.NextDouble(), (float)random.NextDouble(), (float)random.NextDouble());
            // Zero to four layers, so a bare background is tried too. About a third are fully
            // opaque, which random alphas would hardly ever give.
            var layers = Enumerable.Range(0, random.Next(0, 5)).Select(_ => Premultiplied(new Color((float)random.NextDouble(),
                (float)random.NextDouble(), (float)random.NextDouble(), random.Next(3) == 0 ? 1 : (float)random.NextDouble()))).ToList();

            var plain = layers.Aggregate(background, (dst, src) => Blend(src, dst));
            // The rectangles are given with straight alpha, as Under takes them, so they are
            // multiplied only here, before blending.
            plain = rects.Aggregate(plain, (dst, r) => Blend(Premultiplied(r), dst));
            var veiled = layers.Aggregate(veil.Through(background), (dst, src) => Blend(veil.Through(src), dst));

            Assert.True(Math.Abs(plain.R - veiled.R) < 1e-5 && Math.Abs(plain.G - veiled.G) < 1e-5 && Math.Abs(plain.B - veiled.B) < 1e-5
                && Math.Abs(plain.A - veiled.A) < 1e-5, $"{name}: {plain} drawn plainly, {veiled} through the veil");
        }
    }
}
