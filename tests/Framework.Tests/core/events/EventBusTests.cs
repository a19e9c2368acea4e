/*
 * Tests an event bus component that registers itself in a shared registry and passes published
 * events to handlers by type. Listen creates a handler whose callback writes to the shared calls
 * list, the test subscribes it, and Publish then fills that list in the order of delivery. Map
 * reads the bus's private table to check what remains subscribed. A registry scope surrounds each
 * test, since the bus registers under a fixed name and a second registration is refused.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using System.Reflection;
using Engine.Logging;
using Engine.Objects;
using Framework.Tests.Support;
using Kestavel.Core.Attributes;
using Kestavel.Core.Events.Components;
using Kestavel.Core.Events.Models;
using Kestavel.Core.Registers;
using Xunit;

namespace Framework.Tests.Core.Events;

// The bus is deprecated at error level; an obsolete context may still name it, which these tests need.
[Obsolete("Tests of the unfinished event bus.")]
public class EventBusTests : ComponentTestBase
{
    private const string NOT_FINISHED = "DONT USE IT, it's not finished";

    /// <summary>
    /// Field initialisers run before the base constructor, so the scope is open before the base
    /// class sets anything up.
    /// </summary>
    private readonly RegistryScope registry = new();
    private readonly List<string> calls = new();

    public override void Dispose()
    {
        // The registry scope closes before the base class cleans up; the base call must stay, as
        // it releases what ComponentTestBase holds.
        registry.Dispose();
        base.Dispose();
    }

    public interface ILoud
    {
    }

    /// <summary>
    /// WrappingType has to be overridden for the class to be concrete, but no test here depends on
    /// its value.
    /// </summary>
    public class Animal : UEvent
    {
        public override Type WrappingType => typeof(int);
    }

    public class Dog : Animal, ILoud
    {
    }

    /// <summary>
    /// Add creates the component, so its type and callback are public fields to be set afterwards.
    /// Unless changed, it listens for Animal with a null callback.
    /// </summary>
    public class Handler : UEventHandler
    {
        public Type Wanted = typeof(Animal);
        public Action<IEvent>? Callback;

        public override Type EventType => Wanted;

        public override Action<IEvent>? InvokedAction => Callback;
    }

    /// <summary>
    /// Does not subscribe the handler; callers do that. Each call captures its own name and so
    /// makes a distinct delegate, which lets the bus tell the handlers apart. The log entry uses
    /// the event's runtime type, so a handler of Animal given a Dog writes base:Dog.
    /// </summary>
    private Handler Listen(string name, Type wanted)
    {
        Handler handler = Add<Handler>(name);
        handler.Wanted = wanted;
        handler.Callback = e => calls.Add(name + ":" + e.GetType().Name);
        return handler;
    }

    /// <summary>
    /// Reads the private field by name, so renaming handlers in the bus breaks these tests at run
    /// time, not at compile time.
    /// </summary>
    private static Dictionary<Type, IEventHandlerList> Map(EventBus bus) =>
        (Dictionary<Type, IEventHandlerList>)typeof(EventBus).GetField("handlers", BindingFlags.NonPublic | BindingFlags.Instance)!.GetValue(bus)!;

    [Fact]
    public void A_bus_registers_itself_under_its_type_name()
    {
        EventBus bus = Add<EventBus>("bus");

        Assert.Same(bus, Registry.Instance.Get("EventBus"));
    }

    [Fact]
    public void A_second_bus_fails_with_the_duplicate_name_error_and_the_first_stays()
    {
        EventBus first = Add<EventBus>("first");

        // The failure does not escape from Add. It surfaces as an exception entry in the log,
        // which is why the test inspects the log instead of using Assert.Throws.
        Add<EventBus>("second");

        LogEntry failure = Assert.Single(Log.Entries, e => e.Level == LogLevel.Exception);
        Assert.Equal("A service is already registered with name EventBus", Assert.IsType<ArgumentException>(failure.Exception).Message);
        Assert.Same(first, Registry.Instance.Get("EventBus"));
    }

    [Fact]
    public void A_destroyed_bus_unregisters_so_a_later_bus_can_register()
    {
        EventBus first = Add<EventBus>("first");
        EventBus refused = Add<EventBus>("refused");
        // Destroying the bus that was refused must not free the name, because the registration
        // belongs to the first one. Destroying the first does free it.
        PlatformObject.DestroyImmediate(refused.SceneObject);
        Assert.Same(first, Registry.Instance.Get("EventBus"));

        PlatformObject.DestroyImmediate(first.SceneObject);
        EventBus later = Add<EventBus>("later");

        Assert.Same(later, Registry.Instance.Get("EventBus"));
    }

    [Fact]
    public void Handlers_of_the_class_a_base_class_or_an_interface_receive_the_event_but_not_of_a_derived_class()
    {
        EventBus bus = Add<EventBus>();
        bus.Subscribe(Listen("base", typeof(Animal)));
        bus.Subscribe(Listen("exact", typeof(Dog)));
        bus.Subscribe(Listen("interface", typeof(ILoud)));
        bus.Subscribe(Listen("event", typeof(IEvent)));
        bus.Subscribe(Listen("derived", typeof(Dog)));
        var animal = new Animal();

        bus.Publish(new Dog());
        // Sorted, because the order between handlers of different types is not part of what is
        // checked. A Dog reaches all five handlers; an Animal reaches just those of Animal and
        // IEvent.
        var byDog = calls.OrderBy(c => c).ToArray();
        calls.Clear();
        bus.Publish(animal);

        Assert.Equal(new[] { "base:Dog", "derived:Dog", "event:Dog", "exact:Dog", "interface:Dog" }, byDog);
        Assert.Equal(new[] { "base:Animal", "event:Animal" }, calls.OrderBy(c => c));
    }

    [Fact]
    public void Callbacks_of_one_type_run_last_subscribed_first()
    {
        EventBus bus = Add<EventBus>();
        bus.Subscribe(Listen("A", typeof(Animal)));
        bus.Subscribe(Listen("B", typeof(Animal)));

        bus.Publish(new Animal());

        // Within one type, delivery runs backwards through the subscriptions: A then B subscribed
        // gives B then A.
        Assert.Equal(new[] { "B:Animal", "A:Animal" }, calls);
    }

    [Fact]
    public void Subscribing_twice_stores_once_and_one_unsubscribe_forgets_the_type()
    {
        EventBus bus = Add<EventBus>();
        Handler handler = Listen("A", typeof(Animal));

        bus.Subscribe(handler);
        bus.Subscribe(handler);
        Assert.Equal(1, Map(bus)[typeof(Animal)].Count);
        bus.Unsubscribe(handler);

        // Removing the last callback also removes the type's entry, so the table does not collect
        // empty lists.
        Assert.Empty(Map(bus));
        bus.Publish(new Animal());
        Assert.Empty(calls);
    }

    [Fact]
    public void Unsubscribing_an_unknown_type_or_callback_changes_nothing()
    {
        EventBus bus = Add<EventBus>();
        bus.Subscribe(Listen("A", typeof(Animal)));

        // The stranger's type is known but its callback is not, while the second handler's type
        // has no entry at all. Neither call may throw, remove A or create an entry for Dog.
        bus.Unsubscribe(Listen("stranger", typeof(Animal)));
        bus.Unsubscribe(Listen("other type", typeof(Dog)));

        Assert.Equal(new[] { typeof(Animal) }, Map(bus).Keys);
        Assert.Equal(1, Map(bus)[typeof(Animal)].Count);
    }

    [Fact]
    public void An_empty_callback_is_stored_once_and_skipped()
    {
        EventBus bus = Add<EventBus>();
        Handler silent = Add<Handler>("silent");
        bus.Subscribe(silent);
        bus.Subscribe(Add<Handler>("also silent"));
        bus.Subscribe(Listen("A", typeof(Animal)));

        bus.Publish(new Animal());

        // Both silent handlers offer the same null callback, which counts as a duplicate. The
        // total of two is that one null plus A, so the bus tells subscriptions apart by callback,
        // not by handler.
        Assert.Equal(2, Map(bus)[typeof(Animal)].Count);
        Assert.Equal(new[] { "A:Animal" }, calls);
    }

    [Fact]
    public void Publishing_with_no_subscriber_does_nothing()
    {
        EventBus bus = Add<EventBus>();

        bus.Publish(new Dog());

        Assert.Empty(calls);
        Assert.Empty(Map(bus));
    }

    [Fact]
    public void A_callback_may_change_the_subscriptions_while_a_publication_runs()
    {
        EventBus bus = Add<EventBus>();
        Handler first = Listen("first", typeof(Animal));
        Handler last = Listen("last", typeof(Animal));
        Handler late = Listen("late", typeof(Dog));
        // The recording callback is kept so that the replacement can still call it. The swap is
        // made before subscribing, so the bus is given the new delegate.
        Action<IEvent> record = last.Callback!;
        last.Callback = e =>
        {
            record(e);
            bus.Unsubscribe(first);
            bus.Unsubscribe(last);
            bus.Subscribe(late);
        };
        bus.Subscribe(first);
        bus.Subscribe(last);

        bus.Publish(new Dog());
        bus.Publish(new Dog());

        // During the first publication last runs first and changes the subscriptions, yet first
        // still receives the event and late does not. The second publication sees the changes and
        // reaches late alone. A bus that looped over its live list could skip handlers or fail
        // partway.
        Assert.Equal(new[] { "last:Dog", "first:Dog", "late:Dog" }, calls);
    }

    [Fact]
    public void A_failing_callback_stops_the_publication_and_keeps_the_subscriptions()
    {
        EventBus bus = Add<EventBus>();
        bus.Subscribe(Listen("A", typeof(Animal)));
        Handler failing = Add<Handler>("failing");
        failing.Callback = _ => throw new InvalidOperationException("boom");
        // Subscribed after A, the failing handler runs before it. Its exception leaves Publish at
        // once, so A is not called, but both subscriptions remain for the next publication.
        bus.Subscribe(failing);

        Assert.Throws<InvalidOperationException>(() => bus.Publish(new Animal()));

        Assert.Empty(calls);
        Assert.Equal(2, Map(bus)[typeof(Animal)].Count);
    }

    [Theory]
    [InlineData(typeof(EventBus))]
    [InlineData(typeof(IEvent))]
    [InlineData(typeof(UEvent))]
    [InlineData(typeof(IEventHandler))]
    [InlineData(typeof(UEventHandler))]
    [InlineData(typeof(IEventHandlerList))]
    [InlineData(typeof(EventHandlerList))]
    public void The_bus_and_its_models_are_deprecated_at_error_level(Type type)
    {
        // Reflection reads the attribute from the type itself, so each model needs its own marking
        // with this message and the error flag.
        ObsoleteAttribute obsolete = type.GetCustomAttribute<ObsoleteAttribute>()!;

        Assert.Equal(NOT_FINISHED, obsolete.Message);
        Assert.True(obsolete.IsError);
    }

    [Fact]
    public void The_bus_carries_its_four_help_lines()
    {
        // The lines are compared in order and in full, so rewording the help text means updating
        // this list.
        Assert.Equal(
            new[]
            {
                "This script is designed to be a singleton.",
                "You have to make it persistent using a DontDestroyComponent for example.",
                "You should use a holder to manipulate it.",
                "It will register itself into the Registry.",
            },
            typeof(EventBus).GetCustomAttribute<HelpTextAttribute>()!.Lines);
    }
}
