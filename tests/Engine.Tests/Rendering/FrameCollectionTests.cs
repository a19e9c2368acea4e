/*
 * Checks which sprites enter a frame, in what order they are painted and where they land on a 200
 * × 100 screen. Tests add squares through RenderingScope, let the shared collector fill a DrawList
 * and read the commands from it. The last test takes the full route instead: the runtime's frame
 * cycle collects, the renderer writes a PNG, and the decoded pixels are compared.
 */
using System;
using System.Collections.Generic;
using System.IO;
using System.Numerics;
using Engine.Drawing;
using Engine.Maths;
using Engine.Objects;
using Engine.Rendering;
using Engine.Tests.Drawing;
using Xunit;

namespace Engine.Tests.Rendering;

public sealed class FrameCollectionTests : IDisposable
{
    private readonly RenderingScope _scope = new(200, 100);
    private readonly DrawList _list = new();

    public void Dispose() => _scope.Dispose();

    /// <summary>
    /// Collects the scene and follows PaintOrder, whose entries are indexes into Commands, so the
    /// names come out in painting order and not in recording order. Commands without a sprite are
    /// skipped.
    /// </summary>
    private List<string> PaintedNames()
    {
        FrameRenderer.Collector.Collect(_list);
        var names = new List<string>();
        foreach (int index in _list.PaintOrder)
        {
            DrawCommand command = _list.Commands[index];
            if (command.Sprite is { } sprite)
            {
                names.Add(sprite.Name);
            }
        }
        return names;
    }

    [Fact]
    public void Sprites_paint_by_layer_then_order_then_far_to_near_then_hierarchy()
    {
        _scope.AddMainCamera();
        // The order of the names sets the order of the layers, first painted first.
        SortingLayers.Define("Back", "Default", "Front");
        var front = RenderingScope.AddSquare("front", new Color32(255, 0, 0, 255));
        front.SortingLayerName = "Front";
        var back = RenderingScope.AddSquare("back", new Color32(255, 0, 0, 255));
        back.SortingLayerName = "Back";
        // Order 5 beats depth: this square is farther away than "near" and is still painted after
        // it.
        var high = RenderingScope.AddSquare("high order", new Color32(255, 0, 0, 255));
        high.SortingOrder = 5;
        var near = RenderingScope.AddSquare("near", new Color32(255, 0, 0, 255));
        near.Transform.Position = new Vector3(0f, 0f, -1f);
        var far = RenderingScope.AddSquare("far", new Color32(255, 0, 0, 255));
        far.Transform.Position = new Vector3(0f, 0f, 3f);
        var parent = RenderingScope.AddSquare("parent", new Color32(255, 0, 0, 255));
        RenderingScope.AddSquare("child", new Color32(255, 0, 0, 255), parent: parent.SceneObject);

        // Layers split off "back" and "front", and order puts "high order" last within Default.
        // The rest go by depth: Z 3 first, then 0, then -1. "parent" and "child" tie at Z 0, where
        // the hierarchy puts the parent first.
        Assert.Equal(new[] { "back", "far", "parent", "child", "near", "high order", "front" }, PaintedNames());
    }

    [Fact]
    public void Inactive_disabled_and_empty_renderers_are_left_out()
    {
        _scope.AddMainCamera();
        RenderingScope.AddSquare("shown", new Color32(0, 255, 0, 255));
        RenderingScope.AddSquare("disabled", new Color32(0, 255, 0, 255)).Enabled = false;
        RenderingScope.AddSquare("inactive", new Color32(0, 255, 0, 255)).SceneObject.SetActive(false);
        RenderingScope.AddSquare("no sprite", new Color32(0, 255, 0, 255)).Sprite = null;
        var destroyedSprite = RenderingScope.AddSquare("destroyed sprite", new Color32(0, 255, 0, 255));
        // Destroys the sprite while the renderer still refers to it, unlike the case above, where
        // the reference itself is cleared.
        PlatformObject.DestroyImmediate(destroyedSprite.Sprite);

        Assert.Equal(new[] { "shown" }, PaintedNames());
    }

    [Fact]
    public void Nothing_is_drawn_in_world_space_without_a_camera()
    {
        RenderingScope.AddSquare("orphan", new Color32(0, 255, 0, 255));

        // The square is active and has a sprite, so the missing camera is the one reason for the
        // empty list.
        Assert.Empty(PaintedNames());
    }

    [Theory]
    // pixels, pixels per unit, object scale, expected size on screen
    [InlineData(64, 100f, 1f, 0.64f)]
    [InlineData(64, 32f, 10f, 20f)]
    [InlineData(20, 1f, 1f, 20f)]
    public void World_sprites_are_their_pixel_size_over_pixels_per_unit_times_scale(int pixels, float pixelsPerUnit, float scale, float expected)
    {
        _scope.AddMainCamera();
        var renderer = RenderingScope.AddSquare("square", new Color32(0, 0, 255, 255), pixels, pixelsPerUnit);
        renderer.Transform.Position = new Vector3(50f, 40f, 0f);
        // Worked through for the second case: 64 px / 32 px per unit = 2 units, times scale 10 =
        // 20 px, as one world unit covers one pixel.
        renderer.Transform.LocalScale = new Vector3(scale, scale, 1f);

        FrameRenderer.Collector.Collect(_list);

        DrawCommand command = _list.Commands[0];
        // The command's rectangle is in local units and its transform leads to the screen. Without
        // rotation the two corners are enough to measure size and centre.
        Vector2 min = Vector2.Transform(command.Rect.Min, command.Transform);
        Vector2 max = Vector2.Transform(command.Rect.Max, command.Transform);
        Assert.Equal(expected, max.X - min.X, 3);
        Assert.Equal(expected, max.Y - min.Y, 3);
        Assert.Equal(50f, (min.X + max.X) / 2f, 3);
        Assert.Equal(40f, (min.Y + max.Y) / 2f, 3);
        Rect bounds = renderer.Bounds;
        // Bounds are in world units, which match pixels here, and X is the left edge: for a size
        // of 20 that is 50 - 10 = 40.
        Assert.Equal(50f - expected / 2f, bounds.X, 3);
        Assert.Equal(expected, bounds.Height, 3);
    }

    [Fact]
    public void Frames_are_collected_in_the_frame_cycle_and_rendered_to_png_with_the_camera_background()
    {
        _scope.AddMainCamera(new Color(0f, 0f, 1f));
        var square = RenderingScope.AddSquare("red", new Color32(255, 0, 0, 255), pixels: 10);
        square.Transform.Position = new Vector3(30f, 20f, 0f);
        // A solid square looks the same mirrored, so the flip must not make it vanish or move it
        // off its centre.
        square.FlipX = true;

        // The frame cycle does the collecting; the test never calls the collector itself, and
        // RenderToPng paints what this frame left behind.
        _scope.Runtime.Frame();
        string path = Path.Combine(Path.GetTempPath(), $"frame-{Guid.NewGuid():N}.png");
        try
        {
            FrameRenderer.RenderToPng(path);
            using Texture? picture = TextureDecoder.Decode(path, File.ReadAllBytes(path));
            Assert.NotNull(picture);
            Assert.Equal((200, 100), (picture!.Width, picture.Height));
            Assert.Equal(new Color32(255, 0, 0, 255), picture.GetPixel(30, 20));
            // The first pixel is the square's centre; this one lies 20 px away in the background
            // and shows the camera's blue.
            Assert.Equal(new Color32(0, 0, 255, 255), picture.GetPixel(30, 40));
        }
        finally
        {
            // Runs when an assertion fails too; File.Delete accepts a file that was never written.
            File.Delete(path);
        }
        Assert.True(FrameRenderer.IsCollecting);
        Assert.True(FrameRenderer.CollectedFrames > 0);
    }
}
