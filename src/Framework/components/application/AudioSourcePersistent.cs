using Engine.Audio;
using Engine.Components;
using Engine.Objects;
using Engine.Serialization;
using Kestavel.Core.Components;
using Kestavel.Core.Extensions;

namespace Kestavel.Core.Application;

/// <summary>
/// Plays a sound that finishes across scene changes: each play makes a new persistent scene object carrying an
/// audio source set like <see cref="AudioSourceToClone"/>, destroyed once its clip has played its length.
/// </summary>
public class AudioSourcePersistent : Component
{
    [Stored] private AudioSource? audioSourceToClone;

    /// <summary>The source to copy: the one set in the editor, else the audio source of this scene object (then kept).</summary>
    public AudioSource? AudioSourceToClone
    {
        get
        {
            if (audioSourceToClone.IsNull())
            {
                audioSourceToClone = GetComponent<AudioSource>();
            }
            return audioSourceToClone;
        }
    }

    /// <summary>Plays a persistent copy of the source with the source's own clip.</summary>
    public void Play() => CloneAudioSource(null);

    /// <summary>Plays a persistent copy of the source with <paramref name="clip"/> (the source's own clip when none).</summary>
    public void PlayOneShot(AudioClip? clip) => CloneAudioSource(clip);

    /// <summary>
    /// Makes and starts the persistent copy: named after <paramref name="clip"/> and playing it when given,
    /// else named after the source's object and playing the source's clip. Nothing without a source; a warning
    /// and nothing without a clip, since the copy lives as long as its clip.
    /// </summary>
    protected AudioSource? CloneAudioSource(AudioClip? clip)
    {
        AudioSource? source = AudioSourceToClone;
        if (source.IsNull())
        {
            return null;
        }
        bool clipGiven = clip.IsNotNull();
        AudioClip? played = clipGiven ? clip : source!.Clip;
        if (played.IsNull())
        {
            ComponentLog.Warning(LogTags.COMPONENTS, this, "persistent sound skipped: no clip to play");
            return null;
        }
        var holder = new SceneObject(clipGiven ? played!.Name : source!.Name);
        holder.Transform.Position = source!.Transform.Position;
        holder.Transform.Rotation = source.Transform.Rotation;
        AudioSource copy = holder.AddComponent<AudioSource>();
        CopySettings(source, copy);
        copy.Clip = played;
        copy.Play();
        holder.KeepAcrossSceneLoads();
        Destroy(holder, played!.Length);
        return copy;
    }

    private static void CopySettings(AudioSource from, AudioSource to)
    {
        to.Volume = from.Volume;
        to.Pitch = from.Pitch;
        to.Loop = from.Loop;
        to.Mute = from.Mute;
        to.PanStereo = from.PanStereo;
        to.PlayOnCreation = from.PlayOnCreation;
        to.IgnoreListenerPause = from.IgnoreListenerPause;
        to.IgnoreListenerVolume = from.IgnoreListenerVolume;
    }
}
