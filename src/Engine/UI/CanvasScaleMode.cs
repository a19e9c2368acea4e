namespace Engine.UI;

/// <summary>How a canvas scaler chooses the canvas's scale factor.</summary>
public enum CanvasScaleMode
{
    /// <summary>A fixed scale factor: UI units are pixels times the factor.</summary>
    ConstantPixelSize,
    /// <summary>Scale so that a reference resolution fills the screen.</summary>
    ScaleWithScreenSize,
}
