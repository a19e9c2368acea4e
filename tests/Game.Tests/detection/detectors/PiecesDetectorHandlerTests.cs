/*
 * Checks that a PiecesDetectorHandler component passes the detector's CurrentPieces lists on to
 * its own stored event while it is enabled. The constructor gives the fixture a one-letter deck
 * and initialises the configuration, which registers the detector that the Detector property looks
 * up. NewHandler hooks the shared forwarded list to the handler, so a test calls Detect by hand
 * and then looks at what arrived there.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Engine.Logging;
using Engine.Objects;
using Engine.Serialization;
using Game.Tests.Detection.Analyses;
using Kestavel.Core.Registers;
using Kestavel.Detection.Detectors;
using Kestavel.Detection.Events;
using Kestavel.Detection.Models;
using Xunit;

namespace Game.Tests.Detection.Detectors;

public sealed class PiecesDetectorHandlerTests : IDisposable
{
    private readonly DetectionFixture fixture = new();
    private readonly List<IEnumerable<Piece>> forwarded = new();

    public PiecesDetectorHandlerTests()
    {
        fixture.Configuration.AddDeck(new LettersDeck(new[] { new LetterPiece("ISO", Engine.Maths.Color.Red, 20f, 30f, true, 0f, false) }));
        fixture.Configuration.Initialize(null);
    }

    public void Dispose() => fixture.Dispose();

    private static PiecesDetector Detector => Registry.Instance.Get<PiecesDetector>();

    private PiecesDetectorHandler NewHandler()
    {
        var handler = new SceneObject("pieces").AddComponent<PiecesDetectorHandler>();
        // The event is fetched by the name of its stored field, so renaming that field breaks this
        // helper at run time and not at compile time.
        StoredFields.GetValue<PiecesEvent>(handler, "currentPieces")!.AddListener(forwarded.Add);
        return handler;
    }

    [Fact]
    public void An_enabled_handler_raises_the_detector_own_list_of_every_detecting_frame()
    {
        NewHandler();
        IReadOnlyList<Piece>? raised = null;
        Detector.CurrentPieces += pieces => raised = pieces;

        Detector.Detect(DistanceAnalyseTests.Iso(new Vector2(100f, 100f)));
        Detector.Detect(Touches.At((0f, 0f)));

        Assert.Equal(2, forwarded.Count);
        // Both entries are the same instance as the last raised list, because the detector refills
        // one list. The first frame's content is therefore gone by now and cannot be compared
        // here.
        Assert.All(forwarded, pieces => Assert.Same(raised, pieces));
    }

    [Fact]
    public void The_subscription_follows_the_enabled_state()
    {
        PiecesDetectorHandler handler = NewHandler();

        handler.Enabled = false;
        Detector.Detect(Touches.At((0f, 0f)));
        Assert.Empty(forwarded);

        handler.Enabled = true;
        Detector.Detect(Touches.At((0f, 0f)));
        Assert.Single(forwarded);
    }

    [Fact]
    public void Nothing_is_forwarded_while_recognition_is_off()
    {
        NewHandler();
        // The touches below form a piece of the deck, so an empty result comes from this switch
        // and not from a lack of pieces.
        fixture.Configuration.IsDetecting = false;

        Detector.Detect(DistanceAnalyseTests.Iso(new Vector2(100f, 100f)));

        Assert.Empty(forwarded);
    }

    [Fact]
    public void A_handler_enabled_before_the_detector_is_registered_logs_the_registry_error()
    {
        // The constructor's Initialize has already registered the detector, so it is taken out
        // again first. AddComponent then returns normally and the lookup failure shows up only as
        // a logged exception.
        Registry.Instance.Unregister<PiecesDetector>();
        using var log = new LogCapture();

        new SceneObject("early").AddComponent<PiecesDetectorHandler>();

        LogEntry entry = Assert.Single(log.Entries, e => e.Level == LogLevel.Exception);
        Assert.IsType<ArgumentException>(entry.Exception);
        Assert.Equal("There is no service registered with name PiecesDetector", entry.Exception!.Message);
    }
}
