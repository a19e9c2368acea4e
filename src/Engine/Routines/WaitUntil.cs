using System;

namespace Engine.Routines;

/// <summary>Holds a routine until the predicate gives true (polled once per frame).</summary>
public sealed class WaitUntil : ConditionWait
{
    private readonly Func<bool> _predicate;

    /// <summary>Makes the wait.</summary>
    public WaitUntil(Func<bool> predicate) => _predicate = predicate ?? throw new ArgumentNullException(nameof(predicate));

    /// <inheritdoc />
    public override bool KeepWaiting => !_predicate();
}
