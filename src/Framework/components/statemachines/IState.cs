using System;

namespace Kestavel.Core.StateMachines;

/// <summary>A step of a state machine: started, then reporting <see cref="Finished"/> once its work is done, then stopped.</summary>
public interface IState
{
    /// <summary>Raised when the state has done its work.</summary>
    event Action Finished;

    /// <summary>Starts the state's work.</summary>
    void StartState();

    /// <summary>Stops the state.</summary>
    void StopState();
}
