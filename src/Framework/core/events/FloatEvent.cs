using Engine.Events;

namespace Kestavel.Core.Events;

/// <summary>A scene-bindable event carrying a float.</summary>
public class FloatEvent : SceneEvent<float>
{
}
