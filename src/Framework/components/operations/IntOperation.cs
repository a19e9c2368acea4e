using Engine.Events;
using Engine.Serialization;
using Kestavel.Core.Events;

namespace Kestavel.Core.Operations;

/// <summary>An operation on two 32-bit signed int operands set in the scene.</summary>
public abstract class IntOperation : UOperation<int>
{
    [Stored] private int leftOperand = 0;
    [Stored] private int rightOperand = 0;
    [Stored] private IntEvent resultEvent = new();

    /// <inheritdoc />
    public override int LeftOperand
    {
        get => leftOperand;
        set => leftOperand = value;
    }

    /// <inheritdoc />
    public override int RightOperand
    {
        get => rightOperand;
        set => rightOperand = value;
    }

    /// <inheritdoc />
    protected override SceneEvent<int> result => resultEvent;
}
