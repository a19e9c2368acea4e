/*
 * Binds the generic holder injector to audio clips: it adds just a stored event, which the base
 * class reaches through HolderValue, and declares no holder field.
 */
using Engine.Audio;
using Engine.Events;
using Engine.Serialization;
using Kestavel.Core.Events;
using Kestavel.Core.Holders.Models;

namespace Kestavel.Core.Holders.Injectors.Components;

/// <summary>Injects the value of a <see cref="AudioClipHolder"/>.</summary>
public class AudioClipHolderInjector : UHolderInjector<AudioClipHolder, AudioClip>
{
    [Stored] private AudioClipEvent audioClip = new();

    /// <inheritdoc />
    protected override SceneEvent<AudioClip> HolderValue => audioClip;
}
