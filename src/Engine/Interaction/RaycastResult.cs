using System.Numerics;
using Engine.Components;
using Engine.Objects;

namespace Engine.Interaction;

/// <summary>One element under a screen point: what was hit, by which raycaster, and where it sorts.</summary>
public readonly record struct RaycastResult
{
    /// <summary>The scene object that was hit; null for an empty result.</summary>
    public SceneObject? SceneObject { get; init; }

    /// <summary>The component that took the hit (a UI graphic, a collider), when there is one.</summary>
    public Component? Source { get; init; }

    /// <summary>The raycaster that found the hit.</summary>
    public IRaycaster? Raycaster { get; init; }

    /// <summary>The screen point of the raycast (pixels, bottom-left origin).</summary>
    public Vector2 ScreenPosition { get; init; }

    /// <summary>The hit point in world space.</summary>
    public Vector3 WorldPosition { get; init; }

    /// <summary>Distance from the camera (0 for overlays).</summary>
    public float Distance { get; init; }

    /// <summary>Sorting layer of the raycaster; overlays use <see cref="int.MaxValue"/>.</summary>
    public int SortingLayer { get; init; }

    /// <summary>Order of the raycaster inside its sorting layer.</summary>
    public int SortingOrder { get; init; }

    /// <summary>Drawing position inside the raycaster: higher is drawn later, on top.</summary>
    public int Depth { get; init; }

    /// <summary>True when something was hit.</summary>
    public bool IsValid => SceneObject is not null;
}
