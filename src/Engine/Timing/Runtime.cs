using System;
using Engine.Application;
using Engine.Audio;
using Engine.Components;
using Engine.Logging;
using Engine.Physics;
using Engine.Routines;
using Engine.Scenes;
using Engine.Scheduling;

namespace Engine.Timing;

using Input = Engine.Input.Input;

/// <summary>
/// Runs the frame cycle. <see cref="Step"/> runs exactly one frame, in this order:
/// 1 advance time; 2 <see cref="FrameQueue.RunPending"/>; 3 the input's frame, then <see cref="FrameStarting"/>;
/// 4 Start of components enabled since the last frame; 5 fixed steps (FixedUpdate, then <see cref="PhysicsStepping"/>, per step);
/// 6 Update; 7 delayed calls and routines waiting for the next frame, a time, a condition or an operation;
/// 8 LateUpdate; 9 <see cref="Drawing"/>; 10 routines waiting for the end of the frame; 11 destroys due;
/// 12 scene loads, unloads and asset releases requested, in request order; 13 the audio output takes the frame's
/// real seconds (<see cref="AudioSystem"/>).
/// </summary>
public static class Runtime
{
    private static readonly HookList s_frameStarting = new();
    private static readonly HookList s_physicsStepping = new();
    private static readonly HookList s_drawing = new();
    private static readonly HookList s_beforeFirstScene = new();
    private static bool s_firstSceneLoaded;

    /// <summary>Raised at the start of every frame, after time and the frame queue (the input layer reads input here).</summary>
    public static event Action FrameStarting
    {
        add => s_frameStarting.Add(value);
        remove => s_frameStarting.Remove(value);
    }

    /// <summary>Raised in every fixed step after the FixedUpdate pass (the physics world steps here by <see cref="Time.FixedDeltaTime"/>).</summary>
    public static event Action PhysicsStepping
    {
        add => s_physicsStepping.Add(value);
        remove => s_physicsStepping.Remove(value);
    }

    /// <summary>Raised once per frame after LateUpdate (the drawing layer paints here).</summary>
    public static event Action Drawing
    {
        add => s_drawing.Add(value);
        remove => s_drawing.Remove(value);
    }

    /// <summary>Raised once, just before the first scene load of the run (or after a <see cref="Reset"/>) is carried out.</summary>
    public static event Action BeforeFirstScene
    {
        add => s_beforeFirstScene.Add(value);
        remove => s_beforeFirstScene.Remove(value);
    }

    /// <summary>True while <see cref="Step"/> runs.</summary>
    public static bool IsStepping { get; private set; }

    /// <summary>Runs one frame of <paramref name="seconds"/> real seconds (see the class summary for the order).</summary>
    public static void Step(float seconds)
    {
        if (!(seconds >= 0f) || float.IsInfinity(seconds))
        {
            throw new ArgumentOutOfRangeException(nameof(seconds), seconds, "A frame lasts a finite number of seconds of at least 0.");
        }
        if (IsStepping)
        {
            throw new InvalidOperationException("Runtime.Step cannot be called from inside a frame.");
        }
        IsStepping = true;
        try
        {
            Time.BeginFrame(seconds);
            RunFrameQueue();
            Input.BeginFrame(Time.UnscaledTime);
            s_frameStarting.Raise();
            LifeCycle.RunPendingStarts();
            for (int steps = 0; Time.TryBeginFixedStep(steps); steps++)
            {
                LifeCycle.RunFixedUpdate();
                s_physicsStepping.Raise();
            }
            Time.EndFixedSteps();
            LifeCycle.RunUpdate();
            DelayedCalls.RunDue();
            RoutineScheduler.RunWaiting();
            LifeCycle.RunLateUpdate();
            s_drawing.Raise();
            RoutineScheduler.RunEndOfFrame();
            Destruction.RunDue(Time.PreciseGameTime);
            SceneManager.RunPendingOperations();
            LifeCycle.Compact();
            AudioSystem.EndFrame(seconds);
        }
        finally
        {
            Time.EndFixedSteps();
            IsStepping = false;
        }
    }

    /// <summary>Runs <paramref name="frames"/> frames of <paramref name="seconds"/> each.</summary>
    public static void StepFrames(int frames, float seconds)
    {
        for (int i = 0; i < frames; i++)
        {
            Step(seconds);
        }
    }

    /// <summary>
    /// Puts every static state of the runtime back to the start: destroys all objects (their hooks run), clears
    /// the scenes, the scene catalogue, routines, queued destroys, the frame queue, the physics world (gravity and
    /// layer matrix back to their defaults), the input, the clock and the process mixer (a fresh one with a silent
    /// output). Listeners of the runtime's static notices stay subscribed.
    /// </summary>
    public static void Reset()
    {
        if (IsStepping)
        {
            throw new InvalidOperationException("Runtime.Reset cannot be called from inside a frame.");
        }
        SceneManager.Reset();
        SceneCatalog.Clear();
        Destruction.Reset();
        LifeCycle.Reset();
        PhysicsWorld.Reset();
        RoutineScheduler.Reset();
        DelayedCalls.Reset();
        FrameQueue.Clear();
        Input.Reset();
        Time.Reset();
        AudioSystem.Reset();
        s_firstSceneLoaded = false;
    }

    /// <summary>Raises <see cref="BeforeFirstScene"/> the first time a scene load is carried out.</summary>
    internal static void NotifySceneLoading()
    {
        if (s_firstSceneLoaded)
        {
            return;
        }
        s_firstSceneLoaded = true;
        App.RunStartupHooks();
        s_beforeFirstScene.Raise();
    }

    private static void RunFrameQueue()
    {
        try
        {
            FrameQueue.RunPending();
        }
        catch (Exception e)
        {
            Log.Exception(e);
        }
    }
}
