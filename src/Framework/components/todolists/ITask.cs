using System;
using Kestavel.Core.Reinitializers;

namespace Kestavel.Core.TodoLists;

/// <summary>Work that can be asked to run and reports when it is done; reinitializing makes it not done again.</summary>
public interface ITask : IReinitializable
{
    /// <summary>True once the task has reported that it is done, until it is reinitialized.</summary>
    bool IsDone { get; }

    /// <summary>Raised with the task when it is done.</summary>
    event Action<ITask> Done;

    /// <summary>Asks the task to do its work.</summary>
    void Do();
}
