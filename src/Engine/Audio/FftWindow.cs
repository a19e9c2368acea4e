namespace Engine.Audio;

/// <summary>The window laid over a source's recent output before its spectrum is taken.</summary>
public enum FftWindow
{
    /// <summary>No shaping: every sample counts fully.</summary>
    Rectangular,

    /// <summary>Rises linearly to the middle and falls back.</summary>
    Triangle,

    /// <summary>Raised cosine that does not reach zero at the ends.</summary>
    Hamming,

    /// <summary>Raised cosine that reaches zero at the ends.</summary>
    Hann,

    /// <summary>Three-term cosine window with low side lobes.</summary>
    Blackman,

    /// <summary>Four-term cosine window with very low side lobes.</summary>
    BlackmanHarris,
}
