using System;
using System.Collections;
using Engine.Components;
using Engine.Events;
using Engine.Objects;
using Engine.Routines;
using Engine.Serialization;
using Kestavel.Core.Components;

namespace Kestavel.Core.Loaders;

/// <summary>
/// Loads and unloads one loadable on its own scene object, one operation at a time, and reports each completion.
/// When the object is deactivated or destroyed before the loadable's routine completes, the operation ends as one
/// that found nothing: the loader is no longer busy, warns, and reports the completion.
/// </summary>
public abstract class ULoader<T> : Component, ILoader
    where T : ILoadable
{
    private const string LOADERS = "LOADERS";

    [Stored] private T objectLoadable = default!;
    private bool isLoading = false;
    private Action? loadComplete;
    private Action? unloadComplete;
    // Numbers the operations, so that a routine of an earlier one never completes a later one.
    private int operationNumber;

    /// <summary>Raised when a load has completed.</summary>
    public event Action LoadComplete
    {
        add => loadComplete += value;
        remove => loadComplete -= value;
    }

    /// <summary>Raised when an unload has completed.</summary>
    public event Action UnloadComplete
    {
        add => unloadComplete += value;
        remove => unloadComplete -= value;
    }

    /// <summary>Raised with the loadable when a load has completed.</summary>
    public event Action<T> ObjectLoaded
    {
        add => ObjectLoadedEvent.AddListener(value);
        remove => ObjectLoadedEvent.RemoveListener(value);
    }

    /// <summary>Raised with the loadable when an unload has completed.</summary>
    public event Action<T> ObjectUnloaded
    {
        add => ObjectUnloadedEvent.AddListener(value);
        remove => ObjectUnloadedEvent.RemoveListener(value);
    }

    /// <summary>The loadable driven; it cannot be changed while a load or an unload runs.</summary>
    public T ObjectLoadable
    {
        get => objectLoadable;
        set
        {
            if (isLoading)
            {
                ComponentLog.Warning(LOADERS, this, "you cannot change the current ObjectLoadable while it is already loading.");
                return;
            }
            objectLoadable = value;
        }
    }

    /// <summary>The event raised with the loadable when a load has completed.</summary>
    protected abstract SceneEvent<T> ObjectLoadedEvent { get; }

    /// <summary>The event raised with the loadable when an unload has completed.</summary>
    protected abstract SceneEvent<T> ObjectUnloadedEvent { get; }

    /// <summary>Starts loading the loadable, unless there is none or an operation runs already.</summary>
    public void Load()
    {
        if (IsMissing(ObjectLoadable))
        {
            ComponentLog.Warning(LOADERS, this, "ObjectLoadable is empty. Loading skipped.");
            return;
        }
        if (isLoading)
        {
            ComponentLog.Warning(LOADERS, this, "loading already started. Second attempt ignored.");
            return;
        }
        ComponentLog.Info(LOADERS, this, "is loading");
        Begin(loading: true);
    }

    /// <summary>Sets the loadable (unless an operation runs), then loads.</summary>
    public void Load(T loadable)
    {
        ObjectLoadable = loadable;
        Load();
    }

    /// <summary>Starts unloading the loadable, unless there is none or an operation runs already.</summary>
    public void Unload()
    {
        if (IsMissing(ObjectLoadable))
        {
            ComponentLog.Warning(LOADERS, this, "ObjectLoadable is empty. Unloading skipped.");
            return;
        }
        if (isLoading)
        {
            ComponentLog.Warning(LOADERS, this, "loading already started. Unloading ignored.");
            return;
        }
        ComponentLog.Info(LOADERS, this, "is unloading");
        Begin(loading: false);
    }

    /// <summary>Sets the loadable (unless an operation runs), then unloads.</summary>
    public void Unload(T loadable)
    {
        ObjectLoadable = loadable;
        Unload();
    }

    private static bool IsMissing(T loadable) =>
        loadable is null || (loadable is PlatformObject platformObject && !PlatformObject.IsAlive(platformObject));

    private void Begin(bool loading)
    {
        isLoading = true;
        int number = ++operationNumber;
        T loadable = ObjectLoadable;
        Action onComplete = () => Complete(number, loading);
        IEnumerator body = loading ? loadable.Load(onComplete) : loadable.Unload(onComplete);
        Routine started = StartRoutine(Watch(body, number, loading));
        if (started.IsDone)
        {
            // Nothing ran: the object is inactive (the routine host has warned).
            Interrupt(number, loading);
        }
    }

    private IEnumerator Watch(IEnumerator body, int number, bool loading)
    {
        bool ended = false;
        try
        {
            yield return body;
            ended = true;
        }
        finally
        {
            if (!ended)
            {
                Interrupt(number, loading);
            }
        }
    }

    private void Interrupt(int number, bool loading)
    {
        if (number != operationNumber || !isLoading)
        {
            return;
        }
        ComponentLog.Warning(LOADERS, this, loading
            ? "loading ended with nothing: the object was deactivated."
            : "unloading ended: the object was deactivated.");
        Complete(number, loading);
    }

    private void Complete(int number, bool loading)
    {
        if (number != operationNumber || !isLoading)
        {
            return;
        }
        isLoading = false;
        if (loading)
        {
            ComponentLog.Info(LOADERS, this, "is loaded");
            ObjectLoadedEvent.Invoke(ObjectLoadable);
            loadComplete?.Invoke();
        }
        else
        {
            ComponentLog.Info(LOADERS, this, "is unloaded");
            ObjectUnloadedEvent.Invoke(ObjectLoadable);
            unloadComplete?.Invoke();
        }
    }
}
