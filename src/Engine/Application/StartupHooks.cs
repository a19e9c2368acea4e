using System;
using System.Collections.Generic;
using Engine.Logging;

namespace Engine.Application;

/// <summary>
/// Actions run once before the first scene: those declared by libraries (<see cref="StartupHookAttribute"/>), then
/// those registered, in registration order. A failing hook is logged and the others still run.
/// </summary>
internal sealed class StartupHooks
{
    private readonly List<Action> _hooks = new();

    public bool HaveRun { get; private set; }

    /// <summary>Adds a hook; after the hooks have run, a new one runs at once.</summary>
    public void Register(Action hook)
    {
        ArgumentNullException.ThrowIfNull(hook);
        if (HaveRun)
        {
            RunOne(hook);
            return;
        }
        _hooks.Add(hook);
    }

    /// <summary>Runs every registered hook the first time; later calls do nothing.</summary>
    public void RunAll()
    {
        if (HaveRun)
        {
            return;
        }
        HaveRun = true;
        // Hooks declared by libraries first; a hook may register another, which then runs at once.
        List<Action> hooks = DeclaredStartupHooks.Find();
        hooks.AddRange(_hooks);
        _hooks.Clear();
        foreach (Action hook in hooks)
        {
            RunOne(hook);
        }
    }

    public void Clear()
    {
        _hooks.Clear();
        HaveRun = false;
    }

    private static void RunOne(Action hook)
    {
        try
        {
            hook();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
