using System;
using System.Collections.Generic;
using Engine.Assets;
using Engine.Objects;
using Engine.Serialization;

namespace Engine.Animation;

/// <summary>
/// A data asset of curves that drive properties of an object and its children over time, and of animation events.
/// Built in code (<see cref="SetCurve(string, Type, string, AnimationCurve)"/>, <see cref="AddEvent"/>) or read from
/// JSON under content/Resources/ ("frameRate", "wrapMode", "curves": [{"path", "componentType", "propertyName",
/// "curve": {"keys": [...]}}], "events": [{"time", "functionName", "stringParameter", ...}]).
/// </summary>
public sealed class AnimationClip : DataAsset, ISerializationHooks
{
    [Stored] private float frameRate = 60f;
    [Stored] private WrapMode wrapMode = WrapMode.Once;
    [Stored] private List<CurveBinding> curves = new();
    [Stored] private List<AnimationEvent> events = new();

    private float _length = -1f;

    /// <summary>An empty clip without a name.</summary>
    public AnimationClip()
    {
    }

    /// <summary>An empty clip named <paramref name="name"/>.</summary>
    public AnimationClip(string name)
    {
        Name = name ?? string.Empty;
    }

    /// <summary>Frames per second the clip was keyed at (informative: playback is continuous).</summary>
    public float FrameRate
    {
        get => frameRate;
        set => frameRate = value > 0f && float.IsFinite(value) ? value : throw new ArgumentOutOfRangeException(nameof(value), value, "The frame rate must be above 0.");
    }

    /// <summary>What the clip does at its end.</summary>
    public WrapMode WrapMode
    {
        get => wrapMode;
        set => wrapMode = value;
    }

    /// <summary>True when the clip repeats (loop or ping-pong).</summary>
    public bool IsLooping => ClipTiming.Repeats(wrapMode);

    /// <summary>Seconds from 0 to the latest key or event; 0 for an empty clip.</summary>
    public float Length
    {
        get
        {
            if (_length < 0f)
            {
                _length = ComputeLength();
            }
            return _length;
        }
    }

    /// <summary>Changes with every change of the curve list, so that players bind again.</summary>
    internal int Version { get; private set; }

    /// <summary>The curves with the properties they drive.</summary>
    public IReadOnlyList<CurveBinding> Curves => curves;

    /// <summary>The events, in time order (events at the same time in the order they were added).</summary>
    public IReadOnlyList<AnimationEvent> Events => events;

    /// <summary>
    /// Sets the curve of a property: <paramref name="relativePath"/> names the object below the animated root ("" for
    /// the root), <paramref name="componentType"/> the component (null: the transform or any animatable component).
    /// The clip keeps a copy of the curve; a null curve removes the property's curve.
    /// </summary>
    public void SetCurve(string relativePath, Type? componentType, string propertyName, AnimationCurve? curve) =>
        SetCurve(relativePath, componentType?.Name, propertyName, curve);

    /// <summary>Sets the curve of a property of a component type given by name (see the other overload).</summary>
    public void SetCurve(string relativePath, string? componentType, string propertyName, AnimationCurve? curve)
    {
        ArgumentNullException.ThrowIfNull(propertyName);
        int index = curves.FindIndex(c => c.SameTarget(relativePath, componentType, propertyName));
        if (curve is null)
        {
            if (index >= 0)
            {
                curves.RemoveAt(index);
            }
        }
        else
        {
            var binding = new CurveBinding(relativePath ?? string.Empty, componentType, propertyName, curve.Clone());
            if (index >= 0)
            {
                curves[index] = binding;
            }
            else
            {
                curves.Add(binding);
            }
        }
        _length = -1f;
        Version++;
    }

    /// <summary>Sets the curve of a property of the transform or of an animatable component of the object at <paramref name="relativePath"/>.</summary>
    public void SetCurve(string relativePath, string propertyName, AnimationCurve? curve) =>
        SetCurve(relativePath, (string?)null, propertyName, curve);

    /// <summary>Removes every curve.</summary>
    public void ClearCurves()
    {
        curves.Clear();
        _length = -1f;
        Version++;
    }

    /// <summary>Adds an event after the events at the same or an earlier time.</summary>
    public void AddEvent(AnimationEvent animationEvent)
    {
        ArgumentNullException.ThrowIfNull(animationEvent);
        int index = events.Count;
        while (index > 0 && events[index - 1].Time > animationEvent.Time)
        {
            index--;
        }
        events.Insert(index, animationEvent);
        _length = -1f;
    }

    /// <summary>Removes every event.</summary>
    public void ClearEvents()
    {
        events.Clear();
        _length = -1f;
    }

    /// <summary>
    /// Writes the pose of the clip at <paramref name="time"/> seconds (wrapped by <see cref="WrapMode"/>) onto
    /// <paramref name="root"/> and its children, without events. For tools and tests: it binds on every call.
    /// </summary>
    public void SampleAnimation(SceneObject root, float time)
    {
        ArgumentNullException.ThrowIfNull(root);
        float local = (float)ClipTiming.Local(wrapMode, time, Length);
        foreach (CurveBinding binding in curves)
        {
            PropertyBinding.Find(root, binding.Path, binding.ComponentType, binding.PropertyName)?.Set(binding.Curve.Evaluate(local));
        }
    }

    /// <inheritdoc />
    void ISerializationHooks.OnBeforeStore()
    {
    }

    /// <inheritdoc />
    void ISerializationHooks.OnAfterLoad()
    {
        curves ??= new List<CurveBinding>();
        curves.RemoveAll(static c => c is null);
        List<AnimationEvent> loaded = events ?? new List<AnimationEvent>();
        events = new List<AnimationEvent>(loaded.Count);
        foreach (AnimationEvent e in loaded)
        {
            if (e is not null)
            {
                AddEvent(e);
            }
        }
        if (!(frameRate > 0f) || !float.IsFinite(frameRate))
        {
            frameRate = 60f;
        }
        _length = -1f;
        Version++;
    }

    private float ComputeLength()
    {
        float length = 0f;
        foreach (CurveBinding binding in curves)
        {
            if (binding.Curve.Length > 0)
            {
                length = MathF.Max(length, binding.Curve.EndTime);
            }
        }
        foreach (AnimationEvent e in events)
        {
            if (float.IsFinite(e.Time))
            {
                length = MathF.Max(length, e.Time);
            }
        }
        return length;
    }
}
