using Engine.Maths;
using Engine.UI;

namespace Kestavel.Core.EngineTools;

/// <summary>An invisible UI element that receives pointer hits; <see cref="Graphic.RaycastTarget"/> switches them.</summary>
public class RaycastReceiver : NonDrawingGraphic
{
    /// <summary>A newly added receiver is fully transparent; stored scene data may give it another colour.</summary>
    public RaycastReceiver() => Color = Color.Clear;
}
