using System;
using System.Collections.Generic;
using Engine.Components;
using Engine.Events;
using Engine.Serialization;
using Kestavel.Core.Components;

namespace Kestavel.Core.Filters;

/// <summary>
/// Called repeatedly with the current objects: raises those that pass the test, those that passed the previous
/// call and no longer do, and those that pass for the first time. Objects are told apart from call to call by
/// their <see cref="Hash"/> key.
/// </summary>
public abstract class UFilter<T> : Component
{
    [Stored] private bool invertFilter = false;

    // The objects that passed the previous call, by key, and the same entries in their order.
    private Dictionary<object, T> lastFrameObjects = new();
    private List<KeyValuePair<object, T>> lastFrameOrder = new();

    // Buffers of the call under way, swapped with the previous call's once it is complete.
    private Dictionary<object, T> currentObjects = new();
    private List<KeyValuePair<object, T>> currentOrder = new();

    /// <summary>The event raised with the objects that pass.</summary>
    protected abstract SceneEvent<IEnumerable<T>> FitlteredObjects { get; }

    /// <summary>The event raised with the objects that pass and did not pass the previous call.</summary>
    protected abstract SceneEvent<IEnumerable<T>> NewObjects { get; }

    /// <summary>The event raised with the objects that passed the previous call and no longer do.</summary>
    protected abstract SceneEvent<IEnumerable<T>> LostObjects { get; }

    /// <summary>The test; <c>invertFilter</c> turns it around.</summary>
    protected abstract bool FilterObject(T obj);

    /// <summary>The key that tells an object apart from call to call; the object itself by default.</summary>
    protected virtual object Hash(T obj) => obj!;

    /// <summary>
    /// One filtering call. Two passing objects with equal keys fail with an argument error before anything is
    /// logged or raised, and the previous call's objects are kept.
    /// </summary>
    public void Filter(IEnumerable<T> objects)
    {
        ArgumentNullException.ThrowIfNull(objects);
        Dictionary<object, T> current = currentObjects;
        List<KeyValuePair<object, T>> order = currentOrder;
        current.Clear();
        order.Clear();
        foreach (T obj in objects)
        {
            if (FilterObject(obj) != invertFilter)
            {
                object key = Hash(obj);
                current.Add(key, obj);
                order.Add(new KeyValuePair<object, T>(key, obj));
            }
        }

        bool anyObject = order.Count > 0 || lastFrameOrder.Count > 0;
        T[] filtered = anyObject ? ValuesOf(order, null) : Array.Empty<T>();
        T[] lost = ValuesOf(lastFrameOrder, current);
        T[] added = ValuesOf(order, lastFrameObjects);

        // The state moves on before anything is raised, so a listener may filter again.
        currentObjects = lastFrameObjects;
        currentOrder = lastFrameOrder;
        lastFrameObjects = current;
        lastFrameOrder = order;

        if (anyObject)
        {
            ComponentLog.Info(LogTags.FILTERS, this, "is filtering");
            FitlteredObjects.Invoke(filtered);
        }
        if (lost.Length > 0)
        {
            ComponentLog.Info(LogTags.FILTERS, this, "is filtering => lost objects");
            LostObjects.Invoke(lost);
        }
        if (added.Length > 0)
        {
            ComponentLog.Info(LogTags.FILTERS, this, "is filtering => new objects");
            NewObjects.Invoke(added);
        }
    }

    /// <summary>Forgets the previous call's objects, so the next call reports every passing object as new.</summary>
    protected override void OnEnable()
    {
        lastFrameObjects.Clear();
        lastFrameOrder.Clear();
    }

    // The values of the entries whose key is not in excluded (all of them without excluded), in order.
    private static T[] ValuesOf(List<KeyValuePair<object, T>> entries, Dictionary<object, T>? excluded)
    {
        int count = 0;
        foreach (KeyValuePair<object, T> entry in entries)
        {
            if (excluded is null || !excluded.ContainsKey(entry.Key))
            {
                count++;
            }
        }
        if (count == 0)
        {
            return Array.Empty<T>();
        }
        var values = new T[count];
        int index = 0;
        foreach (KeyValuePair<object, T> entry in entries)
        {
            if (excluded is null || !excluded.ContainsKey(entry.Key))
            {
                values[index++] = entry.Value;
            }
        }
        return values;
    }
}
