using Engine.Components;
using Engine.Serialization;

namespace Kestavel.Core.Operations;

/// <summary>Divides a dividend by a divisor set in the scene or given with the call, and raises the results.</summary>
public abstract class UDivider<T> : Component
{
    [Stored] private T dividend = default!;
    [Stored] private T divisor = default!;

    /// <summary>The stored dividend.</summary>
    public T Dividend
    {
        set => dividend = value;
    }

    /// <summary>The stored divisor.</summary>
    public T Divisor
    {
        set => divisor = value;
    }

    /// <summary>Divides the stored dividend by the stored divisor.</summary>
    public void Divide() => Divide(dividend, divisor);

    /// <summary>Divides the given dividend by the stored divisor; the dividend is not stored.</summary>
    public void DivideWithDividend(T dividend) => Divide(dividend, divisor);

    /// <summary>Divides the stored dividend by the given divisor; the divisor is not stored.</summary>
    public void DivideWithDivisor(T divisor) => Divide(dividend, divisor);

    /// <summary>Logs, divides the given values and raises the results.</summary>
    public abstract void Divide(T dividend, T divisor);
}
