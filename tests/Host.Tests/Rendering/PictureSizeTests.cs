/*
 * Tests two inputs to texture size: the rounding of a pixel size to a bucket, first at chosen
 * edges and then in a sweep, and the raster scale read from an SVG file. The file test writes its
 * picture into a temporary folder, which xUnit's new instance for each case makes anew and Dispose
 * removes.
 */
using Host.Desktop;

namespace Host.Tests.Rendering;

/// <summary>
/// How large a picture's texture is made: the sizes a texture is rounded up to, and the share of its on-screen
/// pixels a picture asks for in its file.
/// </summary>
public sealed class PictureSizeTests : IDisposable
{
    readonly string _dir = Directory.CreateTempSubdirectory("pictures").FullName;

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    [Theory]
    [InlineData(1f, 8)]
    [InlineData(8f, 8)]
    [InlineData(9f, 10)]
    [InlineData(256f, 256)]
    [InlineData(257f, 268)]
    [InlineData(4096f, 4096)]
    [InlineData(9000f, 4096)]
    public void Sizes_from_8_to_4096_pixels_keep_the_steps_edges(float pixels, int bucket) =>
        Assert.Equal(bucket, TextureCache.Bucket(pixels));

    [Fact]
    public void Every_size_gets_a_texture_at_least_as_large_and_at_most_a_step_of_15_per_cent_or_of_4_above_256_pixels_larger()
    {
        int last = 0;
        // Growing by 0.3 per cent samples small and large sizes equally densely in proportion.
        for (float px = 1; px <= 4096; px *= 1.003f)
        {
            int b = TextureCache.Bucket(px);
            // The 1 added leaves room for rounding to whole pixels: 257 may get up to 269.6, and
            // gets 268. Below 8 pixels both limits are 8.
            Assert.InRange(b, Math.Max(8, px), Math.Max(8, px * (px > 256 ? 1.045f : 1.15f) + 1));
            Assert.True(b >= last, $"{px} px got {b}, smaller than {last} for a smaller size");
            last = b;
        }
    }

    /// <summary>
    /// Values above 0 and up to 1 are kept; the others, like a missing attribute, count as 1.
    /// </summary>
    [Theory]
    [InlineData(null, 1f)]
    [InlineData("0.125", 0.125f)]
    [InlineData("0.7", 0.7f)]
    [InlineData("1", 1f)]
    [InlineData("2", 1f)]
    [InlineData("0", 1f)]
    [InlineData("-0.5", 1f)]
    [InlineData("soft", 1f)]
    [InlineData("NaN", 1f)]
    public void A_picture_may_ask_to_be_rasterised_with_fewer_pixels_than_it_covers(string? scale, float expected)
    {
        var attribute = scale == null ? "" : $" data-raster-scale=\"{scale}\"";
        File.WriteAllText(Path.Combine(_dir, "sky.svg"), $"<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"-215 -116 430 116\"{attribute}><rect width=\"1\" height=\"1\"/></svg>");

        var sprite = new SpriteLibrary(_dir).Get("sky");
        Assert.NotNull(sprite);

        Assert.Equal(expected, sprite.RasterScale);
        // 100 SVG units make one world unit and y is turned over, so -116 to 0 becomes 0 to 1.16.
        // The raster scale leaves these bounds alone.
        Assert.Equal(new RectF(-2.15f, 0, 4.3f, 1.16f), sprite.Bounds);
    }
}
