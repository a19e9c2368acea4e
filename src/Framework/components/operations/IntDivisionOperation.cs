using Kestavel.Core.Components;
using Kestavel.Core.IntManagement.Components;

namespace Kestavel.Core.Operations;

/// <summary>Raises left ÷ right truncated toward zero; a zero right operand logs an error and raises nothing.</summary>
public class IntDivisionOperation : IntOperation
{
    /// <inheritdoc />
    protected override int OperateObjects(int leftOperand, int rightOperand) => IntDivision.Quotient(leftOperand, rightOperand);

    /// <inheritdoc />
    protected override bool CanOperate(int leftOperand, int rightOperand)
    {
        if (rightOperand != 0)
        {
            return true;
        }
        ComponentLog.Error(LogTags.CALCULS, this, "is calculating => division by zero skipped");
        return false;
    }
}
