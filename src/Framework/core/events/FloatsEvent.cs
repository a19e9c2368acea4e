using System.Collections.Generic;
using Engine.Events;

namespace Kestavel.Core.Events;

/// <summary>A scene-bindable event carrying a sequence of floats.</summary>
public class FloatsEvent : SceneEvent<IEnumerable<float>>
{
}
