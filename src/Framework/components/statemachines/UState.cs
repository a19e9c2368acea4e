using System;
using Engine.Components;
using Kestavel.Core.StateMachines;

namespace Kestavel.Core.StateMachines.Components;

/// <summary>A state as a scene component; <see cref="Finish"/> reports that it has done its work.</summary>
public abstract class UState : Component, IState
{
    private Action? finished;

    /// <inheritdoc />
    public event Action Finished
    {
        add => finished += value;
        remove => finished -= value;
    }

    /// <inheritdoc />
    public virtual void StartState()
    {
    }

    /// <inheritdoc />
    public virtual void StopState()
    {
    }

    /// <summary>Raises <see cref="Finished"/>.</summary>
    public void Finish() => finished?.Invoke();
}
