using System;

namespace Engine.Routines;

/// <summary>Holds a routine as long as the predicate gives true (polled once per frame).</summary>
public sealed class WaitWhile : ConditionWait
{
    private readonly Func<bool> _predicate;

    /// <summary>Makes the wait.</summary>
    public WaitWhile(Func<bool> predicate) => _predicate = predicate ?? throw new ArgumentNullException(nameof(predicate));

    /// <inheritdoc />
    public override bool KeepWaiting => _predicate();
}
