using System.Collections.Generic;
using Engine.Events;
using Kestavel.Core.Enumerations.Models;

namespace Kestavel.Core.Enumerations.Events;

/// <summary>A scene-bindable event carrying a sequence of <see cref="IEnumeration"/>.</summary>
public class IEnumerationsEvent : SceneEvent<IEnumerable<IEnumeration>>
{
}
