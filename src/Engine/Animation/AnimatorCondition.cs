using System;
using Engine.Serialization;

namespace Engine.Animation;

/// <summary>One test of a parameter that a transition needs.</summary>
public sealed class AnimatorCondition
{
    [Stored] private AnimatorConditionMode mode;
    [Stored] private string parameter = string.Empty;
    [Stored] private float threshold;

    /// <summary>An empty condition (for the serializer).</summary>
    public AnimatorCondition()
    {
    }

    /// <summary>A test of <paramref name="parameter"/> by <paramref name="mode"/> against <paramref name="threshold"/>.</summary>
    public AnimatorCondition(AnimatorConditionMode mode, string parameter, float threshold = 0f)
    {
        this.mode = mode;
        this.parameter = parameter ?? throw new ArgumentNullException(nameof(parameter));
        this.threshold = threshold;
    }

    /// <summary>The test.</summary>
    public AnimatorConditionMode Mode => mode;

    /// <summary>Name of the parameter tested.</summary>
    public string Parameter => parameter ?? string.Empty;

    /// <summary>The value compared with.</summary>
    public float Threshold => threshold;
}
