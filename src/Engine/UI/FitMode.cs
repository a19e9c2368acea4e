namespace Engine.UI;

/// <summary>How a content size fitter sizes its rectangle along one axis.</summary>
public enum FitMode
{
    /// <summary>Leave the size alone.</summary>
    Unconstrained,
    /// <summary>The smallest size the layout elements accept.</summary>
    MinSize,
    /// <summary>The size the layout elements prefer.</summary>
    PreferredSize,
}
