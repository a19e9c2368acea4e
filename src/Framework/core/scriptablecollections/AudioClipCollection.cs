using System.Collections.Generic;
using Engine.Audio;
using Engine.Serialization;
using Kestavel.Core.ScriptableCollections.Models;

namespace Kestavel.Core.ScriptableCollections;

/// <summary>A shared list of sound clips.</summary>
public class AudioClipCollection : UScriptableCollection<AudioClip>
{
    [Stored] private List<AudioClip> audioClips = new();

    /// <inheritdoc />
    protected override List<AudioClip> Objects => audioClips;
}
