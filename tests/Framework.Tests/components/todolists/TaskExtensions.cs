/*
 * Reads UTask's private "done" field by reflection and counts its delegates, so that tests can
 * check whether listeners were taken off again.
 */
using System;
using System.Reflection;
using Kestavel.Core.TodoLists.Components;

namespace Framework.Tests.Components.TodoLists;

internal static class TaskExtensions
{
    /// <summary>Number of listeners on a task's Done event.</summary>
    public static int ListenerCountOfDone(this UTask task)
    {
        var field = typeof(UTask).GetField("done", BindingFlags.NonPublic | BindingFlags.Instance)!;
        // An event without listeners holds null, which counts as 0.
        return (field.GetValue(task) as Delegate)?.GetInvocationList().Length ?? 0;
    }
}
