/*
 * Checks how typed scene events deliver a raise to their listeners and how the event classes are
 * shaped. Three tests raise events directly and compare what the listeners recorded. The last
 * walks the event types of the core assembly by reflection, with PayloadOf reading each payload
 * type from the generic base class.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using System.Reflection;
using Engine.Events;
using Kestavel.Core.Events;
using Xunit;

namespace Framework.Tests.Core.Events;

public class TypedEventTests
{
    [Fact]
    public void Sequence_event_passes_the_raised_sequence_itself_even_when_empty()
    {
        var sequenceEvent = new IntsEvent();
        var received = new List<IEnumerable<int>>();
        sequenceEvent.AddListener(received.Add);
        // Adding the same handler twice must yield two calls, so the count of 2 below also shows
        // that listeners are not deduplicated.
        sequenceEvent.AddListener(received.Add);
        int[] empty = Array.Empty<int>();

        sequenceEvent.Invoke(empty);

        Assert.Equal(2, received.Count);
        Assert.All(received, sequence => Assert.Same(empty, sequence));
    }

    [Fact]
    public void Raising_an_event_without_listeners_does_nothing()
    {
        new StringEvent().Invoke("nobody listens");
        new SceneObjectsEvent().Invoke(null!);
    }

    [Fact]
    public void A_listener_may_raise_further_events_before_the_raise_returns()
    {
        var outer = new BoolEvent();
        var inner = new IntEvent();
        var order = new List<string>();
        inner.AddListener(i => order.Add("inner " + i));
        outer.AddListener(b =>
        {
            order.Add("outer " + b);
            // The nested raise finishes inside the first outer listener, so "inner 1" lands before
            // "second True"; a queued raise would put it last.
            inner.Invoke(1);
        });
        outer.AddListener(b => order.Add("second " + b));

        outer.Invoke(true);

        Assert.Equal(new[] { "outer True", "inner 1", "second True" }, order);
    }

    [Fact]
    public void Every_core_event_is_a_bare_scene_event_and_its_sequence_form_carries_the_same_payload()
    {
        Type[] events = typeof(BoolEvent).Assembly.GetTypes()
            .Where(t => t.Namespace == "Kestavel.Core.Events" && t.Name.EndsWith("Event", StringComparison.Ordinal))
            .ToArray();
        Dictionary<string, Type> payloads = events.ToDictionary(t => t.Name, PayloadOf);

        foreach (Type type in events)
        {
            // DeclaredOnly leaves out inherited members, so a field or method added to an event
            // class itself fails here.
            Assert.DoesNotContain(
                type.GetMembers(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly),
                m => m is not ConstructorInfo);
            string single = type.Name[..^"Event".Length];
            // BoolEvent gives "Bool", which leads to "BoolsEvent" and "BooesEvent"-style lookups
            // with either suffix; a miss is skipped because an event may lack a sequence form.
            foreach (string suffix in new[] { "s", "es" })
            {
                if (payloads.TryGetValue(single + suffix + "Event", out Type? sequence))
                {
                    Assert.Equal(typeof(IEnumerable<>).MakeGenericType(payloads[type.Name]), sequence);
                }
            }
        }
        // Since misses pass silently in the loop, this fixed pair proves that a sequence form
        // really is found.
        Assert.Equal(typeof(IEnumerable<bool>), payloads[nameof(BoolsEvent)]);
    }

    private static Type PayloadOf(Type eventType)
    {
        Type baseType = eventType.BaseType!;
        Assert.Equal(typeof(SceneEvent<>), baseType.GetGenericTypeDefinition());
        return baseType.GetGenericArguments()[0];
    }
}
