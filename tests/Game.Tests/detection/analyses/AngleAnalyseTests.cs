/*
 * Checks AngleAnalyse, which recognises a number by the length of its base and the polar position
 * of the third foot, seen from the middle of the base. The Number helper builds such three
 * touches, GetPieces takes the whole path from touches to piece, and GetPieceUsingAngles tests the
 * matching alone on ready values. A measurement without a match gives Id "-1" from
 * GetPieceUsingAngles but no piece at all from GetPieces.
 */
using System;
using System.Numerics;
using Engine.Input;
using Engine.Maths;
using Kestavel.Detection.Analyses;
using Kestavel.Detection.Models;
using Xunit;

namespace Game.Tests.Detection.Analyses;

public class AngleAnalyseTests
{
    private static NumberPiece[] Templates() => new[]
    {
        new NumberPiece("7", Color.Red, 15f, 90f, 0f, false),
        new NumberPiece("4", Color.Blue, 15f, 150f, 0f, false),
        new NumberPiece("1", Color.Green, 20f, 2f, 0f, false),
    };

    [Theory]
    [InlineData(26f, 90f, "7")]
    [InlineData(23.81f, 90f, "7")]
    [InlineData(28.19f, 90f, "7")]
    [InlineData(23.8f, 90f, null)]
    [InlineData(28.2f, 90f, null)]
    [InlineData(26f, -30f, "4")]
    [InlineData(26f, 150f, "4")]
    [InlineData(26f, 1f, "1")]
    [InlineData(26f, -2f, null)]
    public void A_base_strictly_between_23_8_and_28_2_mm_and_the_third_foot_give_the_piece(float baseLength, float satelliteDegrees, string? expected)
    {
        using var fixture = new DetectionFixture();
        var analyse = new AngleAnalyse(Templates());
        // Rows that expect nothing borrow the 15 mm distance of "7", so bases of 23.8 and 28.2 at
        // 90 degrees fail through their length alone.
        NumberPiece template = Array.Find(Templates(), t => t.Id == (expected ?? "7"))!;
        Touch[] touches = Number(baseLength, satelliteDegrees, template.Rho);

        var pieces = analyse.GetPieces(touches);

        if (expected is null)
        {
            Assert.Empty(pieces);
        }
        else
        {
            Assert.Equal(expected, Assert.Single(pieces).Id);
        }
    }

    /// <summary>
    /// Rho must be less than 2 mm off and theta less than 4.5 degrees: 16.99 matches 15 but 17 does
    /// not, and 6.49 matches 2 but 6.5 does not. 179 counts as 177 away from 2, although folding
    /// puts the two only 3 degrees apart.
    /// </summary>
    [Theory]
    [InlineData(15f, 90f, "7")]
    [InlineData(16.99f, 94.49f, "7")]
    [InlineData(13.01f, 85.51f, "7")]
    [InlineData(17f, 90f, "-1")]
    [InlineData(13f, 90f, "-1")]
    [InlineData(15f, 94.5f, "-1")]
    [InlineData(15f, 85.5f, "-1")]
    [InlineData(15f, 150f, "4")]
    [InlineData(20f, 0f, "1")]
    [InlineData(20f, 6.49f, "1")]
    [InlineData(20f, 6.5f, "-1")]
    [InlineData(20f, 179f, "-1")]
    public void Polar_values_match_the_first_template_within_strict_tolerances_without_wrapping_theta(float rho, float theta, string expected)
    {
        var analyse = new AngleAnalyse(Templates());

        AnglePiece piece = analyse.GetPieceUsingAngles(rho, theta, 26f);

        Assert.Equal(expected, piece.Id);
        Assert.Equal((rho, theta, 26f), (piece.Rho, piece.Theta, piece.DBase));
    }

    [Fact]
    public void A_recognised_number_carries_the_measured_polar_values_and_its_touches_in_loop_order()
    {
        using var fixture = new DetectionFixture();
        var analyse = new AngleAnalyse(Templates());
        Touch[] touches = Number(26f, 90f, 15f);
        // The third foot comes first here. The two base touches become A and B in the order they
        // are met, and the third foot moves to C.
        Touch[] reordered = { touches[2], touches[1], touches[0] };

        AnglePiece piece = Assert.IsType<NumberPiece>(Assert.Single(analyse.GetPieces(reordered)));

        Assert.Equal((reordered[1], reordered[2], reordered[0]), (piece.PtATouch, piece.PtBTouch, piece.PtCTouch));
        Assert.Equal(15f, piece.Rho, 4f);
        Assert.Equal(90f, piece.Theta, 3f);
        Assert.Equal(26f, piece.DBase, 4f);
        Assert.Equal(0f, piece.Alpha, 3f);
    }

    [Fact]
    public void A_number_turned_half_way_is_upside_down()
    {
        using var fixture = new DetectionFixture();
        var analyse = new AngleAnalyse(Templates());
        Touch[] touches = Number(26f, 90f, 15f);
        var centre = new Vector2(100f, 100f);
        // Reflecting each point through the centre is a half turn. The third foot goes from (13,
        // 115) to (187, 85), and its angle of 270 folds back to 90, so the Id stays and only the
        // direction changes.
        Touch[] turned = Touches.At(2f * centre - touches[0].Position, 2f * centre - touches[1].Position, 2f * centre - touches[2].Position);

        Piece piece = Assert.Single(analyse.GetPieces(turned));

        Assert.Equal("7", piece.Id);
        Assert.True(piece.IsUpsideDown());
    }

    // A base from (0, 100) along x and the third foot rho mm from its middle at the given angle.
    private static Touch[] Number(float baseLength, float satelliteDegrees, float rho)
    {
        var a = new Vector2(0f, 100f);
        var b = new Vector2(baseLength, 100f);
        double radians = satelliteDegrees * Math.PI / 180;
        var c = AnalyseUtility.GetCenter(a, b) + new Vector2((float)(rho * Math.Cos(radians)), (float)(rho * Math.Sin(radians)));
        return Touches.At(a, b, c);
    }
}
