using System;
using System.Collections;
using System.Collections.Generic;
using Engine.Logging;
using Engine.Objects;
using Engine.Routines;

namespace Engine.Components;

/// <summary>
/// Behaviour attached to a <see cref="Engine.Objects.SceneObject"/>. Components are made only by
/// <see cref="SceneObject.AddComponent{T}"/>; the runtime calls their hooks in a deterministic order
/// (see <see cref="Engine.Timing.Runtime.Step"/>).
/// </summary>
public abstract class Component : PlatformObject
{
    [ThreadStatic]
    private static SceneObject? t_constructingOwner;

    private bool _enabled = true;
    private List<Routine>? _routines;

    /// <summary>Attaches the new component to the object that is adding it.</summary>
    protected Component()
    {
        SceneObject = t_constructingOwner
            ?? throw new InvalidOperationException($"A component is created with SceneObject.AddComponent, not with new ({GetType().Name}).");
        t_constructingOwner = null;
        TypeInfo = ComponentTypeInfo.Of(GetType());
        Sequence = LifeCycle.NextSequence();
    }

    /// <summary>The scene object that carries this component.</summary>
    public SceneObject SceneObject { get; }

    /// <summary>The transform of the scene object.</summary>
    public Transform Transform => SceneObject.Transform;

    /// <summary>The name of the scene object (renaming the component renames the object).</summary>
    public override string Name
    {
        get => SceneObject.Name;
        set => SceneObject.Name = value;
    }

    /// <summary>Whether the component wants to run; it runs only while its object is also active.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value)
            {
                return;
            }
            if (this is Transform)
            {
                throw new InvalidOperationException("A transform cannot be disabled.");
            }
            _enabled = value;
            LifeCycle.EnabledChanged(this);
        }
    }

    /// <summary>True between the component's enable and disable steps: enabled, awake, on an active object.</summary>
    public bool IsActiveAndEnabled => IsEnabledState;

    /// <summary>Execution order of this component's class.</summary>
    public int ExecutionOrder => TypeInfo.Order;

    internal ComponentTypeInfo TypeInfo { get; }

    internal long Sequence { get; }

    internal bool IsAwake { get; set; }

    internal bool IsEnabledState { get; set; }

    internal bool IsStarted { get; set; }

    internal bool IsStartQueued { get; set; }

    /// <summary>First component of the object that is a <typeparamref name="T"/>, or null.</summary>
    public T? GetComponent<T>() where T : class => SceneObject.GetComponent<T>();

    /// <summary>
    /// Starts a routine hosted by this component; its first step runs before this returns. On an inactive or
    /// destroyed object nothing starts: a warning is logged and a finished handle is returned. The routine ends
    /// when the object is deactivated or the component destroyed, not when the component is only disabled.
    /// </summary>
    public Routine StartRoutine(IEnumerator routine)
    {
        ArgumentNullException.ThrowIfNull(routine);
        if (IsDestroyed || !SceneObject.ActiveInHierarchy)
        {
            Log.Warning($"Routine not started: '{Name}' is inactive.", this);
            return new Routine(this, null);
        }
        return RoutineScheduler.Start(this, routine);
    }

    /// <summary>Stops a routine, and the routine it is waiting for; the iterator's clean-up (finally blocks) runs.</summary>
    public void StopRoutine(Routine? routine) => RoutineScheduler.Stop(routine);

    /// <summary>Stops every routine hosted by this component.</summary>
    public void StopAllRoutines()
    {
        if (_routines is not null)
        {
            RoutineScheduler.StopAll(_routines);
        }
    }

    /// <summary>
    /// Calls this component's parameterless operation <paramref name="methodName"/> (of any visibility) after
    /// <paramref name="delaySeconds"/> of game time. It runs even if the component is disabled meanwhile;
    /// destroying the component cancels it. An unknown name is logged as an error.
    /// </summary>
    public void InvokeDelayed(string methodName, float delaySeconds) => DelayedCalls.Schedule(this, methodName, delaySeconds);

    /// <summary>Cancels the delayed calls of <paramref name="methodName"/>, or all of this component's when null.</summary>
    public void CancelInvokeDelayed(string? methodName = null) => DelayedCalls.Cancel(this, methodName);

    /// <summary>True when a delayed call of <paramref name="methodName"/> (of any operation when null) is waiting.</summary>
    public bool IsInvokeDelayedPending(string? methodName = null) => DelayedCalls.IsPending(this, methodName);

    /// <summary>Called once when the component comes alive: at creation on an active object, else at its first activation.</summary>
    protected virtual void Awake()
    {
    }

    /// <summary>Called each time the component becomes enabled on an active object.</summary>
    protected virtual void OnEnable()
    {
    }

    /// <summary>Called once, before the component's first update, at the start of a frame.</summary>
    protected virtual void Start()
    {
    }

    /// <summary>Called every fixed (physics) step while active and enabled.</summary>
    protected virtual void FixedUpdate()
    {
    }

    /// <summary>Called every frame while active and enabled.</summary>
    protected virtual void Update()
    {
    }

    /// <summary>Called every frame after every update and the routines, while active and enabled.</summary>
    protected virtual void LateUpdate()
    {
    }

    /// <summary>Called each time the component stops running (disabled, object deactivated or destroyed).</summary>
    protected virtual void OnDisable()
    {
    }

    /// <summary>Called once when an awake component is destroyed.</summary>
    protected virtual void OnDestroy()
    {
    }

    /// <summary>Sets the enabled flag of a component that has not woken yet (copies being built).</summary>
    internal void SetEnabledBeforeAwake(bool value) => _enabled = value || this is Transform;

    /// <summary>Number of routines running on this component.</summary>
    internal int RoutineCount => _routines?.Count ?? 0;

    internal void AddRoutine(Routine routine) => (_routines ??= new List<Routine>()).Add(routine);

    internal void RemoveRoutine(Routine routine) => _routines?.Remove(routine);

    /// <summary>Runs one hook of this component.</summary>
    internal void RunHook(ComponentHook hook)
    {
        switch (hook)
        {
            case ComponentHook.Awake: Awake(); break;
            case ComponentHook.OnEnable: OnEnable(); break;
            case ComponentHook.Start: Start(); break;
            case ComponentHook.FixedUpdate: FixedUpdate(); break;
            case ComponentHook.Update: Update(); break;
            case ComponentHook.LateUpdate: LateUpdate(); break;
            case ComponentHook.OnDisable: OnDisable(); break;
            case ComponentHook.OnDestroy: OnDestroy(); break;
        }
    }

    /// <summary>Makes a component of <paramref name="type"/> on <paramref name="owner"/>.</summary>
    internal static Component Construct(SceneObject owner, Type type)
    {
        t_constructingOwner = owner;
        try
        {
            return (Component)Activator.CreateInstance(type, nonPublic: true)!;
        }
        catch (System.Reflection.TargetInvocationException e) when (e.InnerException is not null)
        {
            System.Runtime.ExceptionServices.ExceptionDispatchInfo.Capture(e.InnerException).Throw();
            throw;
        }
        finally
        {
            t_constructingOwner = null;
        }
    }
}
