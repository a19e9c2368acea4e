/*
 * Checks that a collider fresh from AddComponent is solid with a zero offset, and that both
 * settings read back, inside a runtime scope that Dispose ends.
 */
using System;
using System.Numerics;
using Engine.Objects;
using Engine.Physics;
using Engine.Timing;
using Xunit;

namespace Engine.Tests.Physics;

public class Collider2DTests : IDisposable
{
    private readonly RuntimeTestScope _rt = RuntimeTestScope.Begin();

    public void Dispose() => _rt.Dispose();

    /// <summary>
    /// Adds nothing to Collider2D, so the test sees the base behaviour alone.
    /// </summary>
    private sealed class PointCollider : Collider2D
    {
    }

    [Fact]
    public void Collider_starts_solid_at_its_object_and_keeps_what_is_set()
    {
        PointCollider collider = new SceneObject("ball").AddComponent<PointCollider>();
        Assert.False(collider.IsTrigger);
        Assert.Equal(Vector2.Zero, collider.Offset);

        collider.IsTrigger = true;
        collider.Offset = new Vector2(1f, -2f);

        Assert.True(collider.IsTrigger);
        Assert.Equal(new Vector2(1f, -2f), collider.Offset);
    }
}
