using System;

namespace Engine.Routines;

/// <summary>
/// Yielded by a routine to wait for a number of seconds of game time. It holds no state of its own,
/// so one instance can be shared by any number of routines.
/// </summary>
public sealed class WaitForSeconds
{
    /// <summary>Makes a wait of <paramref name="seconds"/> (a value of 0 or less waits one frame).</summary>
    public WaitForSeconds(float seconds)
    {
        if (float.IsNaN(seconds))
        {
            throw new ArgumentOutOfRangeException(nameof(seconds), seconds, "A wait needs a number of seconds.");
        }
        Seconds = seconds;
    }

    /// <summary>The length of the wait in game seconds.</summary>
    public float Seconds { get; }
}
