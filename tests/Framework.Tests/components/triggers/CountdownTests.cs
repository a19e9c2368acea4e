/*
 * Checks which of two events Countdown raises on each call of Trigger. The theory writes the
 * events as a string, with n for not reached and R for reached, and compares it with the expected
 * one along with the count that remains. The last test changes that count by hand before
 * triggering.
 */
using System.Text;
using Framework.Tests.Support;
using Kestavel.Core.Triggers;
using Xunit;

namespace Framework.Tests.Components.Triggers;

public class CountdownTests : ComponentTestBase
{
    [Theory]
    [InlineData(2, false, true, "nnRnnnn", -5)]
    [InlineData(2, true, true, "nnRnnRnnR", 2)]
    [InlineData(2, true, false, "nnRRRR", 0)]
    [InlineData(0, false, true, "Rnn", -3)]
    [InlineData(0, true, true, "RRR", 0)]
    public void Calls_raise_not_reached_until_the_count_then_reached(
        int atIndex, bool multipleTimes, bool resetOnceTriggered, string expected, int remainingAfter)
    {
        var countdown = Add<Countdown>("countdown")
            .With("triggerEventAtIndex", atIndex)
            .With("triggerMultipleTimes", multipleTimes)
            .With("resetCountdownOnceTriggered", resetOnceTriggered);
        var seen = new StringBuilder();
        countdown.Stored<Engine.Events.SceneEvent>("countdownReached").AddListener(() => seen.Append('R'));
        countdown.Stored<Engine.Events.SceneEvent>("countdownNotReached").AddListener(() => seen.Append('n'));

        // The length of the expected string sets the number of calls, one event for each.
        for (int i = 0; i < expected.Length; i++)
        {
            countdown.Trigger();
        }

        Assert.Equal(expected, seen.ToString());
        Assert.Equal(remainingAfter, countdown.TriggerEventAtIndex);
        // The stored setting keeps its value; the property gives a separate count that changes at
        // run time.
        Assert.Equal(atIndex, countdown.Stored<int>("triggerEventAtIndex"));
    }

    [Fact]
    public void Writing_the_remaining_count_changes_when_the_next_reached_comes()
    {
        var countdown = Add<Countdown>("countdown").With("triggerEventAtIndex", 5);
        int reached = 0;
        countdown.Stored<Engine.Events.SceneEvent>("countdownReached").AddListener(() => reached++);

        // Replaces the remaining 5 by 1, so the first call gives not reached and the second gives
        // reached.
        countdown.TriggerEventAtIndex = 1;
        countdown.Trigger();
        countdown.Trigger();

        Assert.Equal(1, reached);
    }
}
