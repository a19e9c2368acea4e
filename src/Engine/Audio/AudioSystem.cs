using System;
using Engine.Logging;

namespace Engine.Audio;

/// <summary>
/// The process's sound: the one <see cref="Mixer"/> every audio source plays into, and the output that takes its
/// samples. The runtime hands the output each frame's real seconds (<see cref="Timing.Runtime.Step"/>), so a
/// silent output ends clips on time as frames pass. Main thread only.
/// </summary>
public static class AudioSystem
{
    static AudioSystem() => Reset();

    /// <summary>The process mixer.</summary>
    public static Mixer Mixer { get; private set; } = null!;

    /// <summary>Where the mixer's samples go: silent until a host sets a device output.</summary>
    public static IAudioOutput Output { get; private set; } = null!;

    /// <summary>Sends the mixer to <paramref name="output"/>, which must play <see cref="Mixer"/>; the caller keeps owning it.</summary>
    public static void SetOutput(IAudioOutput output)
    {
        ArgumentNullException.ThrowIfNull(output);
        if (!ReferenceEquals(output.Mixer, Mixer))
        {
            throw new ArgumentException("The output must play the process mixer (AudioSystem.Mixer).", nameof(output));
        }
        Output = output;
    }

    /// <summary>Goes back to a silent output of the process mixer (a host closing its device).</summary>
    public static void SetSilentOutput() => Output = new SilentAudioOutput(Mixer);

    /// <summary>
    /// A fresh mixer with a silent output (for tests, once the objects using the old mixer are gone). The old
    /// output is not disposed: its owner does that.
    /// </summary>
    public static void Reset()
    {
        Mixer = new Mixer();
        AudioListener.Reset();
        SetSilentOutput();
    }

    /// <summary>Moves the listener, then hands the output the frame's real seconds; a failing output is logged and the frame goes on.</summary>
    internal static void EndFrame(float seconds)
    {
        try
        {
            AudioListener.Sync(Timing.Time.DeltaTime);
            Output.Update(seconds);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
