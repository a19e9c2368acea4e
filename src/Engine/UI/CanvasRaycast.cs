/*
 * Canvas.Raycast starts the recursive walk at the canvas object, and each hit is appended to the
 * caller's list. The walk is parent first, then children in order, so later hits lie on top and
 * the caller's reversal of the new entries puts the topmost first. Hits tests one graphic and asks
 * FiltersAccept last, since that climbs the ancestors again.
 */
using System.Collections.Generic;
using System.Numerics;
using Engine.Components;
using Engine.Interaction;
using Engine.Objects;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>Finds a canvas's raycast targets under a screen point, in drawing order (the caller reverses them).</summary>
internal static class CanvasRaycast
{
    /// <summary>Visits <paramref name="obj"/> and its active descendants.</summary>
    public static void Walk(Canvas canvas, SceneObject obj, Vector2 screenPoint, CameraComponent? camera, bool blocked, List<RaycastResult> results, ref int depth)
    {
        if (!obj.ActiveInHierarchy)
        {
            return;
        }
        List<Component> components = obj.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is CanvasGroup group && group.IsActiveAndEnabled)
            {
                // Blocking only suppresses hits and does not end the walk, because a group further
                // down that ignores its parents can open its branch again.
                blocked = group.IgnoreParentGroups ? !group.BlocksRaycasts : blocked || !group.BlocksRaycasts;
            }
        }
        CanvasElementParts parts = CanvasElementParts.Of(components);
        Graphic? graphic = parts.Graphic;
        // Counts each active element reached, hit or not: a root with children A and B, where A
        // has one child, numbers them 0, 1, 3 and A's child 2.
        int ownDepth = depth++;
        if (!blocked && graphic is { RaycastTarget: true } && Hits(graphic, screenPoint, camera, canvas, out Vector3 world))
        {
            results.Add(new RaycastResult
            {
                SceneObject = obj,
                Source = graphic,
                Raycaster = canvas,
                ScreenPosition = screenPoint,
                WorldPosition = world,
                Distance = camera is null ? 0f : Vector3.Distance(camera.Transform.Position, world),
                SortingLayer = canvas.RaycastSortingLayer,
                SortingOrder = canvas.RaycastSortingOrder,
                Depth = ownDepth,
            });
        }
        Transform transform = obj.Transform;
        // Comes after the element's own test, since masks clip only children. The rectangle
        // decides here, even for a sprite mask.
        if (parts.Clips && transform is RectTransform rect && !RectTransform.RectangleContainsScreenPoint(rect, screenPoint, camera))
        {
            return;
        }
        for (int c = 0; c < transform.ChildCount; c++)
        {
            Walk(canvas, transform.GetChild(c).SceneObject, screenPoint, camera, blocked, results, ref depth);
        }
    }

    private static bool Hits(Graphic graphic, Vector2 screenPoint, CameraComponent? camera, Canvas canvas, out Vector3 world)
    {
        RectTransform rect = graphic.RectTransform;
        if (!RectTransform.ScreenPointToWorldPointInRectangle(rect, screenPoint, camera, out world))
        {
            return false;
        }
        // Comparing in the rectangle's local space keeps the test right for rotated and scaled
        // elements.
        Vector3 local = rect.InverseTransformPoint(world);
        return rect.Rect.Contains(new Vector2(local.X, local.Y))
            && graphic.IsRaycastLocationValid(screenPoint, camera)
            && FiltersAccept(graphic.SceneObject, canvas, screenPoint, camera);
    }

    /// <summary>True when every enabled filter on the object and its ancestors up to the canvas accepts the hit.</summary>
    private static bool FiltersAccept(SceneObject obj, Canvas canvas, Vector2 screenPoint, CameraComponent? camera)
    {
        for (Transform? t = obj.Transform; t is not null; t = t.Parent)
        {
            List<Component> components = t.SceneObject.Components;
            for (int i = 0; i < components.Count; i++)
            {
                if (components[i] is IRaycastFilter filter && components[i].IsActiveAndEnabled
                    && !filter.IsRaycastLocationValid(screenPoint, camera))
                {
                    return false;
                }
            }
            // The canvas's own filters are asked before the climb stops; those of objects above it
            // are not.
            if (ReferenceEquals(t, canvas.Transform))
            {
                break;
            }
        }
        return true;
    }
}
