using System;
using System.Collections.Generic;
using Engine.Maths;
using Engine.Serialization;

namespace Engine.Animation;

/// <summary>
/// A float value over time given by keys; between two keys the value follows a cubic Hermite segment built from
/// the keys' values and tangents. Before the first and after the last key the wrap modes apply. An empty curve
/// reads 0 everywhere and lasts 0 seconds; a curve of one key reads that key's value everywhere.
/// </summary>
public sealed class AnimationCurve : ISerializationHooks
{
    [Stored] private List<Keyframe> keys = new();
    [Stored] private CurveWrapMode preWrapMode = CurveWrapMode.Clamp;
    [Stored] private CurveWrapMode postWrapMode = CurveWrapMode.Clamp;

    /// <summary>An empty curve.</summary>
    public AnimationCurve()
    {
    }

    /// <summary>A curve of the given keys, in any order.</summary>
    public AnimationCurve(params Keyframe[] keyframes)
    {
        ArgumentNullException.ThrowIfNull(keyframes);
        foreach (Keyframe key in keyframes)
        {
            AddKey(key);
        }
    }

    /// <summary>The keys, in time order.</summary>
    public IReadOnlyList<Keyframe> Keys => keys;

    /// <summary>Number of keys.</summary>
    public int Length => keys.Count;

    /// <summary>The key at <paramref name="index"/> in time order.</summary>
    public Keyframe this[int index] => keys[index];

    /// <summary>How the curve reads before its first key.</summary>
    public CurveWrapMode PreWrapMode
    {
        get => preWrapMode;
        set => preWrapMode = value;
    }

    /// <summary>How the curve reads after its last key.</summary>
    public CurveWrapMode PostWrapMode
    {
        get => postWrapMode;
        set => postWrapMode = value;
    }

    /// <summary>Time of the first key; 0 for an empty curve.</summary>
    public float StartTime => keys.Count == 0 ? 0f : keys[0].Time;

    /// <summary>Time of the last key; 0 for an empty curve.</summary>
    public float EndTime => keys.Count == 0 ? 0f : keys[^1].Time;

    /// <summary>Seconds from the first to the last key; 0 for an empty curve or a single key.</summary>
    public float Duration => EndTime - StartTime;

    /// <summary>A curve holding <paramref name="value"/> from <paramref name="timeStart"/> to <paramref name="timeEnd"/>.</summary>
    public static AnimationCurve Constant(float timeStart, float timeEnd, float value) =>
        timeEnd == timeStart
            ? new AnimationCurve(new Keyframe(timeStart, value))
            : new AnimationCurve(new Keyframe(timeStart, value), new Keyframe(timeEnd, value));

    /// <summary>A straight line from (<paramref name="timeStart"/>, <paramref name="valueStart"/>) to (<paramref name="timeEnd"/>, <paramref name="valueEnd"/>).</summary>
    public static AnimationCurve Linear(float timeStart, float valueStart, float timeEnd, float valueEnd)
    {
        if (timeEnd == timeStart)
        {
            return new AnimationCurve(new Keyframe(timeStart, valueEnd));
        }
        float slope = (valueEnd - valueStart) / (timeEnd - timeStart);
        return new AnimationCurve(new Keyframe(timeStart, valueStart, 0f, slope), new Keyframe(timeEnd, valueEnd, slope, 0f));
    }

    /// <summary>An S-shaped move from the start value to the end value with flat ends.</summary>
    public static AnimationCurve EaseInOut(float timeStart, float valueStart, float timeEnd, float valueEnd) =>
        timeEnd == timeStart
            ? new AnimationCurve(new Keyframe(timeStart, valueEnd))
            : new AnimationCurve(new Keyframe(timeStart, valueStart), new Keyframe(timeEnd, valueEnd));

    /// <summary>
    /// Adds a key and returns its index in time order. A key at exactly the time of an existing key replaces it.
    /// A key whose time is not a finite number is refused (-1).
    /// </summary>
    public int AddKey(Keyframe key)
    {
        if (!float.IsFinite(key.Time))
        {
            return -1;
        }
        int index = SearchTime(key.Time);
        if (index >= 0)
        {
            keys[index] = key;
            return index;
        }
        index = ~index;
        keys.Insert(index, key);
        return index;
    }

    /// <summary>Adds a key with flat tangents and returns its index.</summary>
    public int AddKey(float time, float value) => AddKey(new Keyframe(time, value));

    /// <summary>Replaces the key at <paramref name="index"/> by <paramref name="key"/>, which may move; returns its new index.</summary>
    public int MoveKey(int index, Keyframe key)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(index, keys.Count);
        if (!float.IsFinite(key.Time))
        {
            return -1;
        }
        keys.RemoveAt(index);
        return AddKey(key);
    }

    /// <summary>Removes the key at <paramref name="index"/>.</summary>
    public void RemoveKey(int index) => keys.RemoveAt(index);

    /// <summary>Sets every tangent to the slope of its segment, so that the curve runs straight from key to key.</summary>
    public void SetLinearTangents()
    {
        for (int i = 0; i < keys.Count; i++)
        {
            Keyframe key = keys[i];
            key.InTangent = i > 0 ? Slope(keys[i - 1], key) : 0f;
            key.OutTangent = i < keys.Count - 1 ? Slope(key, keys[i + 1]) : 0f;
            keys[i] = key;
        }
    }

    /// <summary>The value of the curve at <paramref name="time"/> seconds.</summary>
    public float Evaluate(float time)
    {
        int count = keys.Count;
        if (count == 0)
        {
            return 0f;
        }
        if (count == 1 || float.IsNaN(time))
        {
            return keys[0].Value;
        }
        float start = keys[0].Time;
        float end = keys[count - 1].Time;
        if (time < start)
        {
            if (preWrapMode == CurveWrapMode.Clamp)
            {
                return keys[0].Value;
            }
            time = Wrap(time, start, end, preWrapMode);
        }
        else if (time > end)
        {
            if (postWrapMode == CurveWrapMode.Clamp)
            {
                return keys[count - 1].Value;
            }
            time = Wrap(time, start, end, postWrapMode);
        }
        int segment = SegmentAt(time);
        return Hermite(keys[segment], keys[segment + 1], time);
    }

    /// <summary>A copy with its own keys.</summary>
    public AnimationCurve Clone()
    {
        var copy = new AnimationCurve { preWrapMode = preWrapMode, postWrapMode = postWrapMode };
        copy.keys.AddRange(keys);
        return copy;
    }

    /// <inheritdoc />
    void ISerializationHooks.OnBeforeStore()
    {
    }

    /// <inheritdoc />
    void ISerializationHooks.OnAfterLoad()
    {
        keys ??= new List<Keyframe>();
        keys.RemoveAll(static k => !float.IsFinite(k.Time));
        keys.Sort(static (a, b) => a.Time.CompareTo(b.Time));
    }

    private static float Wrap(float time, float start, float end, CurveWrapMode mode)
    {
        float span = end - start;
        if (span <= 0f)
        {
            return start;
        }
        return mode == CurveWrapMode.Loop
            ? start + FloatMath.Repeat(time - start, span)
            : start + FloatMath.PingPong(time - start, span);
    }

    private static float Slope(Keyframe a, Keyframe b)
    {
        float dt = b.Time - a.Time;
        return dt > 0f ? (b.Value - a.Value) / dt : 0f;
    }

    private static float Hermite(Keyframe a, Keyframe b, float time)
    {
        float dt = b.Time - a.Time;
        if (dt <= 0f)
        {
            return b.Value;
        }
        if (float.IsInfinity(a.OutTangent) || float.IsInfinity(b.InTangent))
        {
            return time >= b.Time ? b.Value : a.Value;
        }
        float s = (time - a.Time) / dt;
        float s2 = s * s;
        float s3 = s2 * s;
        float h00 = 2f * s3 - 3f * s2 + 1f;
        float h10 = s3 - 2f * s2 + s;
        float h01 = -2f * s3 + 3f * s2;
        float h11 = s3 - s2;
        return h00 * a.Value + h10 * dt * a.OutTangent + h01 * b.Value + h11 * dt * b.InTangent;
    }

    /// <summary>Index of the key that starts the segment holding <paramref name="time"/> (first to last but one).</summary>
    private int SegmentAt(float time)
    {
        int low = 0;
        int high = keys.Count - 2;
        while (low < high)
        {
            int mid = (low + high + 1) >> 1;
            if (keys[mid].Time <= time)
            {
                low = mid;
            }
            else
            {
                high = mid - 1;
            }
        }
        return low;
    }

    /// <summary>Index of a key at exactly <paramref name="time"/>, or the complement of where it would go.</summary>
    private int SearchTime(float time)
    {
        int low = 0;
        int high = keys.Count - 1;
        while (low <= high)
        {
            int mid = (low + high) >> 1;
            float t = keys[mid].Time;
            if (t == time)
            {
                return mid;
            }
            if (t < time)
            {
                low = mid + 1;
            }
            else
            {
                high = mid - 1;
            }
        }
        return ~low;
    }
}
