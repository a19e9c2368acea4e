using System.Collections;
using System.Collections.Generic;
using Engine.Audio;
using Engine.Events;
using Engine.Routines;
using Engine.Serialization;

namespace Kestavel.Core.Triggers;

/// <summary>
/// Plays its list of clips by consuming it, one clip after another, and raises its flow when the list is empty.
/// Unless the list is deleted when played, a copy taken at the start of a run is put back at the end; a run that
/// was stopped leaves its copy to be put back by the next run that ends.
/// </summary>
public class SequencialIEnumerableAudioClipTrigger : UTrigger
{
    private List<AudioClip> audioClipsPlayed = new();
    [Stored] private AudioSource audioSource = null!;
    [Stored] private bool deleteListWhenPlayed = false;
    [Stored] private List<AudioClip> audioClips = new();
    [Stored] private SceneEvent beforeTrigger = new();
    [Stored] private SceneEvent flowEvent = new();
    private WaitWhile? whilePlaying;

    /// <summary>The source that plays the clips.</summary>
    public AudioSource AudioSource
    {
        get => audioSource;
        set => audioSource = value;
    }

    /// <inheritdoc />
    protected override SceneEvent BeforeTriggerEvent => beforeTrigger;

    /// <inheritdoc />
    protected override SceneEvent FlowEvent => flowEvent;

    private WaitWhile WhilePlaying => whilePlaying ??= AudioPlayback.WhilePlaying(() => audioSource.IsPlaying);

    /// <summary>Appends a clip.</summary>
    public void AddAudioClip(AudioClip clip) => audioClips.Add(clip);

    /// <summary>Appends every given clip.</summary>
    public void AddAudioClips(IEnumerable<AudioClip> clips) => audioClips.AddRange(clips);

    /// <summary>Empties the list, then appends the clip.</summary>
    public void SetAudioClip(AudioClip clip)
    {
        audioClips.Clear();
        audioClips.Add(clip);
    }

    /// <summary>Empties the list.</summary>
    public void RemoveAllAudioClips() => audioClips.Clear();

    /// <inheritdoc />
    protected override void HookBeforeTrigger()
    {
        // A copy still waiting to be put back belongs to a stopped run: it stays the one restored.
        if (!deleteListWhenPlayed && audioClipsPlayed.Count == 0)
        {
            audioClipsPlayed.AddRange(audioClips);
        }
    }

    /// <inheritdoc />
    protected override IEnumerator HookAction()
    {
        while (audioClips.Count > 0)
        {
            if (audioSource.IsPlaying)
            {
                yield return WhilePlaying;
                // The list is read afresh after every wait.
                continue;
            }
            AudioClip clip = audioClips[0];
            audioSource.Clip = clip;
            audioSource.Play();
            audioClips.Remove(clip);
            if (audioSource.IsPlaying)
            {
                yield return WhilePlaying;
            }
        }
        if (!deleteListWhenPlayed)
        {
            audioClips.AddRange(audioClipsPlayed);
            audioClipsPlayed.Clear();
        }
    }
}
