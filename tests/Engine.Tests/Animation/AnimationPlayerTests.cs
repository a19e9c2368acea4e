/*
 * Checks how an AnimationPlayer starts, advances, blends and stops clips, judged by the values it
 * writes into scene objects. Tests build small clips with Slide or Hold, register them through
 * Player, step frames of 0.1 s and read the position back. The frame after a fresh Play shows the
 * pose at time 0, so n frames leave a clip n - 1 steps in. Log capture covers the cases where a
 * clip name or a curve target cannot be found.
 */
using System;
using System.Numerics;
using Engine.Animation;
using Engine.Logging;
using Engine.Maths;
using Engine.Objects;
using Engine.Timing;
using Xunit;

namespace Engine.Tests.Animation;

public class AnimationPlayerTests : IDisposable
{
    private const float Frame = 0.1f;

    private readonly RuntimeTestScope _rt = RuntimeTestScope.Begin();
    /// <summary>
    /// Created after the scope above, because initialisers run from top to bottom.
    /// </summary>
    private readonly SceneObject _root = new("root");

    public AnimationPlayerTests() => Journal.Clear();

    public void Dispose()
    {
        _rt.Dispose();
        Journal.Clear();
    }

    /// <summary>
    /// Moves x from 0 to the given value in one second, so with the default target x equals the
    /// clip time and can be checked directly.
    /// </summary>
    private static AnimationClip Slide(string name, WrapMode mode = WrapMode.Once, float to = 1f)
    {
        var clip = new AnimationClip(name) { WrapMode = mode };
        clip.SetCurve("", "localPosition.x", AnimationCurve.Linear(0f, 0f, 1f, to));
        return clip;
    }

    /// <summary>
    /// Keeps x at one constant value, so during a blend x shows the weights alone, whatever the
    /// clip time is.
    /// </summary>
    private static AnimationClip Hold(string name, float x)
    {
        var clip = new AnimationClip(name) { WrapMode = WrapMode.Loop };
        clip.SetCurve("", "localPosition.x", AnimationCurve.Constant(0f, 1f, x));
        return clip;
    }

    /// <summary>
    /// Turns automatic play off before clips are added, which leaves starting to the test itself.
    /// </summary>
    private AnimationPlayer Player(params AnimationClip[] clips)
    {
        AnimationPlayer player = _root.AddComponent<AnimationPlayer>();
        player.PlayAutomatically = false;
        foreach (AnimationClip clip in clips)
        {
            player.AddClip(clip);
        }
        return player;
    }

    private float X => _root.Transform.LocalPosition.X;

    [Fact]
    public void Played_clip_shows_its_first_pose_then_follows_game_time()
    {
        AnimationPlayer player = Player(Slide("slide"));

        player.Play("slide");
        _rt.Frame(Frame);
        float first = X;
        _rt.Frames(5, Frame);

        Assert.Equal(0f, first);
        Assert.Equal(0.5f, X, 4);
        Assert.True(player.IsClipPlaying("slide"));
    }

    /// <summary>
    /// Thirteen frames amount to 1.2 s, past the one-second end. The object keeps the last pose
    /// while the state's own time goes back to 0.
    /// </summary>
    [Fact]
    public void Once_clip_ends_on_its_last_pose_and_stops()
    {
        AnimationPlayer player = Player(Slide("slide"));

        player.Play("slide");
        _rt.Frames(13, Frame);

        Assert.Equal(1f, X);
        Assert.False(player.IsPlaying);
        Assert.Equal(0f, player["slide"]!.Time);
    }

    /// <summary>
    /// Sixteen frames give 1.5 s, which wraps to 0.5 in the second pass.
    /// </summary>
    [Fact]
    public void Looping_clip_goes_on()
    {
        AnimationPlayer player = Player(Slide("slide", WrapMode.Loop));

        player.Play("slide");
        _rt.Frames(16, Frame);

        Assert.Equal(0.5f, X, 4);
        Assert.True(player.IsPlaying);
    }

    /// <summary>
    /// The clip is set on a template and PlayAutomatically is left at its default, so the
    /// instantiated copy starts without a Play call; six frames bring it to 0.5.
    /// </summary>
    [Fact]
    public void Default_clip_plays_automatically_when_first_enabled()
    {
        var template = SceneObject.CreateTemplate("t");
        AnimationPlayer stored = template.AddComponent<AnimationPlayer>();
        stored.Clip = Slide("slide");

        SceneObject copy = PlatformObject.Instantiate(template);
        _rt.Frames(6, Frame);

        Assert.True(copy.GetComponent<AnimationPlayer>()!.IsClipPlaying("slide"));
        Assert.Equal(0.5f, copy.Transform.LocalPosition.X, 4);
    }

    [Fact]
    public void Unknown_clip_is_refused_with_a_warning()
    {
        AnimationPlayer player = Player(Slide("slide"));
        using var log = new LogCapture();

        Assert.False(player.Play("nothing"));
        Assert.Contains(log.MessagesOf(LogLevel.Warning), m => m.Contains("no clip named 'nothing'"));
    }

    /// <summary>
    /// Four frames reach 0.3, and the repeated Play does not restart the clip, so the next frame
    /// gives 0.4. Rewind sets the time to 0 but the clip is still playing, so the following frame
    /// advances at once to 0.1 and does not show the first pose again.
    /// </summary>
    [Fact]
    public void Play_of_a_playing_clip_goes_on_and_rewind_restarts_it()
    {
        AnimationPlayer player = Player(Slide("slide"));
        player.Play("slide");
        _rt.Frames(4, Frame);

        player.Play("slide");
        _rt.Frame(Frame);
        float goneOn = X;
        player.Rewind("slide");
        player.Play("slide");
        _rt.Frame(Frame);

        Assert.Equal(0.4f, goneOn, 4);
        Assert.Equal(0.1f, X, 4);
    }

    /// <summary>
    /// With speed 0 the clip works as a gauge: time 0.3 on a curve rising to 10 writes 3, and
    /// further frames leave it there.
    /// </summary>
    [Fact]
    public void Zero_speed_holds_the_time_set_by_hand()
    {
        AnimationPlayer player = Player(Slide("fill", WrapMode.Loop, to: 10f));
        player.Play("fill");
        ClipState state = player["fill"]!;
        state.Speed = 0f;

        state.Time = 0.3f * state.Length;
        _rt.Frames(3, Frame);

        Assert.Equal(3f, X, 3);
    }

    [Fact]
    public void Disabled_player_neither_advances_nor_writes()
    {
        AnimationPlayer player = Player(Slide("slide"));
        player.Play("slide");
        _rt.Frames(3, Frame);

        player.Enabled = false;
        // A value off the curve, so that any write by the disabled player would show.
        _root.Transform.LocalPosition = new Vector3(7f, 0f, 0f);
        _rt.Frames(3, Frame);

        Assert.Equal(7f, X);
        Assert.Equal(0.2f, player["slide"]!.Time, 4);
    }

    /// <summary>
    /// The first frame after CrossFade has weight 0 and five more bring it to 0.5, so x is 0 * 0.5
    /// + 10 * 0.5 = 5. Six further frames pass the end of the one-second fade, where only "right"
    /// remains.
    /// </summary>
    [Fact]
    public void Cross_fade_blends_from_one_clip_to_the_other_then_stops_the_first()
    {
        AnimationPlayer player = Player(Hold("left", 0f), Hold("right", 10f));
        player.Play("left");
        _rt.Frame(Frame);

        player.CrossFade("right", 1f);
        _rt.Frames(6, Frame);
        float halfway = X;
        _rt.Frames(6, Frame);

        Assert.Equal(5f, halfway, 3);
        Assert.Equal(10f, X, 3);
        Assert.False(player.IsClipPlaying("left"));
    }

    /// <summary>
    /// Curve paths name a child object, and the stored "m_" names must lead to the same properties
    /// as the plain ones: Panel registers "anchoredPosition.x". Seven frames reach 0.6 s, beyond
    /// both curves, so each property holds its last key.
    /// </summary>
    [Fact]
    public void Clip_drives_children_and_ui_properties_by_stored_names()
    {
        var label = new SceneObject("Label");
        label.Transform.SetParent(_root.Transform);
        Panel panel = label.AddComponent<Panel>();
        var wordOut = new AnimationClip("WordOut");
        wordOut.SetCurve("Label", "m_LocalScale.x", AnimationCurve.Linear(0f, 1f, 0.5f, 0.1f));
        wordOut.SetCurve("Label", "m_AnchoredPosition.x", AnimationCurve.Linear(0.51f, 0f, 0.52f, 800f));
        AnimationPlayer player = Player(wordOut);

        player.Play("WordOut");
        _rt.Frames(7, Frame);

        Assert.Equal(0.1f, label.Transform.LocalScale.X, 4);
        Assert.Equal(800f, panel.AnchoredPosition.X, 3);
    }

    /// <summary>
    /// The loop runs for five frames, yet the curve without a target may warn just once, and the
    /// other curve must still write y.
    /// </summary>
    [Fact]
    public void Missing_property_is_reported_once_and_the_rest_plays()
    {
        var clip = new AnimationClip("partial") { WrapMode = WrapMode.Loop };
        clip.SetCurve("Nobody", "localPosition.x", AnimationCurve.Constant(0f, 1f, 5f));
        clip.SetCurve("", "localPosition.y", AnimationCurve.Constant(0f, 1f, 2f));
        AnimationPlayer player = Player(clip);
        using var log = new LogCapture();

        player.Play("partial");
        _rt.Frames(5, Frame);

        Assert.Single(log.MessagesOf(LogLevel.Warning));
        Assert.Equal(2f, _root.Transform.LocalPosition.Y);
    }
}
