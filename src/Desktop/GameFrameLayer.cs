using Engine.Drawing;
using Engine.Maths;
using Engine.Rendering;

namespace Desktop;

/// <summary>
/// The Engine's frame as a layer of the window: the draw list collected during the runtime's step
/// (<see cref="FrameRenderer.Frame"/>), on the background of the camera it was drawn through. The host keeps the
/// Engine's screen equal to the window's pixels, so the frame fits the window.
/// </summary>
public sealed class GameFrameLayer : IFrameLayer
{
    /// <summary>The background of the camera the last frame was collected through; null when there was none.</summary>
    public Color? Background => FrameRenderer.Collector.LastCamera?.BackgroundColor;

    /// <inheritdoc />
    public DrawList Draw(int width, int height) => FrameRenderer.Frame;
}
