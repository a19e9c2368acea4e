/*
 * Hands the quotient to listeners of a stored event instead of returning it to the caller.
 */
using Engine.Serialization;
using Kestavel.Core.Components;
using Kestavel.Core.Events;
using Kestavel.Core.Operations;

namespace Kestavel.Core.FloatManagement.Components;

/// <summary>Raises the single-precision quotient of two floats.</summary>
public class FloatDivider : UDivider<float>
{
    [Stored] private FloatEvent result = new();

    /// <inheritdoc />
    public override void Divide(float dividend, float divisor)
    {
        ComponentLog.Info(LogTags.FLOAT_MANAGEMENT, this, "is dividing");
        // A zero divisor doesn't throw: 1/0 raises infinity and 0/0 raises NaN, which listeners
        // receive unfiltered.
        result.Invoke(dividend / divisor);
    }
}
