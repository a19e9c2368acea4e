using System.Collections.Generic;
using Engine.Components;
using Engine.Objects;

namespace Kestavel.Core.TodoLists;

/// <summary>Turns editor lists of platform objects into the tasks they name.</summary>
internal static class TaskResolution
{
    /// <summary>Every entry taken as a task (an entry that is not one is a configuration error and fails here).</summary>
    public static List<ITask> AsTasks(IReadOnlyList<PlatformObject?> entries)
    {
        var tasks = new List<ITask>(entries.Count);
        foreach (PlatformObject? entry in entries)
        {
            tasks.Add((ITask)entry!);
        }
        return tasks;
    }

    /// <summary>
    /// Components that are tasks are taken, scene objects give their first task component (none when they carry
    /// none), other entries and empty slots are skipped.
    /// </summary>
    public static List<ITask?> TasksOrCarriers(IReadOnlyList<PlatformObject?> entries)
    {
        var tasks = new List<ITask?>(entries.Count);
        foreach (PlatformObject? entry in entries)
        {
            if (entry is Component and ITask task)
            {
                tasks.Add(task);
            }
            else if (entry is SceneObject sceneObject)
            {
                tasks.Add(sceneObject.GetComponent<ITask>());
            }
        }
        return tasks;
    }

    /// <summary>Editor check: true when every entry is a component that is a task.</summary>
    public static bool AreTaskComponents(IReadOnlyList<PlatformObject?> entries)
    {
        foreach (PlatformObject? entry in entries)
        {
            if (entry is not (Component and ITask))
            {
                return false;
            }
        }
        return true;
    }
}
