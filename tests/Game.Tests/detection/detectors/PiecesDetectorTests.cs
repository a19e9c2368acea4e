/*
 * Drives a PiecesDetector with hand-made touch frames and checks what its CurrentPieces event
 * carries. A test creates a DetectionFixture first, adds decks to its configuration, subscribes to
 * the detector and then calls Detect. The tests cover when a frame raises the event at all, which
 * touch phases count, and how several decks share the touches of a frame in the order they were
 * added. RecordingDeck and RecordingAnalyse stand at the end of the deck list to show which
 * touches reach a later deck.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Engine.Input;
using Engine.Maths;
using Game.Tests.Detection.Analyses;
using Kestavel.Detection.Analyses;
using Kestavel.Detection.Detectors;
using Kestavel.Detection.Models;
using Xunit;

namespace Game.Tests.Detection.Detectors;

public class PiecesDetectorTests
{
    /// <summary>
    /// Builds a deck with one isosceles and one scalene piece. The isosceles id can be changed so
    /// that two decks with equal measures can be told apart in the results.
    /// </summary>
    private static LettersDeck Letters(string isoId = "ISO") => new(new[]
    {
        new LetterPiece(isoId, Color.Red, 20f, 30f, true, 0f, false),
        new LetterPiece("SCALENE", Color.Blue, 24f, 30f, false, 0f, false),
    });

    [Fact]
    public void A_frame_without_detection_raises_nothing()
    {
        using var fixture = new DetectionFixture();
        var detector = DetectionFixture.NewDetector();
        int calls = 0;
        detector.CurrentPieces += _ => calls++;

        // No deck was added, so detection is off and the event stays silent even for touches that
        // would form a piece.
        detector.Detect(DistanceAnalyseTests.Iso(new Vector2(100f, 100f)));

        Assert.Equal(0, calls);
    }

    [Fact]
    public void A_detecting_frame_with_two_fingers_raises_an_empty_list()
    {
        using var fixture = new DetectionFixture();
        fixture.Configuration.AddDeck(Letters());
        var detector = DetectionFixture.NewDetector();
        var frames = new List<int>();
        detector.CurrentPieces += pieces => frames.Add(pieces.Count);

        // Two touches cannot form a triangle, but the frame still raises the event, with zero
        // pieces. Listeners can thus tell an empty frame from one without detection.
        detector.Detect(Touches.At((0f, 0f), (20f, 0f)));

        Assert.Equal(new[] { 0 }, frames);
    }

    [Theory]
    [InlineData(TouchPhase.Began, 1)]
    [InlineData(TouchPhase.Moved, 1)]
    [InlineData(TouchPhase.Stationary, 1)]
    [InlineData(TouchPhase.Ended, 0)]
    [InlineData(TouchPhase.Canceled, 0)]
    public void Touches_that_ended_or_were_cancelled_are_not_measured(TouchPhase phase, int expected)
    {
        using var fixture = new DetectionFixture();
        fixture.Configuration.AddDeck(Letters());
        var detector = DetectionFixture.NewDetector();
        // Starts at -1 so that a frame which raises nothing fails the cases expecting 0 instead of
        // passing for an empty list.
        int count = -1;
        detector.CurrentPieces += pieces => count = pieces.Count;
        Touch[] touches = DistanceAnalyseTests.Iso(new Vector2(100f, 100f));
        // Changing one of the three touches is enough: if it is left out, two remain and no piece
        // can be found.
        touches[1] = touches[1] with { Phase = phase };

        detector.Detect(touches);

        Assert.Equal(expected, count);
    }

    [Fact]
    public void A_later_deck_sees_only_the_touches_left_by_the_earlier_ones()
    {
        using var fixture = new DetectionFixture();
        var recording = new RecordingDeck();
        fixture.Configuration.AddDeck(Letters());
        fixture.Configuration.AddDeck(recording);
        var detector = DetectionFixture.NewDetector();
        IReadOnlyList<Piece>? frame = null;
        detector.CurrentPieces += pieces => frame = pieces;
        Touch[] piece = DistanceAnalyseTests.Iso(new Vector2(100f, 100f), 1);
        // Finger ids 10, 11 and 12 keep these touches apart from those of the piece, whose ids
        // start at 1.
        Touch[] others = Touches.At((500f, 500f), (600f, 500f), (700f, 700f)).Select((t, i) => t with { FingerId = 10 + i }).ToArray();

        // The two groups are interleaved, so the detector has to take out the piece's touches one
        // by one and cannot just cut off a block.
        detector.Detect(new[] { others[0], piece[0], piece[1], others[1], piece[2], others[2] });

        Assert.Equal("ISO", Assert.Single(frame!).Id);
        // Exactly one call is expected, holding the three loose touches in their frame order.
        Assert.Equal(new[] { others }, recording.Calls);
    }

    [Fact]
    public void A_later_deck_is_not_called_when_two_touches_or_fewer_are_left()
    {
        using var fixture = new DetectionFixture();
        var recording = new RecordingDeck();
        fixture.Configuration.AddDeck(Letters());
        fixture.Configuration.AddDeck(recording);
        var detector = DetectionFixture.NewDetector();
        // Four touches come in and the first deck uses three of them. The single one left is too
        // few for a triangle, so the second deck's analysis is skipped.
        var touches = DistanceAnalyseTests.Iso(new Vector2(100f, 100f)).Append(Touches.At(new Vector2(500f, 500f), 9)).ToArray();

        detector.Detect(touches);

        Assert.Empty(recording.Calls);
    }

    [Fact]
    public void An_earlier_deck_takes_precedence_and_each_deck_reads_its_own_pieces()
    {
        using var fixture = new DetectionFixture();
        fixture.Configuration.AddDeck(Letters("FIRST"));
        fixture.Configuration.AddDeck(Letters("SECOND"));
        var detector = DetectionFixture.NewDetector();
        var ids = new List<string>();
        detector.CurrentPieces += pieces => ids.AddRange(pieces.Select(p => p.Id));
        // Nine touches form two isosceles pieces and one scalene piece. The first deck reads one
        // of each and uses six touches, and the three left over are read by the second deck as its
        // own isosceles piece.
        Touch[] touches = DistanceAnalyseTests.Iso(new Vector2(100f, 100f), 1)
            .Concat(DistanceAnalyseTests.Iso(new Vector2(300f, 100f), 4))
            .Concat(DistanceAnalyseTests.Scalene(new Vector2(500f, 100f), 7)).ToArray();

        detector.Detect(touches);

        Assert.Equal(new[] { "FIRST", "SCALENE", "SECOND" }, ids);
    }

    [Fact]
    public void The_frame_list_is_the_detector_own_list_refilled_every_frame()
    {
        using var fixture = new DetectionFixture();
        fixture.Configuration.AddDeck(Letters());
        var detector = DetectionFixture.NewDetector();
        var lists = new List<IReadOnlyList<Piece>>();
        var firsts = new List<Piece>();
        // The piece is picked out during the callback, because the next frame refills the same
        // list and would replace it.
        detector.CurrentPieces += pieces => { lists.Add(pieces); firsts.Add(pieces[0]); };
        Touch[] touches = DistanceAnalyseTests.Iso(new Vector2(100f, 100f));

        detector.Detect(touches);
        detector.Detect(touches);

        Assert.Same(lists[0], lists[1]);
        // The list is reused but the pieces are not: equal touches in a second frame still give a
        // new piece object.
        Assert.NotSame(firsts[0], firsts[1]);
    }

    [Fact]
    public void Without_a_registered_configuration_the_registry_error_is_raised()
    {
        using var fixture = new DetectionFixture();
        fixture.Unregister();

        // Creating the detector and calling Detect both happen inside the lambda, so the error
        // counts from whichever of them looks up the configuration. The empty touch array shows
        // that no touch is needed to trigger it.
        Assert.Throws<ArgumentException>(() => DetectionFixture.NewDetector().Detect(Array.Empty<Touch>()));
    }

    // A deck whose analysis records the touches of every call and recognises nothing.
    private sealed class RecordingDeck : Deck
    {
        private readonly RecordingAnalyse analyse = new();

        public List<Touch[]> Calls => analyse.Calls;

        public override IReadOnlyList<Piece> Pieces => Array.Empty<Piece>();

        /// <summary>
        /// Hands out the one instance held by the deck, so Calls shows what the detector passed to
        /// it.
        /// </summary>
        protected override Analyse GetInternalAnalyse() => analyse;
    }

    private sealed class RecordingAnalyse : Analyse
    {
        private readonly List<Piece> none = new();

        public List<Touch[]> Calls { get; } = new();

        protected override IReadOnlyList<Piece> GetPiecesInternal(ReadOnlySpan<Touch> touches)
        {
            // A span cannot be stored in a list, so the touches are copied into an array. The copy
            // also stays as it was when the caller reuses its buffer.
            Calls.Add(touches.ToArray());
            // An empty result means that no touch is used up by this deck.
            return none;
        }
    }
}
