using System;
using Engine.Components;
using Engine.Objects;
using Engine.Serialization;
using Kestavel.Core.Reinitializers;

namespace Kestavel.Core.TodoLists.Loaders;

/// <summary>A task that unloads through a loader and is done when the unload completes; while done, <see cref="Do"/> does nothing.</summary>
public class UnloadTask : Component, ITask, IReinitializable
{
    [Stored] private PlatformObject? loader = null;
    private readonly LoaderOperation operation;

    /// <summary>Creates the task.</summary>
    public UnloadTask() => operation = LoaderOperation.Unloading(this, NotifyDone);

    /// <inheritdoc />
    public bool IsDone => operation.IsDone;

    /// <inheritdoc />
    public event Action<ITask> Done
    {
        add => operation.Add(value);
        remove => operation.Remove(value);
    }

    /// <summary>Listens to the loader's completion (once), then asks it to unload.</summary>
    public void Do() => operation.Do(loader);

    /// <summary>Stops listening to the loader, marks the task done and raises <see cref="Done"/>.</summary>
    public void NotifyDone() => operation.Complete(loader);

    /// <summary>Makes the task not done again.</summary>
    public void Reinitialize() => operation.Reset();

    /// <summary>Makes the task not done again.</summary>
    public void ResetTask() => operation.Reset();

    /// <summary>Editor check: true when the object is a component that is a loader.</summary>
    public bool ImplementsILoader(PlatformObject? o) => LoaderOperation.IsLoader(o);
}
