using System.Numerics;

namespace Engine.Input;

/// <summary>
/// One touch of one frame. Positions are screen pixels with the origin at the bottom left and y up.
/// Equality compares every field by value.
/// </summary>
public readonly record struct Touch
{
    /// <summary>Stable id of the finger while it stays down.</summary>
    public int FingerId { get; init; }
    /// <summary>Position in pixels.</summary>
    public Vector2 Position { get; init; }
    /// <summary>Position as first reported by the device, in pixels.</summary>
    public Vector2 RawPosition { get; init; }
    /// <summary>Movement since the previous frame, in pixels.</summary>
    public Vector2 DeltaPosition { get; init; }
    /// <summary>Seconds since the previous change of this touch.</summary>
    public float DeltaTime { get; init; }
    /// <summary>Number of taps at this place.</summary>
    public int TapCount { get; init; }
    /// <summary>Phase in this frame.</summary>
    public TouchPhase Phase { get; init; }
    /// <summary>What made the touch.</summary>
    public TouchType Type { get; init; }
    /// <summary>Pressure, 1 for an average press.</summary>
    public float Pressure { get; init; }
    /// <summary>Largest pressure the device can report.</summary>
    public float MaximumPossiblePressure { get; init; }
    /// <summary>Radius of the contact, in pixels.</summary>
    public float Radius { get; init; }
    /// <summary>Uncertainty of <see cref="Radius"/>, in pixels.</summary>
    public float RadiusVariance { get; init; }
    /// <summary>Stylus altitude angle in radians.</summary>
    public float AltitudeAngle { get; init; }
    /// <summary>Stylus azimuth angle in radians.</summary>
    public float AzimuthAngle { get; init; }
}
