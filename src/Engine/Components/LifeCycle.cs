using System;
using System.Collections.Generic;
using Engine.Logging;
using Engine.Objects;

namespace Engine.Components;

/// <summary>
/// Drives the hooks of every component: creation, enable, start, the per-frame passes, disable and destroy.
/// Every batch of hooks runs in <see cref="ComponentOrder"/>; a hook that throws is logged and the rest goes on.
/// </summary>
internal static class LifeCycle
{
    private static readonly List<Component> s_pendingStart = new();
    private static readonly List<Component> s_updated = new();
    private static readonly List<Component> s_deferred = new();
    private static long s_nextSequence;
    private static int s_deferDepth;

    /// <summary>A fresh creation number.</summary>
    public static long NextSequence() => ++s_nextSequence;

    /// <summary>Holds back Awake and OnEnable until the matching <see cref="EndDeferral"/> (scene builds, clones).</summary>
    public static void BeginDeferral() => s_deferDepth++;

    /// <summary>Runs the held-back Awake steps, then the OnEnable steps, each batch in frame order.</summary>
    public static void EndDeferral()
    {
        if (s_deferDepth == 0)
        {
            throw new InvalidOperationException("EndDeferral without BeginDeferral.");
        }
        if (--s_deferDepth > 0 || s_deferred.Count == 0)
        {
            return;
        }
        List<Component> batch = ListPool<Component>.Rent();
        try
        {
            batch.AddRange(s_deferred);
            s_deferred.Clear();
            Activate(batch);
        }
        finally
        {
            ListPool<Component>.Return(batch);
        }
    }

    /// <summary>Runs the creation steps of a component just added to an object.</summary>
    public static void ComponentAdded(Component component)
    {
        if (!component.SceneObject.ActiveInHierarchy)
        {
            return;
        }
        if (s_deferDepth > 0)
        {
            s_deferred.Add(component);
            return;
        }
        Awaken(component);
        if (ShouldRun(component))
        {
            Enable(component);
        }
    }

    /// <summary>Follows a change of a component's enabled flag.</summary>
    public static void EnabledChanged(Component component)
    {
        if (component.IsDestroyed || !component.IsAwake)
        {
            return;
        }
        if (ShouldRun(component) && !component.IsEnabledState)
        {
            Enable(component);
        }
        else if (!ShouldRun(component) && component.IsEnabledState)
        {
            Disable(component);
        }
    }

    /// <summary>Runs the hooks that follow a change of activity in a hierarchy.</summary>
    public static void ApplyActivityChanges(List<Component> activated, List<Component> deactivated)
    {
        if (deactivated.Count > 0)
        {
            deactivated.Sort(ComponentOrder.Instance);
            foreach (Component component in deactivated)
            {
                if (component.IsEnabledState)
                {
                    Disable(component);
                }
            }
            foreach (Component component in deactivated)
            {
                ComponentStopped(component);
            }
        }
        if (activated.Count > 0)
        {
            if (s_deferDepth > 0)
            {
                s_deferred.AddRange(activated);
            }
            else
            {
                Activate(activated);
            }
        }
    }

    /// <summary>Starts every enabled component waiting for its Start, including those enabled by another Start.</summary>
    public static void RunPendingStarts()
    {
        List<Component> batch = ListPool<Component>.Rent();
        try
        {
            while (s_pendingStart.Count > 0)
            {
                batch.Clear();
                batch.AddRange(s_pendingStart);
                s_pendingStart.Clear();
                batch.Sort(ComponentOrder.Instance);
                foreach (Component component in batch)
                {
                    component.IsStartQueued = false;
                    if (component.IsStarted || component.IsDestroyed || !component.IsEnabledState)
                    {
                        continue;
                    }
                    component.IsStarted = true;
                    if (component.TypeInfo.IsUpdated)
                    {
                        InsertUpdated(component);
                    }
                    if (component.TypeInfo.HasStart)
                    {
                        Call(component, ComponentHook.Start);
                    }
                }
            }
        }
        finally
        {
            ListPool<Component>.Return(batch);
        }
    }

    /// <summary>Runs FixedUpdate of every running, started component.</summary>
    public static void RunFixedUpdate() => RunPass(ComponentHook.FixedUpdate);

    /// <summary>Runs Update of every running, started component.</summary>
    public static void RunUpdate() => RunPass(ComponentHook.Update);

    /// <summary>Runs LateUpdate of every running, started component.</summary>
    public static void RunLateUpdate() => RunPass(ComponentHook.LateUpdate);

    /// <summary>Drops destroyed components from the per-frame list.</summary>
    public static void Compact() => s_updated.RemoveAll(static c => c.IsDestroyed);

    /// <summary>Destroys a scene object and its descendants now: disable, stop routines, destroy hooks, then detach.</summary>
    public static void DestroyObject(SceneObject obj)
    {
        if (obj.IsDestroyed || obj.IsBeingDestroyed)
        {
            return;
        }
        List<SceneObject> objects = ListPool<SceneObject>.Rent();
        List<Component> components = ListPool<Component>.Rent();
        try
        {
            CollectHierarchy(obj, objects);
            foreach (SceneObject o in objects)
            {
                o.BeginDestruction();
                components.AddRange(o.Components);
            }
            components.Sort(ComponentOrder.Instance);
            foreach (Component component in components)
            {
                if (component.IsEnabledState)
                {
                    Disable(component);
                }
            }
            foreach (Component component in components)
            {
                ComponentStopped(component);
            }
            foreach (Component component in components)
            {
                if (component.IsAwake && !component.IsDestroyed)
                {
                    Call(component, ComponentHook.OnDestroy);
                }
            }
            obj.Transform.Detach();
            foreach (SceneObject o in objects)
            {
                // Components added by a destroy hook go with their object.
                foreach (Component component in o.Components)
                {
                    component.IsEnabledState = false;
                    ComponentDestroyed(component);
                }
                o.Components.Clear();
                o.MarkDestroyed();
            }
        }
        finally
        {
            ListPool<SceneObject>.Return(objects);
            ListPool<Component>.Return(components);
        }
    }

    /// <summary>Destroys one component now: disable, stop its routines, destroy hook, then removal from its object.</summary>
    public static void DestroyComponent(Component component)
    {
        if (component is Transform)
        {
            throw new InvalidOperationException("A transform cannot be destroyed on its own; destroy its scene object.");
        }
        if (component.IsDestroyed)
        {
            return;
        }
        if (component.IsEnabledState)
        {
            Disable(component);
        }
        ComponentStopped(component);
        if (component.IsAwake)
        {
            Call(component, ComponentHook.OnDestroy);
        }
        component.SceneObject.Components.Remove(component);
        ComponentDestroyed(component);
    }

    /// <summary>Forgets every component (used when the runtime is reset).</summary>
    public static void Reset()
    {
        s_pendingStart.Clear();
        s_updated.Clear();
        s_deferred.Clear();
        s_deferDepth = 0;
    }

    /// <summary>Ends the routines of a component whose object is deactivated or which is destroyed.</summary>
    private static void ComponentStopped(Component component) => component.StopAllRoutines();

    private static void ComponentDestroyed(Component component)
    {
        component.StopAllRoutines();
        component.CancelInvokeDelayed();
        component.MarkDestroyed();
    }

    private static void Activate(List<Component> batch)
    {
        batch.Sort(ComponentOrder.Instance);
        foreach (Component component in batch)
        {
            if (!component.IsAwake && !component.IsDestroyed && component.SceneObject.ActiveInHierarchy)
            {
                Awaken(component);
            }
        }
        foreach (Component component in batch)
        {
            if (component.IsAwake && ShouldRun(component) && !component.IsEnabledState)
            {
                Enable(component);
            }
        }
    }

    private static bool ShouldRun(Component component) =>
        component.Enabled && !component.IsDestroyed && component.SceneObject.ActiveInHierarchy;

    private static void Awaken(Component component)
    {
        component.IsAwake = true;
        Call(component, ComponentHook.Awake);
    }

    private static void Enable(Component component)
    {
        component.IsEnabledState = true;
        if (component.TypeInfo.NeedsStart && !component.IsStarted && !component.IsStartQueued)
        {
            component.IsStartQueued = true;
            s_pendingStart.Add(component);
        }
        Call(component, ComponentHook.OnEnable);
    }

    private static void Disable(Component component)
    {
        component.IsEnabledState = false;
        Call(component, ComponentHook.OnDisable);
    }

    private static void InsertUpdated(Component component)
    {
        int index = s_updated.BinarySearch(component, ComponentOrder.Instance);
        s_updated.Insert(index < 0 ? ~index : index, component);
    }

    private static void RunPass(ComponentHook hook)
    {
        // Only Start inserts into the list, so the count is fixed during a pass.
        int count = s_updated.Count;
        for (int i = 0; i < count; i++)
        {
            Component component = s_updated[i];
            if (!component.IsEnabledState || component.IsDestroyed)
            {
                continue;
            }
            bool wanted = hook switch
            {
                ComponentHook.FixedUpdate => component.TypeInfo.HasFixedUpdate,
                ComponentHook.Update => component.TypeInfo.HasUpdate,
                _ => component.TypeInfo.HasLateUpdate,
            };
            if (wanted)
            {
                Call(component, hook);
            }
        }
    }

    private static void CollectHierarchy(SceneObject obj, List<SceneObject> into)
    {
        into.Add(obj);
        for (int i = 0; i < obj.Transform.ChildCount; i++)
        {
            CollectHierarchy(obj.Transform.GetChild(i).SceneObject, into);
        }
    }

    private static void Call(Component component, ComponentHook hook)
    {
        try
        {
            component.RunHook(hook);
        }
        catch (Exception e)
        {
            Log.Exception(e, component);
        }
    }
}
