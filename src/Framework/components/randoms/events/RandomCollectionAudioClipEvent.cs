using Engine.Audio;
using Engine.Events;

namespace Kestavel.Core.Randoms.Events;

/// <summary>A scene-bindable event carrying a random collection of audio clips.</summary>
public class RandomCollectionAudioClipEvent : SceneEvent<RandomCollection<AudioClip>>
{
}
