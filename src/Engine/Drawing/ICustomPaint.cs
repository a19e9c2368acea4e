using SkiaSharp;

namespace Engine.Drawing;

/// <summary>
/// Something that paints itself with Skia when a draw list reaches its command (see <see cref="DrawList.AddCustom"/>),
/// such as a vector animation at its current frame.
/// </summary>
public interface ICustomPaint
{
    /// <summary>Paints into <paramref name="destination"/> (canvas units, y down); the canvas's matrix and clip are restored afterwards.</summary>
    void Paint(SKCanvas canvas, SKRect destination);
}
