using System;
using Engine.Application;
using Engine.Components;
using Engine.Logging;
using Engine.Objects;
using Kestavel.Core.Extensions;
using Kestavel.Core.Registers;

namespace Kestavel.Core.Application;

/// <summary>
/// Relays the application's low-memory, pause, focus and quit notices as static events. One relay lives for
/// the whole run, kept across scene loads and registered under its type; a second one destroys itself.
/// </summary>
public class EngineApplicationBrigde : Component
{
    private bool relaying;

    /// <summary>Raised when the system runs short of memory.</summary>
    public static event Action? OnMemoryWarning;

    /// <summary>Raised with true when the application is paused, false when it resumes.</summary>
    public static event Action<bool>? OnPause;

    /// <summary>Raised with true when the application gains focus, false when it loses it.</summary>
    public static event Action<bool>? OnFocus;

    /// <summary>Raised when the application quits.</summary>
    public static event Action? OnQuit;

    /// <inheritdoc />
    protected override void Awake()
    {
        Registry registry = Registry.Instance;
        if (registry.TryGet(out EngineApplicationBrigde? registered) && !ReferenceEquals(registered, this))
        {
            if (registered.IsNotNull())
            {
                Log.Warning($"[COMPONENTS] '{Name}' => an application bridge is already registered: this one destroys itself", this);
                Destroy(this);
                return;
            }
            registry.Unregister<EngineApplicationBrigde>();
        }
        Flags |= ObjectFlags.NotEditable;
        Transform.SetParent(null);
        SceneObject.KeepAcrossSceneLoads();
        registry.Register<EngineApplicationBrigde>(this);
        App.LowMemory += RaiseMemoryWarning;
        App.Paused += RaisePause;
        App.FocusChanged += RaiseFocus;
        App.Quitting += RaiseQuit;
        relaying = true;
    }

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        if (!relaying)
        {
            return;
        }
        relaying = false;
        App.LowMemory -= RaiseMemoryWarning;
        App.Paused -= RaisePause;
        App.FocusChanged -= RaiseFocus;
        App.Quitting -= RaiseQuit;
        Registry registry = Registry.Instance;
        if (registry.TryGet(out EngineApplicationBrigde? registered) && ReferenceEquals(registered, this))
        {
            registry.Unregister<EngineApplicationBrigde>(this);
        }
    }

    private static void RaiseMemoryWarning() => OnMemoryWarning?.Invoke();

    private static void RaisePause(bool paused) => OnPause?.Invoke(paused);

    private static void RaiseFocus(bool focused) => OnFocus?.Invoke(focused);

    private static void RaiseQuit() => OnQuit?.Invoke();
}
