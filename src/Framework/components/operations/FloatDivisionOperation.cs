namespace Kestavel.Core.Operations;

/// <summary>Raises left ÷ right (a non-zero value over zero gives an infinity, 0 ÷ 0 not-a-number).</summary>
public class FloatDivisionOperation : FloatOperation
{
    /// <inheritdoc />
    protected override float OperateObjects(float leftOperand, float rightOperand) => leftOperand / rightOperand;
}
