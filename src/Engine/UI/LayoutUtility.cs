using System.Collections.Generic;
using Engine.Components;

namespace Engine.UI;

/// <summary>Reads the sizes an object asks for from its layout elements (see <see cref="ILayoutElement"/> for the rule).</summary>
public static class LayoutUtility
{
    private enum Property
    {
        MinWidth,
        PreferredWidth,
        FlexibleWidth,
        MinHeight,
        PreferredHeight,
        FlexibleHeight,
    }

    /// <summary>The smallest size along an axis (0 when nothing says).</summary>
    public static float GetMinSize(RectTransform rect, RectAxis axis) =>
        Read(rect, axis == RectAxis.Horizontal ? Property.MinWidth : Property.MinHeight, 0f);

    /// <summary>The preferred size along an axis, never below the smallest size.</summary>
    public static float GetPreferredSize(RectTransform rect, RectAxis axis)
    {
        float min = GetMinSize(rect, axis);
        float preferred = Read(rect, axis == RectAxis.Horizontal ? Property.PreferredWidth : Property.PreferredHeight, 0f);
        return preferred > min ? preferred : min;
    }

    /// <summary>The share of spare space along an axis (0 when nothing says).</summary>
    public static float GetFlexibleSize(RectTransform rect, RectAxis axis) =>
        Read(rect, axis == RectAxis.Horizontal ? Property.FlexibleWidth : Property.FlexibleHeight, 0f);

    /// <summary>True when a layout element takes the object out of layout.</summary>
    public static bool IsIgnored(RectTransform rect) =>
        rect.SceneObject.GetComponent<LayoutElement>() is { IsActiveAndEnabled: true, IgnoreLayout: true };

    private static float Read(RectTransform rect, Property property, float fallback)
    {
        float best = fallback;
        int bestPriority = int.MinValue;
        List<Component> components = rect.SceneObject.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not ILayoutElement element || !components[i].IsActiveAndEnabled)
            {
                continue;
            }
            float value = property switch
            {
                Property.MinWidth => element.MinWidth,
                Property.PreferredWidth => element.PreferredWidth,
                Property.FlexibleWidth => element.FlexibleWidth,
                Property.MinHeight => element.MinHeight,
                Property.PreferredHeight => element.PreferredHeight,
                _ => element.FlexibleHeight,
            };
            if (value < 0f)
            {
                continue;
            }
            int priority = element.LayoutPriority;
            if (priority > bestPriority)
            {
                best = value;
                bestPriority = priority;
            }
            else if (priority == bestPriority && value > best)
            {
                best = value;
            }
        }
        return best;
    }
}
