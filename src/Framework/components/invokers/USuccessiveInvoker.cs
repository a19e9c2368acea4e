using System.Collections.Generic;
using Engine.Components;
using Engine.Events;
using Engine.Serialization;
using Kestavel.Core.Components;
using Kestavel.Core.Reinitializers;

namespace Kestavel.Core.Invokers;

/// <summary>
/// Raises the next element of a stored sequence at each call; once the sequence is exhausted it raises nothing
/// until <see cref="Reinitialize"/>, or starts again by itself when told to restart after the end.
/// </summary>
public abstract class USuccessiveInvoker<T> : Component, IReinitializable
{
    [Stored] private bool restartAfterEnd = false;
    private IEnumerator<T>? internalEnumerator;

    /// <summary>The sequence stepped through.</summary>
    public abstract IEnumerable<T> Objs { get; set; }

    /// <summary>True to raise a missing element too.</summary>
    protected virtual bool AllowNullInvokation => false;

    /// <summary>The event raised with each element.</summary>
    protected abstract SceneEvent<T> InvokedObj { get; }

    private IEnumerator<T> Enumerator => internalEnumerator ??= Objs.GetEnumerator();

    /// <summary>Logs, moves to the next element and raises it unless it is missing.</summary>
    public void Invoke()
    {
        ComponentLog.Info(LogTags.INVOKERS, this, "is invoking");
        if (!Enumerator.MoveNext())
        {
            if (!restartAfterEnd)
            {
                return;
            }
            Reinitialize();
            if (!Enumerator.MoveNext())
            {
                return;
            }
        }
        InvokeCurrent();
    }

    /// <summary>Starts again from the first element at the next call.</summary>
    public void Reinitialize()
    {
        internalEnumerator?.Dispose();
        internalEnumerator = Objs.GetEnumerator();
    }

    private void InvokeCurrent()
    {
        T current = Enumerator.Current;
        if (AllowNullInvokation || !NullRule.IsMissing(current))
        {
            InvokedObj.Invoke(current);
        }
    }
}
