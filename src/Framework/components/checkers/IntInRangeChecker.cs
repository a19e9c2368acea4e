/*
 * Adds the int value and its events to InRangeChecker, which holds the bounds and does the
 * comparison; with bounds 1 and 5 and only the minimum inclusive, 1 passes and 5 fails.
 */
using Engine.Events;
using Engine.Serialization;
using Kestavel.Core.Events;

namespace Kestavel.Core.Checkers.Components;

/// <summary>Valid when the int lies in the range.</summary>
public class IntInRangeChecker : InRangeChecker<int>
{
    [Stored] private int objToCheck = 0;
    [Stored] private IntEvent validObject = new();
    [Stored] private IntEvent invalidObject = new();

    /// <inheritdoc />
    public override int ObjToCheck
    {
        get => objToCheck;
        // Accepts an out-of-range int as it is, without clamping.
        set => objToCheck = value;
    }

    /// <inheritdoc />
    protected override SceneEvent<int> ValidObject => validObject;

    /// <inheritdoc />
    protected override SceneEvent<int> InvalidObject => invalidObject;
}
