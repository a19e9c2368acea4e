using System;
using System.Collections.Generic;
using Engine.Serialization;

namespace Engine.Animation;

/// <summary>
/// One state machine of an <see cref="AnimatorController"/>: its states, its default state, the transitions that
/// may leave any state, and its weight over the layers before it.
/// </summary>
public sealed class AnimatorLayer
{
    [Stored] private string name = string.Empty;
    [Stored] private string defaultState = string.Empty;
    [Stored] private float weight = 1f;
    [Stored] private List<AnimatorState> states = new();
    [Stored] private List<AnimatorTransition> anyStateTransitions = new();

    /// <summary>An empty layer (for the serializer).</summary>
    public AnimatorLayer()
    {
    }

    /// <summary>An empty layer named <paramref name="name"/>.</summary>
    public AnimatorLayer(string name)
    {
        this.name = name ?? throw new ArgumentNullException(nameof(name));
    }

    /// <summary>The layer's name.</summary>
    public string Name => name ?? string.Empty;

    /// <summary>Name of the state the layer starts in; empty for its first state.</summary>
    public string DefaultState
    {
        get => defaultState ?? string.Empty;
        set => defaultState = value ?? string.Empty;
    }

    /// <summary>Weight of the layer over the layers before it (the first layer always counts fully).</summary>
    public float Weight
    {
        get => weight;
        set => weight = value;
    }

    /// <summary>The states.</summary>
    public IReadOnlyList<AnimatorState> States => states ??= new List<AnimatorState>();

    /// <summary>Transitions that may leave whatever state is current, tried before the state's own.</summary>
    public IReadOnlyList<AnimatorTransition> AnyStateTransitions => anyStateTransitions ??= new List<AnimatorTransition>();

    /// <summary>Adds a state and returns it; the first state added is the default unless one is named.</summary>
    public AnimatorState AddState(string stateName, AnimationClip? clip = null)
    {
        var state = new AnimatorState(stateName, clip);
        (states ??= new List<AnimatorState>()).Add(state);
        return state;
    }

    /// <summary>Adds a transition from any state and returns it.</summary>
    public AnimatorTransition AddAnyStateTransition(string destination)
    {
        var transition = new AnimatorTransition(destination);
        (anyStateTransitions ??= new List<AnimatorTransition>()).Add(transition);
        return transition;
    }

    /// <summary>The state named <paramref name="stateName"/>, or null.</summary>
    public AnimatorState? FindState(string stateName)
    {
        foreach (AnimatorState state in States)
        {
            if (state.Name == stateName)
            {
                return state;
            }
        }
        return null;
    }

    /// <summary>The state the layer starts in, or null when it has none.</summary>
    public AnimatorState? StartState => DefaultState.Length > 0 ? FindState(DefaultState) ?? FirstState : FirstState;

    private AnimatorState? FirstState => States.Count > 0 ? States[0] : null;
}
