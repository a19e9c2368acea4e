using Engine.Animation;
using Engine.Events;

namespace Kestavel.Core.Events;

/// <summary>A scene-bindable event carrying a set of clip replacements.</summary>
public class AnimatorOverrideControllerEvent : SceneEvent<AnimatorOverrideController>
{
}
