/*
 * Runs the cutting of one 100 by 80 piece against sets of occluders and looks at the rectangles
 * added to a list. One test samples the result point by point, one feeds occluders too thin to
 * matter, and one sets a price per added piece to find where a cut stops paying. The sampling and
 * sliver tests use a price of 0, so that only geometry and the least size of 8 decide.
 */
using System.Numerics;

namespace Host.Tests.Rendering;

/// <summary>
/// What opaque rectangles drawn later hide is cut from a piece, and the rest of it is kept, once: checked on a grid of
/// sample points against the piece and the occluders.
/// </summary>
public class OcclusionTests
{
    public static TheoryData<string, RectF[]> Cases => new()
    {
        { "none", Array.Empty<RectF>() },
        { "a band across", new[] { new RectF(-10, 30, 120, 20) } },
        { "a hole in the middle", new[] { new RectF(30, 20, 40, 30) } },
        { "a corner", new[] { new RectF(70, 60, 100, 100) } },
        { "the whole piece", new[] { new RectF(-1, -1, 102, 82) } },
        { "overlapping ones", new[] { new RectF(10, 10, 50, 50), new RectF(40, 0, 30, 80), new RectF(0, 65, 100, 10) } },
        { "one outside", new[] { new RectF(200, 0, 30, 30) } },
    };

    static readonly RectF Piece = new(0, 0, 100, 80);

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_parts_left_show_every_point_no_occluder_hides_once_and_none_an_occluder_hides(string name, RectF[] occluders)
    {
        var left = new List<RectF>();
        Occlusion.Cut(Piece, occluders, 8, 0, left);

        // Samples sit at half units while the rectangles' edges are whole numbers, so no sample
        // falls on an edge.
        for (float y = 0.5f; y < Piece.Height; y += 1)
            for (float x = 0.5f; x < Piece.Width; x += 1)
            {
                var p = new Vector2(x, y);
                // Counting, rather than asking whether a part covers the point, also catches parts
                // that overlap: those would give 2.
                int drawn = left.Count(r => Inside(r, p));
                bool hidden = occluders.Any(o => Inside(o, p));
                Assert.True(drawn == (hidden ? 0 : 1), $"{name}: ({x},{y}) is drawn {drawn} times, hidden: {hidden}");
            }
    }

    [Fact]
    public void An_occluder_hiding_less_than_the_least_in_either_direction_leaves_the_piece_whole()
    {
        // Only the overlap with the piece counts: the first covers 100 by 6, the second is 10 wide
        // but covers 5 by 80, and the third covers 7 by 7. Each falls short of 8 in at least one
        // direction.
        var slivers = new[] { new RectF(-5, 40, 110, 6), new RectF(95, -5, 10, 90), new RectF(20, 20, 7, 7) };
        // The list starts with an entry of its own to show that a cut adds to the list and does
        // not clear it.
        var left = new List<RectF> { new(500, 500, 1, 1) };

        Occlusion.Cut(Piece, slivers, 8, 0, left);

        Assert.Equal(new[] { new RectF(500, 500, 1, 1), Piece }, left);
    }

    /// <summary>
    /// A cut is made when the hidden area is at least the price times the pieces added. The hole
    /// hides 40 * 30 = 1200 and turns one piece into four, so 3 * 400 = 1200 still pays and 3 * 401
    /// = 1203 does not. The band hides 100 * 20 = 2000 inside the piece for one more. The last two
    /// rows add no piece, so no price stops them.
    /// </summary>
    [Theory]
    [InlineData("a hole worth its three more pieces", 30, 20, 40, 30, 400, 4, false)]
    [InlineData("a hole not worth them", 30, 20, 40, 30, 401, 1, true)]
    [InlineData("a band worth its one more piece", -10, 30, 120, 20, 2000, 2, false)]
    [InlineData("a band not worth it", -10, 30, 120, 20, 2001, 1, true)]
    [InlineData("the bottom, one piece for another at any cost", -10, 50, 120, 40, 1e9f, 1, false)]
    [InlineData("the whole piece, at any cost", -1, -1, 102, 82, 1e9f, 0, false)]
    public void A_cut_is_made_only_where_what_it_hides_pays_for_the_pieces_it_adds(string name, float x, float y, float w, float h,
        float perPiece, int piecesLeft, bool whole)
    {
        var left = new List<RectF>();
        Occlusion.Cut(Piece, new[] { new RectF(x, y, w, h) }, 8, perPiece, left);
        Assert.True(piecesLeft == left.Count, $"{name}: {left.Count} pieces left");
        Assert.Equal(whole, left.Contains(Piece));
    }

    /// <summary>
    /// Left and lower edges belong to a rectangle and the far ones do not, so a point on a shared
    /// edge counts for one neighbour.
    /// </summary>
    static bool Inside(RectF r, Vector2 p) => p.X >= r.X && p.X < r.Right && p.Y >= r.Y && p.Y < r.Top;
}
