using System.Numerics;
using Engine.Drawing;

namespace Engine.UI;

/// <summary>
/// A component other than a graphic that draws in its element's rectangle when it stands in a canvas's tree (vector
/// animations, movies): the canvas draws it right after the element's graphic, in the canvas's order.
/// </summary>
internal interface ICanvasContent
{
    /// <summary>True when it has something to draw this frame.</summary>
    bool IsDrawableInCanvas { get; }

    /// <summary>Adds its commands; <paramref name="localToScreen"/> maps its object's local space to screen pixels.</summary>
    void DrawInCanvas(DrawList list, in Matrix3x2 localToScreen, DrawOrder order, float groupAlpha);
}
