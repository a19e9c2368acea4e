/*
 * Drives the runtime with chosen frame lengths and checks fixed steps, scaled and unscaled time,
 * refused settings and the real-time loop. Time is static, so every test runs inside its own
 * scope, begun with the test object and ended in Dispose.
 */
using System;
using Engine.Components;
using Engine.Objects;
using Engine.Timing;
using Xunit;

namespace Engine.Tests.Timing;

public class TimeTests : IDisposable
{
    private readonly RuntimeTestScope _rt = RuntimeTestScope.Begin();

    public void Dispose() => _rt.Dispose();

    private sealed class FixedCounter : Component
    {
        public int Steps;
        public float SeenDelta;

        protected override void FixedUpdate()
        {
            Steps++;
            SeenDelta = Time.DeltaTime;
        }
    }

    /// <summary>
    /// With a fixed step of 0.02 s, one frame of 0.05 gives 2 steps and three of 0.01 give 1. A
    /// frame of 0.5 would need 25 steps, but the limit leaves 5.
    /// </summary>
    [Theory]
    [InlineData(0.05f, 1, 2)]
    [InlineData(0.01f, 3, 1)]
    [InlineData(0.5f, 1, 5)]
    [InlineData(0.02f, 4, 4)]
    public void Fixed_steps_come_from_accumulated_time_up_to_the_limit(float frame, int frames, int expectedSteps)
    {
        var counter = new SceneObject("a").AddComponent<FixedCounter>();
        _rt.Frames(frames, frame);
        Assert.Equal(expectedSteps, counter.Steps);
        // Inside FixedUpdate, Time.DeltaTime reads as the fixed step and not as the length of the
        // frame.
        Assert.Equal(Time.FixedDeltaTime, counter.SeenDelta);
    }

    [Fact]
    public void Leftover_time_carries_into_the_next_frame()
    {
        var counter = new SceneObject("a").AddComponent<FixedCounter>();
        // One step uses 0.02 of the 0.03 and leaves 0.01; the next 0.01 completes a second step,
        // for a fixed time of 0.04.
        _rt.Frame(0.03f);
        Assert.Equal(1, counter.Steps);
        _rt.Frame(0.01f);
        Assert.Equal(2, counter.Steps);
        Assert.Equal(0.04f, Time.FixedTime, 5);
    }

    [Fact]
    public void Time_scale_scales_game_time_but_not_unscaled_time()
    {
        var counter = new SceneObject("a").AddComponent<FixedCounter>();
        Time.TimeScale = 0.5f;
        _rt.Frames(4, 0.1f);
        // Four frames of 0.1 at half scale give 4 × 0.1 × 0.5 = 0.2, while unscaled time counts
        // the full 0.4.
        Assert.Equal(0.2f, Time.GameTime, 5);
        Assert.Equal(0.4f, Time.UnscaledTime, 5);
        Assert.Equal(0.05f, Time.DeltaTime, 5);
        Assert.Equal(0.1f, Time.UnscaledDeltaTime, 5);
        Assert.Equal(4, Time.FrameCount);

        // At scale zero frames still run but add no game time, so no fixed step comes due.
        Time.TimeScale = 0f;
        int before = counter.Steps;
        _rt.Frames(3, 0.1f);
        Assert.Equal(before, counter.Steps);
        Assert.Equal(0.2f, Time.GameTime, 5);
    }

    [Fact]
    public void Invalid_clock_settings_are_refused()
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => Time.TimeScale = -1f);
        Assert.Throws<ArgumentOutOfRangeException>(() => Time.FixedDeltaTime = 0f);
        Assert.Throws<ArgumentOutOfRangeException>(() => Runtime.Step(-0.1f));
        // NaN needs its own case because comparing it with zero is false either way, so a plain
        // "less than zero" test would let it through.
        Assert.Throws<ArgumentOutOfRangeException>(() => Runtime.Step(float.NaN));
    }

    [Fact]
    public void Real_time_loop_steps_elapsed_time_capped()
    {
        double now = 10.0;
        var loop = new RealTimeLoop(0.1f, () => now);
        // The first tick has no earlier reading to measure from, so it steps by zero, yet it
        // counts among the three frames below.
        Assert.Equal(0f, loop.Tick());
        now += 0.016;
        Assert.Equal(0.016f, loop.Tick(), 5);
        now += 3.0;
        // The 3 s gap is cut to the 0.1 s given to the constructor.
        Assert.Equal(0.1f, loop.Tick(), 5);
        Assert.Equal(3, Time.FrameCount);

        Time.TargetFrameRate = 50;
        now += 0.005;
        // A target of 50 frames per second allows 0.02 s per frame; 0.005 has passed since the
        // last tick, which leaves 0.015.
        Assert.Equal(0.015, loop.SecondsUntilNextFrame(), 5);
    }
}
