using System;
using System.Collections.Generic;
using Engine.Components;
using Engine.Logging;
using Engine.Serialization;
using Engine.Timing;

namespace Engine.Animation;

/// <summary>
/// Plays clips by name on its scene object and the children below it, with optional cross-fades; the clips' events
/// call operations of the object's components. Clips come from the stored list (each under its own name) and from
/// <see cref="AddClip(AnimationClip, string)"/>. It advances in the animation pass (see <see cref="AnimationPass"/>),
/// on game time unless <see cref="UseUnscaledTime"/>; while disabled it neither advances nor writes.
/// </summary>
[ExecutionOrder(AnimationPass.ExecutionOrder)]
public sealed class AnimationPlayer : Component
{
    [Stored] private AnimationClip? clip;
    [Stored] private List<AnimationClip> clips = new();
    [Stored] private bool playAutomatically = true;
    [Stored] private bool useUnscaledTime;

    private readonly List<ClipState> _states = new();
    private readonly Dictionary<string, ClipState> _byName = new(StringComparer.Ordinal);
    private AnimatedPropertySet? _properties;
    private bool _autoPlayed;

    /// <summary>The clip <see cref="Play()"/> plays, also the one played automatically.</summary>
    public AnimationClip? Clip
    {
        get => clip;
        set
        {
            clip = value;
            if (value is not null && !_byName.ContainsKey(value.Name))
            {
                AddClip(value, value.Name);
            }
        }
    }

    /// <summary>Whether the default clip starts when the component is first enabled.</summary>
    public bool PlayAutomatically
    {
        get => playAutomatically;
        set => playAutomatically = value;
    }

    /// <summary>Whether the player runs on unscaled time instead of game time.</summary>
    public bool UseUnscaledTime
    {
        get => useUnscaledTime;
        set => useUnscaledTime = value;
    }

    /// <summary>The states of the clips, in the order they were added.</summary>
    public IReadOnlyList<ClipState> States => _states;

    /// <summary>Number of clips.</summary>
    public int ClipCount => _states.Count;

    /// <summary>True while any clip plays.</summary>
    public bool IsPlaying
    {
        get
        {
            foreach (ClipState state in _states)
            {
                if (state.IsPlaying)
                {
                    return true;
                }
            }
            return false;
        }
    }

    /// <summary>The state of the clip named <paramref name="name"/>, or null.</summary>
    public ClipState? this[string name] => name is not null && _byName.TryGetValue(name, out ClipState? state) ? state : null;

    /// <summary>Adds <paramref name="animationClip"/> under <paramref name="name"/>, replacing the clip of a state of that name.</summary>
    public ClipState AddClip(AnimationClip animationClip, string name)
    {
        ArgumentNullException.ThrowIfNull(animationClip);
        ArgumentNullException.ThrowIfNull(name);
        if (!clips.Contains(animationClip))
        {
            clips.Add(animationClip);
        }
        if (_byName.TryGetValue(name, out ClipState? existing))
        {
            existing.Clip = animationClip;
            existing.WrapMode = animationClip.WrapMode;
            return existing;
        }
        var state = new ClipState(name, animationClip);
        _states.Add(state);
        _byName[name] = state;
        return state;
    }

    /// <summary>Adds <paramref name="animationClip"/> under its own name.</summary>
    public ClipState AddClip(AnimationClip animationClip) => AddClip(animationClip, animationClip?.Name ?? throw new ArgumentNullException(nameof(animationClip)));

    /// <summary>Removes the clip named <paramref name="name"/>; false when there is none.</summary>
    public bool RemoveClip(string name)
    {
        if (name is null || !_byName.Remove(name, out ClipState? state))
        {
            return false;
        }
        _states.Remove(state);
        if (!IsNamedByAnotherState(state.Clip))
        {
            clips.Remove(state.Clip);
        }
        return true;
    }

    /// <summary>True while the clip named <paramref name="name"/> plays.</summary>
    public bool IsClipPlaying(string name) => this[name]?.IsPlaying == true;

    /// <summary>Plays the default clip; false when there is none.</summary>
    public bool Play()
    {
        if (clip is null)
        {
            Log.Warning($"[Animation] '{Name}': no default clip to play.", this);
            return false;
        }
        return Play(_byName.ContainsKey(clip.Name) ? clip.Name : AddClip(clip).Name);
    }

    /// <summary>
    /// Plays the clip named <paramref name="name"/> at full weight and stops the others. A clip already playing goes
    /// on from where it is; a stopped one starts from its time (0 unless set). False, with a warning, for an unknown name.
    /// </summary>
    public bool Play(string name)
    {
        ClipState? target = Find(name);
        if (target is null)
        {
            return false;
        }
        foreach (ClipState state in _states)
        {
            if (!ReferenceEquals(state, target) && state.IsPlaying)
            {
                state.Stop();
            }
        }
        if (!target.IsPlaying)
        {
            target.Start();
        }
        target.Weight = 1f;
        target.TargetWeight = 1f;
        target.FadeSpeed = 0f;
        return true;
    }

    /// <summary>
    /// Fades the clip named <paramref name="name"/> in over <paramref name="fadeSeconds"/> and the playing ones out
    /// (they stop when faded out). A fade of 0 or less is a <see cref="Play(string)"/>.
    /// </summary>
    public bool CrossFade(string name, float fadeSeconds = 0.3f)
    {
        if (!(fadeSeconds > 0f))
        {
            return Play(name);
        }
        ClipState? target = Find(name);
        if (target is null)
        {
            return false;
        }
        float speed = 1f / fadeSeconds;
        foreach (ClipState state in _states)
        {
            if (!ReferenceEquals(state, target) && state.IsPlaying)
            {
                state.TargetWeight = 0f;
                state.FadeSpeed = speed;
                state.FadeHeld = true;
            }
        }
        if (!target.IsPlaying)
        {
            target.Start();
            target.Weight = 0f;
        }
        target.TargetWeight = 1f;
        target.FadeSpeed = speed;
        target.FadeHeld = true;
        return true;
    }

    /// <summary>Stops every clip and puts their times back to 0; the pose stays.</summary>
    public void Stop()
    {
        foreach (ClipState state in _states)
        {
            state.Stop();
        }
    }

    /// <summary>Stops the clip named <paramref name="name"/> and puts its time back to 0.</summary>
    public void Stop(string name) => this[name]?.Stop();

    /// <summary>Puts the time of every clip back to 0.</summary>
    public void Rewind()
    {
        foreach (ClipState state in _states)
        {
            state.Time = 0f;
        }
    }

    /// <summary>Puts the time of the clip named <paramref name="name"/> back to 0.</summary>
    public void Rewind(string name)
    {
        if (this[name] is { } state)
        {
            state.Time = 0f;
        }
    }

    /// <summary>Writes the pose of the playing clips at their current times now, without advancing or events.</summary>
    public void Sample() => Advance(0f, fireEvents: false);

    /// <summary>Binds the clips' properties again at the next frame (after children were added or replaced).</summary>
    public void Rebind() => _properties?.Clear();

    /// <inheritdoc />
    protected override void Awake()
    {
        clips ??= new List<AnimationClip>();
        clips.RemoveAll(static c => c is null);
        foreach (AnimationClip stored in clips.ToArray())
        {
            if (!_byName.ContainsKey(stored.Name))
            {
                AddClip(stored, stored.Name);
            }
        }
        if (clip is not null && !_byName.ContainsKey(clip.Name))
        {
            AddClip(clip, clip.Name);
        }
    }

    /// <inheritdoc />
    protected override void OnEnable()
    {
        if (!_autoPlayed && playAutomatically && clip is not null)
        {
            _autoPlayed = true;
            Play();
        }
    }

    /// <inheritdoc />
    protected override void LateUpdate() => Advance(useUnscaledTime ? Engine.Timing.Time.UnscaledDeltaTime : Engine.Timing.Time.DeltaTime, fireEvents: true);

    private ClipState? Find(string name)
    {
        ClipState? state = this[name];
        if (state is null)
        {
            Log.Warning($"[Animation] '{Name}': no clip named '{name}'.", this);
        }
        return state;
    }

    private bool IsNamedByAnotherState(AnimationClip animationClip)
    {
        foreach (ClipState state in _states)
        {
            if (ReferenceEquals(state.Clip, animationClip))
            {
                return true;
            }
        }
        return false;
    }

    private void Advance(float deltaTime, bool fireEvents)
    {
        _properties ??= new AnimatedPropertySet(SceneObject);
        for (int i = 0; i < _states.Count; i++)
        {
            ClipState state = _states[i];
            if (!state.IsPlaying)
            {
                continue;
            }
            float step = state.JustStarted ? 0f : deltaTime;
            bool faded = state.Fade(deltaTime);
            if (fireEvents)
            {
                state.JustStarted = false;
                state.FadeHeld = false;
            }
            if (faded)
            {
                state.Stop();
                continue;
            }
            double length = state.Length;
            state.PreciseTime += step * state.Speed;
            if (fireEvents && state.PreciseTime >= state.EventsFrom)
            {
                ClipEvents.Fire(state.Clip, SceneObject, state.EventsFrom, state.PreciseTime, state.IncludeEventsFrom, state.WrapMode);
                state.EventsFrom = state.PreciseTime;
                state.IncludeEventsFrom = false;
                if (IsDestroyed || !state.IsPlaying)
                {
                    continue;
                }
            }
            else if (state.PreciseTime < state.EventsFrom)
            {
                state.EventsFrom = state.PreciseTime;
            }
            bool ended = state.WrapMode == WrapMode.Once && (state.PreciseTime >= length || state.Speed < 0f && state.PreciseTime <= 0.0);
            float local = (float)ClipTiming.Local(state.WrapMode, state.PreciseTime, length);
            _properties.Add(state.Clip, local, state.Weight);
            if (ended && fireEvents)
            {
                state.Stop();
            }
        }
        _properties.Apply();
    }
}
