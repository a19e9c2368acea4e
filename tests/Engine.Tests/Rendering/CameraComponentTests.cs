/*
 * Checks how the camera maps between screen and world, and which camera counts as the main one.
 * Each test gets a 640 × 480 RenderingScope, adds cameras to it and reads the mapping after
 * changing the screen, the camera or its state.
 */
using System;
using System.Numerics;
using Engine.Device;
using Engine.Objects;
using Engine.Rendering;
using Xunit;

namespace Engine.Tests.Rendering;

public sealed class CameraComponentTests : IDisposable
{
    private readonly RenderingScope _scope = new(640, 480);

    public void Dispose() => _scope.Dispose();

    [Fact]
    public void Camera_follows_the_screen_with_one_world_unit_per_pixel()
    {
        var camera = _scope.AddMainCamera();

        Assert.Equal(new Vector3(320f, 240f, -10f), camera.Transform.Position);
        // The input Z is the distance from the camera, so 0 lands on the camera's own plane at
        // -10; the reverse call gives 10 for a point at Z 0.
        Assert.Equal(new Vector3(10f, 20f, -10f), camera.ScreenToWorldPoint(new Vector3(10f, 20f, 0f)));
        Assert.Equal(new Vector3(10f, 20f, 10f), camera.WorldToScreenPoint(new Vector3(10f, 20f, 0f)));

        Screen.SetSize(1000, 500);

        Assert.Equal(new Vector3(500f, 250f, -10f), camera.Transform.Position);
        Assert.Equal(1f, camera.Camera.UnitsPerPixel);
        Assert.Equal(new Vector3(999f, 499f, 0f), camera.ScreenToWorldPoint(new Vector3(999f, 499f, 10f)));
    }

    [Fact]
    public void Camera_without_screen_following_keeps_its_own_place_and_size()
    {
        var camera = _scope.AddMainCamera();
        camera.FollowScreen = false;
        camera.OrthographicSize = 24f;
        camera.Transform.Position = new Vector3(0f, 0f, -10f);

        // The size is half the visible height: 2 · 24 / 480 = 0.1 units per pixel, so 50 px right
        // of centre is 5 units.
        Assert.Equal(0.1f, camera.Camera.UnitsPerPixel, 5);
        Vector3 world = camera.ScreenToWorldPoint(new Vector3(320f + 50f, 240f, 0f));
        Assert.Equal(5f, world.X, 4);
        Assert.Equal(0f, world.Y, 4);
    }

    [Fact]
    public void Main_camera_is_the_first_enabled_camera_tagged_as_main()
    {
        var untagged = new SceneObject("Other").AddComponent<CameraComponent>();
        Assert.Null(CameraComponent.Main);

        var main = _scope.AddMainCamera();
        var second = _scope.AddMainCamera();
        Assert.Same(main, CameraComponent.Main);

        main.Enabled = false;
        Assert.Same(second, CameraComponent.Main);

        PlatformObject.DestroyImmediate(second.SceneObject);
        Assert.Null(CameraComponent.Main);
        // Drawing falls back to an untagged camera, although Main stays null.
        Assert.Same(untagged, FrameCollector.DrawingCamera);
    }
}
