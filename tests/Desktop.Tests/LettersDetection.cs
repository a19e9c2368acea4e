using System;
using System.Collections.Generic;
using System.Numerics;
using System.Runtime.InteropServices;
using Engine.Input;
using Engine.Objects;
using Kestavel.Detection.Detectors;
using Kestavel.Detection.Models;

namespace Desktop.Tests;

/// <summary>
/// The game's recognition of the shipped letters deck at a given pixel size, as the game runs it each frame.
/// The configuration is registered once for the whole test run (recognition finds it by name); each use sets
/// its pixel size.
/// </summary>
internal sealed class LettersDetection
{
    private static readonly Lazy<(DetectionConfiguration Configuration, LettersDeck Deck)> s_registered = new(Register);

    private readonly PiecesDetector _detector;
    private readonly List<Touch> _touches = new();
    private readonly List<string> _read = new();
    private readonly List<Touch> _frame = new();

    public LettersDetection(Vector2 pixelSize)
    {
        // Read only when asked, not by the frame's own update.
        _detector = new SceneObject("letters detection").AddComponent<PiecesDetector>();
        _detector.Enabled = false;
        DetectionConfiguration configuration = s_registered.Value.Configuration;
        configuration.PixelSize = pixelSize;
        configuration.IsDetecting = true;
        _detector.CurrentPieces += pieces =>
        {
            _read.Clear();
            foreach (Piece piece in pieces)
            {
                _read.Add(piece.Id);
            }
            _read.Sort(StringComparer.Ordinal);
            Pieces = pieces;
        };
    }

    public static LettersDeck Deck => s_registered.Value.Deck;

    /// <summary>The pieces of the last frame read.</summary>
    public IReadOnlyList<Piece> Pieces { get; private set; } = Array.Empty<Piece>();

    /// <summary>Reads the Engine's touches of this frame; returns the letters read, in ordinal order, joined by spaces.</summary>
    public string ReadFrame()
    {
        Engine.Input.Input.CopyTouches(_touches);
        return Read(_touches);
    }

    /// <summary>Reads a list of touches; returns the letters read, in ordinal order, joined by spaces.</summary>
    public string Read(IReadOnlyList<Touch> touches)
    {
        _frame.Clear();
        _frame.AddRange(touches);
        _detector.Detect(CollectionsMarshal.AsSpan(_frame));
        return string.Join(" ", _read);
    }

    private static (DetectionConfiguration, LettersDeck) Register()
    {
        LettersDeck deck = Engine.Resources.Resources.Load<LettersDeck>(global::Desktop.Tray.PieceTray.LettersDeckPath)
            ?? throw new InvalidOperationException("The shipped letters deck did not load.");
        var configuration = new DetectionConfiguration { PixelSize = Vector2.One };
        configuration.AddDeck(deck);
        configuration.Initialize(null);
        return (configuration, deck);
    }
}
