namespace Kestavel.Core.Checkers.Components;

/// <summary>Valid when the value is present by a plain null test (a destroyed platform object counts as present).</summary>
public abstract class NotNullChecker<T> : UChecker<T>
    where T : class
{
    /// <inheritdoc />
    protected override bool CheckObject(T obj) => obj is not null;
}
