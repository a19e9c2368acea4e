/*
 * Pins down the basic contract of Registry: one service for each name, with a type standing for
 * its short name. Tests build their own registry and compare exact error texts, so a change of
 * wording in Registry breaks them. Typed and string calls are mixed on purpose, to show that both
 * reach the same entries. Only the last test touches the shared instance, and it changes nothing
 * there.
 */
using System;
using System.Collections.Generic;
using Kestavel.Core.Registers;
using Xunit;

namespace Framework.Tests.Core.Registers;

public class RegistryTests
{
    /// <summary>
    /// The start of the message for an absent name; tests append the name, giving for example
    /// "There is no service registered with name EventBus".
    /// </summary>
    private const string Missing = "There is no service registered with name ";

    [Fact]
    public void Registering_a_taken_name_fails_and_keeps_the_first_service()
    {
        var registry = new Registry();
        var first = new EventBus();
        registry.Register(first);

        var second = Assert.Throws<ArgumentException>(() => registry.Register(new EventBus()));
        // Registering the same object again is refused just like a different one, so Register
        // can't be used as a harmless repeat.
        var again = Assert.Throws<ArgumentException>(() => registry.Register(first));

        Assert.Equal("A service is already registered with name EventBus", second.Message);
        Assert.Equal(second.Message, again.Message);
        Assert.Same(first, registry.Get<EventBus>());
    }

    [Fact]
    public void A_missing_service_is_an_error_to_get_and_absent_to_try_and_has()
    {
        var registry = new Registry();

        Assert.Equal(Missing + "EventBus", Assert.Throws<ArgumentException>(() => registry.Get<EventBus>()).Message);
        Assert.Equal(Missing + "other", Assert.Throws<ArgumentException>(() => registry.Get("other")).Message);
        Assert.Equal(Missing + "EventBus", Assert.Throws<ArgumentException>(() => registry.Unregister<EventBus>()).Message);
        // The type argument, and with it the name looked up, comes from the declared type of the
        // out variable.
        Assert.False(registry.TryGet(out EventBus? service));
        Assert.Null(service);
        Assert.False(registry.Has<EventBus>());
    }

    [Fact]
    public void Names_are_case_sensitive_and_types_use_their_short_name()
    {
        var registry = new Registry();
        var bus = new EventBus();
        registry.Register(bus);

        Assert.True(registry.Has("EventBus"));
        Assert.True(registry.Has(typeof(EventBus)));
        Assert.False(registry.Has("eventbus"));
        Assert.False(registry.TryGet("EVENTBUS", out object? _));
        Assert.Same(bus, registry.Get("EventBus"));
    }

    [Fact]
    public void Registering_by_type_uses_the_type_argument_not_the_object_type()
    {
        var registry = new Registry();
        var service = new Derived();
        // The type argument decides the name, so the entry is "Base" although the object is a
        // Derived. Leaving the argument out would infer Derived and change the name.
        registry.Register<Base>(service);

        Assert.True(registry.Has<Base>());
        Assert.False(registry.Has<Derived>());
        Assert.Same(service, registry.Get<Base>());
    }

    [Fact]
    public void Typed_reads_of_an_object_of_another_type_raise_invalid_cast()
    {
        var registry = new Registry();
        // A string is placed under the name that typed calls for EventBus use, so the name is
        // found and the failure comes from the cast.
        registry.Register(nameof(EventBus), "not a bus");

        Assert.Throws<InvalidCastException>(() => registry.Get<EventBus>());
        // TryGet returns false just for an absent name; a present object of the wrong type still
        // throws.
        Assert.Throws<InvalidCastException>(() => registry.TryGet(out EventBus? _));
        Assert.Throws<InvalidCastException>(() => registry.Unregister(new EventBus()));
        // The failed Unregister must leave the entry in place.
        Assert.True(registry.Has<EventBus>());
    }

    [Fact]
    public void Unregister_of_an_object_removes_it_only_when_it_holds_the_name()
    {
        var registry = new Registry();
        var holder = new EventBus();
        registry.Register(holder);

        // The argument has the right type and name but is another object. It is reported as a
        // missing service, and the registered one stays.
        var error = Assert.Throws<ArgumentException>(() => registry.Unregister(new EventBus()));
        Assert.Equal(Missing + "EventBus", error.Message);
        Assert.Same(holder, registry.Get<EventBus>());

        registry.Unregister(holder);
        Assert.False(registry.Has<EventBus>());
    }

    [Fact]
    public void A_null_service_can_be_registered_and_read()
    {
        var registry = new Registry();
        registry.Register<EventBus?>(null);

        // Presence and value are separate: TryGet returns true here while the service is null, so
        // callers can't take true to mean not null.
        Assert.True(registry.TryGet(out EventBus? service));
        Assert.Null(service);
        registry.Unregister(typeof(EventBus));
        Assert.False(registry.Has(typeof(EventBus)));
    }

    [Fact]
    public void Services_lists_every_pair()
    {
        var registry = new Registry();
        registry.Register("a", 1);
        registry.Register("b", "two");

        // Copied into a dictionary so that the checks go by name and don't depend on the order of
        // Services.
        var pairs = new Dictionary<string, object?>(registry.Services);

        Assert.Equal(2, pairs.Count);
        Assert.Equal(1, pairs["a"]);
        Assert.Equal("two", pairs["b"]);
    }

    [Fact]
    public void The_shared_registry_is_one_instance()
    {
        Assert.Same(Registry.Instance, Registry.Instance);
    }

    private sealed class EventBus
    {
    }

    private class Base
    {
    }

    private sealed class Derived : Base
    {
    }
}
