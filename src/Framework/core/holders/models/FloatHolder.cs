namespace Kestavel.Core.Holders.Models;

/// <summary>A shared single-precision float.</summary>
public class FloatHolder : UPrimitiveHolder<float>
{
    /// <summary>Adds <paramref name="amount"/> to the value.</summary>
    public void Increment(float amount) => Value += amount;

    /// <summary>Adds 1 to the value.</summary>
    public void Increment() => Increment(1f);

    /// <summary>Subtracts <paramref name="amount"/> from the value.</summary>
    public void Decrement(float amount) => Value -= amount;

    /// <summary>Subtracts 1 from the value.</summary>
    public void Decrement() => Decrement(1f);
}
