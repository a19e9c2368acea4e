/*
 * Checks which animation events an AnimationPlayer fires, in what order and how often, as
 * simulated frames pass. Each test plays a clip with timed events on one scene object, steps time
 * through the runtime scope, and reads back what EventReceiver wrote into the static Journal. The
 * first frame after Play stays at time 0, so elapsed time counts from the second frame. Journal
 * outlives a test instance, so it is emptied both before and after each test.
 */
using System;
using System.Linq;
using Engine.Animation;
using Engine.Logging;
using Engine.Objects;
using Engine.Timing;
using Xunit;

namespace Engine.Tests.Animation;

public class AnimationEventTests : IDisposable
{
    /// <summary>
    /// Field initialisers run in textual order, so the runtime scope is open before the scene
    /// object is created.
    /// </summary>
    private readonly RuntimeTestScope _rt = RuntimeTestScope.Begin();
    private readonly SceneObject _root = new("root");

    public AnimationEventTests()
    {
        Journal.Clear();
        _root.AddComponent<EventReceiver>();
    }

    public void Dispose()
    {
        _rt.Dispose();
        Journal.Clear();
    }

    private static AnimationClip Clip(WrapMode mode, params (float Time, string Text)[] events)
    {
        var clip = new AnimationClip("events") { WrapMode = mode };
        // The curve runs from 0 to 1 and so makes the clip one second long, which the loop and
        // turning points below rely on.
        clip.SetCurve("", "localPosition.x", AnimationCurve.Linear(0f, 0f, 1f, 1f));
        foreach ((float time, string text) in events)
        {
            clip.AddEvent(new AnimationEvent(time, "Say", text));
        }
        return clip;
    }

    private ClipState Play(AnimationClip clip)
    {
        AnimationPlayer player = _root.AddComponent<AnimationPlayer>();
        // Automatic play is off so that only the explicit Play call starts the clip.
        player.PlayAutomatically = false;
        player.AddClip(clip);
        player.Play(clip.Name);
        return player[clip.Name]!;
    }

    private static string Said => string.Join(",", Journal.Lines.Select(l => l.Replace("Say:", "")));

    [Fact]
    public void Events_fire_with_their_text_as_the_clip_passes_them()
    {
        Play(Clip(WrapMode.Once, (0f, "start"), (0.25f, "quarter"), (1f, "end")));

        _rt.Frame(0.1f);
        string atStart = Said;
        _rt.Frames(3, 0.1f);
        string atQuarter = Said;
        _rt.Frames(10, 0.1f);

        Assert.Equal("start", atStart);
        Assert.Equal("start,quarter", atQuarter);
        Assert.Equal("start,quarter,end", Said);
    }

    /// <summary>
    /// The 2.5 s frame crosses 0.2, 0.6, 1.2, 1.6 and 2.2; the third "b" would be due at 2.6.
    /// </summary>
    [Fact]
    public void Long_frame_over_several_loops_fires_every_pass_in_order()
    {
        Play(Clip(WrapMode.Loop, (0.2f, "a"), (0.6f, "b")));
        _rt.Frame(0.1f);

        _rt.Frame(2.5f);

        Assert.Equal("a,b,a,b,a", Said);
    }

    /// <summary>
    /// The 2.1 s frame meets 0.2, 0.6, 1.0, then 1.4 and 1.8 on the way back. The event at 1
    /// belongs to both directions but must count once.
    /// </summary>
    [Fact]
    public void Ping_pong_fires_backwards_on_the_way_back_and_a_turning_point_once_per_turn()
    {
        Play(Clip(WrapMode.PingPong, (0.2f, "a"), (0.6f, "b"), (1f, "turn")));
        _rt.Frame(0.1f);

        _rt.Frame(2.1f);

        Assert.Equal("a,b,turn,b,a", Said);
    }

    [Fact]
    public void Once_clip_skipped_over_fires_each_event_once()
    {
        Play(Clip(WrapMode.Once, (0.3f, "a"), (0.7f, "b")));
        _rt.Frame(0.1f);

        _rt.Frame(5f);
        _rt.Frames(3, 0.1f);

        Assert.Equal("a,b", Said);
    }

    /// <summary>
    /// The jump from 0 to 0.5 passes 0.3 silently; four frames then reach 0.9 and cross 0.8.
    /// </summary>
    [Fact]
    public void Time_set_by_hand_jumps_without_firing()
    {
        ClipState state = Play(Clip(WrapMode.Once, (0.3f, "skipped"), (0.8f, "reached")));
        _rt.Frame(0.1f);

        state.Time = 0.5f;
        _rt.Frames(4, 0.1f);

        Assert.Equal("reached", Said);
    }

    /// <summary>
    /// All four events sit at time 0, so one frame delivers them in the order added. The set
    /// parameter picks the overload, a private method is found too, and Ping drops the text it
    /// cannot take.
    /// </summary>
    [Fact]
    public void Operations_are_chosen_by_their_parameter()
    {
        var clip = new AnimationClip("kinds");
        clip.AddEvent(new AnimationEvent(0f, "Both", "x"));
        clip.AddEvent(new AnimationEvent(0f, "Count") { IntParameter = 3 });
        clip.AddEvent(new AnimationEvent(0f, "Hidden") { FloatParameter = 1.5f });
        clip.AddEvent(new AnimationEvent(0f, "Ping", "ignored"));

        Play(clip);
        _rt.Frame(0.1f);

        Assert.Equal(new[] { "Both(event):x", "Count:3", "Hidden:1.5", "Ping" }, Journal.Lines);
    }

    [Fact]
    public void Missing_receiver_and_failing_receiver_are_logged_and_the_rest_fires()
    {
        var clip = new AnimationClip("faults");
        clip.AddEvent(new AnimationEvent(0f, "Nobody"));
        clip.AddEvent(new AnimationEvent(0f, "Fail"));
        clip.AddEvent(new AnimationEvent(0f, "Say", "after"));
        using var log = new LogCapture();

        Play(clip);
        _rt.Frame(0.1f);

        Assert.Contains(log.MessagesOf(LogLevel.Error), m => m.Contains("no operation 'Nobody'"));
        Assert.Contains(log.Entries, e => e.Exception?.Message == "receiver failed");
        Assert.Equal("after", Said);
    }

    /// <summary>
    /// The receiver goes away in the middle of the delivery, so the second event, due at the same
    /// time, must not reach it.
    /// </summary>
    [Fact]
    public void Receiver_destroyed_by_an_event_ends_the_firing()
    {
        var clip = new AnimationClip("destroy");
        clip.AddEvent(new AnimationEvent(0f, "DestroyMe"));
        clip.AddEvent(new AnimationEvent(0f, "Say", "never"));

        Play(clip);
        _rt.Frame(0.1f);

        Assert.True(_root.IsDestroyed);
        Assert.Empty(Journal.Lines);
    }
}
