/*
 * Canvas.Draw starts the recursive walk at the canvas object with its matrix to the screen and
 * alpha 1. Each call passes its matrix and alpha down by value, so siblings never affect each
 * other. The mask stack of the draw list is the shared state: an element pushes its masks after
 * drawing itself and pops them after its children.
 */
using System.Collections.Generic;
using System.Numerics;
using Engine.Components;
using Engine.Drawing;
using Engine.Objects;

namespace Engine.UI;

/// <summary>
/// Adds a canvas's elements to a draw list in hierarchy order, applying canvas groups and masks to branches. On each
/// element the graphic draws first, then its other canvas content (vector animations, movies) in component order.
/// </summary>
internal static class CanvasDrawing
{
    /// <summary>Draws <paramref name="obj"/> and its active descendants.</summary>
    public static void Walk(DrawList list, SceneObject obj, in Matrix3x2 localToScreen, float groupAlpha, DrawOrder order)
    {
        List<Component> components = obj.Components;
        for (int i = 0; i < components.Count; i++)
        {
            // Runs before drawing, so a group fades its own element too: 0.5 inside 0.5 gives
            // 0.25, or 0.5 if the inner one ignores its parents.
            if (components[i] is CanvasGroup group && group.IsActiveAndEnabled)
            {
                groupAlpha = group.IgnoreParentGroups ? group.Alpha : groupAlpha * group.Alpha;
            }
        }
        if (groupAlpha <= 0f)
        {
            return;
        }
        CanvasElementParts parts = CanvasElementParts.Of(components);
        Graphic? graphic = parts.Graphic;
        Mask? mask = parts.Mask;
        if (graphic is not null && (mask is null || mask.ShowMaskGraphic))
        {
            graphic.Draw(list, localToScreen, order, groupAlpha);
        }
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is ICanvasContent content && content.IsDrawableInCanvas)
            {
                content.DrawInCanvas(list, localToScreen, order, groupAlpha);
            }
        }
        Transform transform = obj.Transform;
        if (transform.ChildCount == 0)
        {
            return;
        }
        int pushes = 0;
        if (parts.Clips)
        {
            Maths.Rect rect = transform is RectTransform r ? r.Rect : default;
            // A mask without a live sprite to cut with falls back to clipping by the element's
            // rectangle.
            if (mask is not null && graphic is Image { ShownSprite: { } sprite } && PlatformObject.IsAlive(sprite) && !sprite.Texture.IsDisposed)
            {
                list.PushSpriteMask(sprite, localToScreen, rect, order);
            }
            else
            {
                list.PushClipRect(localToScreen, rect, order);
            }
            pushes++;
            // With both kinds of mask the children must pass both, hence a counter, not a flag,
            // for the pops.
            if (mask is not null && parts.HasRectMask)
            {
                list.PushClipRect(localToScreen, rect, order);
                pushes++;
            }
        }
        for (int c = 0; c < transform.ChildCount; c++)
        {
            Transform child = transform.GetChild(c);
            if (child.SceneObject.ActiveInHierarchy)
            {
                // Row-vector order: the child's local matrix applies first, then the parent's path
                // to the screen.
                Walk(list, child.SceneObject, Affine2D.From3D(child.LocalMatrix) * localToScreen, groupAlpha, order);
            }
        }
        for (; pushes > 0; pushes--)
        {
            list.PopMask();
        }
    }
}
