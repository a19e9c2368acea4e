using Engine.Events;
using Engine.Inspector;
using Engine.Serialization;
using Kestavel.Core.Events;

namespace Kestavel.Core.Checkers.Components;

/// <summary>Valid when the int equals the referent; a referent left by older scene data is carried over first.</summary>
public class IntChecker : UChecker<int>
{
    private const int NOTHING_TO_CARRY = int.MaxValue;

    [Stored] private int objToCheck = 0;
    [Stored, HiddenInEditor] private int intToCheck = NOTHING_TO_CARRY;
    [Stored] private int intReferent = 0;
    [Stored] private IntEvent validObject = new();
    [Stored] private IntEvent invalidObject = new();

    /// <inheritdoc />
    public override int ObjToCheck
    {
        get => objToCheck;
        set => objToCheck = value;
    }

    /// <summary>The value the int is compared with.</summary>
    public int IntReferent
    {
        get
        {
            CarryOverOlderReferent();
            return intReferent;
        }
        set
        {
            CarryOverOlderReferent();
            intReferent = value;
        }
    }

    /// <summary>Adds 1 to the referent, raising nothing.</summary>
    public void IncrementIntReferent() => IncrementIntReferent(1);

    /// <summary>Adds <paramref name="value"/> to the referent, raising nothing.</summary>
    public void IncrementIntReferent(int value)
    {
        CarryOverOlderReferent();
        intReferent += value;
    }

    /// <summary>Subtracts 1 from the referent, raising nothing.</summary>
    public void DecrementIntReferent() => DecrementIntReferent(1);

    /// <summary>Subtracts <paramref name="value"/> from the referent, raising nothing.</summary>
    public void DecrementIntReferent(int value)
    {
        CarryOverOlderReferent();
        intReferent -= value;
    }

    /// <summary>Adds 1 to the value to check, raising nothing.</summary>
    public void IncrementObjToCheck() => objToCheck++;

    /// <summary>Adds <paramref name="value"/> to the value to check, raising nothing.</summary>
    public void IncrementObjToCheck(int value) => objToCheck += value;

    /// <summary>Subtracts 1 from the value to check, raising nothing.</summary>
    public void DecrementObjToCheck() => objToCheck--;

    /// <summary>Subtracts <paramref name="value"/> from the value to check, raising nothing.</summary>
    public void DecrementObjToCheck(int value) => objToCheck -= value;

    /// <inheritdoc />
    protected override SceneEvent<int> ValidObject => validObject;

    /// <inheritdoc />
    protected override SceneEvent<int> InvalidObject => invalidObject;

    /// <inheritdoc />
    protected override bool CheckObject(int obj) => obj == IntReferent;

    private void CarryOverOlderReferent()
    {
        if (intToCheck != NOTHING_TO_CARRY)
        {
            intReferent = intToCheck;
            intToCheck = NOTHING_TO_CARRY;
        }
    }
}
