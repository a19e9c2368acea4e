using System.Collections.Generic;
using Engine.Events;
using Engine.Maths;

namespace Kestavel.Core.Events;

/// <summary>A scene-bindable event carrying a sequence of rectangles.</summary>
public class RectsEvent : SceneEvent<IEnumerable<Rect>>
{
}
