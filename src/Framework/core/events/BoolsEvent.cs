using System.Collections.Generic;
using Engine.Events;

namespace Kestavel.Core.Events;

/// <summary>A scene-bindable event carrying a sequence of bools.</summary>
public class BoolsEvent : SceneEvent<IEnumerable<bool>>
{
}
