namespace Kestavel.Core.Operations;

/// <summary>Raises left - right, wrapping around on overflow.</summary>
public class IntSubstractionOperation : IntOperation
{
    /// <inheritdoc />
    protected override int OperateObjects(int leftOperand, int rightOperand) => unchecked(leftOperand - rightOperand);
}
