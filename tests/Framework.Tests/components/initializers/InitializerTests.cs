/*
 * Checks when an initializer component logs and announces the object it initializes. A test adds a
 * ServiceInitializer through the base class, calls Initialize, then compares the log in Lines with
 * the objects that reached the Recorder. Service either runs the callback it is given at once or
 * keeps it in a list, so a test can decide when initialization completes.
 */
using System;
using System.Collections.Generic;
using Engine.Events;
using Framework.Tests.Support;
using Kestavel.Core.Initializers;
using Kestavel.Core.Initializers.Components;
using Xunit;

namespace Framework.Tests.Components.Initializers;

public class InitializerTests : ComponentTestBase
{
    public sealed class Service : IInitializable
    {
        public readonly List<Action> Callbacks = new();

        public bool CompletesAtOnce { get; set; }

        /// <summary>
        /// Kept callbacks stay in the order of the calls, so a test can run them by index after
        /// Initialize has returned.
        /// </summary>
        public void Initialize(Action initialized)
        {
            if (CompletesAtOnce)
            {
                initialized();
                return;
            }
            Callbacks.Add(initialized);
        }
    }

    private sealed class ServiceInitializer : UInitializer<Service>
    {
        public readonly Recorder<Service?> Initialized = new();
        private readonly SceneEvent<Service> _initialized = new();

        /// <summary>
        /// Field initializers run before this body, so both the event and the recorder exist when
        /// they are connected.
        /// </summary>
        public ServiceInitializer() => _initialized.AddListener(Initialized.Record);

        /// <summary>
        /// Starts as null despite its type, which is the state the test for a missing object
        /// depends on.
        /// </summary>
        public override Service ObjToInitialize { get; set; } = null!;

        protected override SceneEvent<Service> InitializedObject => _initialized;
    }

    [Fact]
    public void Done_line_and_event_wait_for_the_object_to_call_back()
    {
        var initializer = Add<ServiceInitializer>("language");
        var service = new Service();

        initializer.Initialize(service);

        Assert.Equal(new[] { "Info: [INITIALIZERS] 'language' => is initializing" }, Lines);
        Assert.Equal(0, initializer.Initialized.Count);

        service.Callbacks[0]();

        Assert.Equal("Info: [INITIALIZERS] 'language' => initialization done", Lines[^1]);
        Assert.Same(service, Assert.Single(initializer.Initialized.Values));
    }

    [Fact]
    public void Object_completing_at_once_is_announced_before_initialize_returns()
    {
        var initializer = Add<ServiceInitializer>("language");

        initializer.Initialize(new Service { CompletesAtOnce = true });

        Assert.Equal(2, Lines.Count);
        Assert.Single(initializer.Initialized.Values);
    }

    [Fact]
    public void Missing_object_warns_and_is_announced_as_missing_without_a_done_line()
    {
        var initializer = Add<ServiceInitializer>("language");

        initializer.Initialize();

        Assert.Equal(
            new[]
            {
                "Info: [INITIALIZERS] 'language' => is initializing",
                "Warning: [INITIALIZERS] 'language' => 'ObjToInitialize' is null. Initialization skipped.",
            },
            Lines);
        Assert.Null(Assert.Single(initializer.Initialized.Values));
    }

    /// <summary>
    /// Both callbacks come from the first service, because the call without an argument reuses the
    /// stored object. The property is replaced before either callback runs, so both announce the
    /// second service, which was never initialized itself.
    /// </summary>
    [Fact]
    public void Every_callback_of_a_repeated_initialize_announces_the_object_read_at_that_moment()
    {
        var initializer = Add<ServiceInitializer>();
        var first = new Service();
        var second = new Service();

        initializer.Initialize(first);
        initializer.Initialize();
        initializer.ObjToInitialize = second;
        first.Callbacks[0]();
        first.Callbacks[1]();

        Assert.Equal(new[] { second, second }, initializer.Initialized.Values);
    }
}
