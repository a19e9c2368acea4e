/*
 * Checks that DeterminantAnalyse tells a three-footed piece from its mirror image, whose side
 * lengths are the same, by the sign of a determinant. The tests go from the bare determinant,
 * through GetPieces on touches laid by Scalene, to GetPieceUsingDistances with chosen
 * determinants.
 */
using System.Numerics;
using Engine.Input;
using Engine.Maths;
using Kestavel.Detection.Analyses;
using Kestavel.Detection.Models;
using Xunit;

namespace Game.Tests.Detection.Analyses;

public class DeterminantAnalyseTests
{
    /// <summary>
    /// POSITIVE and NEGATIVE share the sides 24 and 30 and differ only in the wanted sign, so the
    /// sides alone cannot decide between them.
    /// </summary>
    private static DeterminantPiece[] Templates() => new[]
    {
        new DeterminantPiece("POSITIVE", Color.Red, 24f, 30f, false, 0f, true),
        new DeterminantPiece("NEGATIVE", Color.Blue, 24f, 30f, false, 0f, false),
        new DeterminantPiece("ISO", Color.Green, 20f, 30f, true, 0f, true),
    };

    [Fact]
    public void The_determinant_turns_on_the_middle_side_from_the_end_nearer_the_opposite_corner()
    {
        // Middle side ac; a is nearer to b, so the turn is a, c, b: clockwise.
        Assert.Equal(600f, DeterminantAnalyse.GetDeterminant(new Vector2(0f, 0f), new Vector2(20f, 0f), new Vector2(0f, 30f)));
        // Mirroring b keeps the sides at 20, 30 and about 36.06 and flips only the sign; the size
        // is 20 x 30 = 600.
        Assert.Equal(-600f, DeterminantAnalyse.GetDeterminant(new Vector2(0f, 0f), new Vector2(-20f, 0f), new Vector2(0f, 30f)));
    }

    [Theory]
    [InlineData(0, 1, 2)]
    [InlineData(0, 2, 1)]
    [InlineData(1, 0, 2)]
    [InlineData(1, 2, 0)]
    [InlineData(2, 0, 1)]
    [InlineData(2, 1, 0)]
    public void A_piece_and_its_mirror_image_are_told_apart_in_any_touch_order(int first, int second, int third)
    {
        using var fixture = new DetectionFixture();
        var analyse = new DeterminantAnalyse(Templates());
        Touch[] piece = Scalene(mirrored: false);
        Touch[] mirror = Scalene(mirrored: true);

        string pieceId = Assert.Single(analyse.GetPieces(new[] { piece[first], piece[second], piece[third] })).Id;
        string mirrorId = Assert.Single(analyse.GetPieces(new[] { mirror[first], mirror[second], mirror[third] })).Id;

        Assert.Equal("NEGATIVE", pieceId);
        Assert.Equal("POSITIVE", mirrorId);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(float.NaN)]
    public void A_degenerate_turn_matches_no_scalene_template(float determinant)
    {
        var analyse = new DeterminantAnalyse(Templates());

        // The sides fit both scalene templates, so the sign has to decide, and neither 0 nor NaN
        // is greater or less than 0.
        DeterminantPiece unknown = analyse.GetPieceUsingDistances(24f, 30f, 34f, determinant);

        Assert.Equal("-1", unknown.Id);
        Assert.False(unknown.IsDeterminantPositive);
        Assert.False(unknown.Iso);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-5f)]
    [InlineData(5f)]
    public void An_isosceles_template_ignores_the_turn(float determinant)
    {
        var analyse = new DeterminantAnalyse(Templates());

        // ISO is declared with a positive turn, yet 0 and -5 must match it too.
        Assert.Equal("ISO", analyse.GetPieceUsingDistances(20f, 30f, 30.5f, determinant).Id);
    }

    // Sides 24 (bottom), 30 (right) and 34 (left) mm at one pixel per millimetre, or its mirror image.
    private static Touch[] Scalene(bool mirrored)
    {
        TriangleFeet.Upright(24f, 30f, 34f, out Vector2 left, out Vector2 right, out Vector2 top);
        var flip = new Vector2(mirrored ? -1f : 1f, 1f);
        var origin = new Vector2(200f, 200f);
        // The flip acts on the offsets before the origin is added, so the mirrored piece stays
        // around the same point.
        return Touches.At(origin + left * flip, origin + right * flip, origin + top * flip);
    }
}
