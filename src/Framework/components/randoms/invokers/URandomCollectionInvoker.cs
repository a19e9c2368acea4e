using System.Collections.Generic;
using Engine.Components;
using Engine.Events;
using Kestavel.Core.Components;
using Kestavel.Core.Invokers;

namespace Kestavel.Core.Randoms.Invokers;

/// <summary>
/// Turns its list of values into one random collection, built on first use and kept with its counters, and raises
/// it on demand; writes no log line.
/// </summary>
public abstract class URandomCollectionInvoker<T> : Component, IInvoker
{
    /// <summary>True to raise a missing collection too.</summary>
    protected virtual bool AllowNullInvocation => false;

    /// <summary>The event raised with the collection.</summary>
    protected abstract SceneEvent<RandomCollection<T>> InvokedObj { get; }

    /// <summary>The values the collection is built from.</summary>
    public abstract IEnumerable<T> Objs { get; set; }

    /// <summary>The kept collection, or null before it is built.</summary>
    protected abstract RandomCollection<T>? InternalObj { get; set; }

    /// <summary>The kept collection (built when missing); writing replaces it, and null makes the next read build a fresh one.</summary>
    public RandomCollection<T>? Obj
    {
        get => RandomCollectionObj;
        set => InternalObj = value;
    }

    /// <summary>The kept collection, built from the current <see cref="Objs"/> the first time it is missing.</summary>
    public RandomCollection<T> RandomCollectionObj => InternalObj ??= new RandomCollection<T>(Objs);

    /// <summary>Raises the collection.</summary>
    public void Invoke()
    {
        RandomCollection<T>? collection = Obj;
        if (AllowNullInvocation || !NullRule.IsMissing(collection))
        {
            InvokedObj.Invoke(collection!);
        }
    }

    /// <summary>Makes <paramref name="obj"/> the kept collection, then raises it.</summary>
    public void Invoke(RandomCollection<T>? obj)
    {
        Obj = obj;
        Invoke();
    }

    /// <summary>Replaces the content of <paramref name="list"/> by <paramref name="values"/>, which may be that list itself.</summary>
    protected static void ReplaceContent(List<T> list, IEnumerable<T> values)
    {
        var copy = new List<T>(values);
        list.Clear();
        list.AddRange(copy);
    }
}
