using System;
using System.Collections.Generic;
using Engine.Components;
using Engine.Events;
using Kestavel.Core.Extensions;

namespace Kestavel.Core.Enumerations;

/// <summary>Steps through a sequence one element per call and starts a fresh pass after the last element.</summary>
[OnePerObject]
public abstract class UEnumerable<T> : Component
{
    private const string NULL_OR_EMPTY = "[UEnumerable] Getting the enumerator failed: argument null or empty.";

    private IEnumerator<T>? internalEnumerator;

    /// <summary>The sequence stepped through; a pass under way keeps running over the sequence it started on.</summary>
    public abstract IEnumerable<T> Enumerable { get; set; }

    /// <summary>The event raised with each element.</summary>
    protected abstract SceneEvent<T> Current { get; }

    private IEnumerator<T> Enumerator
    {
        get
        {
            if (internalEnumerator is null)
            {
                IEnumerable<T> enumerable = Enumerable;
                if (enumerable.IsNullOrEmpty())
                {
                    throw new ArgumentException(NULL_OR_EMPTY, nameof(Enumerable));
                }
                internalEnumerator = enumerable.GetEnumerator();
            }
            return internalEnumerator;
        }
    }

    /// <summary>
    /// Raises the next element; the call that finds the end raises the first element of a fresh pass. A missing
    /// or empty sequence fails with an argument error. A failing step (a sequence changed during the pass) drops
    /// the pass, so the call after it starts a fresh one.
    /// </summary>
    public void MoveNext()
    {
        for (int pass = 0; pass < 2; pass++)
        {
            bool fresh = internalEnumerator is null;
            IEnumerator<T> enumerator = Enumerator;
            bool moved;
            try
            {
                moved = enumerator.MoveNext();
            }
            catch
            {
                DropPosition();
                throw;
            }
            if (moved)
            {
                Current.Invoke(enumerator.Current);
                return;
            }
            DropPosition();
            if (fresh)
            {
                break;
            }
        }
        // A fresh pass found no element although the sequence looked non-empty.
        throw new ArgumentException(NULL_OR_EMPTY, nameof(Enumerable));
    }

    private void DropPosition()
    {
        internalEnumerator?.Dispose();
        internalEnumerator = null;
    }
}
