using System.Collections.Generic;
using Engine.Animation;
using Engine.Events;

namespace Kestavel.Core.Animation.Events;

/// <summary>A scene-bindable event carrying a sequence of animation clips.</summary>
public class AnimationClipsEvent : SceneEvent<IEnumerable<AnimationClip>>
{
}
