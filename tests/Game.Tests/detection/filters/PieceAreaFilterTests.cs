/*
 * Checks that a PieceAreaFilter keeps the pieces whose centre lies over its UI rectangle and
 * reports them as filtered, new or lost. The constructor builds a canvas, an event system and two
 * overlapping areas on a screen of fixed size. Tests pass pieces straight to Filter, except the
 * last one, which lets scripted touches run through the detector and a handler bound to the
 * filter. A Recorder listens to the three events of a filter and turns them into short strings, so
 * that their order can be compared as well.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Engine.Device;
using Engine.Input.Scripting;
using Engine.Interaction;
using Engine.Logging;
using Engine.Maths;
using Engine.Objects;
using Engine.Serialization;
using Engine.UI;
using Kestavel.Detection.Detectors;
using Kestavel.Detection.Events;
using Kestavel.Detection.Filters.Components;
using Kestavel.Detection.Models;
using Xunit;

namespace Game.Tests.Detection.Filters;

using Input = Engine.Input.Input;

/// <summary>Two overlapping areas on an overlay canvas: left (0..600, 0..600) and right (400..1000, 0..600).</summary>
public sealed class PieceAreaFilterTests : IDisposable
{
    private readonly DetectionFixture fixture = new(DetectionFixture.TabletPixelSize);
    private readonly Canvas canvas;
    private readonly PieceAreaFilter left;
    private readonly PieceAreaFilter right;

    public PieceAreaFilterTests()
    {
        // Screen keeps static state, so it is reset before the size is set here and once more in
        // Dispose, or the size would leak into other tests.
        Screen.Reset();
        Screen.SetSize(1600, 1000);
        canvas = new SceneObject("Canvas").AddComponent<Canvas>();
        new SceneObject("EventSystem").AddComponent<EventSystem>();
        left = AddArea("left area", 0f, 600f);
        right = AddArea("right area", 400f, 600f);
    }

    public void Dispose()
    {
        fixture.Dispose();
        Screen.Reset();
    }

    private PieceAreaFilter AddArea(string name, float x, float width)
    {
        var obj = new SceneObject(name);
        RectTransform rect = RectTransform.Of(obj);
        rect.SetParent(canvas.Transform, false);
        // With anchors and pivot at zero, the anchored position is the lower left corner of the
        // rectangle. The right area, placed at 400 with width 600, thus covers x from 400 to 1000.
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.Zero;
        rect.Pivot = Vector2.Zero;
        rect.SizeDelta = new Vector2(width, 600f);
        rect.AnchoredPosition = new Vector2(x, 0f);
        // Gives the rectangle a graphic that a UI raycast can hit. The filter's check depends on
        // the event system, so a bare rectangle would not do.
        obj.AddComponent<Image>();
        return obj.AddComponent<PieceAreaFilter>();
    }

    private static LetterPiece PieceAt(string id, float x, float y)
    {
        var piece = new LetterPiece(id, Color.Red, 16f, 21f, true, 0f, false);
        // The offsets cancel out, so the mean of the three touches is the given point: for x the
        // sum is -10 + 10 + 0 and for y it is -5 - 5 + 10. The piece's position is therefore
        // exactly (x, y).
        Engine.Input.Touch[] feet = Touches.At((x - 10f, y - 5f), (x + 10f, y - 5f), (x, y + 10f));
        piece.PtATouch = feet[0];
        piece.PtBTouch = feet[1];
        piece.PtCTouch = feet[2];
        return piece;
    }

    private static Recorder Record(PieceAreaFilter filter) => new(filter);

    /// <summary>
    /// The areas overlap for x between 400 and 600, so a piece at (500, 300) must be kept by both
    /// filters, while (500, 800) has a matching x but lies above the height of 600.
    /// </summary>
    [Theory]
    [InlineData(200f, 300f, true, false)]
    [InlineData(800f, 300f, false, true)]
    [InlineData(500f, 300f, true, true)]
    [InlineData(1200f, 300f, false, false)]
    [InlineData(500f, 800f, false, false)]
    public void A_piece_is_kept_by_every_filter_whose_element_lies_under_its_centre(float x, float y, bool inLeft, bool inRight)
    {
        Recorder onLeft = Record(left);
        Recorder onRight = Record(right);
        LetterPiece piece = PieceAt("A", x, y);
        // Piece B lies outside both areas, so if a filter let it through, the id string would no
        // longer be just "A".
        var others = new[] { PieceAt("B", 1500f, 900f) };

        left.Filter(others.Append(piece));
        right.Filter(others.Append(piece));

        // Nothing is raised by a filter that kept nothing now or before.
        Assert.Equal(inLeft ? "A" : null, onLeft.Last("filtered"));
        Assert.Equal(inRight ? "A" : null, onRight.Last("filtered"));
    }

    [Fact]
    public void A_piece_lying_still_is_new_once_then_only_filtered_and_lost_when_lifted()
    {
        Recorder events = Record(left);
        using var log = new LogCapture();

        left.Filter(new[] { PieceAt("A", 100f, 100f) });
        left.Filter(new[] { PieceAt("A", 110f, 100f) });
        // Each call gets a new object with the id "A", and the filter treats them as one piece
        // lying still. This last one is kept to show that the lost event carries the latest object
        // and not the first.
        LetterPiece lastA = PieceAt("A", 120f, 100f);
        left.Filter(new[] { lastA, PieceAt("C", 1200f, 100f) });
        // The first empty call raises an empty filtered list and then the lost event. The second
        // raises and logs nothing, because nothing was kept before it either.
        left.Filter(Array.Empty<Piece>());
        left.Filter(Array.Empty<Piece>());

        Assert.Equal(new[] { "filtered A", "new A", "filtered A", "filtered A", "filtered ", "lost A" }, events.Raised);
        Assert.Same(lastA, events.LostPieces.Single());
        Assert.Equal(new[]
        {
            "[FILTERS] 'left area' => is filtering",
            "[FILTERS] 'left area' => is filtering => new objects",
            "[FILTERS] 'left area' => is filtering",
            "[FILTERS] 'left area' => is filtering",
            "[FILTERS] 'left area' => is filtering",
            "[FILTERS] 'left area' => is filtering => lost objects",
        }, log.Messages);
    }

    [Fact]
    public void Enabling_the_filter_again_reports_the_lying_pieces_as_new()
    {
        Recorder events = Record(left);
        left.Filter(new[] { PieceAt("A", 100f, 100f) });

        // Switching the filter off makes it forget the pieces it knew without raising a lost
        // event, so the same piece counts as new afterwards.
        left.Enabled = false;
        left.Enabled = true;
        left.Filter(new[] { PieceAt("A", 100f, 100f) });

        Assert.Equal(new[] { "filtered A", "new A", "filtered A", "new A" }, events.Raised);
    }

    [Fact]
    public void Without_an_event_system_no_piece_is_over_the_area()
    {
        Recorder events = Record(left);
        // Destroyed at once and not at the end of the frame, so the event system is already gone
        // when Filter runs on the next line.
        PlatformObject.DestroyImmediate(EventSystem.Current!.SceneObject);

        left.Filter(new[] { PieceAt("A", 100f, 100f) });

        Assert.Empty(events.Raised);
    }

    [Fact]
    public void Bound_to_a_handler_the_filter_follows_a_piece_laid_moved_off_the_area_and_back_by_scripted_touches()
    {
        LettersDeck deck = LettersDeckFile.Load();
        fixture.Configuration.AddDeck(deck);
        // Initialize registers the detector and has to come before the handler is added, since an
        // enabled handler looks the detector up in the registry.
        fixture.Configuration.Initialize(null);
        var handler = new SceneObject("pieces").AddComponent<PiecesDetectorHandler>();
        StoredFields.GetValue<PiecesEvent>(handler, "currentPieces")!.AddListener(left.Filter);
        Recorder events = Record(left);
        var template = (LetterPiece)deck.Pieces.First(p => p.Id == "R");
        Vector2 pixels = DetectionFixture.TabletPixelSize;
        // Four steps move the same fingers: down inside the left area, a small move with a 45
        // degree turn, a move to x 1300 beyond both areas, and back again.
        Input.AddSource(new ScriptedInputSource(InputScript.Parse(
            PieceScript.Down(0, 1, template, new Vector2(250f, 300f), pixels)
            + PieceScript.Move(0.016, 1, template, new Vector2(300f, 320f), pixels, 45f)
            + PieceScript.Move(0.033, 1, template, new Vector2(1300f, 300f), pixels)
            + PieceScript.Move(0.05, 1, template, new Vector2(250f, 300f), pixels))));

        // One frame is run per script step, which gives the four filtered entries below. The turn
        // in the second step raises no new event, as the id stays the same.
        fixture.Runtime.Frames(4);

        Assert.Equal(new[] { "filtered R", "new R", "filtered R", "filtered ", "lost R", "filtered R", "new R" }, events.Raised);
    }

    // What a filter raises, in order, as "event ids".
    private sealed class Recorder
    {
        public Recorder(PieceAreaFilter filter)
        {
            // The events are fetched by the names of their stored fields, so these strings must
            // match the fields of the filter.
            StoredFields.GetValue<PiecesEvent>(filter, "filteredPieces")!.AddListener(p => Add("filtered", p));
            StoredFields.GetValue<PiecesEvent>(filter, "newPieces")!.AddListener(p => Add("new", p));
            // The pieces are copied into an array, so the result does not depend on what the
            // filter later does with its list.
            StoredFields.GetValue<PiecesEvent>(filter, "lostPieces")!.AddListener(p => { LostPieces = p.ToArray(); Add("lost", p); });
        }

        public List<string> Raised { get; } = new();

        public Piece[] LostPieces { get; private set; } = Array.Empty<Piece>();

        /// <summary>
        /// Returns the ids of the latest event with this name, so "new A" gives "A". An event with
        /// no pieces gives an empty string, and null means that the event was never raised.
        /// </summary>
        public string? Last(string name) => Raised.LastOrDefault(r => r.StartsWith(name + " ", StringComparison.Ordinal))?[(name.Length + 1)..];

        private void Add(string name, IEnumerable<Piece> pieces) =>
            Raised.Add(name + " " + string.Join(",", pieces.Select(p => p.Id)));
    }
}
