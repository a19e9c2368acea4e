namespace Kestavel.Core.Holders.Models;

/// <summary>A holder of a plain record whose default is a new empty record on every read.</summary>
public abstract class USerializableClassHolder<T> : UClassHolder<T>
    where T : class, new()
{
    /// <inheritdoc />
    public override T DefaultValue => new();
}
