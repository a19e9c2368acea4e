/*
 * Checks how a root canvas takes its rectangle from the screen or from a camera, and how a scaler
 * changes the size of a UI unit. Each test sets up a canvas inside a 400 x 300 UiScope, changes a
 * setting and compares the canvas's own Rect, in UI units, with WorldBox, in world units that
 * match screen pixels here. The assertions run with no frame in between, so a new setting must
 * show at the next read. Dispose ends the scope after each test.
 */
using System;
using System.Numerics;
using Engine.Device;
using Engine.Rendering;
using Engine.UI;
using Xunit;

namespace Engine.Tests.UI;

public sealed class CanvasTests : IDisposable
{
    private readonly UiScope _scope = new(400, 300);

    public void Dispose() => _scope.Dispose();

    private static (Vector2 Min, Vector2 Max) WorldBox(RectTransform rect)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        // Index 0 holds the lower-left corner and index 2 the opposite, upper-right one, so these
        // two describe an unrotated box.
        rect.GetWorldCorners(corners);
        return (new Vector2(corners[0].X, corners[0].Y), new Vector2(corners[2].X, corners[2].Y));
    }

    [Fact]
    public void Overlay_canvas_covers_the_screen_and_follows_its_size()
    {
        Canvas canvas = UiScope.AddCanvas();

        Assert.Equal(new Vector2(400f, 300f), canvas.RectTransform.Rect.Size);
        Assert.Equal((Vector2.Zero, new Vector2(400f, 300f)), WorldBox(canvas.RectTransform));

        Screen.SetSize(800, 500);

        Assert.Equal((Vector2.Zero, new Vector2(800f, 500f)), WorldBox(canvas.RectTransform));
    }

    /// <summary>
    /// With a reference of 800 x 600, a 1600 x 900 screen gives ratios 2 for width and 1.5 for
    /// height. Match 0 takes the width ratio, 1 the height ratio, and 0.5 their geometric mean, the
    /// square root of 3. Expand takes the smaller ratio and Shrink the larger.
    /// </summary>
    [Theory]
    // screen, reference, mode, match, expected factor
    [InlineData(1600, 900, ScreenMatchMode.MatchWidthOrHeight, 0f, 2f)]
    [InlineData(1600, 900, ScreenMatchMode.MatchWidthOrHeight, 1f, 1.5f)]
    [InlineData(1600, 900, ScreenMatchMode.MatchWidthOrHeight, 0.5f, 1.7320508f)]
    [InlineData(1600, 900, ScreenMatchMode.Expand, 0f, 1.5f)]
    [InlineData(1600, 900, ScreenMatchMode.Shrink, 0f, 2f)]
    [InlineData(400, 300, ScreenMatchMode.MatchWidthOrHeight, 0f, 0.5f)]
    public void Scaler_fits_the_reference_resolution_to_the_screen(int width, int height, ScreenMatchMode mode, float match, float expected)
    {
        Screen.SetSize(width, height);
        Canvas canvas = UiScope.AddCanvas();
        CanvasScaler scaler = canvas.SceneObject.AddComponent<CanvasScaler>();
        scaler.ReferenceResolution = new Vector2(800f, 600f);
        scaler.ScreenMatchMode = mode;
        scaler.MatchWidthOrHeight = match;
        scaler.ScaleMode = CanvasScaleMode.ScaleWithScreenSize;

        Assert.Equal(expected, canvas.ScaleFactor, 4);
        // The canvas shrinks in UI units by the factor that enlarges it on screen: 1600 / 2 gives
        // 800 units, still covering 1600 pixels.
        Assert.Equal(width / expected, canvas.RectTransform.Rect.Width, 2);
        Assert.Equal((Vector2.Zero, new Vector2(width, height)), WorldBox(canvas.RectTransform));
    }

    [Fact]
    public void Constant_pixel_size_scaler_multiplies_ui_units()
    {
        Canvas canvas = UiScope.AddCanvas();
        CanvasScaler scaler = canvas.SceneObject.AddComponent<CanvasScaler>();

        scaler.ScaleFactor = 2f;

        Assert.Equal(new Vector2(200f, 150f), canvas.RectTransform.Rect.Size);
        RectTransform box = UiScope.AddBox("Box", canvas, 10f, 10f, 20f, 20f);
        // The box spans units 10 to 30, which a factor of 2 turns into pixels 20 to 60.
        Assert.Equal((new Vector2(20f, 20f), new Vector2(60f, 60f)), WorldBox(box));
    }

    [Fact]
    public void Camera_canvas_covers_its_cameras_view_and_draws_in_the_world_sorting()
    {
        CameraComponent camera = _scope.Rendering.AddMainCamera();
        Canvas canvas = UiScope.AddCanvas();
        canvas.RenderMode = CanvasRenderMode.ScreenSpaceCamera;
        canvas.WorldCamera = camera;
        canvas.SortingOrder = 3;

        (Vector2 min, Vector2 max) = WorldBox(canvas.RectTransform);
        Assert.Equal(Vector2.Zero, min);
        Assert.Equal(new Vector2(400f, 300f), max);
        Assert.Equal(camera.Transform.Position.Z + 100f, canvas.RectTransform.Position.Z);
        Assert.Same(camera, canvas.EventCamera);
        Assert.Equal(new Engine.Drawing.DrawOrder(0, 3), canvas.DrawOrder);

        // Without a camera the canvas falls back to overlay behaviour although RenderMode still
        // asks for a camera; the sorting order of 3 is kept.
        canvas.WorldCamera = null;
        Assert.True(canvas.IsOverlay);
        Assert.Null(canvas.EventCamera);
        Assert.Equal(new Engine.Drawing.DrawOrder(Canvas.OverlayDrawLayer, 3), canvas.DrawOrder);
    }

    [Fact]
    public void A_canvas_below_another_is_part_of_it()
    {
        Canvas outer = UiScope.AddCanvas("Outer");
        RectTransform holder = UiScope.AddBox("Holder", outer, 0f, 0f, 50f, 50f, image: false);
        Canvas inner = holder.SceneObject.AddComponent<Canvas>();

        // The inner canvas keeps its holder's 50 x 50 rectangle instead of growing to the screen,
        // and leaves raycasting to the root.
        Assert.False(inner.IsRootCanvas);
        Assert.Same(outer, inner.RootCanvas);
        Assert.False(inner.IsRaycasting);
        Assert.Equal(new Vector2(50f, 50f), inner.RectTransform.Rect.Size);
    }
}
