using System;
using System.Collections.Generic;
using Engine.Components;
using Engine.Logging;
using Engine.Objects;
using Engine.Serialization;

namespace Engine.Animation;

/// <summary>
/// Plays the state machines of an <see cref="AnimatorController"/> on its scene object and the children below it.
/// States are found by name or by name hash (<see cref="StringToHash"/>); float, int, bool and trigger parameters
/// steer the transitions. It advances in the animation pass (see <see cref="AnimationPass"/>), on game time unless
/// <see cref="UseUnscaledTime"/>, first the layers' states and their events, then the transitions, then the pose.
/// A disabled animator keeps its states and parameters and neither advances nor writes. Properties that the playing
/// states do not animate keep the values last written.
/// </summary>
[ExecutionOrder(AnimationPass.ExecutionOrder)]
public sealed class Animator : Component
{
    [Stored] private AnimatorController? controller;
    [Stored] private float speed = 1f;
    [Stored] private bool useUnscaledTime;

    private readonly Dictionary<int, int> _parameterIndex = new();
    private ParameterValue[] _values = Array.Empty<ParameterValue>();
    private AnimatorLayerRuntime[] _layers = Array.Empty<AnimatorLayerRuntime>();
    private AnimatedPropertySet? _properties;
    private AnimatorController? _built;

    /// <summary>Raised when a state is entered (see <see cref="IAnimatorStateListener"/>), with the layer index.</summary>
    public event Action<Animator, AnimatorStateInfo, int>? StateEntered;

    /// <summary>Raised when a state has been exited, with the layer index.</summary>
    public event Action<Animator, AnimatorStateInfo, int>? StateExited;

    /// <summary>The 32-bit hash of a state or parameter name: FNV-1a over its UTF-8 bytes (stable across runs and machines).</summary>
    public static int StringToHash(string name) => NameHash.Of(name);

    /// <summary>The controller played; setting it starts every layer again in its default state with default parameters.</summary>
    public AnimatorController? Controller
    {
        get => controller;
        set
        {
            controller = value;
            Build();
        }
    }

    /// <summary>Factor on the time step of every state.</summary>
    public float Speed
    {
        get => speed;
        set => speed = float.IsFinite(value) ? value : 0f;
    }

    /// <summary>Whether the animator runs on unscaled time instead of game time.</summary>
    public bool UseUnscaledTime
    {
        get => useUnscaledTime;
        set => useUnscaledTime = value;
    }

    /// <summary>The controller's parameters, in its order (empty without a controller).</summary>
    public IReadOnlyList<AnimatorParameter> Parameters => controller?.Parameters ?? Array.Empty<AnimatorParameter>();

    /// <summary>Number of parameters.</summary>
    public int ParameterCount => Parameters.Count;

    /// <summary>The controller's clips, in its order (a new array on every read).</summary>
    public AnimationClip[] AnimationClips => controller?.AnimationClips ?? Array.Empty<AnimationClip>();

    /// <summary>Number of layers.</summary>
    public int LayerCount => Layers.Length;

    private AnimatorLayerRuntime[] Layers
    {
        get
        {
            if (!ReferenceEquals(_built, controller))
            {
                Build();
            }
            return _layers;
        }
    }

    /// <summary>Sets a float parameter.</summary>
    public void SetFloat(string name, float value) => SetFloat(NameHash.Of(name), value, name);

    /// <summary>Sets a float parameter by hash.</summary>
    public void SetFloat(int hash, float value) => SetFloat(hash, value, null);

    /// <summary>A float parameter (0 after a warning when there is none).</summary>
    public float GetFloat(string name) => GetFloat(NameHash.Of(name), name);

    /// <summary>A float parameter by hash.</summary>
    public float GetFloat(int hash) => GetFloat(hash, null);

    /// <summary>Sets an int parameter.</summary>
    public void SetInteger(string name, int value) => SetInteger(NameHash.Of(name), value, name);

    /// <summary>Sets an int parameter by hash.</summary>
    public void SetInteger(int hash, int value) => SetInteger(hash, value, null);

    /// <summary>An int parameter (0 after a warning when there is none).</summary>
    public int GetInteger(string name) => GetInteger(NameHash.Of(name), name);

    /// <summary>An int parameter by hash.</summary>
    public int GetInteger(int hash) => GetInteger(hash, null);

    /// <summary>Sets a bool parameter.</summary>
    public void SetBool(string name, bool value) => SetFlag(NameHash.Of(name), value, AnimatorParameterType.Bool, name);

    /// <summary>Sets a bool parameter by hash.</summary>
    public void SetBool(int hash, bool value) => SetFlag(hash, value, AnimatorParameterType.Bool, null);

    /// <summary>A bool parameter (false after a warning when there is none).</summary>
    public bool GetBool(string name) => GetFlag(NameHash.Of(name), AnimatorParameterType.Bool, name);

    /// <summary>A bool parameter by hash.</summary>
    public bool GetBool(int hash) => GetFlag(hash, AnimatorParameterType.Bool, null);

    /// <summary>Sets a trigger: it stays set until a transition uses it or it is reset.</summary>
    public void SetTrigger(string name) => SetFlag(NameHash.Of(name), true, AnimatorParameterType.Trigger, name);

    /// <summary>Sets a trigger by hash.</summary>
    public void SetTrigger(int hash) => SetFlag(hash, true, AnimatorParameterType.Trigger, null);

    /// <summary>Clears a trigger. A parameter of another kind is left alone, silently.</summary>
    public void ResetTrigger(string name) => ResetTrigger(NameHash.Of(name), name);

    /// <summary>Clears a trigger by hash.</summary>
    public void ResetTrigger(int hash) => ResetTrigger(hash, null);

    /// <summary>True when a trigger is set.</summary>
    public bool IsTriggerSet(string name) => GetFlag(NameHash.Of(name), AnimatorParameterType.Trigger, name);

    /// <summary>
    /// Plays the state named <paramref name="stateName"/> (or "Layer.State") on <paramref name="layer"/> (-1: the first
    /// layer that has it) from <paramref name="normalizedTime"/>. Without a time, a state that is already current goes
    /// on and another one starts from 0. A transition in progress is dropped. Entry and exit notices follow at once.
    /// </summary>
    public void Play(string stateName, int layer = -1, float normalizedTime = float.NegativeInfinity) =>
        Play(NameHash.Of(stateName), layer, normalizedTime, stateName);

    /// <summary>Plays a state by name hash (see <see cref="Play(string, int, float)"/>).</summary>
    public void Play(int stateHash, int layer = -1, float normalizedTime = float.NegativeInfinity) =>
        Play(stateHash, layer, normalizedTime, null);

    /// <summary>
    /// Blends from the current state to the state named <paramref name="stateName"/> over
    /// <paramref name="durationSeconds"/>; the new state starts at <paramref name="normalizedTime"/> (default 0).
    /// A duration of 0 or less is a <see cref="Play(string, int, float)"/>.
    /// </summary>
    public void CrossFade(string stateName, float durationSeconds, int layer = -1, float normalizedTime = float.NegativeInfinity) =>
        CrossFade(NameHash.Of(stateName), durationSeconds, layer, normalizedTime, stateName);

    /// <summary>Blends to a state given by name hash (see <see cref="CrossFade(string, float, int, float)"/>).</summary>
    public void CrossFade(int stateHash, float durationSeconds, int layer = -1, float normalizedTime = float.NegativeInfinity) =>
        CrossFade(stateHash, durationSeconds, layer, normalizedTime, null);

    /// <summary>What <paramref name="layer"/> plays now (the state being left during a transition); default without a controller.</summary>
    public AnimatorStateInfo GetCurrentStateInfo(int layer)
    {
        AnimatorLayerRuntime? runtime = LayerAt(layer);
        return runtime?.Current is { } current ? Info(runtime, current) : default;
    }

    /// <summary>The state <paramref name="layer"/> is moving to during a transition; default otherwise.</summary>
    public AnimatorStateInfo GetNextStateInfo(int layer)
    {
        AnimatorLayerRuntime? runtime = LayerAt(layer);
        return runtime?.Next is { } next ? Info(runtime, next) : default;
    }

    /// <summary>True while <paramref name="layer"/> blends from one state to another.</summary>
    public bool IsInTransition(int layer) => LayerAt(layer)?.Next is not null;

    /// <summary>True when <paramref name="layer"/> has a state with this name or path hash.</summary>
    public bool HasState(int layer, int stateHash) => LayerAt(layer)?.ByHash.ContainsKey(stateHash) == true;

    /// <summary>Index of the layer named <paramref name="layerName"/>, or -1.</summary>
    public int GetLayerIndex(string layerName)
    {
        AnimatorLayerRuntime[] layers = Layers;
        for (int i = 0; i < layers.Length; i++)
        {
            if (layers[i].Layer.Name == layerName)
            {
                return i;
            }
        }
        return -1;
    }

    /// <summary>Name of the layer at <paramref name="layer"/>.</summary>
    public string GetLayerName(int layer) => LayerAt(layer)?.Layer.Name ?? string.Empty;

    /// <summary>Weight of a layer over the ones before it.</summary>
    public float GetLayerWeight(int layer) => LayerAt(layer)?.Weight ?? 0f;

    /// <summary>Sets the weight of a layer over the ones before it (the first layer always counts fully).</summary>
    public void SetLayerWeight(int layer, float weight)
    {
        if (LayerAt(layer) is { } runtime)
        {
            runtime.Weight = Math.Clamp(weight, 0f, 1f);
        }
    }

    /// <summary>Starts every layer again in its default state, parameters at their defaults, properties bound anew.</summary>
    public void Rebind() => Build();

    /// <inheritdoc />
    protected override void Awake()
    {
        if (!ReferenceEquals(_built, controller))
        {
            Build();
        }
    }

    /// <inheritdoc />
    protected override void LateUpdate() => Advance(useUnscaledTime ? Engine.Timing.Time.UnscaledDeltaTime : Engine.Timing.Time.DeltaTime);

    private void Build()
    {
        _built = controller;
        _parameterIndex.Clear();
        _properties?.Clear();
        if (controller is null)
        {
            _values = Array.Empty<ParameterValue>();
            _layers = Array.Empty<AnimatorLayerRuntime>();
            return;
        }
        IReadOnlyList<AnimatorParameter> parameters = controller.Parameters;
        _values = new ParameterValue[parameters.Count];
        for (int i = 0; i < parameters.Count; i++)
        {
            AnimatorParameter parameter = parameters[i];
            _parameterIndex.TryAdd(parameter.NameHash, i);
            _values[i] = new ParameterValue { Float = parameter.DefaultFloat, Int = parameter.DefaultInt, Flag = parameter.Type == AnimatorParameterType.Bool && parameter.DefaultBool };
        }
        IReadOnlyList<AnimatorLayer> layers = controller.Layers;
        _layers = new AnimatorLayerRuntime[layers.Count];
        for (int i = 0; i < layers.Count; i++)
        {
            var runtime = new AnimatorLayerRuntime(layers[i]);
            if (layers[i].StartState is { } start)
            {
                runtime.Current = runtime.Take().Begin(start, 0f);
                runtime.EntryPending = true;
            }
            _layers[i] = runtime;
        }
    }

    private void Advance(float deltaTime)
    {
        AnimatorLayerRuntime[] layers = Layers;
        if (layers.Length == 0)
        {
            return;
        }
        _properties ??= new AnimatedPropertySet(SceneObject);
        float step = deltaTime * speed;
        for (int i = 0; i < layers.Length && !IsDestroyed; i++)
        {
            AnimatorLayerRuntime layer = layers[i];
            if (layer.EntryPending && layer.Current is { } start)
            {
                layer.EntryPending = false;
                Notify(layer, start, i, entered: true);
            }
            if (layer.Current is not { } current)
            {
                continue;
            }
            AdvanceState(current, step);
            if (layer.Next is { } next)
            {
                bool held = next.JustStarted;
                AdvanceState(next, step);
                if (!held)
                {
                    layer.TransitionElapsed += Math.Abs(step);
                }
                if (layer.TransitionElapsed >= layer.TransitionDuration && ReferenceEquals(layer.Next, next))
                {
                    FinishTransition(layer, i);
                }
            }
            if (IsDestroyed)
            {
                return;
            }
            if (layer.Next is null)
            {
                TryTransitions(layer, i);
            }
            Sample(layer, i);
        }
        if (!IsDestroyed)
        {
            _properties.Apply();
        }
    }

    private void AdvanceState(AnimatorStateRuntime state, float step)
    {
        double seconds = state.JustStarted ? 0.0 : (double)step * state.State.Speed;
        state.JustStarted = false;
        state.PreviousNormalized = state.Normalized;
        state.Time += seconds;
        if (state.Time < state.EventsFrom)
        {
            state.EventsFrom = state.Time;
            return;
        }
        if (state.State.Clip is { } clip)
        {
            double from = state.EventsFrom;
            bool include = state.IncludeEventsFrom;
            state.EventsFrom = state.Time;
            state.IncludeEventsFrom = false;
            ClipEvents.Fire(clip, SceneObject, from, state.Time, include, clip.WrapMode);
        }
    }

    private void Sample(AnimatorLayerRuntime layer, int index)
    {
        AnimatedPropertySet properties = _properties!;
        if (layer.Current is { } current)
        {
            float nextWeight = layer.Next is null ? 0f : layer.TransitionWeight;
            AddPose(current, 1f - nextWeight);
            current.JustStarted = false;
            if (layer.Next is { } next)
            {
                AddPose(next, nextWeight);
                next.JustStarted = false;
            }
        }
        properties.EndLayer(index == 0 ? 1f : layer.Weight);
    }

    private void AddPose(AnimatorStateRuntime state, float weight)
    {
        if (state.State.Clip is { } clip)
        {
            _properties!.Add(clip, (float)ClipTiming.Local(clip.WrapMode, state.Time, clip.Length), weight);
        }
    }

    private void TryTransitions(AnimatorLayerRuntime layer, int index)
    {
        AnimatorStateRuntime current = layer.Current!;
        foreach (AnimatorTransition transition in layer.Layer.AnyStateTransitions)
        {
            if (TryTake(layer, index, transition, fromAnyState: true))
            {
                return;
            }
        }
        IReadOnlyList<AnimatorTransition> own = current.State.Transitions;
        for (int t = 0; t < own.Count; t++)
        {
            if (TryTake(layer, index, own[t], fromAnyState: false))
            {
                return;
            }
        }
    }

    private bool TryTake(AnimatorLayerRuntime layer, int index, AnimatorTransition transition, bool fromAnyState)
    {
        AnimatorStateRuntime current = layer.Current!;
        if (!transition.HasExitTime && transition.Conditions.Count == 0)
        {
            return false;
        }
        AnimatorState? destination = layer.Layer.FindState(transition.Destination);
        if (destination is null || fromAnyState && ReferenceEquals(destination, current.State) && !transition.CanTransitionToSelf)
        {
            return false;
        }
        if (transition.HasExitTime && !ExitTimeReached(current, transition.ExitTime))
        {
            return false;
        }
        foreach (AnimatorCondition condition in transition.Conditions)
        {
            if (!Holds(condition))
            {
                return false;
            }
        }
        foreach (AnimatorCondition condition in transition.Conditions)
        {
            if (_parameterIndex.TryGetValue(NameHash.Of(condition.Parameter), out int p) && Parameters[p].Type == AnimatorParameterType.Trigger)
            {
                _values[p].Flag = false;
            }
        }
        if (!(transition.Duration > 0f))
        {
            // The state left at once still shows its pose at the time it reached, under the new state's.
            AddPose(current, 1f);
            _properties!.EndLayer(index == 0 ? 1f : layer.Weight);
        }
        StartTransition(layer, index, destination, transition.Duration, transition.Offset);
        return true;
    }

    private static bool ExitTimeReached(AnimatorStateRuntime state, float exitTime)
    {
        double now = state.Normalized;
        if (!state.IsLooping || exitTime >= 1f)
        {
            return now >= exitTime;
        }
        double before = state.PreviousNormalized;
        return Math.Floor(now - exitTime) > Math.Floor(before - exitTime) || before < exitTime && now >= exitTime;
    }

    private bool Holds(AnimatorCondition condition)
    {
        if (!_parameterIndex.TryGetValue(NameHash.Of(condition.Parameter), out int p))
        {
            return false;
        }
        ParameterValue value = _values[p];
        float number = Parameters[p].Type switch
        {
            AnimatorParameterType.Float => value.Float,
            AnimatorParameterType.Int => value.Int,
            _ => value.Flag ? 1f : 0f,
        };
        return condition.Mode switch
        {
            AnimatorConditionMode.If => number != 0f,
            AnimatorConditionMode.IfNot => number == 0f,
            AnimatorConditionMode.Greater => number > condition.Threshold,
            AnimatorConditionMode.Less => number < condition.Threshold,
            AnimatorConditionMode.Equals => number == condition.Threshold,
            AnimatorConditionMode.NotEqual => number != condition.Threshold,
            _ => false,
        };
    }

    private void StartTransition(AnimatorLayerRuntime layer, int index, AnimatorState destination, float duration, float normalizedTime)
    {
        AnimatorStateRuntime next = layer.Take().Begin(destination, normalizedTime);
        if (duration > 0f && layer.Current is not null)
        {
            layer.Next = next;
            layer.TransitionDuration = duration;
            layer.TransitionElapsed = 0f;
            Notify(layer, next, index, entered: true);
            return;
        }
        AnimatorStateRuntime? left = layer.Current;
        layer.Current = next;
        if (left is not null)
        {
            Notify(layer, left, index, entered: false);
            layer.Recycle(left);
        }
        Notify(layer, next, index, entered: true);
    }

    private void FinishTransition(AnimatorLayerRuntime layer, int index)
    {
        AnimatorStateRuntime left = layer.Current!;
        layer.Current = layer.Next;
        layer.Next = null;
        Notify(layer, left, index, entered: false);
        layer.Recycle(left);
    }

    private void DropTransition(AnimatorLayerRuntime layer, int index)
    {
        if (layer.Next is { } dropped)
        {
            layer.Next = null;
            Notify(layer, dropped, index, entered: false);
            layer.Recycle(dropped);
        }
    }

    private void Play(int stateHash, int layerIndex, float normalizedTime, string? name)
    {
        if (!TryFindState(stateHash, layerIndex, name, out AnimatorLayerRuntime? layer, out int index, out AnimatorState? state))
        {
            return;
        }
        DropTransition(layer, index);
        bool same = layer.Current is { } current && ReferenceEquals(current.State, state);
        if (same && !float.IsFinite(normalizedTime))
        {
            return;
        }
        AnimatorStateRuntime? left = layer.Current;
        if (left is not null && layer.EntryPending)
        {
            // The start state was never announced: it leaves without an exit notice.
            layer.EntryPending = false;
            layer.Current = layer.Take().Begin(state, normalizedTime);
            layer.Recycle(left);
            Notify(layer, layer.Current, index, entered: true);
            return;
        }
        StartTransition(layer, index, state, 0f, float.IsFinite(normalizedTime) ? normalizedTime : 0f);
    }

    private void CrossFade(int stateHash, float duration, int layerIndex, float normalizedTime, string? name)
    {
        if (!(duration > 0f))
        {
            Play(stateHash, layerIndex, float.IsFinite(normalizedTime) ? normalizedTime : 0f, name);
            return;
        }
        if (!TryFindState(stateHash, layerIndex, name, out AnimatorLayerRuntime? layer, out int index, out AnimatorState? state))
        {
            return;
        }
        DropTransition(layer, index);
        if (layer.EntryPending)
        {
            layer.EntryPending = false;
            if (layer.Current is { } start)
            {
                Notify(layer, start, index, entered: true);
            }
        }
        StartTransition(layer, index, state, duration, float.IsFinite(normalizedTime) ? normalizedTime : 0f);
    }

    private bool TryFindState(int stateHash, int layerIndex, string? name, out AnimatorLayerRuntime layer, out int index, out AnimatorState state)
    {
        layer = null!;
        state = null!;
        index = -1;
        AnimatorLayerRuntime[] layers = Layers;
        if (controller is null)
        {
            Log.Warning($"[Animator] '{Name}' has no controller.", this);
            return false;
        }
        if (layerIndex != -1 && (layerIndex < 0 || layerIndex >= layers.Length))
        {
            throw new ArgumentOutOfRangeException(nameof(layerIndex), layerIndex, $"The animator has {layers.Length} layers.");
        }
        for (int i = 0; i < layers.Length; i++)
        {
            if ((layerIndex == -1 || layerIndex == i) && layers[i].ByHash.TryGetValue(stateHash, out AnimatorState? found))
            {
                layer = layers[i];
                index = i;
                state = found;
                return true;
            }
        }
        Log.Warning($"[Animator] '{Name}': no state '{name ?? stateHash.ToString(System.Globalization.CultureInfo.InvariantCulture)}'{(layerIndex == -1 ? string.Empty : $" in layer {layerIndex}")}.", this);
        return false;
    }

    private AnimatorLayerRuntime? LayerAt(int layer)
    {
        AnimatorLayerRuntime[] layers = Layers;
        if (controller is null)
        {
            return null;
        }
        if (layer < 0 || layer >= layers.Length)
        {
            throw new ArgumentOutOfRangeException(nameof(layer), layer, $"The animator has {layers.Length} layers.");
        }
        return layers[layer];
    }

    private static AnimatorStateInfo Info(AnimatorLayerRuntime layer, AnimatorStateRuntime state)
    {
        AnimatorState s = state.State;
        float length = s.Speed != 0f ? state.Length / Math.Abs(s.Speed) : state.Length;
        return new AnimatorStateInfo(s.NameHash, layer.FullPathHashes.TryGetValue(s, out int full) ? full : s.NameHash,
            NameHash.Of(s.Tag), (float)state.Normalized, length, s.Speed, state.IsLooping);
    }

    private void Notify(AnimatorLayerRuntime layer, AnimatorStateRuntime state, int index, bool entered)
    {
        AnimatorStateInfo info = Info(layer, state);
        Action<Animator, AnimatorStateInfo, int>? handler = entered ? StateEntered : StateExited;
        try
        {
            handler?.Invoke(this, info, index);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
        List<IAnimatorStateListener> listeners = ListPool<IAnimatorStateListener>.Rent();
        try
        {
            SceneObject.GetComponents(listeners);
            foreach (IAnimatorStateListener listener in listeners)
            {
                try
                {
                    if (entered)
                    {
                        listener.OnAnimatorStateEntered(this, info, index);
                    }
                    else
                    {
                        listener.OnAnimatorStateExited(this, info, index);
                    }
                }
                catch (Exception exception)
                {
                    Log.Exception(exception, this);
                }
            }
        }
        finally
        {
            ListPool<IAnimatorStateListener>.Return(listeners);
        }
    }

    private bool TryParameter(int hash, string? name, AnimatorParameterType wanted, out int index)
    {
        index = -1;
        if (!HasParameters(hash, name, out index))
        {
            return false;
        }
        AnimatorParameterType type = Parameters[index].Type;
        if (type == wanted)
        {
            return true;
        }
        Log.Warning($"[Animator] '{Name}': parameter '{Parameters[index].Name}' is a {type}, not a {wanted}.", this);
        return false;
    }

    private bool HasParameters(int hash, string? name, out int index)
    {
        index = -1;
        _ = Layers;
        if (controller is null)
        {
            Log.Warning($"[Animator] '{Name}' has no controller.", this);
            return false;
        }
        if (_parameterIndex.TryGetValue(hash, out index))
        {
            return true;
        }
        Log.Warning($"[Animator] '{Name}': no parameter '{name ?? hash.ToString(System.Globalization.CultureInfo.InvariantCulture)}'.", this);
        return false;
    }

    private void SetFloat(int hash, float value, string? name)
    {
        if (TryParameter(hash, name, AnimatorParameterType.Float, out int index))
        {
            _values[index].Float = value;
        }
    }

    private float GetFloat(int hash, string? name) =>
        TryParameter(hash, name, AnimatorParameterType.Float, out int index) ? _values[index].Float : 0f;

    private void SetInteger(int hash, int value, string? name)
    {
        if (TryParameter(hash, name, AnimatorParameterType.Int, out int index))
        {
            _values[index].Int = value;
        }
    }

    private int GetInteger(int hash, string? name) =>
        TryParameter(hash, name, AnimatorParameterType.Int, out int index) ? _values[index].Int : 0;

    private void SetFlag(int hash, bool value, AnimatorParameterType type, string? name)
    {
        if (TryParameter(hash, name, type, out int index))
        {
            _values[index].Flag = value;
        }
    }

    private bool GetFlag(int hash, AnimatorParameterType type, string? name) =>
        TryParameter(hash, name, type, out int index) && _values[index].Flag;

    private void ResetTrigger(int hash, string? name)
    {
        if (HasParameters(hash, name, out int index) && Parameters[index].Type == AnimatorParameterType.Trigger)
        {
            _values[index].Flag = false;
        }
    }

    private struct ParameterValue
    {
        public float Float;
        public int Int;
        public bool Flag;
    }
}
