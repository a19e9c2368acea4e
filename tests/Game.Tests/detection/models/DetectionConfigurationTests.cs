/*
 * Checks the rules by which a DetectionConfiguration switches detection on and off, and what
 * Initialize puts into the registry. Detection needs a deck, and adding one turns it on if the
 * pixel size is positive, while removing the last deck turns it off. The tests on switching work
 * on bare configuration objects. Those that call Initialize use a fixture and unregister its
 * configuration first, because the registry is shared.
 */
using System.Numerics;
using Engine.Logging;
using Engine.Objects;
using Engine.Scenes;
using Kestavel.Core.Registers;
using Kestavel.Detection.Detectors;
using Kestavel.Detection.Models;
using Xunit;

namespace Game.Tests.Detection.Models;

public class DetectionConfigurationTests
{
    private const string NoDeckWarning = "[DETECTION] Trying to set 'IsDetecting' to 'true' failed: you need to assign a deck before.";

    [Fact]
    public void Detection_cannot_be_switched_on_without_a_deck()
    {
        using var log = new LogCapture();
        var configuration = new DetectionConfiguration();

        configuration.IsDetecting = true;

        // The refused assignment does not throw: the property keeps its value and a single warning
        // is logged.
        Assert.False(configuration.IsDetecting);
        Assert.Equal(new[] { NoDeckWarning }, log.MessagesOf(LogLevel.Warning));
    }

    [Fact]
    public void Adding_a_deck_switches_detection_on_only_with_a_positive_pixel_size()
    {
        var measured = new DetectionConfiguration { PixelSize = new Vector2(0.1f, 0.1f) };
        // Both components are negative here, as for a device whose measures are unknown, so the
        // deck is added but detection stays off.
        var unknownDevice = new DetectionConfiguration { PixelSize = new Vector2(-1f, -1f) };

        measured.AddDeck(new LettersDeck());
        unknownDevice.AddDeck(new LettersDeck());

        Assert.True(measured.IsDetecting);
        Assert.False(unknownDevice.IsDetecting);
    }

    [Fact]
    public void Adding_a_listed_deck_changes_nothing()
    {
        var configuration = new DetectionConfiguration { PixelSize = new Vector2(0.1f, 0.1f) };
        var deck = new LettersDeck();
        configuration.AddDeck(deck);
        // Switched off by hand so that the second AddDeck would be noticed if it turned detection
        // on again.
        configuration.IsDetecting = false;

        configuration.AddDeck(deck);

        Assert.Single(configuration.Decks);
        Assert.False(configuration.IsDetecting);
    }

    [Fact]
    public void Removing_the_last_deck_switches_detection_off()
    {
        var configuration = new DetectionConfiguration { PixelSize = new Vector2(0.1f, 0.1f) };
        var first = new LettersDeck();
        var second = new NumbersDeck();
        configuration.AddDeck(first);
        configuration.AddDeck(second);

        configuration.RemoveDeck(first);
        // One deck is still listed, so detection goes on until that one is removed as well.
        Assert.True(configuration.IsDetecting);
        Assert.Equal(new Deck[] { second }, configuration.Decks);

        configuration.RemoveDeck(second);
        Assert.False(configuration.IsDetecting);
    }

    [Fact]
    public void Clearing_the_decks_stops_detection()
    {
        var configuration = new DetectionConfiguration { PixelSize = new Vector2(0.1f, 0.1f) };
        configuration.AddDeck(new LettersDeck());

        configuration.ClearDecks();

        Assert.False(configuration.IsDetecting);
        Assert.Empty(configuration.Decks);
    }

    [Fact]
    public void Initialize_without_a_deck_warns_and_a_later_deck_switches_detection_on()
    {
        using var fixture = new DetectionFixture();
        // Takes out the fixture's own configuration, so that the one created below is the first to
        // be registered.
        fixture.Unregister();
        using var log = new LogCapture();
        var configuration = new DetectionConfiguration { PixelSize = new Vector2(0.1f, 0.1f) };
        int calls = 0;

        configuration.Initialize(() => calls++);

        Assert.False(configuration.IsDetecting);
        Assert.Equal(new[] { NoDeckWarning }, log.MessagesOf(LogLevel.Warning));
        // The callback runs exactly once even though detection could not be switched on, so it
        // signals the end of Initialize and not its success.
        Assert.Equal(1, calls);
        configuration.AddDeck(new LettersDeck());
        Assert.True(configuration.IsDetecting);
    }

    [Fact]
    public void Initialize_registers_the_first_configuration_and_one_persistent_detector_on_the_service_holder()
    {
        using var fixture = new DetectionFixture();
        fixture.Unregister();
        var first = new DetectionConfiguration();
        var second = new DetectionConfiguration();

        // Neither configuration has a deck, so registration does not depend on detection being on.
        first.Initialize(null);
        PiecesDetector detector = Registry.Instance.Get<PiecesDetector>();
        // The second call must change nothing: the first configuration stays registered, the
        // detector is the same object and still points to the first configuration.
        second.Initialize(null);

        Assert.Same(first, Registry.Instance.Get<DetectionConfiguration>());
        Assert.Same(detector, Registry.Instance.Get<PiecesDetector>());
        Assert.Same(first, detector.Configuration);
        Assert.Equal("Component service holder", detector.SceneObject.Name);
        Assert.True(detector.SceneObject.Flags.HasFlag(ObjectFlags.NotEditable));
        // Guards against a second detector component being added to the holder by the second
        // Initialize.
        Assert.Single(detector.SceneObject.GetComponents<PiecesDetector>());
    }

    [Fact]
    public void The_detector_outlives_a_scene_load()
    {
        using var fixture = new DetectionFixture();
        fixture.Unregister();
        new DetectionConfiguration().Initialize(null);
        PiecesDetector detector = Registry.Instance.Get<PiecesDetector>();

        SceneCatalog.Register("next", _ => { });
        SceneManager.LoadScene("next");
        // Frames are run after the load request, so that the scene change has taken effect before
        // the detector is checked.
        fixture.Runtime.Frames(2);

        Assert.True(PlatformObject.IsAlive(detector));
        Assert.True(detector.IsActiveAndEnabled);
    }
}
