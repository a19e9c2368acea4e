/*
 * Pins down the calling rules of SceneEvent with and without an argument: order, duplicates,
 * changes during a raise, exceptions and removal. Listeners write to a list or a counter, and the
 * tests compare that record after raising the event.
 */
using System;
using System.Collections.Generic;
using Engine.Events;
using Xunit;

namespace Engine.Tests.Events;

public class SceneEventTests
{
    [Fact]
    public void Listeners_are_called_in_binding_order_and_a_listener_bound_twice_is_called_twice()
    {
        var heard = new List<string>();
        var evt = new SceneEvent();
        Action a = () => heard.Add("a");
        evt.AddListener(a);
        evt.AddListener(() => heard.Add("b"));
        evt.AddListener(a);

        evt.Invoke();
        // Takes away one binding, the last one: "a", "b" remains, where dropping the first would
        // have left "b", "a".
        evt.RemoveListener(a);
        evt.Invoke();

        Assert.Equal(new[] { "a", "b", "a", "a", "b" }, heard);
    }

    [Fact]
    public void A_raise_goes_over_the_listeners_bound_when_it_began()
    {
        var heard = new List<string>();
        var evt = new SceneEvent<int>();
        Action<int> late = v => heard.Add("late " + v);
        Action<int> second = v => heard.Add("second " + v);
        evt.AddListener(v =>
        {
            heard.Add("first " + v);
            // Both changes wait for the next raise: second still hears 1, and late first hears 2.
            evt.RemoveListener(second);
            evt.AddListener(late);
        });
        evt.AddListener(second);

        evt.Invoke(1);
        evt.Invoke(2);

        Assert.Equal(new[] { "first 1", "second 1", "first 2", "late 2" }, heard);
    }

    [Fact]
    public void A_listener_exception_reaches_the_raiser_and_stops_the_raise()
    {
        var heard = new List<string>();
        var evt = new SceneEvent();
        evt.AddListener(() => throw new InvalidOperationException("listener"));
        evt.AddListener(() => heard.Add("after"));

        Assert.Equal("listener", Assert.Throws<InvalidOperationException>(evt.Invoke).Message);
        Assert.Empty(heard);
    }

    [Fact]
    public void Removing_all_listeners_silences_the_event()
    {
        int calls = 0;
        var evt = new SceneEvent<string>();
        evt.AddListener(_ => calls++);
        evt.AddListener(_ => calls++);
        // A lambda written out anew is another delegate, so this matches no listener and both stay
        // bound. Removal needs the same delegate that was added.
        evt.RemoveListener(_ => calls++);
        Assert.Equal(2, evt.ListenerCount);

        evt.RemoveAllListeners();
        evt.Invoke("x");

        Assert.Equal((0, 0), (calls, evt.ListenerCount));
    }
}
