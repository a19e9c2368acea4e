using Engine.Components;
using Engine.Serialization;

namespace Engine.UI;

/// <summary>Overrides the sizes an object asks of a layout group (a negative value leaves a size to the other components), or takes it out of layout.</summary>
[OnePerObject]
public sealed class LayoutElement : Component, ILayoutElement
{
    private LayoutElement()
    {
    }

    /// <summary>Layout groups leave this object where it is.</summary>
    [field: Stored]
    public bool IgnoreLayout { get; set; }

    /// <inheritdoc />
    [field: Stored]
    public float MinWidth { get; set; } = -1f;

    /// <inheritdoc />
    [field: Stored]
    public float MinHeight { get; set; } = -1f;

    /// <inheritdoc />
    [field: Stored]
    public float PreferredWidth { get; set; } = -1f;

    /// <inheritdoc />
    [field: Stored]
    public float PreferredHeight { get; set; } = -1f;

    /// <inheritdoc />
    [field: Stored]
    public float FlexibleWidth { get; set; } = -1f;

    /// <inheritdoc />
    [field: Stored]
    public float FlexibleHeight { get; set; } = -1f;

    /// <inheritdoc />
    [field: Stored]
    public int LayoutPriority { get; set; } = 1;

    /// <inheritdoc />
    public void CalculateLayoutInputHorizontal()
    {
    }

    /// <inheritdoc />
    public void CalculateLayoutInputVertical()
    {
    }
}
