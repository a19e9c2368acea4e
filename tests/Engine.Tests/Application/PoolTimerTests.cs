/*
 * Checks PoolTimer against real time: callbacks come on pool threads, Stop waits for a running
 * callback, and an exception does not end the repetition. Callbacks signal the test thread through
 * events and share counters through Interlocked and Volatile, since the two sides run on different
 * threads. Short periods keep the tests quick, while a long limit on the waits makes a timer that
 * never fires fail instead of hang.
 */
using System;
using System.Threading;
using Engine.Application;
using Engine.Logging;
using Xunit;

namespace Engine.Tests.Application;

public class PoolTimerTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    [Fact]
    public void A_repeating_timer_calls_back_on_a_pool_thread_until_stopped()
    {
        int calls = 0;
        using var thirdCall = new ManualResetEventSlim();
        bool onPoolThread = false;
        var timer = PoolTimer.Repeating(() =>
        {
            onPoolThread = Thread.CurrentThread.IsThreadPoolThread;
            if (Interlocked.Increment(ref calls) == 3)
            {
                thirdCall.Set();
            }
        }, TimeSpan.FromMilliseconds(5));

        Assert.True(thirdCall.Wait(Patience));
        timer.Stop();
        int afterStop = Volatile.Read(ref calls);
        // At a period of 5 ms, 100 ms leaves room for about twenty more callbacks, so a timer
        // still running would change the count.
        Thread.Sleep(100);

        Assert.True(onPoolThread);
        Assert.Equal(afterStop, Volatile.Read(ref calls));
        Assert.False(timer.IsRunning);
    }

    [Fact]
    public void Stop_waits_for_a_callback_in_progress()
    {
        using var entered = new ManualResetEventSlim();
        bool finished = false;
        var timer = new PoolTimer(() =>
        {
            entered.Set();
            // The callback is still asleep when Stop is called, so finished can be true afterwards
            // only if Stop waited for it.
            Thread.Sleep(150);
            Volatile.Write(ref finished, true);
        }, TimeSpan.Zero, Timeout.InfiniteTimeSpan);

        Assert.True(entered.Wait(Patience));
        timer.Stop();

        Assert.True(Volatile.Read(ref finished));
    }

    [Fact]
    public void A_callback_may_stop_its_own_timer()
    {
        using var done = new ManualResetEventSlim();
        int calls = 0;
        PoolTimer? timer = null;
        timer = PoolTimer.Repeating(() =>
        {
            Interlocked.Increment(ref calls);
            // The first callback may run before Repeating has returned and timer is assigned, so
            // it yields until the reference is visible.
            while (Volatile.Read(ref timer) is null)
            {
                Thread.Yield();
            }
            // Stop runs inside the callback it would otherwise wait for; waiting here would block
            // forever and done would never be set.
            timer!.Stop();
            done.Set();
        }, TimeSpan.FromMilliseconds(5));

        Assert.True(done.Wait(Patience));
        Thread.Sleep(100);

        Assert.Equal(1, Volatile.Read(ref calls));
    }

    [Fact]
    public void A_failing_callback_is_logged_and_the_timer_goes_on()
    {
        using var log = new LogCapture();
        using var secondCall = new ManualResetEventSlim();
        int calls = 0;
        using var timer = PoolTimer.Repeating(() =>
        {
            if (Interlocked.Increment(ref calls) == 2)
            {
                secondCall.Set();
            }
            // It throws on every call, so a second call can come only if the timer survived the
            // first exception.
            throw new InvalidOperationException("tick broke");
        }, TimeSpan.FromMilliseconds(5));

        Assert.True(secondCall.Wait(Patience));
        timer.Stop();

        Assert.Contains("tick broke", log.MessagesOf(LogLevel.Exception));
    }
}
