using System.Collections.Generic;
using System.Numerics;
using Engine.Objects;
using Engine.Rendering;

namespace Engine.Interaction;

/// <summary>
/// Something that can say which of its elements lie under a screen point (a UI canvas; a physics raycaster could
/// be another). Raycasters are asked in sorting order: higher <see cref="RaycastSortingLayer"/> first, then higher
/// <see cref="RaycastSortingOrder"/>, then the one later in the hierarchy.
/// </summary>
public interface IRaycaster
{
    /// <summary>True while the raycaster takes part in raycasts.</summary>
    bool IsRaycasting { get; }

    /// <summary>The sorting layer; overlays use <see cref="int.MaxValue"/>.</summary>
    int RaycastSortingLayer { get; }

    /// <summary>The order inside the sorting layer.</summary>
    int RaycastSortingOrder { get; }

    /// <summary>The transform used to break ties by hierarchy order.</summary>
    Transform RaycastTransform { get; }

    /// <summary>The camera that screen points are seen through, or null when screen pixels are its world space.</summary>
    CameraComponent? EventCamera { get; }

    /// <summary>Appends the elements under the screen point to <paramref name="results"/>, top first.</summary>
    void Raycast(Vector2 screenPoint, List<RaycastResult> results);
}
