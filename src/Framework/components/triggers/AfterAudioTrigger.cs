using System.Collections;
using System.Collections.Generic;
using Engine.Audio;
using Engine.Events;
using Engine.Routines;
using Engine.Serialization;

namespace Kestavel.Core.Triggers;

/// <summary>
/// Plays a list of clips one after another on an audio source and raises its flow after the last one. The clips
/// set in the editor move into the run-time list at its first use, ahead of clips added before that. Stopping stops
/// the source and gives it back the clip it had when the run started.
/// </summary>
public class AfterAudioTrigger : UTrigger
{
    [Stored] private AudioClip[] audioClips = System.Array.Empty<AudioClip>();
    [Stored] private AudioSource audioSource = null!;
    private List<AudioClip> clips = new();
    [Stored] private SceneEvent beforeTrigger = new();
    [Stored] private SceneEvent flowEvent = new();
    private AudioClip? audioSourceClip;
    private bool hasAudioSourceClip;
    private WaitWhile? whilePlaying;

    /// <summary>The clips played by a run, in order; setting it replaces them by a copy of the sequence.</summary>
    public IEnumerable<AudioClip> AudioClips
    {
        get => RunTimeClips;
        set
        {
            audioClips = System.Array.Empty<AudioClip>();
            clips = new List<AudioClip>(value);
        }
    }

    /// <inheritdoc />
    protected override SceneEvent BeforeTriggerEvent => beforeTrigger;

    /// <inheritdoc />
    protected override SceneEvent FlowEvent => flowEvent;

    private List<AudioClip> RunTimeClips
    {
        get
        {
            if (audioClips is { Length: > 0 })
            {
                var moved = new List<AudioClip>(audioClips.Length + clips.Count);
                moved.AddRange(audioClips);
                moved.AddRange(clips);
                clips = moved;
                audioClips = System.Array.Empty<AudioClip>();
            }
            return clips;
        }
    }

    private WaitWhile WhilePlaying => whilePlaying ??= AudioPlayback.WhilePlaying(() => audioSource.IsPlaying);

    /// <summary>Appends a clip.</summary>
    public void AddAudioClip(AudioClip clip) => RunTimeClips.Add(clip);

    /// <summary>Appends every given clip.</summary>
    public void AddAudioClips(IEnumerable<AudioClip> clips) => RunTimeClips.AddRange(clips);

    /// <summary>Replaces the clips by this one clip.</summary>
    public void SetAudioClip(AudioClip clip) => AudioClips = new[] { clip };

    /// <summary>Removes every clip.</summary>
    public void RemoveAllAudioClips() => AudioClips = System.Array.Empty<AudioClip>();

    /// <inheritdoc />
    protected override void HookBeforeTrigger()
    {
        audioSourceClip = audioSource.Clip;
        hasAudioSourceClip = true;
    }

    /// <inheritdoc />
    protected override IEnumerator HookAction()
    {
        List<AudioClip> list = RunTimeClips;
        // Walked by index so that a change of the list during a run cannot break the walk.
        for (int i = 0; i < list.Count; i++)
        {
            audioSource.Clip = list[i];
            audioSource.Play();
            yield return WhilePlaying;
        }
    }

    /// <inheritdoc />
    protected override void HookStop()
    {
        audioSource.Stop();
        if (hasAudioSourceClip)
        {
            audioSource.Clip = audioSourceClip;
            audioSourceClip = null;
            hasAudioSourceClip = false;
        }
    }
}
