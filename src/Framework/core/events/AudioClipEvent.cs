using Engine.Audio;
using Engine.Events;

namespace Kestavel.Core.Events;

/// <summary>A scene-bindable event carrying a sound clip.</summary>
public class AudioClipEvent : SceneEvent<AudioClip>
{
}
