using System;

namespace Engine.Audio;

/// <summary>Where the mixer's sound goes: a device, or nowhere with the clock still running.</summary>
public interface IAudioOutput : IDisposable
{
    /// <summary>The mixer this output plays.</summary>
    Mixer Mixer { get; }

    /// <summary>True when nothing reaches a device.</summary>
    bool IsSilent { get; }

    /// <summary>Called once per frame with the real seconds since the previous frame.</summary>
    void Update(double deltaSeconds);
}
