/*
 * Opens a runtime in a field initialiser, before the constructor starts the log capture, and
 * closes the two in the reverse order. A subclass that overrides Dispose must call the base, or
 * both stay open into the next test.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Engine.Components;
using Engine.Logging;
using Engine.Objects;
using Engine.Timing;

namespace Framework.Tests.Support;

/// <summary>A clean runtime and a log capture for tests of scene components.</summary>
public abstract class ComponentTestBase : IDisposable
{
    private readonly RuntimeTestScope _runtime = RuntimeTestScope.Begin();

    protected ComponentTestBase()
    {
        Log = new LogCapture();
    }

    protected LogCapture Log { get; }

    protected RuntimeTestScope Runtime => _runtime;

    /// <summary>Lines as "Level: message".</summary>
    protected IReadOnlyList<string> Lines => Log.Entries.Select(e => e.Level + ": " + e.Message).ToArray();

    /// <summary>
    /// Puts the component on a new scene object at each call, so two calls never share one.
    /// </summary>
    protected static T Add<T>(string objectName = "wiring")
        where T : Component => new SceneObject(objectName).AddComponent<T>();

    public virtual void Dispose()
    {
        Log.Dispose();
        _runtime.Dispose();
    }
}
