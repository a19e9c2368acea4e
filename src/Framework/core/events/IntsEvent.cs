using System.Collections.Generic;
using Engine.Events;

namespace Kestavel.Core.Events;

/// <summary>A scene-bindable event carrying a sequence of ints.</summary>
public class IntsEvent : SceneEvent<IEnumerable<int>>
{
}
