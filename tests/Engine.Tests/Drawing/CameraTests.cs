/*
 * Pins the orthographic camera's conversions between world, screen and viewport coordinates.
 * OrthographicSize is half the visible height, and together with the target size it gives
 * UnitsPerPixel, on which the conversions rest. Screen points carry the distance from the camera
 * in Z, so a round trip needs that depth as well as the pixel.
 */
using System.Numerics;
using Engine.Drawing;
using Engine.Maths;
using Xunit;

namespace Engine.Tests.Drawing;

public class CameraTests
{
    [Fact]
    public void Screen_camera_maps_world_units_to_pixels_one_to_one()
    {
        var camera = Camera.ForScreen(1280, 800);

        // Half of 800 is 400, and 2 * 400 / 800 is one unit per pixel. The camera stands at z =
        // -10, so a point at z = 0 has depth 10 and depth 0 maps back to z = -10.
        Assert.Equal(400f, camera.OrthographicSize);
        Assert.Equal(1f, camera.UnitsPerPixel);
        Assert.Equal(new Vector3(100f, 700f, 10f), camera.WorldToScreenPoint(new Vector3(100f, 700f, 0f)));
        Assert.Equal(new Vector3(0f, 0f, -10f), camera.ScreenToWorldPoint(Vector3.Zero));
        var m = camera.WorldToScreenMatrix();
        Assert.Equal(new Vector2(12f, 34f), Vector2.Transform(new Vector2(12f, 34f), m));
    }

    [Fact]
    public void Smaller_size_zooms_in_around_the_camera_position()
    {
        var camera = new Camera { OrthographicSize = 5f, Position = new Vector3(1f, 2f, -10f) };
        camera.SetTargetSize(200, 100);

        // 2 * 5 / 100 = 0.1 units per pixel. The point lies one unit right of the camera, which is
        // 10 pixels from the centre (100, 50), hence (110, 50).
        Assert.Equal(0.1f, camera.UnitsPerPixel, 5);
        Assert.Equal(2f, camera.Aspect);
        var screen = camera.WorldToScreenPoint(new Vector3(2f, 2f, 0f));
        Assert.Equal(110f, screen.X, 3);
        Assert.Equal(50f, screen.Y, 3);
        // Depth 10 from a camera at z = -10 leads back to the plane z = 0.
        var back = camera.ScreenToWorldPoint(screen with { Z = 10f });
        Assert.Equal(2f, back.X, 4);
        Assert.Equal(0f, back.Z, 4);
        Assert.Equal(new Vector3(0.5f, 0.5f, 10f), camera.WorldToViewportPoint(new Vector3(1f, 2f, 0f)));
        var matrix = camera.WorldToScreenMatrix();
        Assert.Equal(new Vector2(110f, 50f), Vector2.Transform(new Vector2(2f, 2f), matrix));
    }

    [Fact]
    public void Viewport_restricts_the_camera_to_part_of_the_screen()
    {
        var camera = Camera.ForScreen(1000, 500);
        camera.Viewport = new Rect(0.5f, 0f, 0.5f, 1f);

        // The right half of 1000 pixels starts at 500. Its middle, pixel 750, shows the camera
        // position (500, 250), and its left edge, pixel 500, is viewport x = 0.
        Assert.Equal(new Rect(500, 0, 500, 500), camera.PixelRect);
        var world = camera.ScreenToWorldPoint(new Vector3(750f, 250f, 0f));
        Assert.Equal(new Vector3(500f, 250f, -10f), world);
        Assert.Equal(new Vector3(0f, 0.5f, 0f), camera.ScreenToViewportPoint(new Vector3(500f, 250f, 0f)));
    }

    [Fact]
    public void Ray_through_a_screen_point_starts_on_the_near_plane_and_looks_forward()
    {
        var camera = Camera.ForScreen(640, 480);

        var ray = camera.ScreenPointToRay(new Vector2(10f, 20f));

        Assert.Equal(new Vector3(10f, 20f, -10f + camera.NearClipPlane), ray.Origin);
        Assert.Equal(Vector3.UnitZ, ray.Direction);
        // The ray starts NearClipPlane in front of the camera, so 10 minus that distance lands on
        // z = 0.
        Assert.Equal(new Vector3(10f, 20f, 0f), ray.GetPoint(10f - camera.NearClipPlane));
    }
}
