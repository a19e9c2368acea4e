using Engine.Events;
using Engine.Serialization;
using Kestavel.Core.Events;

namespace Kestavel.Core.Checkers.Components;

/// <summary>Valid when the int is positive, or zero when zero is valid.</summary>
public class IntPositiveChecker : UChecker<int>
{
    [Stored] private int objToCheck = 0;
    [Stored] private bool isZeroValid = false;
    [Stored] private IntEvent validObject = new();
    [Stored] private IntEvent invalidObject = new();

    /// <inheritdoc />
    public override int ObjToCheck
    {
        get => objToCheck;
        set => objToCheck = value;
    }

    /// <summary>True when zero counts as valid.</summary>
    public bool IsZeroValid
    {
        get => isZeroValid;
        set => isZeroValid = value;
    }

    /// <summary>Adds 1 to the value to check, raising nothing.</summary>
    public void IncrementObjToCheck() => ObjToCheck++;

    /// <summary>Subtracts 1 from the value to check, raising nothing.</summary>
    public void DecrementObjToCheck() => ObjToCheck--;

    /// <inheritdoc />
    protected override SceneEvent<int> ValidObject => validObject;

    /// <inheritdoc />
    protected override SceneEvent<int> InvalidObject => invalidObject;

    /// <inheritdoc />
    protected override bool CheckObject(int obj) => obj > 0 || (isZeroValid && obj == 0);
}
