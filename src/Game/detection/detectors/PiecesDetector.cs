using System;
using System.Collections.Generic;
using Engine.Components;
using Engine.Input;
using Engine.Objects;
using Kestavel.Core.Registers;
using Kestavel.Detection.Analyses;
using Kestavel.Detection.Models;

namespace Kestavel.Detection.Detectors;

/// <summary>
/// Runs recognition once per frame: the live touches go through the active decks' analyses in order,
/// each deck seeing only the touches the earlier ones left, and the frame's pieces are raised.
/// A persistent service component on the component service holder.
/// </summary>
/// <remarks>
/// Runs first in every frame, so that the pieces are raised before anything reads them:
/// detector, then the game's piece bridge, then the pointer input manager, then the game.
/// </remarks>
[ExecutionOrder(EXECUTION_ORDER)]
public class PiecesDetector : Component
{
    /// <summary>The detector's place in the frame order, ahead of every reader of pieces.</summary>
    public const int EXECUTION_ORDER = -2000;

    private const int PIECE_CAPACITY = 5;
    private const int TOUCH_CAPACITY = 10;

    private readonly List<Piece> currentPieces = new(PIECE_CAPACITY);
    private readonly List<Touch> currentTouches = new(TOUCH_CAPACITY);
    private DetectionConfiguration? internalConfiguration;

    /// <summary>
    /// Raised every detecting frame with the frame's pieces: the detector's own list, refilled next frame.
    /// </summary>
    public event Action<IReadOnlyList<Piece>>? CurrentPieces;

    /// <summary>The registered configuration, looked up again while the cached one is missing or destroyed.</summary>
    public DetectionConfiguration Configuration
    {
        get
        {
            if (!PlatformObject.IsAlive(internalConfiguration))
            {
                internalConfiguration = Registry.Instance.Get<DetectionConfiguration>();
            }
            return internalConfiguration!;
        }
    }

    /// <summary>
    /// One frame's recognition over <paramref name="touches"/>, in the platform's order: nothing at all
    /// while recognition is off, otherwise the frame's pieces (possibly none) are raised.
    /// </summary>
    public void Detect(ReadOnlySpan<Touch> touches)
    {
        DetectionConfiguration configuration = Configuration;
        if (!configuration.IsDetecting)
        {
            return;
        }
        currentPieces.Clear();
        currentTouches.Clear();
        for (int t = 0; t < touches.Length; t++)
        {
            Touch touch = touches[t];
            if (touch.Phase != TouchPhase.Ended && touch.Phase != TouchPhase.Canceled)
            {
                currentTouches.Add(touch);
            }
        }
        if (currentTouches.Count >= 3)
        {
            RunDecks(configuration.Decks);
        }
        CurrentPieces?.Invoke(currentPieces);
    }

    /// <summary>Recognises the pieces among the frame's touches.</summary>
    protected override void Update() => Detect(Input.Touches);

    private void RunDecks(IReadOnlyList<Deck> decks)
    {
        for (int d = 0; d < decks.Count; d++)
        {
            if (currentTouches.Count <= 2)
            {
                return;
            }
            Analyse analyse = decks[d].Analyse;
            IReadOnlyList<Piece> pieces = analyse.GetPieces(currentTouches);
            for (int p = 0; p < pieces.Count; p++)
            {
                currentPieces.Add(pieces[p]);
            }
            IReadOnlyList<Touch> used = analyse.UsedTouches;
            for (int u = 0; u < used.Count; u++)
            {
                currentTouches.Remove(used[u]);
            }
        }
    }
}
