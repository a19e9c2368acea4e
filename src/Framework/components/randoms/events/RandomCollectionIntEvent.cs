using Engine.Events;

namespace Kestavel.Core.Randoms.Events;

/// <summary>A scene-bindable event carrying a random collection of ints.</summary>
public class RandomCollectionIntEvent : SceneEvent<RandomCollection<int>>
{
}
