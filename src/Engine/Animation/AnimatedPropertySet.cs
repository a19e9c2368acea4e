using System;
using System.Collections.Generic;
using Engine.Logging;
using Engine.Objects;

namespace Engine.Animation;

/// <summary>
/// The properties that the clips of one player drive below one root, each bound once and shared by every clip that
/// names it. A frame adds weighted curve values per layer; <see cref="EndLayer"/> blends a layer over the layers
/// below it; <see cref="Apply"/> writes the results. Nothing allocates once every clip has been bound.
/// </summary>
internal sealed class AnimatedPropertySet
{
    private readonly SceneObject _root;
    private readonly Dictionary<(string Path, string Type, string Name), int> _slots = new();
    private readonly Dictionary<AnimationClip, (int Version, int[] Slots)> _clips = new(ReferenceEqualityComparer.Instance);
    private readonly List<AnimatedProperty?> _properties = new();
    private float[] _sum = new float[8];
    private float[] _weight = new float[8];
    private float[] _final = new float[8];
    private bool[] _hasFinal = new bool[8];
    private int[] _layerTouched = new int[8];
    private int[] _touched = new int[8];
    private int _layerTouchedCount;
    private int _touchedCount;

    public AnimatedPropertySet(SceneObject root) => _root = root;

    /// <summary>Forgets every binding, so that the next frame binds again (after the hierarchy changed).</summary>
    public void Clear()
    {
        _slots.Clear();
        _clips.Clear();
        _properties.Clear();
        _layerTouchedCount = 0;
        _touchedCount = 0;
        Array.Clear(_weight);
        Array.Clear(_hasFinal);
    }

    /// <summary>Adds the pose of <paramref name="clip"/> at <paramref name="localTime"/> with <paramref name="weight"/> to the current layer.</summary>
    public void Add(AnimationClip clip, float localTime, float weight)
    {
        if (!(weight > 0f))
        {
            return;
        }
        int[] slots = SlotsOf(clip);
        IReadOnlyList<CurveBinding> curves = clip.Curves;
        int count = Math.Min(slots.Length, curves.Count);
        for (int i = 0; i < count; i++)
        {
            int slot = slots[i];
            if (slot < 0)
            {
                continue;
            }
            if (_weight[slot] == 0f)
            {
                _layerTouched[_layerTouchedCount++] = slot;
            }
            _sum[slot] += curves[i].Curve.Evaluate(localTime) * weight;
            _weight[slot] += weight;
        }
    }

    /// <summary>Closes a layer: its values replace the lower layers' by <paramref name="layerWeight"/> (0 to 1).</summary>
    public void EndLayer(float layerWeight)
    {
        float w = Math.Clamp(layerWeight, 0f, 1f);
        for (int i = 0; i < _layerTouchedCount; i++)
        {
            int slot = _layerTouched[i];
            float value = _sum[slot] / _weight[slot];
            if (!_hasFinal[slot])
            {
                _hasFinal[slot] = true;
                _final[slot] = value;
                _touched[_touchedCount++] = slot;
            }
            else
            {
                _final[slot] += (value - _final[slot]) * w;
            }
            _sum[slot] = 0f;
            _weight[slot] = 0f;
        }
        _layerTouchedCount = 0;
    }

    /// <summary>Writes every blended value and starts a new frame.</summary>
    public void Apply()
    {
        if (_layerTouchedCount > 0)
        {
            EndLayer(1f);
        }
        for (int i = 0; i < _touchedCount; i++)
        {
            int slot = _touched[i];
            _hasFinal[slot] = false;
            _properties[slot]?.Set(_final[slot]);
        }
        _touchedCount = 0;
    }

    private int[] SlotsOf(AnimationClip clip)
    {
        if (_clips.TryGetValue(clip, out var bound) && bound.Version == clip.Version)
        {
            return bound.Slots;
        }
        IReadOnlyList<CurveBinding> curves = clip.Curves;
        int[] slots = new int[curves.Count];
        for (int i = 0; i < curves.Count; i++)
        {
            slots[i] = SlotOf(clip, curves[i]);
        }
        _clips[clip] = (clip.Version, slots);
        return slots;
    }

    private int SlotOf(AnimationClip clip, CurveBinding binding)
    {
        var key = (binding.Path, binding.ComponentType, binding.CanonicalName);
        if (_slots.TryGetValue(key, out int slot))
        {
            return _properties[slot] is null ? -1 : slot;
        }
        AnimatedProperty? property = PropertyBinding.Find(_root, binding.Path, binding.ComponentType, binding.PropertyName);
        if (property is null)
        {
            string component = binding.ComponentType.Length > 0 ? binding.ComponentType + "." : string.Empty;
            Log.Warning($"[Animation] '{_root.Name}': clip '{clip.Name}' animates '{binding.Path}' {component}{binding.PropertyName}, which is not there.", _root);
        }
        slot = _properties.Count;
        _properties.Add(property);
        _slots[key] = slot;
        Grow(_properties.Count);
        return property is null ? -1 : slot;
    }

    private void Grow(int size)
    {
        if (size <= _sum.Length)
        {
            return;
        }
        int capacity = Math.Max(size, _sum.Length * 2);
        Array.Resize(ref _sum, capacity);
        Array.Resize(ref _weight, capacity);
        Array.Resize(ref _final, capacity);
        Array.Resize(ref _hasFinal, capacity);
        Array.Resize(ref _layerTouched, capacity);
        Array.Resize(ref _touched, capacity);
    }
}
