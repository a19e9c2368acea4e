using Engine.Audio;
using Engine.Events;
using Engine.Serialization;
using Kestavel.Core.Events;
using Kestavel.Core.Extensions;

namespace Kestavel.Core.Checkers.Components;

/// <summary>Valid when the sound clip is missing (a destroyed clip counts as missing).</summary>
public class IsAudioClipNullChecker : UChecker<AudioClip>
{
    [Stored] private AudioClipEvent isNull = new();
    [Stored] private AudioClipEvent isNotNull = new();

    /// <inheritdoc />
    protected override SceneEvent<AudioClip> ValidObject => isNull;

    /// <inheritdoc />
    protected override SceneEvent<AudioClip> InvalidObject => isNotNull;

    /// <inheritdoc />
    protected override bool CheckObject(AudioClip obj) => obj.IsNull();
}
