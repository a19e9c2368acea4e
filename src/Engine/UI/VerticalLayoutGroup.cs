namespace Engine.UI;

/// <summary>Lays out the children in a column, top to bottom.</summary>
public sealed class VerticalLayoutGroup : HorizontalOrVerticalLayoutGroup
{
    private VerticalLayoutGroup()
    {
    }

    /// <inheritdoc />
    public override void CalculateLayoutInputHorizontal()
    {
        base.CalculateLayoutInputHorizontal();
        CalculateAlongAxis(0, isVertical: true);
    }

    /// <inheritdoc />
    public override void CalculateLayoutInputVertical() => CalculateAlongAxis(1, isVertical: true);

    /// <inheritdoc />
    public override void SetLayoutHorizontal() => SetChildrenAlongAxis(0, isVertical: true);

    /// <inheritdoc />
    public override void SetLayoutVertical() => SetChildrenAlongAxis(1, isVertical: true);
}
