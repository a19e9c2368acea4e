using Engine.Components;
using Engine.Serialization;

namespace Engine.UI;

/// <summary>Sizes its own rectangle to what its layout elements ask for (a layout group's content, a text's length).</summary>
[OnePerObject]
public sealed class ContentSizeFitter : Component, ILayoutController
{
    private ContentSizeFitter()
    {
    }

    /// <summary>How the width is set.</summary>
    [field: Stored]
    public FitMode HorizontalFit { get; set; }

    /// <summary>How the height is set.</summary>
    [field: Stored]
    public FitMode VerticalFit { get; set; }

    /// <inheritdoc />
    public void SetLayoutHorizontal() => Fit(RectAxis.Horizontal, HorizontalFit);

    /// <inheritdoc />
    public void SetLayoutVertical() => Fit(RectAxis.Vertical, VerticalFit);

    private void Fit(RectAxis axis, FitMode mode)
    {
        if (mode == FitMode.Unconstrained)
        {
            return;
        }
        RectTransform rect = RectTransform.Of(SceneObject);
        float size = mode == FitMode.MinSize ? LayoutUtility.GetMinSize(rect, axis) : LayoutUtility.GetPreferredSize(rect, axis);
        rect.SetSizeWithCurrentAnchors(axis, size);
    }
}
