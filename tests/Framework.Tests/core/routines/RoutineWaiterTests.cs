/*
 * Checks the waits that RoutineWaiter hands to routines: ForSeconds shares waits by the printed
 * form of the delay, while Until and While make new ones. The culture tests change the thread's
 * current culture and put it back in a finally block, since the printed form depends on it. One
 * test runs a real routine on a host component, frame by frame.
 */
using System;
using System.Collections;
using System.Globalization;
using Engine.Components;
using Engine.Objects;
using Engine.Routines;
using Engine.Timing;
using Kestavel.Core.Routines;
using Xunit;

namespace Framework.Tests.Core.Routines;

public class RoutineWaiterTests
{
    [Fact]
    public void Delays_that_print_alike_share_the_wait_of_the_first()
    {
        CultureInfo saved = CultureInfo.CurrentCulture;
        try
        {
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("en-GB");
            Assert.Same(RoutineWaiter.ForSeconds(2f), RoutineWaiter.ForSeconds(2f));

            // Both delays come to 0.15 at two decimals, so the second request gets the first wait
            // with its 0.1504 seconds. That value holds only if no earlier request in the same
            // culture printed as 0.15.
            WaitForSeconds first = RoutineWaiter.ForSeconds(0.1504f);
            WaitForSeconds second = RoutineWaiter.ForSeconds(0.1496f);
            Assert.Same(first, second);
            Assert.Equal(0.1504f, second.Seconds);
            Assert.NotSame(first, RoutineWaiter.ForSeconds(0.16f));
        }
        finally
        {
            CultureInfo.CurrentCulture = saved;
        }
    }

    [Fact]
    public void The_key_follows_the_current_culture()
    {
        CultureInfo saved = CultureInfo.CurrentCulture;
        try
        {
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("en-GB");
            WaitForSeconds english = RoutineWaiter.ForSeconds(0.37f);
            // The decimal sign changes from "0.37" to "0,37", so the same delay gets another key.
            // Under the French culture 0.371 also prints as "0,37" and shares that wait.
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("fr-FR");
            WaitForSeconds french = RoutineWaiter.ForSeconds(0.37f);

            Assert.NotSame(english, french);
            Assert.Same(french, RoutineWaiter.ForSeconds(0.371f));
        }
        finally
        {
            CultureInfo.CurrentCulture = saved;
        }
    }

    [Fact]
    public void Condition_waits_hold_a_routine_until_their_predicate_allows()
    {
        using RuntimeTestScope runtime = RuntimeTestScope.Begin();
        var host = new SceneObject("host").AddComponent<Host>();
        bool open = false;
        int passed = 0;

        IEnumerator Run()
        {
            yield return RoutineWaiter.Until(() => open);
            passed++;
            yield return RoutineWaiter.While(() => open);
            passed++;
            yield return RoutineWaiter.forEndOfFrame;
            passed++;
        }

        host.StartRoutine(Run());
        // Several frames pass with the condition false, to show that the routine is held and not
        // merely late by one frame.
        runtime.Frames(3);
        Assert.Equal(0, passed);

        open = true;
        runtime.Frame();
        Assert.Equal(1, passed);

        open = false;
        runtime.Frame();
        // The count goes from 1 to 3 in one frame: the While wait lets go, and the end-of-frame
        // wait after it finishes before Frame returns.
        Assert.Equal(3, passed);
    }

    [Fact]
    public void Until_and_while_make_a_new_wait_each_time()
    {
        // One delegate is used for both calls, so differing waits can't be put down to differing
        // predicates.
        Func<bool> predicate = () => true;
        Assert.NotSame(RoutineWaiter.Until(predicate), RoutineWaiter.Until(predicate));
        Assert.NotSame(RoutineWaiter.While(predicate), RoutineWaiter.While(predicate));
    }

    private sealed class Host : Component
    {
    }
}
