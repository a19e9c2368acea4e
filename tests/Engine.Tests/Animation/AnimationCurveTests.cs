/*
 * Checks AnimationCurve: reading between keys, the modes for times outside them, editing keys, and
 * the way through the serializer. Between two keys the curve is a cubic Hermite blend shaped by
 * their tangents; before the first and after the last key the pre and post wrap modes decide. Keys
 * stay sorted by time, so adding or moving one returns the index where it ended up. Most tests
 * compare with values worked out by hand.
 */
using System;
using Engine.Animation;
using Engine.Serialization;
using Xunit;

namespace Engine.Tests.Animation;

public class AnimationCurveTests
{
    [Fact]
    public void Empty_curve_reads_zero_and_lasts_nothing()
    {
        var curve = new AnimationCurve();

        Assert.Equal(0f, curve.Evaluate(0.5f));
        Assert.Equal(0f, curve.Duration);
        Assert.Equal(0f, curve.EndTime);
    }

    [Fact]
    public void Single_key_holds_its_value_everywhere()
    {
        var curve = new AnimationCurve(new Keyframe(2f, 7f));

        Assert.Equal(7f, curve.Evaluate(-10f));
        Assert.Equal(7f, curve.Evaluate(2f));
        Assert.Equal(7f, curve.Evaluate(99f));
        // Duration runs from the first key to the last, not from zero, so a lone key at 2 s gives
        // 0.
        Assert.Equal(0f, curve.Duration);
    }

    /// <summary>
    /// With flat tangents the blend from 0 to 1 is s * s * (3 - 2 * s); at 0.25 that is 0.0625 *
    /// 2.5 = 0.15625.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.25f, 0.15625f)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(1f, 1f)]
    public void Flat_tangents_follow_the_hermite_blend(float time, float expected)
    {
        var curve = new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(1f, 1f));

        Assert.Equal(expected, curve.Evaluate(time), 5);
    }

    [Fact]
    public void Tangents_shape_the_segment()
    {
        // Slope 2 at both ends over a rise of 1 in 1 s: h10 and h11 add 2 * (s^3 - 2s^2 + s) + 2 * (s^3 - s^2).
        var curve = new AnimationCurve(new Keyframe(0f, 0f, 0f, 2f), new Keyframe(1f, 1f, 2f, 0f));

        // The first term is the flat blend at 0.25, the other two are the tangents' shares;
        // together they make 0.34375.
        Assert.Equal(0.15625f + 2f * 0.140625f + 2f * -0.046875f, curve.Evaluate(0.25f), 5);
    }

    [Fact]
    public void Linear_helper_runs_straight_and_holds_its_ends()
    {
        var curve = AnimationCurve.Linear(0f, 1f, 0.5f, 0.1f);

        // The slope is (0.1 - 1) / 0.5 = -1.8 per second, so 0.125 s gives 1 - 0.225 = 0.775.
        Assert.Equal(0.775f, curve.Evaluate(0.125f), 5);
        Assert.Equal(0.1f, curve.Evaluate(0.5f), 5);
        Assert.Equal(0.1f, curve.Evaluate(3f), 5);
        Assert.Equal(1f, curve.Evaluate(-1f), 5);
        Assert.Equal(0.5f, curve.Duration);
    }

    [Fact]
    public void Constant_helper_holds_one_value()
    {
        var curve = AnimationCurve.Constant(0f, 2f, 4f);

        Assert.Equal(4f, curve.Evaluate(1.3f));
        Assert.Equal(2f, curve.Duration);
    }

    [Fact]
    public void Infinite_tangent_holds_the_value_until_the_next_key()
    {
        // The last argument is the outgoing tangent. An infinite one turns the segment into a
        // step: 3 up to the next key, then 8 exactly at it.
        var curve = new AnimationCurve(new Keyframe(0f, 3f, 0f, float.PositiveInfinity), new Keyframe(1f, 8f));

        Assert.Equal(3f, curve.Evaluate(0.99f));
        Assert.Equal(8f, curve.Evaluate(1f));
    }

    /// <summary>
    /// The curve runs from 0 to 1 between 1 s and 3 s, a span of 2 s. 3.5 s is half a second past
    /// the end: Loop reads 1.5 s (0.25), PingPong turns back to 2.5 s (0.75). 5 s is a whole span
    /// past it, which puts both modes at the first key (0).
    /// </summary>
    [Theory]
    [InlineData(CurveWrapMode.Clamp, 3.5f, 1f)]
    [InlineData(CurveWrapMode.Loop, 3.5f, 0.25f)]
    [InlineData(CurveWrapMode.PingPong, 3.5f, 0.75f)]
    [InlineData(CurveWrapMode.Loop, 5f, 0f)]
    [InlineData(CurveWrapMode.PingPong, 5f, 0f)]
    public void Post_wrap_mode_reads_after_the_last_key(CurveWrapMode mode, float time, float expected)
    {
        AnimationCurve curve = AnimationCurve.Linear(1f, 0f, 3f, 1f);
        curve.PostWrapMode = mode;

        Assert.Equal(expected, curve.Evaluate(time), 5);
    }

    /// <summary>
    /// The same curve read half a second before its start: Loop comes in from the end and reads 2.5
    /// s (0.75), PingPong mirrors to 1.5 s (0.25), and Clamp holds the first value.
    /// </summary>
    [Theory]
    [InlineData(CurveWrapMode.Clamp, 0.5f, 0f)]
    [InlineData(CurveWrapMode.Loop, 0.5f, 0.75f)]
    [InlineData(CurveWrapMode.PingPong, 0.5f, 0.25f)]
    public void Pre_wrap_mode_reads_before_the_first_key(CurveWrapMode mode, float time, float expected)
    {
        AnimationCurve curve = AnimationCurve.Linear(1f, 0f, 3f, 1f);
        curve.PreWrapMode = mode;

        Assert.Equal(expected, curve.Evaluate(time), 5);
    }

    [Fact]
    public void Keys_are_kept_in_time_order_and_a_key_at_the_same_time_replaces()
    {
        var curve = new AnimationCurve(new Keyframe(2f, 2f), new Keyframe(0f, 0f));

        int index = curve.AddKey(1f, 5f);
        // A key at 2 s exists already, so its value is replaced, its index returned and the count
        // stays at 3.
        int replaced = curve.AddKey(2f, 9f);

        Assert.Equal(1, index);
        Assert.Equal(2, replaced);
        Assert.Equal(3, curve.Length);
        Assert.Equal(new[] { 0f, 1f, 2f }, new[] { curve[0].Time, curve[1].Time, curve[2].Time });
        Assert.Equal(9f, curve[2].Value);
        // A time that is not a number has no place in the order; the key is refused with -1.
        Assert.Equal(-1, curve.AddKey(float.NaN, 1f));
    }

    [Fact]
    public void Moved_key_takes_its_new_place()
    {
        var curve = new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(1f, 1f), new Keyframe(2f, 2f));

        // Moving the first key past the others makes it the last, so callers must go on with the
        // returned index; the curve now starts at 1 s.
        int index = curve.MoveKey(0, new Keyframe(3f, 3f));

        Assert.Equal(2, index);
        Assert.Equal(1f, curve.StartTime);
        Assert.Equal(3f, curve.EndTime);
    }

    [Fact]
    public void Curve_survives_the_serializer_with_unsorted_keys_and_infinite_tangents()
    {
        // The later key comes first, and the infinite tangent is a string because JSON has no
        // number for it.
        string json = "{\"keys\":[{\"time\":1,\"value\":5,\"inTangent\":0,\"outTangent\":0},"
            + "{\"time\":0,\"value\":2,\"inTangent\":0,\"outTangent\":\"Infinity\"}],\"postWrapMode\":\"Loop\"}";

        AnimationCurve curve = AssetSerializer.FromJson<AnimationCurve>(json)!;
        AnimationCurve again = AssetSerializer.FromJson<AnimationCurve>(AssetSerializer.ToJson(curve))!;

        Assert.Equal(0f, again[0].Time);
        Assert.True(float.IsPositiveInfinity(again[0].OutTangent));
        Assert.Equal(CurveWrapMode.Loop, again.PostWrapMode);
        // Loop takes 1.5 s back to 0.5 s, where the infinite tangent holds the first key's 2. The
        // value is right only if order, tangent and wrap mode all survived.
        Assert.Equal(2f, again.Evaluate(1.5f));
    }

    [Fact]
    public void Clone_has_its_own_keys()
    {
        AnimationCurve curve = AnimationCurve.Linear(0f, 0f, 1f, 1f);

        AnimationCurve copy = curve.Clone();
        // A shared key list would show this key in the original too.
        copy.AddKey(0.5f, 10f);

        Assert.Equal(2, curve.Length);
        Assert.Equal(3, copy.Length);
    }
}
