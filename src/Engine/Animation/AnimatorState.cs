using System;
using System.Collections.Generic;
using Engine.Serialization;

namespace Engine.Animation;

/// <summary>A state of an animator layer: a clip played at a speed, with the transitions that leave it.</summary>
public sealed class AnimatorState
{
    [Stored] private string name = string.Empty;
    [Stored] private string tag = string.Empty;
    [Stored] private AnimationClip? clip;
    [Stored] private float speed = 1f;
    [Stored] private List<AnimatorTransition> transitions = new();

    /// <summary>An empty state (for the serializer).</summary>
    public AnimatorState()
    {
    }

    /// <summary>A state named <paramref name="name"/> playing <paramref name="clip"/> (none: an empty state).</summary>
    public AnimatorState(string name, AnimationClip? clip)
    {
        this.name = name ?? throw new ArgumentNullException(nameof(name));
        this.clip = clip;
    }

    /// <summary>The state's name.</summary>
    public string Name => name ?? string.Empty;

    /// <summary>The hash of <see cref="Name"/>.</summary>
    public int NameHash => Animation.NameHash.Of(Name);

    /// <summary>A free label that <see cref="AnimatorStateInfo.IsTag"/> tests.</summary>
    public string Tag
    {
        get => tag ?? string.Empty;
        set => tag = value ?? string.Empty;
    }

    /// <summary>The clip played; null for an empty state (length 0).</summary>
    public AnimationClip? Clip
    {
        get => clip;
        set => clip = value;
    }

    /// <summary>Factor on the state's time step.</summary>
    public float Speed
    {
        get => speed;
        set => speed = float.IsFinite(value) ? value : 0f;
    }

    /// <summary>The transitions leaving this state, tried in order.</summary>
    public IReadOnlyList<AnimatorTransition> Transitions => transitions ??= new List<AnimatorTransition>();

    /// <summary>Adds a transition to the state named <paramref name="destination"/> and returns it.</summary>
    public AnimatorTransition AddTransition(string destination)
    {
        var transition = new AnimatorTransition(destination);
        (transitions ??= new List<AnimatorTransition>()).Add(transition);
        return transition;
    }
}
