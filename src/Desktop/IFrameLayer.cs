using Engine.Drawing;
using Engine.Maths;

namespace Desktop;

/// <summary>One layer of the window's picture, such as the game's renderers or the piece tray.</summary>
public interface IFrameLayer
{
    /// <summary>The colour this layer wants the frame cleared to, or null when it leaves that to the painter.</summary>
    Color? Background => null;

    /// <summary>This frame's commands for a frame of the given pixel size (reuse one list every frame).</summary>
    DrawList Draw(int width, int height);
}
