using System;
using Engine.Serialization;

namespace Kestavel.Core.Checkers.Components;

/// <summary>Valid when the value lies between its bounds, each bound exclusive unless marked inclusive.</summary>
public abstract class InRangeChecker<T> : UChecker<T>
    where T : IComparable<T>
{
    [Stored] private T minValue = default!;
    [Stored] private bool isMinInclusive = false;
    [Stored] private T maxValue = default!;
    [Stored] private bool isMaxInclusive = false;

    /// <summary>The lower bound.</summary>
    public T MinValue
    {
        get => minValue;
        set => minValue = value;
    }

    /// <summary>The upper bound.</summary>
    public T MaxValue
    {
        get => maxValue;
        set => maxValue = value;
    }

    /// <summary>The range test by the value's own ordering.</summary>
    protected override bool CheckObject(T obj)
    {
        int fromMin = obj.CompareTo(minValue);
        int fromMax = obj.CompareTo(maxValue);
        bool aboveMin = fromMin > 0 || (fromMin == 0 && isMinInclusive);
        bool belowMax = fromMax < 0 || (fromMax == 0 && isMaxInclusive);
        return aboveMin && belowMax;
    }
}
