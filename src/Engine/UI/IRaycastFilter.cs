using System.Numerics;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// A component that can refuse UI raycast hits: on the hit element's object or on any of its ancestors inside the
/// canvas, every enabled filter must accept the hit.
/// </summary>
public interface IRaycastFilter
{
    /// <summary>True when a hit at this screen point counts; <paramref name="eventCamera"/> is null for overlays.</summary>
    bool IsRaycastLocationValid(Vector2 screenPoint, CameraComponent? eventCamera);
}
