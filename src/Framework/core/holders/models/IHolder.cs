namespace Kestavel.Core.Holders.Models;

/// <summary>An untyped read of a value asset.</summary>
public interface IHolder
{
    /// <summary>The held or configured value.</summary>
    object? Value { get; }
}
