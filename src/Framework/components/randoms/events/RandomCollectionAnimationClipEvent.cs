using Engine.Animation;
using Engine.Events;

namespace Kestavel.Core.Randoms.Events;

/// <summary>A scene-bindable event carrying a random collection of animation clips.</summary>
public class RandomCollectionAnimationClipEvent : SceneEvent<RandomCollection<AnimationClip>>
{
}
