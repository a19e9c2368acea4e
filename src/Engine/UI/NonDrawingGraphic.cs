using System.Numerics;
using Engine.Drawing;

namespace Engine.UI;

/// <summary>A UI graphic that draws nothing: its rectangle only takes raycast hits (an invisible touch area).</summary>
public class NonDrawingGraphic : Graphic
{
    internal sealed override void Draw(DrawList list, in Matrix3x2 localToScreen, DrawOrder order, float groupAlpha)
    {
    }
}
