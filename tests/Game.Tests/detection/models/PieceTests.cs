/*
 * Checks the piece classes of the detection model: copying, equality, position and the test for
 * lying upside down. CreateCopy turns a deck's template into a piece with measured values, while
 * id, colour and the other settings come from the template. The tests need no fixture, because
 * pieces are plain objects whose angle and touches can be set directly.
 */
using System.Numerics;
using Engine.Maths;
using Kestavel.Detection.Models;
using Xunit;

namespace Game.Tests.Detection.Models;

public class PieceTests
{
    private static readonly Color Red = new(1f, 0f, 0f, 1f);

    [Fact]
    public void CopyTo_a_piece_of_another_family_copies_nothing()
    {
        var distance = new DistancePiece("A", Red, 20f, 25f, true, 10f);
        var angle = new AnglePiece("7", Color.Blue, 10f, 90f, 0f);
        var letter = new LetterPiece("B", Red, 20f, 25f, true, 10f, true);
        // The two targets differ from their sources in the values checked below, so a partial copy
        // would show: plain would turn isosceles or get a correction angle of 10.
        var plain = new DistancePiece("C", Color.Blue, 1f, 2f, false, 0f);

        distance.CopyTo(angle);
        letter.CopyTo(plain);

        Assert.Equal("7", angle.Id);
        Assert.Equal(Color.Blue, angle.Color);
        Assert.Equal("C", plain.Id);
        Assert.False(plain.Iso);
        Assert.Equal(0f, plain.CorrectionAngle);
    }

    [Fact]
    public void A_copy_has_the_template_class_and_values_with_the_measured_sides()
    {
        var template = new ZorukPiece("Z1", Red, 20f, 25f, false, 45f, true);

        // The measured sides differ slightly from the template's 20 and 25, which shows that D1 to
        // D3 come from the arguments and not from the template.
        DistancePiece copy = template.CreateCopy(19.5f, 24.5f, 28.75f);

        // The static type is the base class, so the exact class is checked to make sure that the
        // family's own fields, such as IsSymmetrical, are not lost.
        ZorukPiece zoruk = Assert.IsType<ZorukPiece>(copy);
        Assert.Equal("Z1", zoruk.Id);
        Assert.Equal(Red, zoruk.Color);
        Assert.False(zoruk.Iso);
        Assert.Equal(45f, zoruk.CorrectionAngle);
        Assert.True(zoruk.IsSymmetrical);
        Assert.Equal((19.5f, 24.5f, 28.75f), (zoruk.D1, zoruk.D2, zoruk.D3));
    }

    [Fact]
    public void A_copy_of_a_number_keeps_beta_and_the_measured_polar_values()
    {
        var template = new NumberPiece("6", Red, 12f, 60f, 30f, false);

        AnglePiece copy = template.CreateCopy(11.5f, 61f, 26.2f);

        Assert.IsType<NumberPiece>(copy);
        // The template was given a beta of 30, and the correction angle comes out as its
        // complement to a full turn: 360 - 30 = 330.
        Assert.Equal(330f, copy.CorrectionAngle);
        Assert.Equal((11.5f, 61f, 26.2f), (copy.Rho, copy.Theta, copy.DBase));
    }

    [Fact]
    public void A_copy_of_a_determinant_piece_keeps_its_turning_sense()
    {
        var template = new DeterminantPiece("L", Red, 20f, 25f, false, 0f, true);

        DeterminantPiece copy = template.CreateCopy(20f, 25f, 29f);

        Assert.True(copy.IsDeterminantPositive);
        Assert.Equal("L", copy.Id);
    }

    [Fact]
    public void A_copy_of_a_patchwork_piece_keeps_its_type()
    {
        var template = new PatchwisePiece("P", Red, 20f, 25f, true, 0f, PatchwisePieceType.ShapeOutline);

        Assert.Equal(PatchwisePieceType.ShapeOutline, Assert.IsType<PatchwisePiece>(template.CreateCopy(20f, 25f, 25f)).Type);
    }

    [Fact]
    public void A_template_colour_is_opaque_black_until_set()
    {
        Assert.Equal(new Color(0f, 0f, 0f, 1f), new LetterPiece().Color);
    }

    /// <summary>
    /// The expected results match angles read within one full turn. So -100 counts as 260 and is
    /// upside down, while -300 counts as 60 and -400 as 320, which are not. The limits 90 and 270
    /// themselves are excluded, as the cases 90, -90 and 270 show.
    /// </summary>
    [Theory]
    [InlineData(100f, 0f, true)]
    [InlineData(-100f, 0f, true)]
    [InlineData(90f, 0f, false)]
    [InlineData(-90f, 0f, false)]
    [InlineData(270f, 0f, false)]
    [InlineData(0f, 0f, false)]
    [InlineData(180f, 0f, true)]
    [InlineData(0f, 180f, true)]
    [InlineData(170f, 30f, true)]
    [InlineData(-300f, 0f, false)]
    [InlineData(-400f, 0f, false)]
    public void Upside_down_when_the_corrected_angle_lies_strictly_between_90_and_270(float alpha, float correction, bool upsideDown)
    {
        var piece = new DistancePiece("A", Red, 20f, 25f, true, correction) { Alpha = alpha };

        Assert.Equal(upsideDown, piece.IsUpsideDown());
    }

    [Fact]
    public void A_symmetrical_piece_is_never_upside_down()
    {
        Piece[] pieces =
        {
            new LetterPiece("H", Red, 20f, 25f, true, 0f, true) { Alpha = 180f },
            new ZorukPiece("Z", Red, 20f, 25f, true, 0f, true) { Alpha = 180f },
            new NumberPiece("8", Red, 12f, 60f, 0f, true) { Alpha = 180f },
        };

        Assert.All(pieces, piece => Assert.False(piece.IsUpsideDown()));
        // The counterpart without symmetry has the same angle of 180 and is upside down, so it is
        // the symmetry flag that makes the difference above.
        Assert.True(new LetterPiece("L", Red, 20f, 25f, true, 0f, false) { Alpha = 180f }.IsUpsideDown());
    }

    [Fact]
    public void Pieces_are_equal_by_id_whatever_their_class()
    {
        var letter = new LetterPiece("A", Red, 20f, 25f, true, 0f, false);

        Assert.True(letter.Equals(new DistancePiece("A", Color.Blue, 30f, 35f, false, 0f)));
        // Ids are compared with regard to case, so "a" is another piece even though its other
        // values are the same.
        Assert.False(letter.Equals(new DistancePiece("a", Red, 20f, 25f, true, 0f)));
        Assert.False(letter.Equals(null));
    }

    [Fact]
    public void Position_is_the_mean_of_the_three_touches()
    {
        var piece = new LetterPiece();
        var touches = Touches.At((0f, 0f), (30f, 0f), (0f, 60f));
        piece.PtATouch = touches[0];
        piece.PtBTouch = touches[1];
        piece.PtCTouch = touches[2];

        // For x the mean is (0 + 30 + 0) / 3 = 10 and for y it is (0 + 0 + 60) / 3 = 20.
        Assert.Equal(new Vector2(10f, 20f), piece.Position);
    }
}
