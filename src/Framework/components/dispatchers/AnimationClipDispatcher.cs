using Engine.Animation;
using Engine.Events;
using Engine.Serialization;
using Kestavel.Core.Events;

namespace Kestavel.Core.Dispatchers.Components;

/// <summary>Passes an animation clip on unchanged, with a log line.</summary>
public class AnimationClipDispatcher : UDispatcher<AnimationClip>
{
    [Stored] private AnimationClipEvent @event = new();

    /// <inheritdoc />
    protected override SceneEvent<AnimationClip> Event => @event;
}
