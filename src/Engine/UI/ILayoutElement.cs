namespace Engine.UI;

/// <summary>
/// Something that tells layout groups how large it wants to be along each axis. A negative value means "not set";
/// when several components of one object answer, the one with the highest <see cref="LayoutPriority"/> that sets a
/// value wins, and the largest value among equals.
/// </summary>
public interface ILayoutElement
{
    /// <summary>Smallest width it accepts.</summary>
    float MinWidth { get; }

    /// <summary>Width it would like.</summary>
    float PreferredWidth { get; }

    /// <summary>Share of the spare width it takes (0 or negative: none).</summary>
    float FlexibleWidth { get; }

    /// <summary>Smallest height it accepts.</summary>
    float MinHeight { get; }

    /// <summary>Height it would like.</summary>
    float PreferredHeight { get; }

    /// <summary>Share of the spare height it takes.</summary>
    float FlexibleHeight { get; }

    /// <summary>Which answer wins when several components of one object answer.</summary>
    int LayoutPriority { get; }

    /// <summary>Works out the horizontal values (children have done theirs).</summary>
    void CalculateLayoutInputHorizontal();

    /// <summary>Works out the vertical values (widths are settled).</summary>
    void CalculateLayoutInputVertical();
}
