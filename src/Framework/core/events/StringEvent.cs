using Engine.Events;

namespace Kestavel.Core.Events;

/// <summary>A scene-bindable event carrying a text.</summary>
public class StringEvent : SceneEvent<string>
{
}
