namespace Kestavel.Core.Operations;

/// <summary>Raises left × right.</summary>
public class FloatMultiplicationOperation : FloatOperation
{
    /// <inheritdoc />
    protected override float OperateObjects(float leftOperand, float rightOperand) => leftOperand * rightOperand;
}
