using Engine.Audio;
using Engine.Events;
using Engine.Serialization;
using Kestavel.Core.Events;

namespace Kestavel.Core.Pickers;

/// <summary>Raises a random audio clip of the sequence.</summary>
public class RandomAudioClipPicker : URandomPicker<AudioClip>
{
    [Stored] private AudioClipEvent pickedAudioClip = new();

    /// <inheritdoc />
    protected override SceneEvent<AudioClip> PickedObject => pickedAudioClip;
}
