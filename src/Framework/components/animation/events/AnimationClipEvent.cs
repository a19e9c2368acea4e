using Engine.Animation;
using Engine.Events;

namespace Kestavel.Core.Animation.Events;

/// <summary>A scene-bindable event carrying an animation clip.</summary>
public class AnimationClipEvent : SceneEvent<AnimationClip>
{
}
