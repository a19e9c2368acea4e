using Engine.Drawing;
using Engine.Events;

namespace Kestavel.Core.Randoms.Events;

/// <summary>A scene-bindable event carrying a random collection of sprites.</summary>
public class RandomCollectionSpriteEvent : SceneEvent<RandomCollection<Sprite>>
{
}
