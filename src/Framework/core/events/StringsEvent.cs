using System.Collections.Generic;
using Engine.Events;

namespace Kestavel.Core.Events;

/// <summary>A scene-bindable event carrying a sequence of texts.</summary>
public class StringsEvent : SceneEvent<IEnumerable<string>>
{
}
