using Engine.Drawing;

namespace Desktop;

/// <summary>One layer of the window's picture, such as the game's renderers or the piece tray.</summary>
public interface IFrameLayer
{
    /// <summary>This frame's commands for a frame of the given pixel size (reuse one list every frame).</summary>
    DrawList Draw(int width, int height);
}
