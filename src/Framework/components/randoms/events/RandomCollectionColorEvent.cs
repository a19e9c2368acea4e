using Engine.Events;
using Engine.Maths;

namespace Kestavel.Core.Randoms.Events;

/// <summary>A scene-bindable event carrying a random collection of colours.</summary>
public class RandomCollectionColorEvent : SceneEvent<RandomCollection<Color>>
{
}
