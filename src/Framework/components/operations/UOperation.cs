using Engine.Components;
using Engine.Events;
using Kestavel.Core.Components;

namespace Kestavel.Core.Operations;

/// <summary>Computes one result from a left and a right operand and raises it; the operands stay for later calls.</summary>
public abstract class UOperation<T> : Component, IOperation
{
    /// <summary>The left operand.</summary>
    public abstract T LeftOperand { get; set; }

    /// <summary>The right operand.</summary>
    public abstract T RightOperand { get; set; }

    /// <summary>The event raised with the result.</summary>
    protected abstract SceneEvent<T> result { get; }

    /// <summary>Logs, computes from the stored operands and raises <see cref="result"/>.</summary>
    public void Operate()
    {
        ComponentLog.Info(LogTags.CALCULS, this, "is calculating");
        T left = LeftOperand;
        T right = RightOperand;
        if (CanOperate(left, right))
        {
            result.Invoke(OperateObjects(left, right));
        }
    }

    /// <summary>Stores the left operand, then operates.</summary>
    public void OperateLeft(T leftOperand)
    {
        LeftOperand = leftOperand;
        Operate();
    }

    /// <summary>Stores the right operand, then operates.</summary>
    public void OperateRight(T rightOperand)
    {
        RightOperand = rightOperand;
        Operate();
    }

    /// <summary>The result of the operation.</summary>
    protected abstract T OperateObjects(T leftOperand, T rightOperand);

    /// <summary>False when the operation has no result for these operands: nothing is raised (the override logs why).</summary>
    protected virtual bool CanOperate(T leftOperand, T rightOperand) => true;
}
