/*
 * Turns the flag inside a BoolHolder into a verdict for UChecker, which receives the holder, the
 * test and the two stored events through overrides.
 */
using System;
using Engine.Events;
using Engine.Serialization;
using Kestavel.Core.Holders.Events;
using Kestavel.Core.Holders.Models;

namespace Kestavel.Core.Checkers.Components;

/// <summary>Valid when the holder's value is true; a missing holder is an error.</summary>
public class BoolHolderChecker : UChecker<BoolHolder>
{
    /// <summary>
    /// The null! only silences the compiler, so the field can still be null when checked.
    /// </summary>
    [Stored] private BoolHolder objToCheck = null!;
    [Stored] private BoolHolderEvent validObject = new();
    [Stored] private BoolHolderEvent invalidObject = new();

    /// <inheritdoc />
    public override BoolHolder ObjToCheck
    {
        get => objToCheck;
        set => objToCheck = value;
    }

    /// <inheritdoc />
    protected override SceneEvent<BoolHolder> ValidObject => validObject;

    /// <inheritdoc />
    protected override SceneEvent<BoolHolder> InvalidObject => invalidObject;

    /// <inheritdoc />
    protected override bool CheckObject(BoolHolder obj)
    {
        // Keeps a null holder distinct from a false one: null throws here, while a holder
        // containing false returns false.
        ArgumentNullException.ThrowIfNull(obj);
        return obj.Value;
    }
}
