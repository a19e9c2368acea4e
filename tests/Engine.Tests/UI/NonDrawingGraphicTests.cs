/*
 * Checks that a NonDrawingGraphic adds no draw command yet still takes part in raycasts. The test
 * lays one over a visible box, collects the frame's draw list and raycasts through both, then
 * turns its RaycastTarget off and raycasts again.
 */
using System;
using System.Collections.Generic;
using System.Numerics;
using Engine.Drawing;
using Engine.Interaction;
using Engine.Maths;
using Engine.Rendering;
using Engine.UI;
using Xunit;

namespace Engine.Tests.UI;

public sealed class NonDrawingGraphicTests : IDisposable
{
    private readonly UiScope _scope = new(400, 300);

    public void Dispose() => _scope.Dispose();

    [Fact]
    public void A_non_drawing_graphic_paints_nothing_but_is_hit_over_what_lies_below()
    {
        EventSystem events = UiScope.AddEventSystem();
        Canvas canvas = UiScope.AddCanvas();
        UiScope.AddBox("Below", canvas, 0f, 0f, 100f, 100f);
        RectTransform area = UiScope.AddBox("Area", canvas, 0f, 0f, 50f, 50f, image: false);
        var graphic = area.SceneObject.AddComponent<NonDrawingGraphic>();
        // An opaque colour rules out transparency as the reason that nothing is drawn.
        graphic.Color = Color.White;

        var list = new DrawList();
        FrameRenderer.Collector.Collect(list);
        var hits = new List<RaycastResult>();
        events.RaycastAll(new Vector2(10f, 10f), hits);

        // The one command belongs to Below, the box with an image.
        Assert.Equal(1, list.Commands.Length);
        Assert.Equal(DrawCommandKind.Rectangle, list.Commands[0].Kind);
        Assert.Equal(new[] { "Area", "Below" }, new[] { hits[0].SceneObject!.Name, hits[1].SceneObject!.Name });
        Assert.Same(graphic, hits[0].Source);

        graphic.RaycastTarget = false;
        // The same list is passed again, so the single hit also shows that RaycastAll replaces
        // earlier results.
        events.RaycastAll(new Vector2(10f, 10f), hits);
        Assert.Equal("Below", Assert.Single(hits).SceneObject!.Name);
    }
}
