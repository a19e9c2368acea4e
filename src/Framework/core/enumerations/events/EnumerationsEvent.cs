using System.Collections.Generic;
using Engine.Events;
using Kestavel.Core.Enumerations.Models;

namespace Kestavel.Core.Enumerations.Events;

#pragma warning disable CS0618 // Enumeration is deprecated, but scenes still pass it on.

/// <summary>A scene-bindable event carrying a sequence of <see cref="Enumeration"/>.</summary>
public class EnumerationsEvent : SceneEvent<IEnumerable<Enumeration>>
{
}
