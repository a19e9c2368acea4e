using Engine.Events;

namespace Kestavel.Core.Events;

/// <summary>A scene-bindable event carrying an int.</summary>
public class IntEvent : SceneEvent<int>
{
}
