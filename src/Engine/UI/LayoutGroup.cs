using System.Collections.Generic;
using Engine.Components;
using Engine.Drawing;
using Engine.Serialization;

namespace Engine.UI;

/// <summary>
/// Base of the components that size and place their children's rectangles in the layout pass. Children that are
/// inactive or whose layout element ignores layout are left alone. Positions are measured from the top-left corner
/// inside the padding; children are anchored at the top-left corner.
/// </summary>
public abstract class LayoutGroup : Component, ILayoutElement, ILayoutController
{
    private readonly float[] _totalMin = new float[2];
    private readonly float[] _totalPreferred = new float[2];
    private readonly float[] _totalFlexible = new float[2];

    /// <summary>Space kept free inside the rectangle.</summary>
    [field: Stored]
    public RectPadding Padding { get; set; }

    /// <summary>Where the children sit when they do not fill the rectangle.</summary>
    [field: Stored]
    public TextAlignment ChildAlignment { get; set; } = TextAlignment.TopLeft;

    /// <summary>The group's rectangle.</summary>
    public RectTransform RectTransform => RectTransform.Of(SceneObject);

    /// <summary>The children laid out in this pass, in hierarchy order.</summary>
    protected List<RectTransform> RectChildren { get; } = new();

    /// <inheritdoc />
    public float MinWidth => _totalMin[0];

    /// <inheritdoc />
    public float PreferredWidth => _totalPreferred[0];

    /// <inheritdoc />
    public float FlexibleWidth => _totalFlexible[0];

    /// <inheritdoc />
    public float MinHeight => _totalMin[1];

    /// <inheritdoc />
    public float PreferredHeight => _totalPreferred[1];

    /// <inheritdoc />
    public float FlexibleHeight => _totalFlexible[1];

    /// <inheritdoc />
    public virtual int LayoutPriority => 0;

    /// <summary>Collects the children to lay out; subclasses then work out the horizontal sizes.</summary>
    public virtual void CalculateLayoutInputHorizontal()
    {
        RectChildren.Clear();
        Objects.Transform transform = Transform;
        for (int i = 0; i < transform.ChildCount; i++)
        {
            if (transform.GetChild(i) is RectTransform child && child.SceneObject.ActiveInHierarchy && !LayoutUtility.IsIgnored(child))
            {
                RectChildren.Add(child);
            }
        }
    }

    /// <inheritdoc />
    public abstract void CalculateLayoutInputVertical();

    /// <inheritdoc />
    public abstract void SetLayoutHorizontal();

    /// <inheritdoc />
    public abstract void SetLayoutVertical();

    /// <summary>Records the sizes this group asks for along an axis (0 horizontal, 1 vertical).</summary>
    protected void SetLayoutInputForAxis(float totalMin, float totalPreferred, float totalFlexible, int axis)
    {
        _totalMin[axis] = totalMin;
        _totalPreferred[axis] = totalPreferred;
        _totalFlexible[axis] = totalFlexible;
    }

    /// <summary>The total size this group asks for along an axis (0 min, 1 preferred, 2 flexible).</summary>
    protected float GetTotalMinSize(int axis) => _totalMin[axis];

    /// <summary>The total preferred size along an axis.</summary>
    protected float GetTotalPreferredSize(int axis) => _totalPreferred[axis];

    /// <summary>The total flexible size along an axis.</summary>
    protected float GetTotalFlexibleSize(int axis) => _totalFlexible[axis];

    /// <summary>0 for the left or top, 0.5 for the middle, 1 for the right or bottom of <see cref="ChildAlignment"/> on an axis.</summary>
    protected float GetAlignmentOnAxis(int axis)
    {
        int index = (int)ChildAlignment;
        return axis == 0 ? index % 3 * 0.5f : index / 3 * 0.5f;
    }

    /// <summary>Where content of this size (padding excluded) starts along an axis, from the left or top edge.</summary>
    protected float GetStartOffset(int axis, float requiredSpaceWithoutPadding)
    {
        float required = requiredSpaceWithoutPadding + (axis == 0 ? Padding.Horizontal : Padding.Vertical);
        float available = axis == 0 ? RectTransform.Rect.Width : RectTransform.Rect.Height;
        float surplus = available - required;
        return (axis == 0 ? Padding.Left : Padding.Top) + surplus * GetAlignmentOnAxis(axis);
    }

    /// <summary>Places a child <paramref name="position"/> from the left (axis 0) or top (axis 1) edge with a size along that axis.</summary>
    protected static void SetChildAlongAxis(RectTransform child, int axis, float position, float size) =>
        child.SetInsetAndSizeFromParentEdge(axis == 0 ? RectEdge.Left : RectEdge.Top, position, size);

    /// <summary>Places a child <paramref name="position"/> from the left or top edge, keeping its size.</summary>
    protected static void SetChildAlongAxis(RectTransform child, int axis, float position) =>
        SetChildAlongAxis(child, axis, position, axis == 0 ? child.Rect.Width : child.Rect.Height);

    /// <summary>The child's size along an axis.</summary>
    protected static float SizeOf(RectTransform child, int axis) => axis == 0 ? child.Rect.Width : child.Rect.Height;
}
