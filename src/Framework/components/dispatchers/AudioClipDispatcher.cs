using Engine.Audio;
using Engine.Events;
using Engine.Serialization;
using Kestavel.Core.Events;

namespace Kestavel.Core.Dispatchers.Components;

/// <summary>Passes a sound clip on unchanged, with a log line.</summary>
public class AudioClipDispatcher : UDispatcher<AudioClip>
{
    [Stored] private AudioClipEvent @event = new();

    /// <inheritdoc />
    protected override SceneEvent<AudioClip> Event => @event;
}
