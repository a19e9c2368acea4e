using System;
using Engine.Assets;
using Engine.Serialization;

namespace Engine.Audio;

/// <summary>
/// A named bus sources output to: its volume and mute apply to every source in it and in the groups under it
/// (volumes multiply along the chain of parents; a destroyed group counts as not there).
/// </summary>
public sealed class AudioMixerGroup : DataAsset
{
    [Stored] private float volume = 1f;
    [Stored] private bool mute;
    [Stored] private AudioMixerGroup? parent;

    /// <summary>Volume from 0 to 1 (clamped, NaN counts as 0).</summary>
    public float Volume
    {
        get => volume;
        set => volume = Mixer.ClampGain(value, 1f);
    }

    /// <summary>Silences the group and the groups under it.</summary>
    public bool Mute
    {
        get => mute;
        set => mute = value;
    }

    /// <summary>The group this one outputs to, or null; a parent that would close a loop is refused.</summary>
    public AudioMixerGroup? Parent
    {
        get => parent;
        set
        {
            for (AudioMixerGroup? up = value; up is not null; up = up.parent)
            {
                if (ReferenceEquals(up, this))
                {
                    throw new ArgumentException($"Group '{Name}' cannot output to itself through its parents.", nameof(value));
                }
            }
            parent = value;
        }
    }

    /// <summary>The product of the volumes from this group up through its parents, 0 when any of them is muted.</summary>
    public float ChainGain
    {
        get
        {
            float gain = 1f;
            int depth = 0;
            // The depth bound guards against a loop stored in loaded data.
            for (AudioMixerGroup? group = this; group is not null && !group.IsDestroyed && depth < 256; group = group.parent, depth++)
            {
                if (group.mute)
                {
                    return 0f;
                }
                gain *= group.volume;
            }
            return gain;
        }
    }
}
