namespace Engine.Audio;

/// <summary>Which of a positional source's distance curves is meant.</summary>
public enum AudioSourceCurveType
{
    /// <summary>Volume (0 to 1) over distance, used with <see cref="AudioRolloffMode.Custom"/>.</summary>
    CustomRolloff,

    /// <summary>Spatial blend (0 to 1) over distance, in place of the fixed spatial blend.</summary>
    SpatialBlend,

    /// <summary>Spread as a fraction of 360 degrees over distance, in place of the fixed spread.</summary>
    Spread,
}
