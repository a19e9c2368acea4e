using System.Collections.Generic;
using Engine.Components;
using Engine.Serialization;
using Kestavel.Core.Registers;
using Kestavel.Detection.Events;
using Kestavel.Detection.Models;

namespace Kestavel.Detection.Detectors;

/// <summary>
/// Forwards the registered detector's pieces of every detecting frame to a scene event while enabled.
/// The detector must be registered before the handler is enabled.
/// </summary>
[OnePerObject]
public class PiecesDetectorHandler : Component
{
    [Stored] private PiecesEvent currentPieces = new();

    /// <summary>Raises the frame's pieces: the detector's own list, refilled next frame.</summary>
    public void HandleCurrentPieces(IEnumerable<Piece> pieces) => currentPieces.Invoke(pieces);

    protected override void OnEnable() => Registry.Instance.Get<PiecesDetector>().CurrentPieces += HandleCurrentPieces;

    protected override void OnDisable() => Registry.Instance.Get<PiecesDetector>().CurrentPieces -= HandleCurrentPieces;
}
