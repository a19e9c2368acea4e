using System;
using System.Numerics;
using Engine.Components;
using Engine.Interaction;
using Engine.Serialization;
using Engine.UI;

namespace Kestavel.Core.Components;

/// <summary>
/// Drags a UI rectangle with the pointer, keeping the point it was grabbed by under the pointer and the pointer
/// inside the bounding canvas rectangle.
/// </summary>
public class DraggableComponent : Component, IPointerDownHandler, IDragHandler
{
    [Stored] private RectTransform canvas = null!;
    [Stored] private RectTransform transformToMove = null!;
    [Stored] private Vector2 offset;

    /// <summary>Keeps the grab point: the pointer's position inside the moved rectangle, seen through the press camera.</summary>
    public void OnPointerDown(PointerEventData eventData)
    {
        RectTransform.ScreenPointToLocalPointInRectangle(transformToMove, eventData.Position, eventData.PressEventCamera, out offset);
    }

    /// <summary>
    /// Moves the rectangle so that its grab point lies under the pointer, the pointer first held between the bounding
    /// rectangle's lower-left and upper-right world corners; nothing moves when the point cannot be placed on the
    /// bounding rectangle's plane.
    /// </summary>
    public void OnDrag(PointerEventData eventData)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        canvas.GetWorldCorners(corners);
        Vector2 pointer = eventData.Position;
        var clamped = new Vector2(Hold(pointer.X, corners[0].X, corners[2].X), Hold(pointer.Y, corners[0].Y, corners[2].Y));
        if (!RectTransform.ScreenPointToLocalPointInRectangle(canvas, clamped, eventData.PressEventCamera, out Vector2 local))
        {
            return;
        }
        transformToMove.LocalPosition = new Vector3(local - offset, 0f);
    }

    private static float Hold(float value, float min, float max) => value < min ? min : value > max ? max : value;
}
