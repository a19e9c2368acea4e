/*
 * Builds small canvases, collects them into a draw list and compares the painted commands with
 * expected strings. Box gives each element its own red value, which serves as its name in the
 * result, and Painted turns the commands into text in painting order. The tests cover sorting
 * between canvases and the world, alpha through nested groups, and the push and pop commands
 * around masks.
 */
using System;
using System.Collections.Generic;
using Engine.Drawing;
using Engine.Maths;
using Engine.Rendering;
using Engine.Tests.Rendering;
using Engine.UI;
using Xunit;

namespace Engine.Tests.UI;

public sealed class CanvasDrawingTests : IDisposable
{
    private readonly UiScope _scope = new(400, 300);
    private readonly DrawList _list = new();

    public void Dispose() => _scope.Dispose();

    /// <summary>The painted commands as "kind" or "kind name alpha" for shapes, in painting order.</summary>
    private List<string> Painted()
    {
        FrameRenderer.Collector.Collect(_list);
        var painted = new List<string>();
        // Commands are read through PaintOrder, since their order in the Commands list need not be
        // the order of painting.
        foreach (int index in _list.PaintOrder)
        {
            DrawCommand c = _list.Commands[index];
            // Plain boxes show red and alpha, so "rect 0.3 0.25" is the box made with red 0.3 at a
            // quarter alpha. Mask commands and images with a sprite show only their kind.
            painted.Add(c.Kind switch
            {
                DrawCommandKind.Sprite => "sprite " + c.Sprite!.Name,
                DrawCommandKind.Rectangle => $"rect {c.Color.R:0.##} {c.Color.A:0.###}",
                _ => c.Kind.ToString(),
            });
        }
        return painted;
    }

    private static RectTransform Box(string name, Engine.Components.Component parent, float red)
    {
        RectTransform box = UiScope.AddBox(name, parent, 0f, 0f, 50f, 50f);
        box.SceneObject.GetComponent<Image>()!.Color = new Color(red, 0f, 0f);
        return box;
    }

    [Fact]
    public void Overlays_paint_after_the_world_and_camera_canvases_in_its_sorting()
    {
        CameraComponent camera = _scope.Rendering.AddMainCamera();
        // "Top" sorts after "Default", so the board, which is left in the default layer, paints
        // between the two sprites.
        SortingLayers.Define("Default", "Top");
        // The overlay is created first and still expected last, so creation order cannot explain
        // the result.
        Canvas overlay = UiScope.AddCanvas("Overlay");
        Box("hud", overlay, 0.1f);
        Canvas board = UiScope.AddCanvas("Board");
        board.RenderMode = CanvasRenderMode.ScreenSpaceCamera;
        board.WorldCamera = camera;
        Box("board", board, 0.2f);
        RenderingScope.AddSquare("under", new Color32(1, 1, 1, 255));
        RenderingScope.AddSquare("over", new Color32(1, 1, 1, 255)).SortingLayerName = "Top";

        Assert.Equal(new[] { "sprite under", "rect 0.2 1", "sprite over", "rect 0.1 1" }, Painted());
    }

    [Fact]
    public void Elements_paint_in_hierarchy_order_with_group_alpha_multiplied_down()
    {
        Canvas canvas = UiScope.AddCanvas();
        RectTransform back = Box("back", canvas, 0.1f);
        RectTransform faded = Box("faded", back, 0.2f);
        faded.SceneObject.AddComponent<CanvasGroup>().Alpha = 0.5f;
        RectTransform inner = Box("inner", faded, 0.3f);
        // Group alphas multiply down the tree: 0.5 × 0.5 gives 0.25 for this box.
        inner.SceneObject.AddComponent<CanvasGroup>().Alpha = 0.5f;
        RectTransform fresh = Box("fresh", inner, 0.4f);
        CanvasGroup reset = fresh.SceneObject.AddComponent<CanvasGroup>();
        reset.Alpha = 0.8f;
        // Cuts off the groups above, so the box paints at 0.8 and not at 0.8 × 0.25 = 0.2.
        reset.IgnoreParentGroups = true;
        Box("front", canvas, 0.5f);
        // At alpha zero the box gives no command at all, so the expected list has no entry with
        // red 0.6.
        Box("invisible", canvas, 0.6f).SceneObject.AddComponent<CanvasGroup>().Alpha = 0f;

        Assert.Equal(new[] { "rect 0.1 1", "rect 0.2 0.5", "rect 0.3 0.25", "rect 0.4 0.8", "rect 0.5 1" }, Painted());
    }

    [Fact]
    public void Masks_clip_their_children_and_may_hide_their_own_graphic()
    {
        Canvas canvas = UiScope.AddCanvas();
        RectTransform clipped = Box("clipped", canvas, 0.1f);
        // The mask's own box paints before the clip is pushed; only its children lie between push
        // and pop.
        clipped.SceneObject.AddComponent<RectMask>();
        Box("inside", clipped, 0.2f);
        RectTransform masked = Box("masked", canvas, 0.3f);
        // The box with red 0.3 is therefore missing from the result, yet it still clips its child.
        // Having no sprite, it clips by rectangle.
        masked.SceneObject.AddComponent<Mask>().ShowMaskGraphic = false;
        Box("shaped", masked, 0.4f);
        using Texture disc = Engine.Tests.Drawing.TestTextures.SoftDisc();
        RectTransform sprited = Box("sprited", canvas, 0.5f);
        // With a sprite the box paints as an Image command, and its Mask pushes a sprite mask in
        // place of a clip rectangle.
        sprited.SceneObject.GetComponent<Image>()!.Sprite = Sprite.FromTexture(disc);
        sprited.SceneObject.AddComponent<Mask>();
        Box("round", sprited, 0.6f);

        // Each push has its PopMask before the next sibling starts, so no mask reaches elements
        // outside its own subtree.
        Assert.Equal(new[]
        {
            "rect 0.1 1", "PushClipRect", "rect 0.2 1", "PopMask",
            "PushClipRect", "rect 0.4 1", "PopMask",
            "Image", "PushSpriteMask", "rect 0.6 1", "PopMask",
        }, Painted());
    }
}
