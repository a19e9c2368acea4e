using System.Collections.Generic;
using Engine.Audio;
using Engine.Events;

namespace Kestavel.Core.Events;

/// <summary>A scene-bindable event carrying a sequence of sound clips.</summary>
public class AudioClipsEvent : SceneEvent<IEnumerable<AudioClip>>
{
}
