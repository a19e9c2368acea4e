/*
 * Holds the operands and the result event that the inherited Operate reads and raises, leaving the
 * arithmetic to each subclass's OperateObjects.
 */
using Engine.Events;
using Engine.Serialization;
using Kestavel.Core.Events;

namespace Kestavel.Core.Operations;

/// <summary>An operation on two single-precision operands set in the scene.</summary>
public abstract class FloatOperation : UOperation<float>
{
    [Stored] private float leftOperand = 0f;
    [Stored] private float rightOperand = 0f;
    [Stored] private FloatEvent resultEvent = new();

    /// <inheritdoc />
    public override float LeftOperand
    {
        get => leftOperand;
        // OperateLeft assigns through this setter before operating, so its argument replaces the
        // stored operand for later Operate calls too.
        set => leftOperand = value;
    }

    /// <inheritdoc />
    public override float RightOperand
    {
        get => rightOperand;
        set => rightOperand = value;
    }

    /// <inheritdoc />
    protected override SceneEvent<float> result => resultEvent;
}
