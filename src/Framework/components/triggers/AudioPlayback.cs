using System;
using Engine.Audio;
using Engine.Routines;
using Kestavel.Core.Routines;

namespace Kestavel.Core.Triggers;

/// <summary>The wait of the audio triggers: as long as a source plays or the audio output is paused globally.</summary>
public static class AudioPlayback
{
    /// <summary>A wait, polled once per frame, that lasts while <paramref name="isPlaying"/> gives true or the output is paused.</summary>
    public static WaitWhile WhilePlaying(Func<bool> isPlaying)
    {
        ArgumentNullException.ThrowIfNull(isPlaying);
        return RoutineWaiter.While(() => isPlaying() || AudioListener.Pause);
    }
}
