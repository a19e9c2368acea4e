using System.Collections.Generic;

namespace Engine.Animation;

/// <summary>The play state of one layer of an animator: the current state and, during a transition, the next one.</summary>
internal sealed class AnimatorLayerRuntime
{
    private AnimatorStateRuntime? _spare;

    public AnimatorLayerRuntime(AnimatorLayer layer)
    {
        Layer = layer;
        Weight = layer.Weight;
        FullPathHashes = new Dictionary<AnimatorState, int>(ReferenceEqualityComparer.Instance);
        foreach (AnimatorState state in layer.States)
        {
            int shortHash = state.NameHash;
            int fullHash = NameHash.Of(layer.Name + "." + state.Name);
            FullPathHashes[state] = fullHash;
            ByHash.TryAdd(shortHash, state);
            ByHash.TryAdd(fullHash, state);
        }
    }

    public AnimatorLayer Layer { get; }

    public float Weight { get; set; }

    public Dictionary<int, AnimatorState> ByHash { get; } = new();

    public Dictionary<AnimatorState, int> FullPathHashes { get; }

    public AnimatorStateRuntime? Current { get; set; }

    public AnimatorStateRuntime? Next { get; set; }

    public float TransitionDuration { get; set; }

    public float TransitionElapsed { get; set; }

    /// <summary>True when the current state's entry has not been announced yet (the layer's start state).</summary>
    public bool EntryPending { get; set; }

    /// <summary>A state runtime to fill, reused once a state has been left.</summary>
    public AnimatorStateRuntime Take()
    {
        AnimatorStateRuntime runtime = _spare ?? new AnimatorStateRuntime();
        _spare = null;
        return runtime;
    }

    /// <summary>Keeps a left state's runtime for reuse.</summary>
    public void Recycle(AnimatorStateRuntime runtime) => _spare = runtime;

    /// <summary>Blend weight of the next state during a transition.</summary>
    public float TransitionWeight => TransitionDuration > 0f ? System.Math.Clamp(TransitionElapsed / TransitionDuration, 0f, 1f) : 1f;
}
