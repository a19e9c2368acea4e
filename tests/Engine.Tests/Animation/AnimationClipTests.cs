/*
 * Checks AnimationClip: its length, its curves and events, sampling onto a scene object, and
 * loading from JSON. A clip holds one curve per object path and property, and a list of events in
 * time order. The runtime scope and the resource cache outlive a single test, so Dispose clears
 * the cache and then ends the scope.
 */
using System;
using Engine.Animation;
using Engine.Objects;
using Engine.Tests.Support;
using Engine.Timing;
using Xunit;
using EngineResources = Engine.Resources.Resources;

namespace Engine.Tests.Animation;

public class AnimationClipTests : IDisposable
{
    private readonly RuntimeTestScope _rt = RuntimeTestScope.Begin();

    public void Dispose()
    {
        EngineResources.ClearCache();
        _rt.Dispose();
    }

    [Fact]
    public void Empty_clip_lasts_nothing()
    {
        Assert.Equal(0f, new AnimationClip("empty").Length);
    }

    [Fact]
    public void Length_reaches_the_latest_key_or_event()
    {
        var clip = new AnimationClip("c");
        clip.SetCurve("", "localPosition.x", AnimationCurve.Linear(0f, 0f, 0.9f, 1f));
        Assert.Equal(0.9f, clip.Length);

        clip.AddEvent(new AnimationEvent(1.5f, "Ping"));
        Assert.Equal(1.5f, clip.Length);
    }

    [Fact]
    public void Set_curve_keeps_a_copy_replaces_the_same_property_and_null_removes()
    {
        var clip = new AnimationClip("c");
        AnimationCurve curve = AnimationCurve.Linear(0f, 0f, 1f, 1f);
        clip.SetCurve("", "m_LocalScale.x", curve);
        // Changes the caller's curve after it was handed over. The clip must not notice, or its
        // length would reach 5.
        curve.AddKey(5f, 5f);
        // "m_LocalScale.x" and "localScale.x" name the same property, so this replaces the first
        // curve. The new one ends at 2, which becomes the clip's length.
        clip.SetCurve("", "localScale.x", AnimationCurve.Constant(0f, 2f, 3f));

        Assert.Single(clip.Curves);
        Assert.Equal(2f, clip.Length);

        clip.SetCurve("", "localScale.x", null);
        Assert.Empty(clip.Curves);
    }

    [Fact]
    public void Events_keep_time_order_and_adding_order_at_equal_times()
    {
        var clip = new AnimationClip("c");
        clip.AddEvent(new AnimationEvent(0.5f, "b"));
        clip.AddEvent(new AnimationEvent(0.1f, "a"));
        clip.AddEvent(new AnimationEvent(0.5f, "c"));

        Assert.Equal(new[] { "a", "b", "c" }, Array.ConvertAll(new[] { 0, 1, 2 }, i => clip.Events[i].FunctionName));
    }

    /// <summary>
    /// The curve climbs from 0 to 2 in one second, so the value is twice the time within the clip.
    /// At 1.5 s Once stays at the end (2) and Loop is at 0.5 s (1). PingPong runs backwards there:
    /// 1.5 s reads 0.5 s (1), and 1.75 s reads 0.25 s (0.5).
    /// </summary>
    [Theory]
    [InlineData(WrapMode.Once, 1.5f, 2f)]
    [InlineData(WrapMode.Loop, 1.5f, 1f)]
    [InlineData(WrapMode.PingPong, 1.5f, 1f)]
    [InlineData(WrapMode.PingPong, 1.75f, 0.5f)]
    public void Sampling_writes_the_pose_at_a_time_by_wrap_mode(WrapMode mode, float time, float expected)
    {
        var root = new SceneObject("root");
        var clip = new AnimationClip("c") { WrapMode = mode };
        clip.SetCurve("", "localPosition.x", AnimationCurve.Linear(0f, 0f, 1f, 2f));

        clip.SampleAnimation(root, time);

        Assert.Equal(expected, root.Transform.LocalPosition.X, 4);
    }

    [Fact]
    public void Clip_loads_from_json_with_curves_and_events()
    {
        using var content = new TempContent();
        // Keys and events are listed latest first on purpose: loading must sort them. The JSON
        // gives no name, so the clip takes that of its resource.
        content.Resource("Anim/Wobble.json", """
            {
              "frameRate": 30,
              "wrapMode": "Loop",
              "curves": [
                { "path": "Body", "propertyName": "m_LocalScale.y",
                  "curve": { "keys": [ { "time": 0.5, "value": 2 }, { "time": 0, "value": 1 } ] } }
              ],
              "events": [
                { "time": 0.4, "functionName": "Say", "stringParameter": "late" },
                { "time": 0.1, "functionName": "Say", "stringParameter": "early" }
              ]
            }
            """);

        AnimationClip clip = EngineResources.Load<AnimationClip>("Anim/Wobble")!;

        Assert.Equal("Wobble", clip.Name);
        Assert.Equal(30f, clip.FrameRate);
        Assert.True(clip.IsLooping);
        // The last key at 0.5 s lies after the last event at 0.4 s and so sets the length.
        Assert.Equal(0.5f, clip.Length);
        Assert.Equal("early", clip.Events[0].StringParameter);
        Assert.Equal(1f, clip.Curves[0].Curve.Evaluate(0f));
    }
}
