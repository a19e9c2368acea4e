using Kestavel.Core.Extensions;

namespace Kestavel.Core.Holders.Models;

/// <summary>
/// A holder of a reference type. A missing or destroyed current value reads as the default; a write is a change
/// unless the very same live object is held already.
/// </summary>
public abstract class UClassHolder<T> : UHolder<T>
    where T : class
{
    private T? currentValue;

    /// <inheritdoc />
    public override T DefaultValue => null!;

    /// <inheritdoc />
    protected override T GetValue()
    {
        if (currentValue.IsNull())
        {
            currentValue = DefaultValue;
        }
        return currentValue!;
    }

    /// <inheritdoc />
    protected override bool SetValue(T value)
    {
        if (currentValue.IsNotNull() && ReferenceEquals(currentValue, value))
        {
            return false;
        }
        currentValue = value;
        return true;
    }
}
