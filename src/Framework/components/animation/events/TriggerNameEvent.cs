using Kestavel.Core.Animation.Models;
using Engine.Events;

namespace Kestavel.Core.Animation.Events;

/// <summary>A scene-bindable event carrying an animator trigger name.</summary>
public class TriggerNameEvent : SceneEvent<TriggerName>
{
}
