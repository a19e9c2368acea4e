using System;
using Engine.Components;
using Engine.Objects;
using Engine.Serialization;
using Kestavel.Core.Reinitializers;

namespace Kestavel.Core.TodoLists.Loaders;

/// <summary>A task that loads through a loader and is done when the load completes; while done, <see cref="Do"/> does nothing.</summary>
public class LoaderTask : Component, ITask, IReinitializable
{
    [Stored] private PlatformObject? loader = null;
    private readonly LoaderOperation operation;

    /// <summary>Creates the task.</summary>
    public LoaderTask() => operation = LoaderOperation.Loading(this, NotifyDone);

    /// <inheritdoc />
    public bool IsDone => operation.IsDone;

    /// <inheritdoc />
    public event Action<ITask> Done
    {
        add => operation.Add(value);
        remove => operation.Remove(value);
    }

    /// <summary>Listens to the loader's completion (once), then asks it to load.</summary>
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
