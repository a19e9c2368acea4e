namespace Kestavel.Core.Preferences.Models;

/// <summary>A persisted 32-bit int; arithmetic wraps around.</summary>
public class IntPreference : UPreference<int>
{
    /// <summary>Adds <paramref name="amount"/> to the value.</summary>
    public void Increment(int amount) => Value = unchecked(Value + amount);

    /// <summary>Adds 1 to the value.</summary>
    public void Increment() => Increment(1);

    /// <summary>Subtracts <paramref name="amount"/> from the value.</summary>
    public void Decrement(int amount) => Value = unchecked(Value - amount);

    /// <summary>Subtracts 1 from the value.</summary>
    public void Decrement() => Decrement(1);
}
