using Engine.Events;
using Kestavel.Core.Enumerations.Models;

namespace Kestavel.Core.Enumerations.Events;

/// <summary>A scene-bindable event carrying an <see cref="IEnumeration"/>.</summary>
public class IEnumerationEvent : SceneEvent<IEnumeration>
{
}
