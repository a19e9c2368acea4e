using System;
using Engine.Components;
using Kestavel.Core.Reinitializers;

namespace Kestavel.Core.TodoLists.Components;

/// <summary>A task as a scene component: <see cref="NotifyDone"/> marks it done and announces it.</summary>
public abstract class UTask : Component, ITask, IReinitializable
{
    private Action<ITask>? done;

    /// <inheritdoc />
    public bool IsDone { get; private set; }

    /// <inheritdoc />
    public event Action<ITask> Done
    {
        add => done += value;
        remove => done -= value;
    }

    /// <inheritdoc />
    public abstract void Do();

    /// <summary>Marks the task done, then raises <see cref="Done"/>.</summary>
    public void NotifyDone()
    {
        IsDone = true;
        done?.Invoke(this);
    }

    /// <summary>Makes the task not done again; nothing is raised.</summary>
    public void Reinitialize() => IsDone = false;

    /// <summary>Makes the task not done again; nothing is raised.</summary>
    public void ResetTask() => IsDone = false;
}
