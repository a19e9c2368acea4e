using Kestavel.Core.Animation.Models;
using Engine.Events;

namespace Kestavel.Core.Animation.Events;

/// <summary>A scene-bindable event carrying an animator state name.</summary>
public class AnimationNameEvent : SceneEvent<AnimationName>
{
}
