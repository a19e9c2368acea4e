using System.Collections;
using System.Collections.Generic;
using Engine.Audio;
using Engine.Events;
using Engine.Routines;
using Engine.Serialization;
using Kestavel.Core.Holders.Models;
using Kestavel.Core.ScriptableCollections;

namespace Kestavel.Core.Triggers;

/// <summary>
/// Plays the clips of a shared collection one after another through a shared audio source and raises its flow
/// after the last one. A run plays the collection as it stands when the run starts.
/// </summary>
public class AfterAudioClipCollectionTrigger : UTrigger
{
    [Stored] private AudioSourceHolder audioSource = null!;
    [Stored] private AudioClipCollection audioClipCollectionToPlay = null!;
    [Stored] private SceneEvent beforeTrigger = new();
    [Stored] private SceneEvent flowEvent = new();
    private WaitWhile? whilePlaying;

    /// <summary>The collection played by a run.</summary>
    public AudioClipCollection AudioClipCollectionToPlay
    {
        get => audioClipCollectionToPlay;
        set => audioClipCollectionToPlay = value;
    }

    /// <inheritdoc />
    protected override SceneEvent BeforeTriggerEvent => beforeTrigger;

    /// <inheritdoc />
    protected override SceneEvent FlowEvent => flowEvent;

    private WaitWhile WhilePlaying => whilePlaying ??= AudioPlayback.WhilePlaying(() => audioSource.IsPlaying);

    /// <inheritdoc />
    protected override IEnumerator HookAction()
    {
        var clips = new List<AudioClip>(audioClipCollectionToPlay);
        foreach (AudioClip clip in clips)
        {
            audioSource.SetClip(clip);
            audioSource.Play();
            yield return WhilePlaying;
        }
    }
}
