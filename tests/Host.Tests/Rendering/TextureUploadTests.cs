using Host.Desktop;

namespace Host.Tests.Rendering;

/// <summary>How many rows of a large picture go into its texture in one band.</summary>
public class TextureUploadTests
{
    const long Row = 2048 * 4;

    [Theory]
    [InlineData(6.0, 1.0, 1177, 768)]   // 6 ms at 1 ms a megabyte: 6 MB of 8 KB rows
    [InlineData(0.0, 1.0, 1177, 8)]     // no time left: still a few rows, so that the picture gets there
    [InlineData(-3.0, 1.0, 1177, 8)]
    [InlineData(6.0, 1.0, 300, 300)]    // the whole rest fits
    [InlineData(6.0, 1.0, 2, 2)]        // fewer rows left than the fewest a band takes
    [InlineData(0.0, 1.0, 2, 2)]
    [InlineData(1e9, 1e-9, 1177, 1177)] // a speed measured absurdly fast never overflows
    public void A_band_takes_the_rows_the_time_left_allows_at_least_a_few_and_never_more_than_are_left(
        double msLeft, double msPerMegabyte, int rowsLeft, int rows) =>
        Assert.Equal(rows, TextureUpload.RowsFor(msLeft, msPerMegabyte, Row, rowsLeft));
}
