/*
 * Checks that clips and tweens can drive UI properties, both by stepping frames and by binding a
 * property directly. The timed tests use frames of 0.1 s against animations one second long, so
 * each frame moves a linear curve by a tenth. The first frame after a start shows time 0, so frame
 * n shows (n - 1) / 10 s. `OnlyPainted` collects the scene and returns its single draw command, to
 * confirm that animated values reach the painted result. The binding tests need no frames: they
 * write through the bound property and read the component back.
 */
using System;
using System.Numerics;
using Engine.Animation;
using Engine.Animation.Tweening;
using Engine.Drawing;
using Engine.Objects;
using Engine.Rendering;
using Engine.UI;
using Xunit;

namespace Engine.Tests.UI;

public sealed class UiAnimationTests : IDisposable
{
    private const float Frame = 0.1f;

    private readonly UiScope _scope = new(400, 300);
    private readonly DrawList _list = new();

    public void Dispose() => _scope.Dispose();

    private DrawCommand OnlyPainted()
    {
        FrameRenderer.Collector.Collect(_list);
        // The scene must paint exactly one graphic; that is also why the first stored command can
        // be returned without looking at the paint order.
        Assert.Equal(1, _list.Count);
        return _list.Commands[0];
    }

    [Fact]
    public void Clip_built_at_run_time_moves_and_fades_an_image_over_frames()
    {
        RectTransform box = UiScope.AddBox("box", UiScope.AddCanvas(), 20f, 0f, 50f, 50f);
        Image image = box.SceneObject.GetComponent<Image>()!;
        var clip = new AnimationClip("rise");
        // The empty path targets the object that holds the player. One curve uses a plain property
        // name and the other the `m_` form, and both have to bind.
        clip.SetCurve("", "anchoredPosition.y", AnimationCurve.Linear(0f, 0f, 1f, 100f));
        clip.SetCurve("", "m_Color.a", AnimationCurve.Linear(0f, 1f, 1f, 0f));
        AnimationPlayer player = box.SceneObject.AddComponent<AnimationPlayer>();
        player.AddClip(clip);

        player.Play("rise");
        _scope.Runtime.Frame(Frame);
        (float y, float alpha) first = (box.AnchoredPosition.Y, image.Color.A);
        _scope.Runtime.Frames(5, Frame);

        // The first frame samples time 0, so nothing has moved yet. Five more frames reach 0.5 s,
        // halfway along both curves: y 50 and alpha 0.5.
        Assert.Equal((0f, 1f), first);
        Assert.Equal(50f, box.AnchoredPosition.Y, 3);
        Assert.Equal(0.5f, image.Color.A, 3);
        DrawCommand drawn = OnlyPainted();
        Assert.Equal(new Vector2(20f, 50f), Vector2.Transform(drawn.Rect.Min, drawn.Transform));
        Assert.Equal(0.5f, drawn.Color.A, 3);

        // Six more frames bring the time to 1.1 s, past the end, where the values must rest
        // exactly on the last keys.
        _scope.Runtime.Frames(6, Frame);
        Assert.Equal((100f, 0f), (box.AnchoredPosition.Y, image.Color.A));
    }

    [Theory]
    [InlineData("RectTransform", "m_AnchoredPosition.x", 12f, 12f)]
    [InlineData("RectTransform", "sizeDelta.y", 30f, 30f)]
    [InlineData("RectTransform", "anchorMin.x", 0.25f, 0.25f)]
    [InlineData("RectTransform", "anchorMax.y", 0.75f, 0.75f)]
    [InlineData("RectTransform", "pivot.x", 1f, 1f)]
    [InlineData("Image", "color.r", 0.2f, 0.2f)]
    [InlineData("RawImage", "color.g", 0.3f, 0.3f)]
    [InlineData("TextLabel", "m_Color.b", 0.4f, 0.4f)]
    [InlineData("TextLabel", "m_FontSize", 32f, 32f)]
    [InlineData("CanvasGroup", "alpha", 0.25f, 0.25f)]
    [InlineData("CanvasGroup", "alpha", 1.5f, 1f)]
    public void Ui_properties_are_animatable_by_name_through_their_own_setters(string component, string property, float written, float expected)
    {
        var obj = new SceneObject("element");
        RectTransform rect = RectTransform.Of(obj);
        // Rows that name `RectTransform` or `CanvasGroup` also get an `Image`, which their checks
        // never read.
        Graphic graphic = component switch
        {
            "RawImage" => obj.AddComponent<RawImage>(),
            "TextLabel" => obj.AddComponent<TextLabel>(),
            _ => obj.AddComponent<Image>(),
        };
        CanvasGroup group = obj.AddComponent<CanvasGroup>();

        AnimatedProperty? bound = PropertyBinding.Find(obj, "", component, property);
        Assert.NotNull(bound);
        bound!.Set(written);

        // The canonical name folds spellings such as `m_FontSize` and `fontSize` into one, so each
        // property needs a single arm. A row with a new property needs an arm here or it throws.
        float read = PropertyPath.Canonical(property) switch
        {
            "anchoredPosition.x" => rect.AnchoredPosition.X,
            "sizeDelta.y" => rect.SizeDelta.Y,
            "anchorMin.x" => rect.AnchorMin.X,
            "anchorMax.y" => rect.AnchorMax.Y,
            "pivot.x" => rect.Pivot.X,
            "color.r" => graphic.Color.R,
            "color.g" => graphic.Color.G,
            "color.b" => graphic.Color.B,
            "fontSize" => ((TextLabel)graphic).FontSize,
            "alpha" => group.Alpha,
            _ => throw new ArgumentOutOfRangeException(nameof(property)),
        };
        // In the row that writes alpha 1.5, both the component and the binding must read 1, which
        // shows that the value passed through the clamping setter.
        Assert.Equal(expected, read);
        Assert.Equal(expected, bound.Get());
    }

    [Theory]
    [InlineData("anchoredPosition.z")]
    [InlineData("color.x")]
    [InlineData("fontSize.x")]
    public void Unknown_channels_of_ui_properties_do_not_bind(string property)
    {
        var obj = new SceneObject("label");
        obj.AddComponent<TextLabel>();

        // Each name pairs a real property with a channel its type lacks: z on a two-part position,
        // x on a colour, and any channel on a single number.
        Assert.Null(PropertyBinding.Find(obj, "", null, property));
    }

    [Fact]
    public void Canvas_group_alpha_driven_by_a_clip_fades_the_branch_below()
    {
        RectTransform box = UiScope.AddBox("box", UiScope.AddCanvas(), 0f, 0f, 50f, 50f);
        box.SceneObject.AddComponent<CanvasGroup>();
        var clip = new AnimationClip("hide");
        clip.SetCurve("", "CanvasGroup", "alpha", AnimationCurve.Linear(0f, 1f, 1f, 0f));
        AnimationPlayer player = box.SceneObject.AddComponent<AnimationPlayer>();
        player.AddClip(clip);

        player.Play("hide");
        // Frame nine shows 0.8 s, so the group's alpha is 0.2. The image's own colour is not
        // animated; the fade appears only in the painted colour.
        _scope.Runtime.Frames(9, Frame);

        Assert.Equal(0.2f, OnlyPainted().Color.A, 3);
    }

    [Fact]
    public void Fade_tween_on_an_image_follows_game_time()
    {
        RectTransform box = UiScope.AddBox("box", UiScope.AddCanvas(), 0f, 0f, 50f, 50f);
        Image image = box.SceneObject.GetComponent<Image>()!;

        // Linear easing makes the values predictable: after five frames 0.4 s have passed and
        // alpha is 0.6.
        Tween.Fade(image, 0f, 1f).SetEase(Ease.Linear);
        _scope.Runtime.Frame(Frame);
        float first = image.Color.A;
        _scope.Runtime.Frames(4, Frame);

        Assert.Equal(1f, first);
        Assert.Equal(0.6f, image.Color.A, 3);
        Assert.True(Tweens.IsTweening(image));
        // Twelve frames in total reach 1.1 s, past the one second duration, so the tween has ended
        // and is no longer registered for the image.
        _scope.Runtime.Frames(7, Frame);
        Assert.Equal(0f, image.Color.A);
        Assert.False(Tweens.IsTweening(image));
    }
}
