namespace Kestavel.Core.Operations;

/// <summary>Raises left + right, wrapping around on overflow.</summary>
public class IntAdditionOperation : IntOperation
{
    /// <inheritdoc />
    protected override int OperateObjects(int leftOperand, int rightOperand) => unchecked(leftOperand + rightOperand);
}
