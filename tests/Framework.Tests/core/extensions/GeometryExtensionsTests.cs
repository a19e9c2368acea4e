/*
 * Checks the extensions for rectangles, texture coordinates, animation curves and cameras against
 * hand-computed values. Camera results are compared through AssertNear where rounding may enter,
 * and the component's conversions are mostly compared with those of the camera it holds. A runtime
 * test scope surrounds each test.
 */
using System;
using System.Numerics;
using Engine.Animation;
using Engine.Drawing;
using Engine.Maths;
using Engine.Objects;
using Engine.Rendering;
using Engine.Timing;
using Kestavel.Core.Extensions;
using Xunit;

namespace Framework.Tests.Core.Extensions;

public sealed class GeometryExtensionsTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class per test, so the scope begins before each test and
    /// Dispose ends it afterwards.
    /// </summary>
    private readonly RuntimeTestScope _rt = RuntimeTestScope.Begin();

    public void Dispose() => _rt.Dispose();

    [Fact]
    public void Rectangle_corners_move_apart_or_together()
    {
        var rect = new Rect(0f, 0f, 10f, 10f);

        // The far corner stays at (10, 10) while the near one moves to (2, 3), so the size shrinks
        // to 8 by 7.
        Assert.Equal(new Rect(2f, 3f, 8f, 7f), rect.MoveMin(2f, 3f));
        Assert.Equal(new Rect(2f, 3f, 8f, 7f), rect.MoveMin(new Vector2(2f, 3f)));
        // Here the near corner stays put and the size grows by the offset, to 12 by 13.
        Assert.Equal(new Rect(0f, 0f, 12f, 13f), rect.MoveMax(2f, 3f));
        Assert.Equal(new Rect(0f, 0f, 12f, 13f), rect.MoveMax(new Vector2(2f, 3f)));
        Assert.Equal(new Rect(2f, 3f, 10f, 10f), rect.Move(2f, 3f));
        Assert.Equal(new Rect(-2f, 3f, 10f, 10f), rect.Move(new Vector2(-2f, 3f)));
        Assert.Equal(new Rect(0f, 0f, 4f, 5f), rect.SetSize(4f, 5f));
        Assert.Equal(new Rect(0f, 0f, 4f, 5f), rect.SetSize(new Vector2(4f, 5f)));
    }

    [Theory]
    [InlineData(1f, 1f, 256, 128, 255, 127)]
    [InlineData(-0.5f, 0.5f, 256, 128, 0, 64)]
    [InlineData(0.999f, 0.001f, 256, 128, 255, 0)]
    [InlineData(5f, -5f, 4, 4, 3, 0)]
    [InlineData(0.5f, 0.5f, 0, 0, 0, 0)]
    [InlineData(0.5f, 0.5f, 0, 8, 0, 4)]
    [InlineData(float.NaN, float.PositiveInfinity, 8, 8, 0, 7)]
    public void Texel_coordinates_are_truncated_and_held_inside_the_texture(float u, float v, int width, int height, int x, int y)
    {
        // The product of coordinate and size is truncated, then limited to 0 through size - 1: 1 ×
        // 256 becomes 255 and 0.5 × 128 becomes 64. A zero size gives 0, as does NaN, while
        // positive infinity gives the last texel.
        Assert.Equal(new Vector2Int(x, y), new Vector2(u, v).ToTexelCoordinates(new Vector2Int(width, height)));
    }

    [Fact]
    public void Texel_coordinates_use_the_texture_size()
    {
        var texture = new Texture(256, 128);
        using var render = new RenderTexture(16, 8);

        Assert.Equal(new Vector2Int(255, 127), Vector2.One.ToTexelCoordinates(texture));
        Assert.Equal(new Vector2Int(8, 4), new Vector2(0.5f, 0.5f).ToTexelCoordinates(render));
    }

    [Fact]
    public void Curve_duration_is_the_last_key_time_and_zero_without_keys()
    {
        // The result is the time of the last key, 2.5, not the span of 2 between the first and
        // last keys.
        Assert.Equal(2.5f, new AnimationCurve(new Keyframe(0.5f, 0f), new Keyframe(2.5f, 1f)).GetDuration());
        Assert.Equal(0f, new AnimationCurve().GetDuration());
    }

    /// <summary>
    /// Accepts a distance below 1e-5, since the scale factors used by the camera conversions are
    /// not all exact in single precision.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual)
    {
        Assert.True(Vector3.Distance(expected, actual) < 1e-5f, $"Expected {expected}, got {actual}.");
    }

    [Fact]
    public void Camera_converts_displacements_not_points()
    {
        // An orthographic size of 5 shows 10 world units in height, so on a 100 by 100 target one
        // unit spans 10 pixels and a tenth of the viewport. The off-centre position would shift
        // points but must not affect displacements.
        var camera = new Camera { OrthographicSize = 5f, Position = new Vector3(3f, 4f, -10f) };
        camera.SetTargetSize(100, 100);
        var oneByTwo = new Vector3(1f, 2f, 0f);

        AssertNear(new Vector3(10f, 20f, 0f), camera.WorldToScreenVector(oneByTwo));
        AssertNear(new Vector3(0.1f, 0.2f, 0f), camera.WorldToViewportVector(oneByTwo));
        AssertNear(new Vector3(0.1f, 0.2f, 0f), camera.ScreenToWorldVector(oneByTwo));
        AssertNear(new Vector3(0.01f, 0.02f, 0f), camera.ScreenToViewportBase(oneByTwo));
        AssertNear(new Vector3(100f, 200f, 0f), camera.ViewportToScreenVector(oneByTwo));
        AssertNear(new Vector3(10f, 20f, 0f), camera.ViewportToWorldVector(oneByTwo));
        // The constant part must cancel: the function maps one to 3 and zero to 1, and their
        // difference is 2.
        Assert.Equal(new Vector3(2f, 2f, 2f), CameraExtensions.ConvertBasis(v => v * 2f + Vector3.One, Vector3.One));
    }

    [Fact]
    public void Camera_component_converts_through_its_camera()
    {
        var camera = new SceneObject("camera").AddComponent<CameraComponent>();
        camera.Transform.Position = new Vector3(0f, 0f, -10f);
        var vector = new Vector3(7f, -3f, 2f);

        // At the component's default scale one world unit equals one pixel, so both directions
        // return the vector unchanged.
        Assert.Equal(vector, camera.WorldToScreenVector(vector));
        Assert.Equal(vector, camera.ScreenToWorldVector(vector));
        Assert.Equal(camera.Camera.WorldToViewportVector(vector), camera.WorldToViewportVector(vector));
        Assert.Equal(camera.Camera.ScreenToViewportBase(vector), camera.ScreenToViewportBase(vector));
        Assert.Equal(camera.Camera.ViewportToScreenVector(vector), camera.ViewportToScreenVector(vector));
        Assert.Equal(camera.Camera.ViewportToWorldVector(vector), camera.ViewportToWorldVector(vector));
        // Points, unlike vectors, do depend on the position: depth is 2 - (-10) = 12.
        Assert.Equal(12f, camera.WorldToScreenPoint(vector).Z);
    }
}
