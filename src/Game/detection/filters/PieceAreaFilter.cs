using System.Collections.Generic;
using Engine.Events;
using Engine.Interaction;
using Engine.Objects;
using Engine.Serialization;
using Kestavel.Core.Filters;
using Kestavel.Detection.Events;
using Kestavel.Detection.Models;

namespace Kestavel.Detection.Filters.Components;

/// <summary>
/// Keeps the pieces whose centre lies over this component's own screen element, as the current event
/// system's UI raycast sees it; pieces are told apart from call to call by id.
/// </summary>
public class PieceAreaFilter : UFilter<Piece>
{
    [Stored] private PiecesEvent filteredPieces = new();
    [Stored] private PiecesEvent newPieces = new();
    [Stored] private PiecesEvent lostPieces = new();

    // One record and one hit list for every raycast.
    private readonly PointerEventData pointerEventData = new();
    private readonly List<RaycastResult> raycastResults = new();

    protected override SceneEvent<IEnumerable<Piece>> FitlteredObjects => filteredPieces;

    protected override SceneEvent<IEnumerable<Piece>> NewObjects => newPieces;

    protected override SceneEvent<IEnumerable<Piece>> LostObjects => lostPieces;

    /// <summary>
    /// True when one of the elements under the piece's centre is this filter's object (its first area filter
    /// being this one); false without an event system.
    /// </summary>
    protected override bool FilterObject(Piece piece)
    {
        EventSystem? eventSystem = EventSystem.Current;
        if (eventSystem is null)
        {
            return false;
        }
        pointerEventData.Position = piece.Position;
        eventSystem.RaycastAll(pointerEventData, raycastResults);
        for (int i = 0; i < raycastResults.Count; i++)
        {
            SceneObject? hit = raycastResults[i].SceneObject;
            if (hit is not null && ReferenceEquals(hit.GetComponent<PieceAreaFilter>(), this))
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>The piece's id.</summary>
    protected override object Hash(Piece piece) => piece.Id;
}
