/*
 * Checks a scroll view by playing finger gestures and reading where its content ends up. The
 * constructor builds the same scene for each test: a 200 by 100 masked viewport holding content
 * 400 high, which leaves 300 units of travel. `Drag` writes a touch script and hands it to
 * `ScriptPlayer.Play`, which runs frames on the scope's runtime until the script is finished. The
 * tests then compare the content's offset, its normalised position, its velocity or the events
 * raised.
 */
using System;
using System.Collections.Generic;
using System.Numerics;
using Engine.UI;
using Xunit;

namespace Engine.Tests.UI;

public sealed class ScrollViewTests : IDisposable
{
    private readonly UiScope _scope = new(400, 300);
    private readonly ScrollView _scroll;
    private readonly RectTransform _content;

    public ScrollViewTests()
    {
        UiScope.AddEventSystem();
        Canvas canvas = UiScope.AddCanvas();
        RectTransform viewport = UiScope.AddBox("Viewport", canvas, 50f, 50f, 200f, 100f);
        viewport.SceneObject.AddComponent<RectMask>();
        _scroll = viewport.SceneObject.AddComponent<ScrollView>();
        _content = UiScope.AddBox("Content", viewport, 0f, 0f, 200f, 400f);
        // With anchors and pivot at the top left, a zero offset lines up the tops of content and
        // viewport, and a larger Y pushes the content up to show what lies below.
        _content.AnchorMin = _content.AnchorMax = _content.Pivot = new Vector2(0f, 1f);
        _content.AnchoredPosition = Vector2.Zero;
        _scroll.Content = _content;
        _scroll.Horizontal = false;
    }

    public void Dispose() => _scope.Dispose();

    private void Drag(float fromY, float toY, int steps = 4, float x = 150f)
    {
        var script = new System.Text.StringBuilder();
        script.Append(FormattableString.Invariant($"0 touch 1 down {x} {fromY}\n"));
        for (int i = 1; i <= steps; i++)
        {
            float y = fromY + (toY - fromY) * i / steps;
            // Moves are 0.02 s apart, longer than a 1/60 s frame, so no two share a frame. X
            // drifts by one unit per step, which would show up if the locked axis moved. Invariant
            // formatting keeps the decimal point under any culture.
            script.Append(FormattableString.Invariant($"{i * 0.02f} touch 1 move {x + i} {y}\n"));
        }
        script.Append(FormattableString.Invariant($"{(steps + 1) * 0.02f} touch 1 up\n"));
        ScriptPlayer.Play(_scope.Runtime, script.ToString());
    }

    [Fact]
    public void Normalised_position_runs_from_the_bottom_of_the_content_to_its_top()
    {
        Assert.Equal(1f, _scroll.VerticalNormalizedPosition, 4);

        _scroll.VerticalNormalizedPosition = 0f;
        Assert.Equal(300f, _content.AnchoredPosition.Y, 3);

        _scroll.VerticalNormalizedPosition = 0.5f;
        Assert.Equal(150f, _content.AnchoredPosition.Y, 3);
        Assert.Equal(0.5f, _scroll.NormalizedPosition.Y, 4);
    }

    [Fact]
    public void Dragging_moves_the_content_along_the_scrolling_axis_only_and_stops_at_the_ends()
    {
        _scroll.Inertia = false;

        Drag(60f, 140f);
        Assert.Equal(new Vector2(0f, 80f), _content.AnchoredPosition);

        Drag(60f, 280f);
        Assert.Equal(300f, _content.AnchoredPosition.Y, 3);
        Assert.Equal(0f, _scroll.VerticalNormalizedPosition, 4);

        // Four drags of 80 ask for 320 units when only 300 are left, so the last one has to stop
        // at the top.
        Drag(140f, 60f);
        Drag(140f, 60f);
        Drag(140f, 60f);
        Drag(140f, 60f);
        Assert.Equal(0f, _content.AnchoredPosition.Y, 3);
        Assert.Equal(1f, _scroll.VerticalNormalizedPosition, 4);
    }

    [Fact]
    public void Unrestricted_content_may_leave_the_view()
    {
        _scroll.Inertia = false;
        _scroll.Movement = ScrollMovement.Unrestricted;

        Drag(140f, 60f);

        Assert.Equal(-80f, _content.AnchoredPosition.Y, 3);
    }

    [Fact]
    public void With_inertia_the_content_glides_on_slows_down_and_stays_in_bounds()
    {
        Drag(60f, 100f, steps: 2);
        float released = _content.AnchoredPosition.Y;
        Assert.True(_scroll.Velocity.Y > 0f);

        _scope.Runtime.Frames(10);
        float glided = _content.AnchoredPosition.Y;
        Assert.True(glided > released, $"expected the content to glide past {released}, it is at {glided}");

        _scope.Runtime.Frames(600);
        Assert.Equal(Vector2.Zero, _scroll.Velocity);
        Assert.InRange(_content.AnchoredPosition.Y, 0f, 300f);
    }

    [Fact]
    public void Value_changes_are_reported_with_the_normalised_position()
    {
        _scroll.Inertia = false;
        var values = new List<float>();
        _scroll.OnValueChanged.AddListener(v => values.Add(MathF.Round(v.Y, 3)));
        _scope.Runtime.Frame();

        Drag(60f, 120f, steps: 2);

        // Each of the two moves covers 30 of the 300 units, so the position drops by 0.1 each
        // time, from 1 to 0.9 to 0.8.
        Assert.Equal(new[] { 0.9f, 0.8f }, values);
    }

    [Fact]
    public void A_button_in_the_content_clicks_on_a_tap_but_not_when_the_content_is_dragged()
    {
        _scroll.Inertia = false;
        RectTransform item = UiScope.AddBox("Item", _content, 0f, 300f, 200f, 100f);
        Button button = item.SceneObject.AddComponent<Button>();
        int clicks = 0;
        button.OnClick.AddListener(() => clicks++);

        ScriptPlayer.Play(_scope.Runtime, "0 touch 1 down 150 100\n0.05 touch 1 up");
        Assert.Equal(1, clicks);

        // The button rises with the finger and covers y 130 to 230 at release, so the finger at
        // 140 is still over it; only the drag itself can have cancelled the click.
        Drag(60f, 140f);
        Assert.Equal(1, clicks);
        Assert.Equal(80f, _content.AnchoredPosition.Y, 3);
    }
}
