using System;
using Engine.Components;
using Engine.Objects;
using Engine.Serialization;
using Kestavel.Core.Loaders;
using Kestavel.Core.Reinitializers;

namespace Kestavel.Core.TodoLists.Loaders;

/// <summary>A task that unloads through a loader and is done when the unload completes; while done, <see cref="Do"/> does nothing.</summary>
public class UnloadTask : Component, ITask, IReinitializable
{
    [Stored] private PlatformObject? loader = null;
    private ILoader? resolvedLoader;
    private readonly TaskCompletion completion = new();
    private readonly Action notifyDone;

    /// <summary>Creates the task.</summary>
    public UnloadTask() => notifyDone = NotifyDone;

    /// <inheritdoc />
    public bool IsDone => completion.IsDone;

    /// <inheritdoc />
    public event Action<ITask> Done
    {
        add => completion.Add(value);
        remove => completion.Remove(value);
    }

    private ILoader Loader => resolvedLoader ??= (ILoader)loader!;

    /// <summary>Listens to the loader's completion (once), then asks it to unload.</summary>
    public void Do()
    {
        if (IsDone)
        {
            return;
        }
        if (completion.StartListening())
        {
            Loader.UnloadComplete += notifyDone;
        }
        Loader.Unload();
    }

    /// <summary>Stops listening to the loader, marks the task done and raises <see cref="Done"/>.</summary>
    public void NotifyDone()
    {
        Loader.UnloadComplete -= notifyDone;
        completion.Complete(this);
    }

    /// <summary>Makes the task not done again.</summary>
    public void Reinitialize() => completion.Reset();

    /// <summary>Makes the task not done again.</summary>
    public void ResetTask() => completion.Reset();

    /// <summary>Editor check: true when the object is a component that is a loader.</summary>
    public bool ImplementsILoader(PlatformObject? o) => o is Component and ILoader;
}
