/*
 * Checks the components that put objects into the shared Registry and the one that lists its
 * entries. Each test adds a component to a new scene object, attaches to its event and compares
 * what was announced with what the registry holds. Since they all use Registry.Instance, the
 * runtime and registry scopes opened for the test are closed again in Dispose.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Engine.Events;
using Engine.Objects;
using Engine.Timing;
using Framework.Tests.Support;
using Kestavel.Core.Registers;
using Kestavel.Core.Registers.Components;
using Kestavel.Core.Routines;
using Xunit;

namespace Framework.Tests.Core.Registers;

public sealed class RegisterComponentsTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so both scopes last for one test.
    /// Field initializers run in order, which opens the runtime scope first.
    /// </summary>
    private readonly RuntimeTestScope runtime = RuntimeTestScope.Begin();
    private readonly RegistryScope registryScope = new();

    public void Dispose()
    {
        // Closed in reverse order of opening, so the registry scope ends while the runtime scope
        // is still open.
        registryScope.Dispose();
        runtime.Dispose();
    }

    [Fact]
    public void Register_registers_the_object_and_announces_it()
    {
        var register = new SceneObject("register").AddComponent<NoteRegister>();
        var note = new Note();
        var announced = new List<Note>();
        register.RegisteredObject.AddListener(announced.Add);

        register.Register(note);

        Assert.Same(note, Registry.Instance.Get<Note>());
        Assert.Equal(new[] { note }, announced);
    }

    [Fact]
    public void Register_keeps_the_earlier_object_and_announces_nothing_for_the_refused_one()
    {
        var register = new SceneObject("register").AddComponent<NoteRegister>();
        var earlier = new Note();
        Registry.Instance.Register(earlier);
        var announced = new List<Note>();
        register.RegisteredObject.AddListener(announced.Add);

        register.Register(new Note());
        // Registering the object that is already held counts as success and is announced, unlike
        // the different Note before it, which is refused without an exception.
        register.Register(earlier);

        Assert.Same(earlier, Registry.Instance.Get<Note>());
        Assert.Equal(new[] { earlier }, announced);
    }

    [Fact]
    public void Register_over_an_object_of_another_type_fails_without_announcing()
    {
        var register = new SceneObject("register").AddComponent<NoteRegister>();
        // Occupies the key under which a Note is registered, its type name, with a string. The
        // component then meets a value of another type, which throws instead of being refused
        // quietly.
        Registry.Instance.Register(nameof(Note), "text");
        bool announced = false;
        register.RegisteredObject.AddListener(_ => announced = true);

        Assert.Throws<ArgumentException>(() => register.Register(new Note()));
        // The exception must come before the event, or listeners would hear of an object that was
        // never registered.
        Assert.False(announced);
    }

    [Fact]
    public void Type_register_makes_the_service_then_raises_its_event()
    {
        var register = new SceneObject("runner register").AddComponent<RoutineRunnerRegister>();
        int raised = 0;
        register.OnRegister.AddListener(() => raised++);

        register.Register();
        var runner = Registry.Instance.Get<RoutineRunner>();
        // The second call keeps the existing runner but raises the event again, hence the count of
        // 2.
        register.Register();

        Assert.Same(runner, Registry.Instance.Get<RoutineRunner>());
        Assert.Equal(2, raised);
    }

    [Fact]
    public void Inspector_lists_its_registry_or_the_shared_one()
    {
        var inspector = new SceneObject("inspector").AddComponent<RegistryInspectorComponent>();
        Registry.Instance.Register("inspected", 42);
        // Without a registry of its own the inspector shows the shared one. Looking for one entry
        // lets the test pass whatever else is registered there.
        Assert.Contains(new KeyValuePair<string, object?>("inspected", 42), inspector.ToList());

        var own = new Registry();
        own.Register("own", "value");
        // Once set, this registry replaces the shared one in the list: "inspected" is gone and the
        // single own entry remains.
        inspector.Registry = own;
        Assert.Equal(new[] { new KeyValuePair<string, object?>("own", "value") }, inspector.ToList());
    }

    private sealed class Note
    {
    }

    /// <summary>
    /// Gives the generic register a concrete type that can be added as a component, and supplies
    /// the event it announces on.
    /// </summary>
    private sealed class NoteRegister : URegister<Note>
    {
        private readonly SceneEvent<Note> registeredObject = new();

        public override SceneEvent<Note> RegisteredObject => registeredObject;
    }
}
