using System.Collections.Generic;
using Engine.Events;
using Engine.Objects;

namespace Kestavel.Core.Events;

/// <summary>A scene-bindable event carrying a sequence of transforms.</summary>
public class TransformsEvent : SceneEvent<IEnumerable<Transform>>
{
}
