using System.Collections.Generic;
using System.Numerics;
using Engine.Components;
using Engine.Events;
using Engine.Physics;
using Engine.Rendering;
using Engine.Serialization;

namespace Kestavel.Core.Components;

using Input = Engine.Input.Input;

/// <summary>
/// Raises <c>onClick</c> when the primary pointer (the left mouse button, or the first touch) comes up over one
/// of the scene object's colliders after having gone down over one of them. The pointer is seen through the main
/// camera; without one nothing is clicked.
/// </summary>
public class MouseClickComponent : Component
{
    [Stored] private SceneEvent onClick = new();

    private readonly List<Collider> hits = new();
    private bool pressedOver;

    /// <inheritdoc />
    protected override void Update()
    {
        if (Input.PointerPressed)
        {
            pressedOver = IsPointerOver();
        }
        if (Input.PointerReleased)
        {
            bool clicked = pressedOver && IsPointerOver();
            pressedOver = false;
            if (clicked)
            {
                onClick.Invoke();
            }
        }
    }

    /// <inheritdoc />
    protected override void OnDisable() => pressedOver = false;

    private bool IsPointerOver()
    {
        CameraComponent? camera = CameraComponent.Main;
        if (camera is null)
        {
            return false;
        }
        Vector3 world = camera.ScreenToWorldPoint(new Vector3(Input.PointerPosition, 0f));
        Physics.OverlapPoint(new Vector2(world.X, world.Y), hits);
        bool over = false;
        foreach (Collider hit in hits)
        {
            if (ReferenceEquals(hit.SceneObject, SceneObject))
            {
                over = true;
                break;
            }
        }
        hits.Clear();
        return over;
    }
}
