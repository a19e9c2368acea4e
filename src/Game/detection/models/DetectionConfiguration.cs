using System;
using System.Collections.Generic;
using System.Numerics;
using Engine.Assets;
using Engine.Logging;
using Kestavel.Core.Initializers;
using Kestavel.Core.Registers;
using Kestavel.Core.Registers.Extensions;
using Kestavel.Detection.Detectors;

namespace Kestavel.Detection.Models;

/// <summary>
/// The run-time configuration of recognition: the active decks in order, the size of a screen pixel
/// in millimetres and whether recognition runs. Nothing of it is stored in the asset.
/// </summary>
public class DetectionConfiguration : DataAsset, IInitializable
{
    /// <summary>Unknown pieces are never reported.</summary>
    public const bool DISPLAY_UNKNOWN_PIECES = false;

    /// <summary>The name this configuration is registered under.</summary>
    public const string SERVICE_NAME = "DetectionConfiguration";

    private readonly List<Deck> decks = new();
    private bool isDetecting;

    /// <summary>Millimetres per screen pixel on x and on y; (0, 0) until set.</summary>
    public Vector2 PixelSize { get; set; }

    /// <summary>Where this configuration came from; absent until set.</summary>
    public ConfigurationSource? Source { get; set; }

    /// <summary>The record of the device running the application, as scene wiring sets it.</summary>
    public Device? CurrentDevice { get; set; }

    /// <summary>The device record the pixel size was taken from, as scene wiring sets it.</summary>
    public Device? ConfiguratedDevice { get; set; }

    /// <summary>The active decks, in the order their analyses run.</summary>
    public IReadOnlyList<Deck> Decks => decks;

    public bool DisplayUnknownPieces => DISPLAY_UNKNOWN_PIECES;

    /// <summary>Whether recognition runs; cannot be switched on without a deck.</summary>
    public bool IsDetecting
    {
        get => isDetecting;
        set
        {
            if (value && decks.Count == 0)
            {
                Log.Warning("[DETECTION] Trying to set 'IsDetecting' to 'true' failed: you need to assign a deck before.", this);
                return;
            }
            isDetecting = value;
        }
    }

    /// <summary>Appends a deck not listed yet and switches recognition on when the pixel size is positive.</summary>
    public void AddDeck(Deck deck)
    {
        if (deck is null || decks.Contains(deck))
        {
            return;
        }
        decks.Add(deck);
        IsDetecting = HasPixelSize;
    }

    /// <summary>Removes a deck; removing the last one switches recognition off.</summary>
    public void RemoveDeck(Deck deck)
    {
        decks.Remove(deck);
        if (decks.Count == 0)
        {
            IsDetecting = false;
        }
    }

    /// <summary>Switches recognition off and forgets every deck.</summary>
    public void ClearDecks()
    {
        IsDetecting = false;
        decks.Clear();
    }

    /// <summary>
    /// Switches recognition on when the pixel size is positive, registers this configuration and the
    /// detector when none is registered, then calls <paramref name="initialized"/>.
    /// </summary>
    public void Initialize(Action? initialized)
    {
        IsDetecting = HasPixelSize;
        Registry.Instance.GetOrRegister(SERVICE_NAME, () => this);
        Registry.Instance.GetOrRegister<PiecesDetector>();
        initialized?.Invoke();
    }

    private bool HasPixelSize => PixelSize.X > 0f && PixelSize.Y > 0f;
}
