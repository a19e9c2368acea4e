namespace Engine.Animation;

/// <summary>How a curve reads before its first key or after its last one.</summary>
public enum CurveWrapMode
{
    /// <summary>Holds the value of the nearest end key.</summary>
    Clamp,
    /// <summary>Repeats the keyed span.</summary>
    Loop,
    /// <summary>Repeats the keyed span forwards, then backwards.</summary>
    PingPong,
}
