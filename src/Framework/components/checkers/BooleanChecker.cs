/*
 * Feeds a stored bool to UChecker, where the value is its own verdict: CheckObject returns it
 * unchanged, so true maps to validObject and false to invalidObject.
 */
using Engine.Events;
using Engine.Serialization;
using Kestavel.Core.Events;

namespace Kestavel.Core.Checkers.Components;

/// <summary>Valid when the bool is true.</summary>
public class BooleanChecker : UChecker<bool>
{
    [Stored] private bool objToCheck = false;
    [Stored] private BoolEvent validObject = new();
    [Stored] private BoolEvent invalidObject = new();

    /// <inheritdoc />
    public override bool ObjToCheck
    {
        get => objToCheck;
        // Assigning only stores the value; this setter runs no check and raises no event.
        set => objToCheck = value;
    }

    /// <inheritdoc />
    protected override SceneEvent<bool> ValidObject => validObject;

    /// <inheritdoc />
    protected override SceneEvent<bool> InvalidObject => invalidObject;

    /// <inheritdoc />
    protected override bool CheckObject(bool obj) => obj;
}
