using Kestavel.Core.Animation.Models;
using Engine.Events;

namespace Kestavel.Core.Animation.Events;

/// <summary>A scene-bindable event carrying an animation event name.</summary>
public class AnimationEventNameEvent : SceneEvent<AnimationEventName>
{
}
