/*
 * Turns the children's min, preferred and flexible sizes into group totals, then shares the
 * group's actual size out among the children. CalculateAlongAxis stores the totals through
 * SetLayoutInputForAxis, and SetChildrenAlongAxis reads them back, so an axis must be calculated
 * before it is set. Both walk RectChildren, which the base class's CalculateLayoutInputHorizontal
 * fills, and both take sizes from ChildSizes so that measuring and placing follow the same rules.
 */
using System;
using Engine.Serialization;

namespace Engine.UI;

/// <summary>
/// Base of the row and column layouts: children follow each other along one axis with <see cref="Spacing"/> between
/// them. With "control" set a child's size along an axis comes from its layout elements (min, preferred, flexible),
/// otherwise it keeps its own; "force expand" makes every child share the spare space.
/// </summary>
public abstract class HorizontalOrVerticalLayoutGroup : LayoutGroup
{
    /// <summary>Space between children along the layout's axis.</summary>
    [field: Stored]
    public float Spacing { get; set; }

    /// <summary>Children share the spare width.</summary>
    [field: Stored]
    public bool ChildForceExpandWidth { get; set; } = true;

    /// <summary>Children share the spare height.</summary>
    [field: Stored]
    public bool ChildForceExpandHeight { get; set; } = true;

    /// <summary>The group sets its children's widths.</summary>
    [field: Stored]
    public bool ChildControlWidth { get; set; }

    /// <summary>The group sets its children's heights.</summary>
    [field: Stored]
    public bool ChildControlHeight { get; set; }

    /// <summary>Works out the sizes along an axis; <paramref name="isVertical"/> tells the layout's own axis.</summary>
    protected void CalculateAlongAxis(int axis, bool isVertical)
    {
        float padding = axis == 0 ? Padding.Horizontal : Padding.Vertical;
        // True when this axis is not the one the children follow each other on: axis 0 of a column
        // or axis 1 of a row.
        bool across = isVertical ^ (axis == 1);
        float totalMin = padding;
        float totalPreferred = padding;
        float totalFlexible = 0f;
        foreach (RectTransform child in RectChildren)
        {
            ChildSizes(child, axis, out float min, out float preferred, out float flexible);
            if (across)
            {
                // Across the layout the children lie side by side, so the largest one decides:
                // minimums of 30 and 50 with 10 of padding give 60, not 90.
                totalMin = MathF.Max(min + padding, totalMin);
                totalPreferred = MathF.Max(preferred + padding, totalPreferred);
                totalFlexible = MathF.Max(flexible, totalFlexible);
            }
            else
            {
                totalMin += min + Spacing;
                totalPreferred += preferred + Spacing;
                totalFlexible += flexible;
            }
        }
        if (!across && RectChildren.Count > 0)
        {
            // The loop added a spacing after every child, the last included; three children need
            // two gaps. An empty group skips this and asks for its padding alone.
            totalMin -= Spacing;
            totalPreferred -= Spacing;
        }
        // Keeps preferred from falling below min, so the range that SetChildrenAlongAxis divides
        // by is not negative.
        totalPreferred = MathF.Max(totalMin, totalPreferred);
        SetLayoutInputForAxis(totalMin, totalPreferred, totalFlexible, axis);
    }

    /// <summary>Sizes and places the children along an axis.</summary>
    protected void SetChildrenAlongAxis(int axis, bool isVertical)
    {
        float size = axis == 0 ? RectTransform.Rect.Width : RectTransform.Rect.Height;
        bool control = axis == 0 ? ChildControlWidth : ChildControlHeight;
        float alignment = GetAlignmentOnAxis(axis);
        bool across = isVertical ^ (axis == 1);
        if (across)
        {
            float inner = size - (axis == 0 ? Padding.Horizontal : Padding.Vertical);
            foreach (RectTransform child in RectChildren)
            {
                ChildSizes(child, axis, out float min, out float preferred, out float flexible);
                // With 180 inside the padding, a child of min 50 and preferred 120 gets 120, or
                // 180 if flexible. MathF.Max keeps the upper bound from dropping below min in a
                // small group, where Math.Clamp would throw.
                float required = Math.Clamp(inner, min, flexible > 0f ? MathF.Max(min, size) : preferred);
                float start = GetStartOffset(axis, required);
                if (control)
                {
                    SetChildAlongAxis(child, axis, start, required);
                }
                else
                {
                    // The child keeps its own size and is aligned within the slot: 120 wide in a
                    // slot of 180, centred, it shifts by 30.
                    SetChildAlongAxis(child, axis, start + (required - SizeOf(child, axis)) * alignment);
                }
            }
            return;
        }

        float position = axis == 0 ? Padding.Left : Padding.Top;
        float flexibleShare = 0f;
        float totalMin = GetTotalMinSize(axis);
        float totalPreferred = GetTotalPreferredSize(axis);
        float totalFlexible = GetTotalFlexibleSize(axis);
        float surplus = size - totalPreferred;
        if (surplus > 0f)
        {
            if (totalFlexible == 0f)
            {
                // Nobody takes the spare space, so the whole run moves by the alignment. The
                // stored total includes padding and GetStartOffset adds it again, hence the
                // subtraction.
                position = GetStartOffset(axis, totalPreferred - (axis == 0 ? Padding.Horizontal : Padding.Vertical));
            }
            else if (totalFlexible > 0f)
            {
                flexibleShare = surplus / totalFlexible;
            }
        }
        // How far children grow from min to preferred: size 250 between totals 200 and 300 gives
        // 0.5. Equal totals would divide by zero; below the minimum it stays 0 and children
        // overflow.
        float minToPreferred = totalMin != totalPreferred ? Math.Clamp((size - totalMin) / (totalPreferred - totalMin), 0f, 1f) : 0f;
        foreach (RectTransform child in RectChildren)
        {
            ChildSizes(child, axis, out float min, out float preferred, out float flexible);
            float childSize = float.Lerp(min, preferred, minToPreferred) + flexible * flexibleShare;
            if (control)
            {
                SetChildAlongAxis(child, axis, position, childSize);
            }
            else
            {
                SetChildAlongAxis(child, axis, position + (childSize - SizeOf(child, axis)) * alignment);
            }
            // Advances by the slot, not the child's own size, so uncontrolled children still
            // spread out.
            position += childSize + Spacing;
        }
    }

    private void ChildSizes(RectTransform child, int axis, out float min, out float preferred, out float flexible)
    {
        bool control = axis == 0 ? ChildControlWidth : ChildControlHeight;
        bool expand = axis == 0 ? ChildForceExpandWidth : ChildForceExpandHeight;
        var rectAxis = (RectAxis)axis;
        if (control)
        {
            min = LayoutUtility.GetMinSize(child, rectAxis);
            preferred = LayoutUtility.GetPreferredSize(child, rectAxis);
            flexible = LayoutUtility.GetFlexibleSize(child, rectAxis);
        }
        else
        {
            min = SizeOf(child, axis);
            preferred = min;
            flexible = 0f;
        }
        if (expand)
        {
            // Raises the weight to at least 1; a larger one, such as 3, still takes three times
            // the share.
            flexible = MathF.Max(flexible, 1f);
        }
    }
}
