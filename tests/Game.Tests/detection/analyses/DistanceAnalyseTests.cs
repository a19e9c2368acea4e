/*
 * Checks DistanceAnalyse, which recognises a three-footed piece by its side lengths in
 * millimetres. GetPieceUsingDistances is tested alone on given sides, and GetPieces on touches
 * that Scalene and Iso lay through Triangle. The analyser keeps state: UsedTouches tells which
 * touches the last call gave to pieces, and the returned list is filled anew by the next call.
 * Sides without a match yield Id "-1" in the first method and no piece in the second.
 */
using System.Collections.Generic;
using System.Numerics;
using Engine.Input;
using Engine.Maths;
using Kestavel.Detection.Analyses;
using Kestavel.Detection.Models;
using Xunit;

namespace Game.Tests.Detection.Analyses;

public class DistanceAnalyseTests
{
    private static readonly Color Red = new(1f, 0f, 0f, 1f);

    /// <summary>
    /// FIRST and SECOND accept overlapping sides, so their order in the array decides some matches.
    /// </summary>
    private static LetterPiece[] Templates() => new[]
    {
        new LetterPiece("ISO", Red, 20f, 30f, true, 0f, false),
        new LetterPiece("SCALENE", Red, 24f, 30f, false, 0f, false),
        new LetterPiece("FIRST", Red, 16f, 40f, true, 0f, false),
        new LetterPiece("SECOND", Red, 16f, 41f, true, 0f, false),
    };

    /// <summary>
    /// D1 must be less than 1.5 off: 21.4 fits 20 and 21.5 does not. The gap between the two longer
    /// sides splits the kinds: 1.9 is isosceles, 2.1 and 5.9 are scalene, while exactly 2 and 6
    /// match neither. Sides 16, 40.5 and 40.5 fit both FIRST and SECOND and go to the one listed
    /// first.
    /// </summary>
    [Theory]
    [InlineData(20f, 30f, 30f, "ISO")]
    [InlineData(21.4f, 30f, 30f, "ISO")]
    [InlineData(21.5f, 30f, 30f, "-1")]
    [InlineData(18.5f, 30f, 30f, "-1")]
    [InlineData(20f, 29f, 30.9f, "ISO")]
    [InlineData(20f, 29f, 31f, "-1")]
    [InlineData(20f, 31.9f, 31.9f, "ISO")]
    [InlineData(20f, 32f, 32f, "-1")]
    [InlineData(20f, 28f, 32f, "-1")]
    [InlineData(24f, 30f, 34f, "SCALENE")]
    [InlineData(24f, 31f, 33.1f, "SCALENE")]
    [InlineData(24f, 30f, 35.9f, "SCALENE")]
    [InlineData(24f, 30f, 36f, "-1")]
    [InlineData(24f, 31f, 33f, "-1")]
    [InlineData(24f, 32f, 36f, "-1")]
    [InlineData(24f, 30f, 30f, "-1")]
    [InlineData(16f, 40.5f, 40.5f, "FIRST")]
    [InlineData(16f, 42.5f, 42.5f, "SECOND")]
    [InlineData(0f, 0f, 30f, "-1")]
    public void Measured_sides_match_the_first_template_within_strict_tolerances(float d1, float d2, float d3, string expected)
    {
        var analyse = new DistanceAnalyse(Templates());

        DistancePiece piece = analyse.GetPieceUsingDistances(d1, d2, d3);

        Assert.Equal(expected, piece.Id);
        Assert.Equal((d1, d2, d3), (piece.D1, piece.D2, piece.D3));
    }

    [Fact]
    public void An_unknown_piece_keeps_the_measured_sides_and_isosceles_flag()
    {
        var analyse = new DistanceAnalyse(Templates());

        DistancePiece unknown = analyse.GetPieceUsingDistances(50f, 51f, 52.5f);

        // IsType wants exactly DistancePiece, not the LetterPiece of the templates. The flag comes
        // from the measured gap: 52.5 - 51 = 1.5 is isosceles, 54 - 51 = 3 is not.
        Assert.IsType<DistancePiece>(unknown);
        Assert.True(unknown.Iso);
        Assert.False(analyse.GetPieceUsingDistances(50f, 51f, 54f).Iso);
    }

    [Fact]
    public void Fewer_than_three_touches_give_nothing()
    {
        using var fixture = new DetectionFixture();
        var analyse = new DistanceAnalyse(Templates());

        Assert.Empty(analyse.GetPieces(Touches.At((0f, 0f), (20f, 0f))));
        Assert.Empty(analyse.UsedTouches);
    }

    [Fact]
    public void Three_touches_of_a_template_give_one_piece_with_the_touches_in_order_and_sorted_sides()
    {
        using var fixture = new DetectionFixture();
        var analyse = new DistanceAnalyse(Templates());
        Touch[] touches = Scalene(new Vector2(100f, 100f));
        // The touches come as top, left, right, with sides of 34, 24 and 30 in that order; D1 to
        // D3 are sorted, but A, B and C keep the order given.
        Touch[] shuffled = { touches[2], touches[0], touches[1] };

        IReadOnlyList<Piece> pieces = analyse.GetPieces(shuffled);

        LetterPiece piece = Assert.IsType<LetterPiece>(Assert.Single(pieces));
        Assert.Equal("SCALENE", piece.Id);
        Assert.Equal((shuffled[0], shuffled[1], shuffled[2]), (piece.PtATouch, piece.PtBTouch, piece.PtCTouch));
        Assert.Equal(24f, piece.D1, 3f);
        Assert.Equal(30f, piece.D2, 3f);
        Assert.Equal(34f, piece.D3, 3f);
        Assert.Equal(shuffled, analyse.UsedTouches);
    }

    [Fact]
    public void Millimetres_come_from_the_pixel_size()
    {
        // At 0.5 mm per pixel the 24 pixel side measures 12 mm and nothing fits; doubling the
        // positions brings it back to 24 mm.
        using var fixture = new DetectionFixture(new Vector2(0.5f, 0.5f));
        var analyse = new DistanceAnalyse(Templates());

        Touch[] touches = Scalene(new Vector2(100f, 100f));
        Touch[] doubled = Touches.At(touches[0].Position * 2f, touches[1].Position * 2f, touches[2].Position * 2f);

        Assert.Empty(analyse.GetPieces(touches));
        Assert.Equal("SCALENE", Assert.Single(analyse.GetPieces(doubled)).Id);
    }

    [Fact]
    public void Five_touches_give_at_most_one_piece()
    {
        using var fixture = new DetectionFixture();
        var analyse = new DistanceAnalyse(Templates());
        var touches = new List<Touch>(Scalene(new Vector2(100f, 100f)));
        touches.AddRange(Iso(new Vector2(300f, 100f)));
        // Takes away the top foot of the second triangle. Adding it back below makes six touches,
        // which two pieces need because they share none.
        touches.RemoveAt(5);

        Assert.Single(analyse.GetPieces(touches));
        touches.Add(Iso(new Vector2(300f, 100f))[2]);
        Assert.Equal(2, analyse.GetPieces(touches).Count);
    }

    [Fact]
    public void Two_copies_of_one_template_give_only_the_first_in_loop_order()
    {
        using var fixture = new DetectionFixture();
        var analyse = new DistanceAnalyse(Templates());
        var touches = new List<Touch>(Iso(new Vector2(100f, 100f), 1));
        touches.AddRange(Iso(new Vector2(300f, 100f), 4));

        Piece piece = Assert.Single(analyse.GetPieces(touches));

        Assert.Equal(touches[0], piece.PtATouch);
        // A template gives one piece per call, so the three touches of the second triangle stay
        // outside UsedTouches.
        Assert.Equal(touches.GetRange(0, 3), analyse.UsedTouches);
    }

    [Fact]
    public void A_stray_touch_before_the_piece_leaves_the_piece_touches_in_their_order()
    {
        using var fixture = new DetectionFixture();
        var analyse = new DistanceAnalyse(Templates());
        // The stray lies far from the triangle, so no set of three that includes it fits, and the
        // match starts at the second touch.
        var touches = new List<Touch> { Touches.At(new Vector2(900f, 900f), 9) };
        touches.AddRange(Iso(new Vector2(100f, 100f)));

        Piece piece = Assert.Single(analyse.GetPieces(touches));

        Assert.Equal((touches[1], touches[2], touches[3]), (piece.PtATouch, piece.PtBTouch, piece.PtCTouch));
    }

    [Fact]
    public void The_returned_list_is_reused_by_the_next_call()
    {
        using var fixture = new DetectionFixture();
        var analyse = new DistanceAnalyse(Templates());

        IReadOnlyList<Piece> first = analyse.GetPieces(Iso(new Vector2(100f, 100f)));
        IReadOnlyList<Piece> second = analyse.GetPieces(Touches.At((0f, 0f)));

        // Both calls return the same list object, so a caller who needs the first result after
        // another call must copy it.
        Assert.Same(first, second);
        Assert.Empty(first);
    }

    // Sides 24 (bottom), 30 (right) and 34 (left) mm at one pixel per millimetre.
    internal static Touch[] Scalene(Vector2 origin, int firstFinger = 1) => Triangle(origin, 24f, 30f, 34f, firstFinger);

    // Sides 20 (bottom), 30 and 30 mm at one pixel per millimetre.
    internal static Touch[] Iso(Vector2 origin, int firstFinger = 1) => Triangle(origin, 20f, 30f, 30f, firstFinger);

    /// <summary>
    /// Feet come back as left, right, top, with d1 between left and right, d2 between right and
    /// top, and d3 between top and left; ids count up from firstFinger.
    /// </summary>
    private static Touch[] Triangle(Vector2 origin, float d1, float d2, float d3, int firstFinger)
    {
        TriangleFeet.Upright(d1, d2, d3, out Vector2 left, out Vector2 right, out Vector2 top);
        return new[]
        {
            Touches.At(origin + left, firstFinger),
            Touches.At(origin + right, firstFinger + 1),
            Touches.At(origin + top, firstFinger + 2),
        };
    }
}
