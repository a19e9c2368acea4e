/*
 * Runs optimised recognition side by side with the plain yardstick on the same generated touches
 * and demands identical output. For each setup the test loads the named decks into one
 * configuration, then per frame compares every deck's own analysis with
 * ReferenceRecognition.Analyse, and afterwards the detector's raised list with
 * ReferenceRecognition.Frame. Pieces are turned into text and touches by Describe, so a difference
 * in a single float bit fails the test. The yardstick looks up the pixel size in the registry, so
 * a configuration must be registered while the frames run.
 */
using System;
using System.Collections.Generic;
using System.Globalization;
using System.Linq;
using System.Numerics;
using System.Runtime.InteropServices;
using Engine.Input;
using Engine.Maths;
using Kestavel.Detection.Detectors;
using Kestavel.Detection.Models;
using Xunit;

namespace Game.Tests.Detection.Analyses;

/// <summary>
/// The analyses and the frame loop, with their reused buffers and precomputed sides, give exactly what
/// the plain step-by-step recognition gives: same pieces in the same order, same ids, same measured
/// values and orientations bit for bit, same used touches.
/// </summary>
public class RecognitionEquivalenceTests
{
    private const int FramesPerSetup = 800;

    /// <summary>
    /// Deck names are separated by a comma and a space, which the test splits on, and their order
    /// matters: an earlier deck uses up touches before a later one sees them. The two floats are
    /// millimetres per pixel in x and y.
    /// </summary>
    public static TheoryData<string, float, float> Setups => new()
    {
        { "letters", 0.0846f, 0.0846f },
        { "overlapping, letters", 0.0846f, 0.0846f },
        { "determinant, numbers, zoruk", 0.08f, 0.09f },
        { "numbers, letters, patchwise", 0.1f, 0.1f },
        { "patchwise, determinant, overlapping", 0.5f, 0.5f },
        { "numbers", 0.125f, 0.125f },
    };

    [Theory]
    [MemberData(nameof(Setups))]
    public void Optimised_recognition_gives_exactly_the_plain_result(string decks, float pixelWidth, float pixelHeight)
    {
        using var fixture = new DetectionFixture(new Vector2(pixelWidth, pixelHeight));
        foreach (string name in decks.Split(", "))
        {
            fixture.Configuration.AddDeck(Deck(name));
        }
        Piece[] templates = fixture.Configuration.Decks.SelectMany(d => d.Pieces).ToArray();
        PiecesDetector detector = DetectionFixture.NewDetector();
        List<Piece>? raised = null;
        // The list is copied inside the handler, so the comparison does not depend on what the
        // detector later does with the list it handed out.
        detector.CurrentPieces += pieces => raised = pieces.ToList();
        // The seed follows from the setup alone, so a failing frame can be repeated. "letters"
        // gives 7 * 7919 + 84 = 55517, while "numbers", equally long, gives 55558 through its
        // pixel height.
        var laying = new EdgeLaying(seed: decks.Length * 7919 + (int)(pixelHeight * 1000));
        int recognised = 0;
        int emptyFrames = 0;

        for (int frame = 0; frame < FramesPerSetup; frame++)
        {
            List<Touch> touches = laying.Frame(templates, fixture.Configuration.PixelSize);
            foreach (Deck deck in fixture.Configuration.Decks)
            {
                ReferenceRecognition.Outcome expected = ReferenceRecognition.Analyse(deck, touches);
                IReadOnlyList<Piece> pieces = deck.Analyse.GetPieces(touches);

                Assert.Equal(Describe(expected.Pieces), Describe(pieces));
                // Order counts here too: each accepted piece contributes its three touches in the
                // sequence in which they were tried.
                Assert.Equal(expected.UsedTouches, deck.Analyse.UsedTouches);
            }

            // Switches recognition off in frames 0, 97, 194 and so on up to 776, nine of the 800,
            // so the case where nothing is raised is compared as well.
            fixture.Configuration.IsDetecting = frame % 97 != 0;
            List<Piece>? expectedFrame = ReferenceRecognition.Frame(fixture.Configuration, touches);
            // Cleared before each call, otherwise the previous frame's list would hide that the
            // detector raised nothing.
            raised = null;
            detector.Detect(CollectionsMarshal.AsSpan(touches));

            // Null means no event at all, which differs from an event with an empty list; both
            // sides must agree on which happened.
            Assert.Equal(expectedFrame is null, raised is null);
            if (expectedFrame is not null)
            {
                Assert.Equal(Describe(expectedFrame), Describe(raised!));
                recognised += expectedFrame.Count;
                emptyFrames += expectedFrame.Count == 0 ? 1 : 0;
            }
        }

        // The frames sit on the bounds: many read, many do not.
        Assert.InRange(recognised, FramesPerSetup / 5, FramesPerSetup * 3);
        // With 800 frames this asks for 80 to 720 empty ones, and the line above for 160 to 2400
        // pieces. Without these bounds the equality checks could pass on frames that recognise
        // nothing.
        Assert.InRange(emptyFrames, FramesPerSetup / 10, FramesPerSetup * 9 / 10);
    }

    /// <summary>
    /// Several templates lie within each other's tolerance on purpose of the comparison: sides
    /// 16.4, 21.5 and 21.5 fit both X1 and X2, so the order in the deck decides. P and N share
    /// their lengths and differ only in the sign of the turn.
    /// </summary>
    private static Deck Deck(string name) => name switch
    {
        "letters" => LettersDeckFile.Load(),
        "overlapping" => new DistanceDeck(new[]
        {
            new DistancePiece("X1", Color.Red, 16f, 21f, true, 0f),
            new DistancePiece("X2", Color.Blue, 16.8f, 22f, true, 90f),
            new DistancePiece("Y1", Color.Green, 20f, 25f, false, 180f),
            new DistancePiece("Y2", Color.Red, 21f, 25.5f, false, 0f),
            new DistancePiece("Z", Color.Blue, 16f, 21f, false, 30f),
        }),
        "zoruk" => new ZorukDeck(new[]
        {
            new ZorukPiece("Z1", Color.Red, 18f, 24f, true, 0f, true),
            new ZorukPiece("Z2", Color.Blue, 22f, 30f, false, 45f, false),
        }),
        "patchwise" => new PatchwiseDeck(new[]
        {
            new PatchwisePiece("C", Color.Red, 17f, 23f, false, 0f, PatchwisePieceType.Color),
            new PatchwisePiece("S", Color.Blue, 19f, 28f, true, 0f, PatchwisePieceType.Shape),
            new PatchwisePiece("O", Color.Green, 19.5f, 29f, true, 0f, PatchwisePieceType.ShapeOutline),
        }),
        "determinant" => new DeterminantDeck(new[]
        {
            new DeterminantPiece("P", Color.Red, 24f, 30f, false, 0f, true),
            new DeterminantPiece("N", Color.Blue, 24f, 30f, false, 0f, false),
            new DeterminantPiece("I", Color.Green, 20f, 30f, true, 0f, true),
            new DeterminantPiece("Q", Color.Red, 18f, 27f, false, 10f, true),
            new DeterminantPiece("R", Color.Blue, 18.5f, 27.5f, false, 10f, false),
        }),
        "numbers" => new NumbersDeck(new[]
        {
            new NumberPiece("0", Color.Red, 14f, 90f, 0f, true),
            new NumberPiece("1", Color.Blue, 20f, 2f, 30f, false),
            new NumberPiece("2", Color.Green, 15f, 178f, 90f, false),
            new NumberPiece("3", Color.Red, 18f, 45f, 180f, false),
            new NumberPiece("4", Color.Blue, 15f, 150f, 270f, false),
            new NumberPiece("5", Color.Green, 14.5f, 92f, 0f, false),
        }),
        _ => throw new ArgumentException(name),
    };

    // Every value of a piece, floats by their bits, with its three touches.
    private static List<(string Values, Touch A, Touch B, Touch C)> Describe(IEnumerable<Piece> pieces) =>
        pieces.Select(p => (Values(p), p.PtATouch, p.PtBTouch, p.PtCTouch)).ToList();

    private static string Values(Piece piece)
    {
        string values = $"{piece.GetType().Name} '{piece.Id}' colour {Bits(piece.Color.R)} {Bits(piece.Color.G)} {Bits(piece.Color.B)} {Bits(piece.Color.A)} "
            + $"alpha {Bits(piece.Alpha)} correction {Bits(piece.CorrectionAngle)} upside down {piece.IsUpsideDown()}";
        values += piece switch
        {
            DistancePiece d => $" d {Bits(d.D1)} {Bits(d.D2)} {Bits(d.D3)} iso {d.Iso}",
            DeterminantPiece d => $" d {Bits(d.D1)} {Bits(d.D2)} {Bits(d.D3)} iso {d.Iso} positive {d.IsDeterminantPositive}",
            AnglePiece a => $" rho {Bits(a.Rho)} theta {Bits(a.Theta)} base {Bits(a.DBase)} beta {Bits(a.Beta)}",
            _ => string.Empty,
        };
        // A second switch is needed because a piece can match in both: a NumberPiece gets its
        // angle values above and its symmetry here.
        values += piece switch
        {
            LetterPiece l => $" symmetrical {l.IsSymmetrical}",
            ZorukPiece z => $" symmetrical {z.IsSymmetrical}",
            NumberPiece n => $" symmetrical {n.IsSymmetrical}",
            PatchwisePiece w => $" type {w.Type}",
            _ => string.Empty,
        };
        return values;
    }

    /// <summary>
    /// The readable number helps in a failure message, while the hexadecimal bits separate values
    /// that print or compare alike; 1 becomes "1#3F800000".
    /// </summary>
    private static string Bits(float value) =>
        value.ToString("R", CultureInfo.InvariantCulture) + "#" + BitConverter.SingleToInt32Bits(value).ToString("X8", CultureInfo.InvariantCulture);
}
