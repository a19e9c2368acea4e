using System;
using System.Collections.Generic;
using Engine.Serialization;

namespace Engine.Animation;

/// <summary>
/// A move from a state (or from any state) to <see cref="Destination"/>, taken when every condition holds and, with
/// <see cref="HasExitTime"/>, once the source state's normalised time reaches <see cref="ExitTime"/> (on a looping
/// state below 1: each time a loop passes it). The two states are blended over <see cref="Duration"/> seconds and
/// the destination starts at <see cref="Offset"/> (normalised). A transition without exit time and without
/// conditions is never taken. Triggers tested by a taken transition are reset.
/// </summary>
public sealed class AnimatorTransition
{
    [Stored] private string destination = string.Empty;
    [Stored] private List<AnimatorCondition> conditions = new();
    [Stored] private bool hasExitTime;
    [Stored] private float exitTime = 1f;
    [Stored] private float duration;
    [Stored] private float offset;
    [Stored] private bool canTransitionToSelf;

    /// <summary>An empty transition (for the serializer).</summary>
    public AnimatorTransition()
    {
    }

    /// <summary>A transition to the state named <paramref name="destination"/>.</summary>
    public AnimatorTransition(string destination)
    {
        this.destination = destination ?? throw new ArgumentNullException(nameof(destination));
    }

    /// <summary>Name of the state moved to.</summary>
    public string Destination => destination ?? string.Empty;

    /// <summary>The tests that must all hold.</summary>
    public IReadOnlyList<AnimatorCondition> Conditions => conditions ??= new List<AnimatorCondition>();

    /// <summary>Whether the source state must first reach <see cref="ExitTime"/>.</summary>
    public bool HasExitTime
    {
        get => hasExitTime;
        set => hasExitTime = value;
    }

    /// <summary>Normalised time of the source state at which the transition may be taken.</summary>
    public float ExitTime
    {
        get => exitTime;
        set => exitTime = value;
    }

    /// <summary>Blend time in seconds (0: at once).</summary>
    public float Duration
    {
        get => duration;
        set => duration = value;
    }

    /// <summary>Normalised start time of the destination.</summary>
    public float Offset
    {
        get => offset;
        set => offset = value;
    }

    /// <summary>For a transition from any state: whether it may restart the state it leads to.</summary>
    public bool CanTransitionToSelf
    {
        get => canTransitionToSelf;
        set => canTransitionToSelf = value;
    }

    /// <summary>Adds a condition; returns the transition for chaining.</summary>
    public AnimatorTransition When(AnimatorConditionMode mode, string parameter, float threshold = 0f)
    {
        (conditions ??= new List<AnimatorCondition>()).Add(new AnimatorCondition(mode, parameter, threshold));
        return this;
    }

    /// <summary>Sets the exit time; returns the transition for chaining.</summary>
    public AnimatorTransition AtExitTime(float normalizedTime)
    {
        hasExitTime = true;
        exitTime = normalizedTime;
        return this;
    }

    /// <summary>Sets the blend time in seconds; returns the transition for chaining.</summary>
    public AnimatorTransition Over(float seconds)
    {
        duration = seconds;
        return this;
    }
}
