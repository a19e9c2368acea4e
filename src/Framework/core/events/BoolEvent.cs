using Engine.Events;

namespace Kestavel.Core.Events;

/// <summary>A scene-bindable event carrying a bool.</summary>
public class BoolEvent : SceneEvent<bool>
{
}
