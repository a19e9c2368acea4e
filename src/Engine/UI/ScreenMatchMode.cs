namespace Engine.UI;

/// <summary>How a canvas scaler fits its reference resolution to a screen of another shape.</summary>
public enum ScreenMatchMode
{
    /// <summary>Blend between matching the width (0) and the height (1).</summary>
    MatchWidthOrHeight,
    /// <summary>Grow the canvas so that the whole reference area fits on the screen.</summary>
    Expand,
    /// <summary>Shrink the canvas so that it is never larger than the reference area.</summary>
    Shrink,
}
