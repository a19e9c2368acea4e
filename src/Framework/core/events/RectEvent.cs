using Engine.Events;
using Engine.Maths;

namespace Kestavel.Core.Events;

/// <summary>A scene-bindable event carrying a rectangle.</summary>
public class RectEvent : SceneEvent<Rect>
{
}
