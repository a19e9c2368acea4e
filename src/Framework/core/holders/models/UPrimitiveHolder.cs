using Engine.Serialization;

namespace Kestavel.Core.Holders.Models;

/// <summary>A holder of a value type with a stored default, copied into the current value at the first read.</summary>
public abstract class UPrimitiveHolder<T> : UHolder<T>
    where T : struct
{
    [Stored] private T defaultValue = default;
    private T? currentValue;

    /// <inheritdoc />
    public override T DefaultValue => defaultValue;

    /// <inheritdoc />
    protected override T GetValue()
    {
        currentValue ??= DefaultValue;
        return currentValue.Value;
    }

    /// <inheritdoc />
    protected override bool SetValue(T value)
    {
        if (ValueEquality.AreEqual(value, Value))
        {
            return false;
        }
        currentValue = value;
        return true;
    }
}
