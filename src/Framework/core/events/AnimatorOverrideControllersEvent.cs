using System.Collections.Generic;
using Engine.Animation;
using Engine.Events;

namespace Kestavel.Core.Events;

/// <summary>A scene-bindable event carrying a sequence of sets of clip replacements.</summary>
public class AnimatorOverrideControllersEvent : SceneEvent<IEnumerable<AnimatorOverrideController>>
{
}
