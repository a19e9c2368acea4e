namespace Engine.UI;

/// <summary>How a canvas is placed and drawn.</summary>
public enum CanvasRenderMode
{
    /// <summary>Covers the screen and draws over everything else, ordered among overlays by sorting order.</summary>
    ScreenSpaceOverlay,
    /// <summary>Covers the view of its render camera and draws in the world's sorting (layer and order); an overlay without a camera.</summary>
    ScreenSpaceCamera,
    /// <summary>Stands in the world where its transform puts it, drawn through its camera (or the main one).</summary>
    WorldSpace,
}
