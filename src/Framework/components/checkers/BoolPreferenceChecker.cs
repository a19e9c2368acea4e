/*
 * Lets a BoolPreference decide a check: the overrides give UChecker the preference, its two
 * outcome events and a test that reads the preference's current Value.
 */
using System;
using Engine.Events;
using Engine.Serialization;
using Kestavel.Core.Preferences.Events;
using Kestavel.Core.Preferences.Models;

namespace Kestavel.Core.Checkers.Components;

/// <summary>Valid when the preference's value is true; a missing preference is an error.</summary>
public class BoolPreferenceChecker : UChecker<BoolPreference>
{
    /// <summary>
    /// Starts as null despite its non-nullable type; the setter accepts null too, and only
    /// CheckObject rejects it.
    /// </summary>
    [Stored] private BoolPreference objToCheck = null!;
    [Stored] private BoolPreferenceEvent validObject = new();
    [Stored] private BoolPreferenceEvent invalidObject = new();

    /// <inheritdoc />
    public override BoolPreference ObjToCheck
    {
        get => objToCheck;
        set => objToCheck = value;
    }

    /// <inheritdoc />
    protected override SceneEvent<BoolPreference> ValidObject => validObject;

    /// <inheritdoc />
    protected override SceneEvent<BoolPreference> InvalidObject => invalidObject;

    /// <inheritdoc />
    protected override bool CheckObject(BoolPreference obj)
    {
        // Without this guard a null preference would fail on the Value read with a less specific
        // NullReferenceException.
        ArgumentNullException.ThrowIfNull(obj);
        return obj.Value;
    }
}
