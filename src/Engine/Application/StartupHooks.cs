using System;
using System.Collections.Generic;
using Engine.Logging;

namespace Engine.Application;

/// <summary>Actions run once, in registration order, before the first scene; a failing hook is logged and the others still run.</summary>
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
        // A hook may register another; it then runs at once.
        Action[] hooks = _hooks.ToArray();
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
