/*
 * Checks that EngineApplicationBrigde turns application notices into its own static events, and
 * that one relay at a time does so, registered in Registry and kept across scene loads. The
 * constructor subscribes four listeners that write a word per notice into heard; tests raise
 * notices through App and compare that list. App and the bridge's events are static, so Dispose
 * has to undo both or later tests would see leftovers.
 */
using System;
using System.Collections.Generic;
using Engine.Application;
using Engine.Logging;
using Engine.Objects;
using Engine.Scenes;
using Engine.Timing;
using Framework.Tests.Support;
using Kestavel.Core.Application;
using Kestavel.Core.Registers;
using Xunit;

namespace Framework.Tests.Components.Application;

public sealed class EngineApplicationBrigdeTests : IDisposable
{
    private readonly RuntimeTestScope runtime = RuntimeTestScope.Begin();
    private readonly RegistryScope registryScope = new();
    private readonly List<string> heard = new();

    public EngineApplicationBrigdeTests()
    {
        App.Reset();
        EngineApplicationBrigde.OnMemoryWarning += OnMemory;
        EngineApplicationBrigde.OnPause += OnPause;
        EngineApplicationBrigde.OnFocus += OnFocus;
        EngineApplicationBrigde.OnQuit += OnQuit;
    }

    public void Dispose()
    {
        // Comes first so that nothing raised while the runtime is taken down can reach this
        // instance's listeners.
        Unsubscribe();
        runtime.Dispose();
        registryScope.Dispose();
        App.Reset();
    }

    [Fact]
    public void The_relay_registers_itself_and_stays_across_scene_loads_at_the_top()
    {
        var parent = new SceneObject("parent");
        var child = new SceneObject("relay");
        // Starts the relay below a parent on purpose: adding the component has to detach the
        // object to the top level as well as move it to the kept scene.
        child.Transform.SetParent(parent.Transform);

        var relay = child.AddComponent<EngineApplicationBrigde>();

        Assert.Same(relay, Registry.Instance.Get<EngineApplicationBrigde>());
        Assert.Null(child.Transform.Parent);
        Assert.Same(SceneManager.KeptObjectsScene, child.Scene);
        Assert.True(relay.Flags.HasFlag(ObjectFlags.NotEditable));
    }

    [Fact]
    public void Application_notices_are_relayed_in_order()
    {
        new SceneObject("relay").AddComponent<EngineApplicationBrigde>();

        App.RaisePause(true);
        App.RaisePause(false);
        App.RaiseFocus(false);
        App.RaiseFocus(true);
        App.RaiseLowMemory();
        App.RaiseQuit();

        // Each pause and focus value appears in both states, so a relay that dropped or fixed the
        // flag would show up here, as would a changed order.
        Assert.Equal(new[] { "pause True", "pause False", "focus False", "focus True", "memory", "quit" }, heard);
    }

    [Fact]
    public void Notices_without_subscribers_do_nothing()
    {
        // A C# event without handlers is null, so this covers raising with nobody listening.
        // Dispose unsubscribes once more, which does nothing for handlers already removed.
        Unsubscribe();
        new SceneObject("relay").AddComponent<EngineApplicationBrigde>();

        App.RaisePause(true);
        App.RaiseLowMemory();

        Assert.Empty(heard);
    }

    [Fact]
    public void A_second_relay_destroys_itself_without_relaying_and_the_first_stays_registered()
    {
        var first = new SceneObject("first").AddComponent<EngineApplicationBrigde>();
        // Opened after the first relay exists, so the captured warnings belong to the second one.
        using var log = new LogCapture();
        var second = new SceneObject("second").AddComponent<EngineApplicationBrigde>();

        // Raised before the frame that completes the destruction. The single "pause True" in heard
        // shows that the second relay stays mute even while it is still waiting to be destroyed.
        App.RaisePause(true);
        runtime.Frame();
        App.RaisePause(false);

        Assert.False(PlatformObject.IsAlive(second));
        Assert.Same(first, Registry.Instance.Get<EngineApplicationBrigde>());
        Assert.Equal(new[] { "pause True", "pause False" }, heard);
        Assert.Equal(
            new[] { "[COMPONENTS] 'second' => an application bridge is already registered: this one destroys itself" },
            log.MessagesOf(LogLevel.Warning));
    }

    [Fact]
    public void A_destroyed_relay_unregisters_and_stops_relaying()
    {
        var relay = new SceneObject("relay").AddComponent<EngineApplicationBrigde>();

        // Destroys at once, without a frame in between, so the notice on the next line already
        // meets no relay.
        PlatformObject.DestroyImmediate(relay.SceneObject);
        App.RaiseQuit();

        Assert.False(Registry.Instance.Has<EngineApplicationBrigde>());
        Assert.Empty(heard);
        // A new relay must take the free place instead of treating itself as a duplicate and
        // warning.
        var next = new SceneObject("next").AddComponent<EngineApplicationBrigde>();
        Assert.Same(next, Registry.Instance.Get<EngineApplicationBrigde>());
    }

    private void Unsubscribe()
    {
        EngineApplicationBrigde.OnMemoryWarning -= OnMemory;
        EngineApplicationBrigde.OnPause -= OnPause;
        EngineApplicationBrigde.OnFocus -= OnFocus;
        EngineApplicationBrigde.OnQuit -= OnQuit;
    }

    private void OnMemory() => heard.Add("memory");

    /// <summary>
    /// Joining a bool to text gives "True" or "False" with a capital, which is the form the
    /// expected lists use.
    /// </summary>
    private void OnPause(bool paused) => heard.Add("pause " + paused);

    private void OnFocus(bool focused) => heard.Add("focus " + focused);

    private void OnQuit() => heard.Add("quit");
}
