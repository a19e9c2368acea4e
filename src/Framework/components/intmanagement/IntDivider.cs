using Engine.Serialization;
using Kestavel.Core.Components;
using Kestavel.Core.Events;
using Kestavel.Core.Operations;

namespace Kestavel.Core.IntManagement.Components;

/// <summary>
/// Raises the 32-bit quotient of two ints truncated toward zero, and the remainder when asked; a zero divisor
/// logs an error and raises nothing.
/// </summary>
public class IntDivider : UDivider<int>
{
    [Stored] private bool divisionWithRemainder = false;
    [Stored] private IntEvent result = new();
    [Stored] private IntEvent remainder = new();

    /// <inheritdoc />
    public override void Divide(int dividend, int divisor)
    {
        ComponentLog.Info(LogTags.INT_MANAGEMENT, this, "is dividing");
        if (divisor == 0)
        {
            ComponentLog.Error(LogTags.INT_MANAGEMENT, this, "is dividing => division by zero skipped");
            return;
        }
        result.Invoke(IntDivision.Quotient(dividend, divisor));
        if (divisionWithRemainder)
        {
            remainder.Invoke(IntDivision.Remainder(dividend, divisor));
        }
    }
}
