using System.Numerics;

namespace Engine.Input;

/// <summary>What the input keeps of one touch between frames.</summary>
internal struct TrackedTouch
{
    public int Channel;
    public long SourceId;
    public int FingerId;
    public Vector2 Position;
    public Vector2 StartPosition;
    public Vector2 PositionAtLastFrame;
    public float Pressure;
    public float Radius;
    public TouchType Type;
    public int TapCount;
    public double BeganTime;
    public double LastChangeTime;
    public bool BeganThisFrame;
    public TouchPhase? EndRequested;
    public bool EndReported;

    /// <summary>Still down as far as its source is concerned.</summary>
    public readonly bool IsLive => EndRequested is null && !EndReported;
}
