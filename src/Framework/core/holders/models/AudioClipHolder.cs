using Engine.Audio;

namespace Kestavel.Core.Holders.Models;

/// <summary>A shared reference to a sound clip.</summary>
public class AudioClipHolder : UClassHolder<AudioClip>
{
}
