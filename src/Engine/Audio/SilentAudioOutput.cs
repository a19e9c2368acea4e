using System;

namespace Engine.Audio;

/// <summary>An output without a device: each frame advances the mixer by the frame's time, so clips still end on time.</summary>
public sealed class SilentAudioOutput : IAudioOutput
{
    /// <summary>Creates a silent output for a mixer.</summary>
    public SilentAudioOutput(Mixer mixer)
    {
        Mixer = mixer ?? throw new ArgumentNullException(nameof(mixer));
    }

    /// <inheritdoc />
    public Mixer Mixer { get; }

    /// <inheritdoc />
    public bool IsSilent => true;

    /// <inheritdoc />
    public void Update(double deltaSeconds) => Mixer.Advance(deltaSeconds);

    /// <inheritdoc />
    public void Dispose()
    {
    }
}
