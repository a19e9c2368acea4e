using Engine.Serialization;

namespace Engine.Animation;

/// <summary>
/// One key of an <see cref="AnimationCurve"/>: a value at a time with the slopes (value per second) with which the
/// curve arrives and leaves. An infinite tangent makes the curve hold a constant value across that side.
/// </summary>
public struct Keyframe
{
    [Stored] private float time;
    [Stored] private float value;
    [Stored] private float inTangent;
    [Stored] private float outTangent;

    /// <summary>A key with flat tangents.</summary>
    public Keyframe(float time, float value)
        : this(time, value, 0f, 0f)
    {
    }

    /// <summary>A key with the given slopes on the arriving and the leaving side.</summary>
    public Keyframe(float time, float value, float inTangent, float outTangent)
    {
        this.time = time;
        this.value = value;
        this.inTangent = inTangent;
        this.outTangent = outTangent;
    }

    /// <summary>Time of the key in seconds.</summary>
    public float Time
    {
        readonly get => time;
        set => time = value;
    }

    /// <summary>Value of the curve at the key.</summary>
    public float Value
    {
        readonly get => value;
        set => this.value = value;
    }

    /// <summary>Slope of the curve arriving at the key.</summary>
    public float InTangent
    {
        readonly get => inTangent;
        set => inTangent = value;
    }

    /// <summary>Slope of the curve leaving the key.</summary>
    public float OutTangent
    {
        readonly get => outTangent;
        set => outTangent = value;
    }

    /// <inheritdoc />
    public override readonly string ToString() => $"({time}, {value}, in {inTangent}, out {outTangent})";
}
