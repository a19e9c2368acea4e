using Engine.Events;
using Kestavel.Core.Animation.Models;

namespace Kestavel.Core.Randoms.Events;

/// <summary>A scene-bindable event carrying a random collection of animator trigger names.</summary>
public class RandomCollectionTriggerNameEvent : SceneEvent<RandomCollection<TriggerName>>
{
}
