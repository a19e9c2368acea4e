using System;
using Engine.Components;
using Engine.Objects;
using Kestavel.Core.Loaders;

namespace Kestavel.Core.TodoLists.Loaders;

/// <summary>
/// The run of a loader task: resolves the loader once, asks it to load or to unload, and completes the task when the
/// loader reports that operation complete.
/// </summary>
internal sealed class LoaderOperation
{
    private readonly ITask task;
    private readonly bool unloads;
    private readonly TaskCompletion completion = new();
    private readonly Action notifyDone;
    private ILoader? resolvedLoader;

    private LoaderOperation(ITask task, bool unloads, Action notifyDone)
    {
        this.task = task;
        this.unloads = unloads;
        this.notifyDone = notifyDone;
    }

    /// <summary>True once the loader has reported completion, until reset.</summary>
    public bool IsDone => completion.IsDone;

    /// <summary>A run that loads; <paramref name="notifyDone"/> is what listens to the loader's completion.</summary>
    public static LoaderOperation Loading(ITask task, Action notifyDone) => new(task, false, notifyDone);

    /// <summary>A run that unloads; <paramref name="notifyDone"/> is what listens to the loader's completion.</summary>
    public static LoaderOperation Unloading(ITask task, Action notifyDone) => new(task, true, notifyDone);

    /// <summary>Editor check: true when the object is a component that is a loader.</summary>
    public static bool IsLoader(PlatformObject? o) => o is Component and ILoader;

    /// <summary>Adds a listener of the task's Done.</summary>
    public void Add(Action<ITask> listener) => completion.Add(listener);

    /// <summary>Removes a listener of the task's Done.</summary>
    public void Remove(Action<ITask> listener) => completion.Remove(listener);

    /// <summary>Unless done, listens to the completion (once), then starts the operation on the loader.</summary>
    public void Do(PlatformObject? loader)
    {
        if (IsDone)
        {
            return;
        }
        ILoader resolved = Resolve(loader);
        if (completion.StartListening())
        {
            if (unloads)
            {
                resolved.UnloadComplete += notifyDone;
            }
            else
            {
                resolved.LoadComplete += notifyDone;
            }
        }
        if (unloads)
        {
            resolved.Unload();
        }
        else
        {
            resolved.Load();
        }
    }

    /// <summary>Stops listening to the loader, marks the task done and raises its Done.</summary>
    public void Complete(PlatformObject? loader)
    {
        ILoader resolved = Resolve(loader);
        if (unloads)
        {
            resolved.UnloadComplete -= notifyDone;
        }
        else
        {
            resolved.LoadComplete -= notifyDone;
        }
        completion.Complete(task);
    }

    /// <summary>Makes the task not done again.</summary>
    public void Reset() => completion.Reset();

    private ILoader Resolve(PlatformObject? loader) => resolvedLoader ??= (ILoader)loader!;
}
