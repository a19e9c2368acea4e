using System.Collections.Generic;
using Kestavel.Core.Animation.Models;
using Engine.Events;

namespace Kestavel.Core.Animation.Events;

/// <summary>A scene-bindable event carrying a sequence of animator trigger names.</summary>
public class TriggerNamesEvent : SceneEvent<IEnumerable<TriggerName>>
{
}
