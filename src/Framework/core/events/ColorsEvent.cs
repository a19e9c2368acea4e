using System.Collections.Generic;
using Engine.Events;
using Engine.Maths;

namespace Kestavel.Core.Events;

/// <summary>A scene-bindable event carrying a sequence of colours.</summary>
public class ColorsEvent : SceneEvent<IEnumerable<Color>>
{
}
