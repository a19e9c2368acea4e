/*
 * Drives recognition through whole runtime frames, from scripted touches to the lists the detector
 * raises. Initialise sets up the configuration through a scene component and subscribes to the
 * detector; Play adds a touch script, and Runtime.Frame or Frames then advances the game. The
 * handler stores each raised list with its frame number in raised, which the tests inspect. The
 * order is fixed: the detector can be looked up only after Initialise, and listeners must be
 * attached before the frame they are to observe.
 */
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Engine.Components;
using Engine.Events;
using Engine.Input.Scripting;
using Engine.Objects;
using Engine.Serialization;
using Engine.Timing;
using Kestavel.Core.Initializers.Components;
using Kestavel.Core.Registers;
using Kestavel.Detection.Detectors;
using Kestavel.Detection.Events;
using Kestavel.Detection.Models;
using Xunit;

namespace Game.Tests.Detection.Detectors;

using Input = Engine.Input.Input;

/// <summary>The frame loop as the game runs it: an initializer, the registered detector and scripted touches.</summary>
public sealed class PiecesDetectorFrameTests : System.IDisposable
{
    private static readonly Vector2 PixelSize = DetectionFixture.TabletPixelSize;
    private static readonly Vector2 Centre = new(1200f, 800f);

    private readonly DetectionFixture fixture = new(PixelSize);
    private readonly LettersDeck deck = LettersDeckFile.Load();
    private readonly List<(int Frame, string[] Ids)> raised = new();

    /// <summary>
    /// Clears the fixture's own registration first, so that the tests depend on what the
    /// initializer sets up.
    /// </summary>
    public PiecesDetectorFrameTests() => fixture.Unregister();

    public void Dispose() => fixture.Dispose();

    private RuntimeTestScope Runtime => fixture.Runtime;

    private LetterPiece Letter(string id) => (LetterPiece)deck.Pieces.First(p => p.Id == id);

    // Initialises a configuration of the letters deck through a scene initializer and listens to the detector.
    private DetectionConfiguration Initialise(bool withDeck = true)
    {
        var configuration = new DetectionConfiguration { PixelSize = PixelSize };
        if (withDeck)
        {
            configuration.AddDeck(deck);
        }
        var initializer = new SceneObject("detection setup").AddComponent<ConfigurationInitializer>();
        initializer.Initialize(configuration);
        // Confirms that initializing announced this same configuration once, before any test
        // relies on it.
        Assert.Same(configuration, Assert.Single(initializer.Initialized));
        // Stores ids and the frame number at the moment of the event, so the record does not
        // depend on the pieces or their list afterwards.
        Registry.Instance.Get<PiecesDetector>().CurrentPieces += pieces => raised.Add((Time.FrameCount, pieces.Select(p => p.Id).ToArray()));
        return configuration;
    }

    private static void Play(string script) => Input.AddSource(new ScriptedInputSource(InputScript.Parse(script)));

    [Fact]
    public void A_laid_piece_is_raised_in_the_frame_its_feet_touch_down()
    {
        Initialise();
        Play(PieceScript.Down(0, 1, Letter("K"), Centre, PixelSize, turnDegrees: 30f));

        Runtime.Frame();

        (int frame, string[] ids) = Assert.Single(raised);
        Assert.Equal(Time.FrameCount, frame);
        Assert.Equal(new[] { "K" }, ids);
    }

    [Fact]
    public void A_piece_lying_still_is_raised_every_frame_as_a_new_object_and_lifting_it_empties_the_list()
    {
        Initialise();
        var objects = new List<Piece>();
        Registry.Instance.Get<PiecesDetector>().CurrentPieces += pieces => objects.AddRange(pieces);
        // The feet lift at 0.04 s, which the fourth frame is the first to see: three frames
        // deliver "A" and the last an empty list.
        Play(PieceScript.Down(0, 1, Letter("A"), Centre, PixelSize) + PieceScript.Up(0.04, 1));

        Runtime.Frames(4);

        Assert.Equal(new[] { "A", "A", "A", "" }, raised.Select(r => string.Join(",", r.Ids)));
        // Three raised pieces must be three different objects, so a listener can keep one without
        // the next frame replacing its content.
        Assert.Equal(3, objects.Distinct().Count());
    }

    [Fact]
    public void A_moved_piece_is_read_where_it_now_lies()
    {
        Initialise();
        var positions = new List<Vector2>();
        Registry.Instance.Get<PiecesDetector>().CurrentPieces += pieces => positions.AddRange(pieces.Select(p => p.Position));
        // The move is due in the second frame and also turns the piece by 90 degrees, so the
        // position must come from the current touches.
        Play(PieceScript.Down(0, 1, Letter("M"), Centre, PixelSize) + PieceScript.Move(0.016, 1, Letter("M"), Centre + new Vector2(300f, -200f), PixelSize, 90f));

        Runtime.Frames(2);

        Assert.Equal(2, positions.Count);
        // Half a pixel of tolerance leaves room for rounding in the scripted feet and in the
        // measurement.
        Assert.True(Vector2.Distance(Centre, positions[0]) < 0.5f);
        Assert.True(Vector2.Distance(Centre + new Vector2(300f, -200f), positions[1]) < 0.5f);
    }

    [Fact]
    public void Two_letters_laid_apart_are_both_raised()
    {
        Initialise();
        // The second letter starts at touch 4 because the first one already occupies touches 1 to
        // 3.
        Play(PieceScript.Down(0, 1, Letter("B"), Centre, PixelSize) + PieceScript.Down(0, 4, Letter("W"), Centre + new Vector2(700f, 0f), PixelSize, -120f));

        Runtime.Frame();

        // Sorted by id, since the order in which the two letters are found is not the point here.
        Assert.Equal(new[] { "B", "W" }, Assert.Single(raised).Ids.OrderBy(id => id, System.StringComparer.Ordinal));
    }

    [Fact]
    public void While_recognition_is_off_nothing_is_raised_and_switching_it_on_raises_at_once()
    {
        DetectionConfiguration configuration = Initialise();
        configuration.IsDetecting = false;
        Play(PieceScript.Down(0, 1, Letter("C"), Centre, PixelSize));

        Runtime.Frames(2);
        Assert.Empty(raised);

        // The touches began two frames earlier and are only held now, so recognition must work
        // from touches that are down, not just new ones.
        configuration.IsDetecting = true;
        Runtime.Frame();
        Assert.Equal(new[] { "C" }, Assert.Single(raised).Ids);
    }

    [Fact]
    public void Initialised_without_a_deck_recognition_stays_off_until_a_deck_is_added()
    {
        DetectionConfiguration configuration = Initialise(withDeck: false);
        Play(PieceScript.Down(0, 1, Letter("D"), Centre, PixelSize));

        Runtime.Frame();
        Assert.Empty(raised);

        // Nothing sets IsDetecting here; adding the deck is enough to start recognition with the
        // touches already lying there.
        configuration.AddDeck(deck);
        Runtime.Frame();
        Assert.Equal(new[] { "D" }, Assert.Single(raised).Ids);
    }

    [Fact]
    public void Two_fingers_raise_an_empty_list_and_a_foot_lifted_this_frame_is_not_measured()
    {
        Initialise();
        // Lifting touch 3 leaves two feet in the second frame. The detector still raises a list
        // then, but an empty one, because the ended touch does not count.
        Play(PieceScript.Down(0, 1, Letter("E"), Centre, PixelSize) + "0.016 touch 3 up\n");

        Runtime.Frames(2);

        Assert.Equal(new[] { "E", "" }, raised.Select(r => string.Join(",", r.Ids)));
    }

    [Fact]
    public void A_scene_handler_forwards_the_laid_letter_in_the_same_frame()
    {
        Initialise();
        var handler = new SceneObject("board").AddComponent<PiecesDetectorHandler>();
        var forwarded = new List<(int Frame, string[] Ids)>();
        // Listens to the handler's own event instead of the detector's, so the test covers the
        // forwarding step too.
        StoredFields.GetValue<PiecesEvent>(handler, "currentPieces")!.AddListener(pieces => forwarded.Add((Time.FrameCount, pieces.Select(p => p.Id).ToArray())));
        Play(PieceScript.Down(0, 1, Letter("Ø"), Centre, PixelSize, 200f));

        Runtime.Frame();

        (int frame, string[] ids) = Assert.Single(forwarded);
        Assert.Equal(Time.FrameCount, frame);
        Assert.Equal(new[] { "Ø" }, ids);
    }

    [Fact]
    public void A_reader_made_before_the_detector_already_sees_the_frame_pieces_in_its_update()
    {
        // Created before Initialise on purpose: the reader exists first, yet the detector must
        // still run ahead of its Update. Listening has to wait until the detector is registered.
        var reader = new SceneObject("reader").AddComponent<PieceReader>();
        Initialise();
        reader.Listen(Registry.Instance.Get<PiecesDetector>());
        Play(PieceScript.Down(0, 1, Letter("F"), Centre, PixelSize));

        Runtime.Frame();

        Assert.Equal(new[] { "F" }, Assert.Single(reader.SeenInUpdate));
    }

    // Reads, in its own Update, the pieces the detector raised in the same frame.
    private sealed class PieceReader : Component
    {
        /// <summary>
        /// No frame has been recorded yet; -1 keeps Update from taking the empty ids for a result.
        /// </summary>
        private int raisedFrame = -1;
        private string[] raisedIds = System.Array.Empty<string>();

        public List<string[]> SeenInUpdate { get; } = new();

        public void Listen(PiecesDetector detector) => detector.CurrentPieces += pieces =>
        {
            raisedFrame = Time.FrameCount;
            raisedIds = pieces.Select(p => p.Id).ToArray();
        };

        protected override void Update()
        {
            // Records only pieces raised in the current frame. If the detector ran after this
            // Update, the stored number would be from an earlier frame and nothing would be added
            // on the first one.
            if (raisedFrame == Time.FrameCount)
            {
                SeenInUpdate.Add(raisedIds);
            }
        }
    }

    private sealed class ConfigurationInitializer : UInitializer<DetectionConfiguration>
    {
        private readonly SceneEvent<DetectionConfiguration> initialized = new();

        /// <summary>
        /// Attached in the constructor, so the listener is in place before anyone can call
        /// Initialize.
        /// </summary>
        public ConfigurationInitializer() => initialized.AddListener(Initialized.Add);

        public List<DetectionConfiguration> Initialized { get; } = new();

        public override DetectionConfiguration ObjToInitialize { get; set; } = null!;

        protected override SceneEvent<DetectionConfiguration> InitializedObject => initialized;
    }
}
