using System;
using System.Collections.Concurrent;

namespace Engine.Scheduling;

/// <summary>
/// Work handed to the main thread: any thread may post, and the runtime runs what was posted
/// once per frame, in posting order.
/// </summary>
public static class FrameQueue
{
    private static readonly ConcurrentQueue<Action> s_pending = new();

    /// <summary>Queues an action for the main thread's next frame.</summary>
    public static void Post(Action action) => s_pending.Enqueue(action ?? throw new ArgumentNullException(nameof(action)));

    /// <summary>Number of actions waiting.</summary>
    public static int PendingCount => s_pending.Count;

    /// <summary>Runs the actions posted before this call began; called by the runtime once per frame.</summary>
    public static void RunPending()
    {
        int count = s_pending.Count;
        for (int i = 0; i < count && s_pending.TryDequeue(out Action? action); i++)
        {
            action();
        }
    }

    /// <summary>Drops every waiting action (used when a test resets the runtime).</summary>
    public static void Clear() => s_pending.Clear();
}
