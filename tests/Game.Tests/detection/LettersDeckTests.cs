/*
 * Checks the shipped letters deck, first as data and then by simulated use. The data tests compare
 * the file with the stored field names, colours and symmetry flags, and check that the triangles
 * differ enough to be told apart. The others lay pieces at random places and turns through
 * PieceLaying, with feet slightly off, and read the touches back through the deck's analysis or a
 * detector. Those need a DetectionFixture, which registers the configuration holding the pixel
 * size.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using System.Text.Json;
using Engine.Input;
using Engine.Maths;
using Engine.Serialization;
using Kestavel.Detection.Analyses;
using Kestavel.Detection.Detectors;
using Kestavel.Detection.Models;
using Xunit;

namespace Game.Tests.Detection;

public class LettersDeckTests
{
    /// <summary>
    /// In the order of the deck file, which the first test compares position by position: the 26
    /// letters A to Z, then five more.
    /// </summary>
    private static readonly string[] Letters =
    {
        "A", "B", "C", "D", "E", "F", "G", "H", "I", "J", "K", "L", "M", "N", "O", "P", "Q", "R", "S",
        "T", "U", "V", "W", "X", "Y", "Z", "Å", "Ä", "Ö", "Æ", "Ø",
    };

    // Screen of 2560 x 1600 pixels at about 300 dpi: 216 x 135 mm.
    private const float ScreenWidthMm = 216f;
    /// <summary>
    /// At 0.0846 mm a pixel, 1600 pixels come to 135.4 mm and 2560 to 216.6 mm, so both sizes are
    /// rounded down and centres stay on the screen.
    /// </summary>
    private const float ScreenHeightMm = 135f;

    [Fact]
    public void The_deck_holds_one_template_for_each_letter_in_order()
    {
        LettersDeck deck = LettersDeckFile.Load();

        Assert.Equal("Letters", deck.Name);
        Assert.Equal(Letters, deck.Pieces.Select(p => p.Id));
    }

    [Fact]
    public void The_file_uses_the_stored_field_names_of_the_deck_and_its_pieces()
    {
        using JsonDocument document = LettersDeckFile.ReadDocument();
        JsonElement root = document.RootElement;

        Assert.Equal(typeof(LettersDeck).FullName, root.GetProperty("$type").GetString());
        // Order counts as well as names: "$type" and "name" come first, then the stored fields as
        // StoredFields.Of lists them.
        Assert.Equal(new[] { "$type", "name" }.Concat(StoredNames(typeof(LettersDeck))), root.EnumerateObject().Select(p => p.Name));
        Assert.All(root.GetProperty("pieces").EnumerateArray(),
            row => Assert.Equal(StoredNames(typeof(LetterPiece)), row.EnumerateObject().Select(p => p.Name)));
    }

    [Theory]
    [InlineData("A", 232, 33, 24)]
    [InlineData("L", 232, 33, 24)]
    [InlineData("Å", 255, 210, 0)]
    [InlineData("Ä", 46, 159, 222)]
    [InlineData("N", 36, 174, 192)]
    [InlineData("Ø", 245, 111, 0)]
    [InlineData("Æ", 135, 187, 51)]
    [InlineData("Ö", 250, 81, 135)]
    [InlineData("W", 250, 146, 142)]
    public void Each_template_has_its_letter_colour(string id, byte r, byte g, byte b)
    {
        Piece piece = LettersDeckFile.Load().Pieces.Single(p => p.Id == id);

        Assert.Equal(new Color32(r, g, b, 255), piece.Color.ToColor32());
        Assert.Equal(1f, piece.Color.A);
    }

    [Fact]
    public void Only_the_letters_that_read_the_same_turned_round_are_symmetrical()
    {
        var symmetrical = LettersDeckFile.Load().Pieces.Cast<LetterPiece>().Where(p => p.IsSymmetrical).Select(p => p.Id);

        // Listed in deck order, since the sequences are compared item by item.
        Assert.Equal(new[] { "H", "I", "O", "S", "X", "Z", "Ø" }, symmetrical);
    }

    [Fact]
    public void The_triangles_keep_every_tolerance_window_apart()
    {
        var pieces = LettersDeckFile.Load().Pieces.Cast<LetterPiece>().ToArray();

        Assert.All(pieces, p =>
        {
            // With Iso set the longest side is D2 itself; otherwise it is D2 plus 4. Given the
            // limit of 58 below, D2 may reach 58 with Iso but only 54 without.
            float longest = p.Iso ? p.D2 : p.D2 + 4f;
            Assert.True(p.D1 >= 16f, $"{p.Id}: shortest side {p.D1}");
            Assert.True(longest <= 58f, $"{p.Id}: longest side {longest}");
            Assert.True(p.D2 - p.D1 >= 5f, $"{p.Id}: shortest side close to the middle one");
            Assert.Equal(0f, p.CorrectionAngle);
        });
        foreach (LetterPiece p in pieces)
        {
            foreach (LetterPiece q in pieces.Where(q => q != p))
            {
                float levels = MathF.Abs(p.D1 - q.D1);
                // Passes when the shortest sides differ by 4 or more, or when they are exactly
                // equal, Iso agrees and D2 differs by 5 or more. So D1 of 20 and 24 is enough, 20
                // and 22 fails whatever D2 is, and 20 and 20 needs D2 such as 30 and 35. Equal D1
                // with differing Iso fails too.
                Assert.True(levels >= 4f || levels == 0f && p.Iso == q.Iso && MathF.Abs(p.D2 - q.D2) >= 5f,
                    $"{p.Id} and {q.Id} are too close");
            }
        }
    }

    [Fact]
    public void Every_piece_laid_alone_with_feet_off_by_up_to_0_3_mm_reads_as_itself_with_its_turn()
    {
        using var fixture = new DetectionFixture(DetectionFixture.TabletPixelSize);
        LettersDeck deck = LettersDeckFile.Load();
        // The seed is fixed so that a failure can be met again. An extra draw in the loop would
        // change the layings after it.
        var laying = new PieceLaying(fixture.Configuration.PixelSize, seed: 20240611);

        foreach (LetterPiece template in deck.Pieces.Cast<LetterPiece>())
        {
            for (int trial = 0; trial < 400; trial++)
            {
                float turn = laying.Between(-180f, 180f);
                Touch[] touches = laying.Lay(template, RandomCentre(laying, 36f), turn, 0.3f);

                Piece piece = Assert.Single(deck.Analyse.GetPieces(touches));

                Assert.Equal(template.Id, piece.Id);
                // The difference is taken round the circle: a turn of 179 read as -179 is 2
                // degrees off and passes.
                Assert.True(AngleBetween(piece.Alpha, turn) < 3f, $"{template.Id} turned {turn} read at {piece.Alpha}");
                // Symmetrical letters have no upside down to check. Turns within 3 degrees of 90
                // either way are left out, because the reading error allowed above could cross the
                // limit, as when 91 is read as 89.
                if (!template.IsSymmetrical && MathF.Abs(AngleBetween(turn, 0f) - 90f) > 3f)
                {
                    Assert.Equal(MathF.Abs(turn) > 90f, piece.IsUpsideDown());
                }
            }
        }
    }

    [Fact]
    public void A_piece_with_feet_off_by_up_to_1_mm_never_reads_as_another_letter()
    {
        using var fixture = new DetectionFixture(DetectionFixture.TabletPixelSize);
        LettersDeck deck = LettersDeckFile.Load();
        // The cast gives access to the look-up by side lengths, so this test skips the grouping of
        // touches and the reading of the turn.
        var analyse = (DistanceAnalyse)deck.Analyse;
        var laying = new PieceLaying(fixture.Configuration.PixelSize, seed: 7);

        foreach (LetterPiece template in deck.Pieces.Cast<LetterPiece>())
        {
            for (int trial = 0; trial < 400; trial++)
            {
                Touch[] t = laying.Lay(template, RandomCentre(laying, 36f), laying.Between(-180f, 180f), 1.0f);
                float[] sides = { Measure(t[0], t[1]), Measure(t[0], t[2]), Measure(t[1], t[2]) };
                // The feet come in no promised order of distance, so the sides are sorted and
                // handed over from shortest to longest.
                Array.Sort(sides);

                string id = analyse.GetPieceUsingDistances(sides[0], sides[1], sides[2]).Id;

                // With feet this far off a piece may go unread, which the id "-1" stands for here;
                // reading as a different letter is the failure.
                Assert.True(id == template.Id || id == "-1", $"{template.Id} read as {id}");
            }
        }
    }

    [Fact]
    public void Two_pieces_laid_apart_are_both_read()
    {
        using var fixture = new DetectionFixture(DetectionFixture.TabletPixelSize);
        LettersDeck deck = LettersDeckFile.Load();
        // The detector is given no deck directly; the deck goes into the configuration that the
        // fixture registered, before the first Detect.
        fixture.Configuration.AddDeck(deck);
        var detector = DetectionFixture.NewDetector();
        var read = new List<string>();
        detector.CurrentPieces += pieces => read.AddRange(pieces.Select(p => p.Id));
        var laying = new PieceLaying(fixture.Configuration.PixelSize, seed: 99);
        LetterPiece[] templates = deck.Pieces.Cast<LetterPiece>().ToArray();

        foreach (LetterPiece left in templates)
        {
            // Takes ordered pairs, 31 times 30 or 930 layings, so that each letter meets each
            // other one on both sides. Two of the same letter are not tried.
            foreach (LetterPiece right in templates.Where(t => t != left))
            {
                // The left centre lies 36 to 46 mm across and the right one 170 to 180 mm, so the
                // centres are at least 124 mm apart.
                var leftCentre = new Vector2(laying.Between(36f, 46f), laying.Between(36f, ScreenHeightMm - 36f));
                var rightCentre = new Vector2(laying.Between(ScreenWidthMm - 46f, ScreenWidthMm - 36f), laying.Between(36f, ScreenHeightMm - 36f));
                Touch[] touches = laying.Lay(left, leftCentre, laying.Between(-180f, 180f), 0.3f)
                    .Concat(laying.Lay(right, rightCentre, laying.Between(-180f, 180f), 0.3f)).ToArray();
                // Mixes the touches of both pieces, so that the detector can't succeed by taking
                // them three at a time in order.
                laying.Shuffle(touches);
                // The list is filled by the event handler and shared by all pairs, so it has to be
                // emptied before each Detect.
                read.Clear();

                detector.Detect(touches);

                // Both sides are sorted because either piece may be reported first. Ordinal order
                // keeps letters such as Å and Ä independent of the culture.
                Assert.Equal(new[] { left.Id, right.Id }.OrderBy(id => id, StringComparer.Ordinal), read.OrderBy(id => id, StringComparer.Ordinal));
            }
        }
    }

    /// <summary>
    /// Keeps the centre at least the margin from every edge: with 36 mm, x runs from 36 to 180 and
    /// y from 36 to 99.
    /// </summary>
    private static Vector2 RandomCentre(PieceLaying laying, float marginMm) =>
        new(laying.Between(marginMm, ScreenWidthMm - marginMm), laying.Between(marginMm, ScreenHeightMm - marginMm));

    /// <summary>
    /// Touch positions are in pixels, so they are turned into millimetres before the distance is
    /// taken.
    /// </summary>
    private static float Measure(Touch a, Touch b) =>
        AnalyseUtility.Distance(AnalyseUtility.GetPointDimensionsInMm(a.Position), AnalyseUtility.GetPointDimensionsInMm(b.Position));

    // The unsigned difference of two directions, 0 to 180 degrees.
    private static float AngleBetween(float a, float b)
    {
        // For 170 and -170 the raw difference is 340, which is over 180 and so becomes 20.
        float d = MathF.Abs(a - b) % 360f;
        return d > 180f ? 360f - d : d;
    }

    private static IEnumerable<string> StoredNames(Type type) => StoredFields.Of(type).Select(f => f.Name);
}
