/*
 * Pins down the geometry helpers of AnalyseUtility: the folded angle of a third foot, the turn of
 * a side or a whole piece, and the step from pixels to millimetres. Angles are in degrees,
 * counter-clockwise with y pointing up. The piece tests wrap three feet with PieceOn in a chosen
 * touch order and compare GetAlpha with the known turn. Only the last two tests set up a
 * DetectionFixture.
 */
using System;
using System.Numerics;
using Engine.Input;
using Kestavel.Detection.Analyses;
using Kestavel.Detection.Models;
using Xunit;

namespace Game.Tests.Detection.Analyses;

public class AnalyseUtilityTests
{
    /// <summary>
    /// Folding takes off 180 but keeps 180 itself: from base -170 to satellite 170 is 340
    /// counter-clockwise, which gives 160, while 0 to 180 stays 180 and does not become 0.
    /// </summary>
    [Theory]
    [InlineData(0f, -30f, 150f)]
    [InlineData(0f, 200f, 20f)]
    [InlineData(0f, 180f, 180f)]
    [InlineData(0f, 90f, 90f)]
    [InlineData(0f, 0f, 0f)]
    [InlineData(45f, 15f, 150f)]
    [InlineData(-170f, 170f, 160f)]
    public void Theta_is_the_counter_clockwise_angle_folded_into_0_to_180(float baseDegrees, float satelliteDegrees, float expected)
    {
        var center = new Vector2(5f, 5f);

        float theta = AnalyseUtility.GetTheta(center, center + Direction(baseDegrees) * 13f, center + Direction(satelliteDegrees) * 15f);

        Assert.Equal(expected, theta, 3f);
    }

    /// <summary>
    /// The direction of ab is reversed when c would be on its right. For a (0, 0) and b (10, 10) it
    /// is 45; c at (0, 10) keeps that, c at (10, 0) turns it to 45 - 180 = -135.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 10f, 0f, 5f, 10f, 0f)]
    [InlineData(0f, 0f, 10f, 0f, 5f, -10f, 180f)]
    [InlineData(0f, 0f, 10f, 10f, 0f, 10f, 45f)]
    [InlineData(0f, 0f, 10f, 10f, 10f, 0f, -135f)]
    [InlineData(0f, 0f, 10f, -10f, 10f, 0f, -45f)]
    public void Alpha_points_along_ab_so_that_c_lies_on_its_left(float ax, float ay, float bx, float by, float cx, float cy, float expected)
    {
        Assert.Equal(expected, AnalyseUtility.GetAlpha(new Vector2(ax, ay), new Vector2(bx, by), new Vector2(cx, cy)), 4f);
    }

    [Theory]
    [InlineData(0, 1, 2)]
    [InlineData(0, 2, 1)]
    [InlineData(1, 0, 2)]
    [InlineData(1, 2, 0)]
    [InlineData(2, 0, 1)]
    [InlineData(2, 1, 0)]
    public void A_piece_alpha_does_not_depend_on_the_order_of_its_touches(int first, int second, int third)
    {
        // The side of 16 is the shortest, the others being about 31, and the third foot is above
        // it, so the turn is 0.
        Vector2[] feet = { new(100f, 100f), new(116f, 100f), new(108f, 130f) };

        float alpha = AnalyseUtility.GetAlpha(PieceOn(feet[first], feet[second], feet[third]));

        Assert.Equal(0f, alpha, 4f);
    }

    [Theory]
    [InlineData(30f)]
    [InlineData(60f)]
    [InlineData(120f)]
    [InlineData(150f)]
    [InlineData(179f)]
    [InlineData(-30f)]
    [InlineData(-120f)]
    [InlineData(-179f)]
    public void A_piece_alpha_follows_its_turn(float turn)
    {
        var template = new LetterPiece("A", default, 16f, 21f, true, 0f, false);
        TriangleFeet.Laid(template, new Vector2(500f, 400f), turn, Vector2.One, out Vector2 left, out Vector2 right, out Vector2 top);

        Assert.Equal(turn, AnalyseUtility.GetAlpha(PieceOn(top, left, right)), 3f);
    }

    /// <summary>
    /// Swapping a and b must not change the result: with c at (-5, 5) both orders give 90, with c
    /// at (5, 5) both give -90. When a and b coincide there is no direction, and 0 is expected.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f, 10f, -5f, 5f, 90f)]
    [InlineData(0f, 10f, 0f, 0f, -5f, 5f, 90f)]
    [InlineData(0f, 0f, 0f, 10f, 5f, 5f, -90f)]
    [InlineData(0f, 10f, 0f, 0f, 5f, 5f, -90f)]
    [InlineData(3f, 3f, 3f, 3f, 5f, 5f, 0f)]
    public void A_vertical_side_points_so_that_c_lies_on_its_left_whichever_end_is_a(float ax, float ay, float bx, float by, float cx, float cy, float expected)
    {
        Assert.Equal(expected, AnalyseUtility.GetAlpha(new Vector2(ax, ay), new Vector2(bx, by), new Vector2(cx, cy)), 4f);
    }

    [Theory]
    [InlineData(90f)]
    [InlineData(-90f)]
    public void A_piece_turned_a_quarter_reads_the_same_in_any_touch_order(float turn)
    {
        var template = new LetterPiece("A", default, 16f, 21f, true, 0f, false);
        TriangleFeet.Upright(template, out Vector2 left, out Vector2 right, out Vector2 top);
        var centre = new Vector2(500f, 400f);
        // Exact quarter turns keep the shortest side exactly vertical.
        Vector2 Turn(Vector2 p) => centre + (turn > 0f ? new Vector2(-p.Y, p.X) : new Vector2(p.Y, -p.X));
        Vector2[] feet = { Turn(left), Turn(right), Turn(top) };

        // Turn only swaps and negates coordinates, without trigonometric rounding; this check
        // makes sure that the case under test, a base with equal x at both ends, is really
        // reached.
        Assert.Equal(feet[0].X, feet[1].X);
        Assert.Equal(turn, AnalyseUtility.GetAlpha(PieceOn(feet[0], feet[1], feet[2])), 4f);
        Assert.Equal(turn, AnalyseUtility.GetAlpha(PieceOn(feet[1], feet[0], feet[2])), 4f);
        Assert.Equal(turn, AnalyseUtility.GetAlpha(PieceOn(feet[2], feet[1], feet[0])), 4f);
    }

    [Fact]
    public void A_piece_without_a_strictly_shortest_side_has_alpha_0()
    {
        // The sides are 10, 5.39 and 5.39: the two shortest are equal, so neither can be picked as
        // the base.
        Piece piece = PieceOn(new Vector2(0f, 0f), new Vector2(10f, 0f), new Vector2(5f, -2f));

        Assert.Equal(0f, AnalyseUtility.GetAlpha(piece));
    }

    [Fact]
    public void Millimetre_positions_use_the_registered_pixel_size()
    {
        using var fixture = new DetectionFixture(new Vector2(0.5f, 0.25f));

        Assert.Equal(new Vector2(5f, 2.5f), AnalyseUtility.GetPointDimensionsInMm(new Vector2(10f, 10f)));
    }

    [Fact]
    public void Without_a_registered_configuration_the_registry_error_is_raised()
    {
        using var fixture = new DetectionFixture();
        fixture.Unregister();

        var error = Assert.Throws<ArgumentException>(() => AnalyseUtility.Configuration);
        Assert.Equal("There is no service registered with name DetectionConfiguration", error.Message);
    }

    /// <summary>
    /// Sets the touches but no side lengths or angles, so the expected alpha has to come from the
    /// positions.
    /// </summary>
    internal static Piece PieceOn(Vector2 a, Vector2 b, Vector2 c)
    {
        Touch[] touches = Touches.At(a, b, c);
        return new LetterPiece { PtATouch = touches[0], PtBTouch = touches[1], PtCTouch = touches[2] };
    }

    private static Vector2 Direction(float degrees)
    {
        double radians = degrees * Math.PI / 180;
        return new Vector2((float)Math.Cos(radians), (float)Math.Sin(radians));
    }
}
