namespace Engine.UI;

/// <summary>Something that sizes or places rectangles in the layout pass: first all widths, then all heights.</summary>
public interface ILayoutController
{
    /// <summary>Sets the horizontal sizes and positions it controls.</summary>
    void SetLayoutHorizontal();

    /// <summary>Sets the vertical sizes and positions it controls.</summary>
    void SetLayoutVertical();
}
