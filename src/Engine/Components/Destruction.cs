using System.Collections.Generic;
using Engine.Objects;
using Engine.Timing;

namespace Engine.Components;

/// <summary>Destroys objects now, or at the end of the frame once their delay in game time has passed.</summary>
internal static class Destruction
{
    private static readonly List<(PlatformObject Target, double Due)> s_queue = new();

    /// <summary>Queues a destroy for the end of the frame in which <paramref name="delaySeconds"/> of game time have passed.</summary>
    public static void Schedule(PlatformObject? target, float delaySeconds)
    {
        if (target is null || target.IsDestroyed)
        {
            return;
        }
        if (target is Transform)
        {
            throw new System.InvalidOperationException("A transform cannot be destroyed on its own; destroy its scene object.");
        }
        double delay = delaySeconds > 0f ? delaySeconds : 0.0;
        s_queue.Add((target, Time.PreciseGameTime + delay));
    }

    /// <summary>Destroys at once.</summary>
    public static void Now(PlatformObject? target)
    {
        switch (target)
        {
            case null:
                return;
            case SceneObject obj:
                LifeCycle.DestroyObject(obj);
                break;
            case Component component:
                LifeCycle.DestroyComponent(component);
                break;
            default:
                target.MarkDestroyed();
                break;
        }
    }

    /// <summary>Carries out every queued destroy that is due, in request order, including those queued meanwhile.</summary>
    public static void RunDue(double now)
    {
        bool found = true;
        while (found)
        {
            found = false;
            for (int i = 0; i < s_queue.Count; i++)
            {
                (PlatformObject target, double due) = s_queue[i];
                if (due <= now + Time.TimerTolerance)
                {
                    s_queue.RemoveAt(i);
                    Now(target);
                    found = true;
                    break;
                }
            }
        }
    }

    /// <summary>Forgets every queued destroy.</summary>
    public static void Reset() => s_queue.Clear();
}
