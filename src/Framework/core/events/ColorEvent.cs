using Engine.Events;
using Engine.Maths;

namespace Kestavel.Core.Events;

/// <summary>A scene-bindable event carrying a colour.</summary>
public class ColorEvent : SceneEvent<Color>
{
}
