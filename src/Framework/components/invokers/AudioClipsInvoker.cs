using System.Collections.Generic;
using Engine.Audio;
using Engine.Events;
using Engine.Serialization;
using Kestavel.Core.Events;

namespace Kestavel.Core.Invokers;

/// <summary>Raises a stored list of sound clips on demand; the list keeps its identity.</summary>
public class AudioClipsInvoker : UInvoker<IEnumerable<AudioClip>>
{
    [Stored] private List<AudioClip> audioClips = new();
    [Stored] private AudioClipsEvent invokedAudioClips = new();

    /// <summary>The list itself; setting empties it, then appends every given clip.</summary>
    public override IEnumerable<AudioClip> Obj
    {
        get => audioClips;
        set
        {
            audioClips.Clear();
            audioClips.AddRange(value);
        }
    }

    /// <inheritdoc />
    protected override SceneEvent<IEnumerable<AudioClip>> InvokedObj => invokedAudioClips;

    /// <summary>Appends one clip.</summary>
    public void AddAudioClip(AudioClip clip) => audioClips.Add(clip);

    /// <summary>Appends every clip, in order.</summary>
    public void AddAudioClips(IEnumerable<AudioClip> clips) => audioClips.AddRange(clips);

    /// <summary>Empties the list, then appends the clip.</summary>
    public void SetAudioClip(AudioClip clip)
    {
        audioClips.Clear();
        audioClips.Add(clip);
    }
}
