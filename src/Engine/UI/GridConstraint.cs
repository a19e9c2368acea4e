namespace Engine.UI;

/// <summary>What fixes the shape of a grid layout.</summary>
public enum GridConstraint
{
    /// <summary>As many cells per row as fit the rectangle.</summary>
    Flexible = 0,
    /// <summary>A fixed number of columns.</summary>
    FixedColumnCount = 1,
    /// <summary>A fixed number of rows.</summary>
    FixedRowCount = 2,
}
