using System;
using System.Collections.Generic;
using Engine.Components;
using Engine.Objects;

namespace Engine.UI;

/// <summary>
/// Runs the layout pass of a UI tree, once per frame before drawing for every root canvas, or now on request:
/// layout inputs are worked out from the deepest controllers up (children first), then sizes are set from the top
/// down, widths for the whole tree before heights. On one object a content size fitter sizes the object before its
/// layout group places the children.
/// </summary>
public static class LayoutRebuilder
{
    private static readonly List<RectTransform> s_nodes = new();

    /// <summary>Lays out the tree below <paramref name="root"/> now.</summary>
    public static void Rebuild(RectTransform root)
    {
        ArgumentNullException.ThrowIfNull(root);
        if (!root.SceneObject.ActiveInHierarchy)
        {
            return;
        }
        // A controller may lay out a tree of its own from inside a pass: keep the outer pass's nodes.
        int start = s_nodes.Count;
        try
        {
            Collect(root);
            int end = s_nodes.Count;
            for (int i = end - 1; i >= start; i--)
            {
                Calculate(s_nodes[i], horizontal: true);
            }
            for (int i = start; i < end; i++)
            {
                Control(s_nodes[i], horizontal: true);
            }
            for (int i = end - 1; i >= start; i--)
            {
                Calculate(s_nodes[i], horizontal: false);
            }
            for (int i = start; i < end; i++)
            {
                Control(s_nodes[i], horizontal: false);
            }
        }
        finally
        {
            s_nodes.RemoveRange(start, s_nodes.Count - start);
        }
    }

    /// <summary>Lists, depth first, the active objects below the root that carry a layout controller.</summary>
    private static void Collect(RectTransform node)
    {
        if (HasController(node.SceneObject))
        {
            s_nodes.Add(node);
        }
        for (int i = 0; i < node.ChildCount; i++)
        {
            if (node.GetChild(i) is RectTransform child && child.SceneObject.ActiveInHierarchy)
            {
                Collect(child);
            }
        }
    }

    private static bool HasController(SceneObject obj)
    {
        List<Component> components = obj.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is ILayoutController && components[i].IsActiveAndEnabled)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>The children of a layout group first (their own elements), then the node's elements.</summary>
    private static void Calculate(RectTransform node, bool horizontal)
    {
        if (node.SceneObject.GetComponent<LayoutGroup>() is { IsActiveAndEnabled: true })
        {
            for (int i = 0; i < node.ChildCount; i++)
            {
                if (node.GetChild(i) is RectTransform child && child.SceneObject.ActiveInHierarchy && !HasController(child.SceneObject))
                {
                    CalculateElements(child.SceneObject, horizontal);
                }
            }
        }
        CalculateElements(node.SceneObject, horizontal);
    }

    private static void CalculateElements(SceneObject obj, bool horizontal)
    {
        List<Component> components = obj.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is ILayoutElement element && components[i].IsActiveAndEnabled)
            {
                if (horizontal)
                {
                    element.CalculateLayoutInputHorizontal();
                }
                else
                {
                    element.CalculateLayoutInputVertical();
                }
            }
        }
    }

    /// <summary>Size fitters first, then the other controllers of the object.</summary>
    private static void Control(RectTransform node, bool horizontal)
    {
        List<Component> components = node.SceneObject.Components;
        for (int pass = 0; pass < 2; pass++)
        {
            for (int i = 0; i < components.Count; i++)
            {
                if (components[i] is not ILayoutController controller || !components[i].IsActiveAndEnabled
                    || (components[i] is ContentSizeFitter) != (pass == 0))
                {
                    continue;
                }
                if (horizontal)
                {
                    controller.SetLayoutHorizontal();
                }
                else
                {
                    controller.SetLayoutVertical();
                }
            }
        }
    }
}
