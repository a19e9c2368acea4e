/*
 * Checks the operations that move and turn a transform: axes, translation, rotation, orbiting,
 * looking at a target, and setting position and rotation together. Several tests apply calls in
 * sequence to one transform, so an expected value builds on the state left by the call before it.
 * Transform angles are in degrees, whereas the quaternion factory takes radians.
 */
using System;
using System.Numerics;
using Engine.Objects;
using Engine.Timing;
using Xunit;

namespace Engine.Tests.Objects;

public class TransformMotionTests : IDisposable
{
    private const float Tolerance = 1e-4f;
    private readonly RuntimeTestScope _rt = RuntimeTestScope.Begin();

    public void Dispose() => _rt.Dispose();

    /// <summary>
    /// Compares plain vector distance, so angles must match as numbers: 0 and 360 degrees count as
    /// different.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < Tolerance, $"expected {expected}, got {actual}");

    private static Transform Turned(float zDegrees)
    {
        Transform transform = new SceneObject("moved").Transform;
        transform.EulerAngles = new Vector3(0, 0, zDegrees);
        return transform;
    }

    [Fact]
    public void The_axes_follow_the_rotation_and_setting_one_turns_the_transform()
    {
        Transform transform = Turned(90);

        // A quarter turn about Z takes X to Y and Y to minus X, and leaves Z alone.
        AssertNear(new Vector3(0, 1, 0), transform.Right);
        AssertNear(new Vector3(-1, 0, 0), transform.Up);
        AssertNear(new Vector3(0, 0, 1), transform.Forward);

        transform.Up = new Vector3(1, 0, 0);
        // Up moves from Y to X, a turn of -90 degrees, which is reported as 270.
        AssertNear(new Vector3(0, 0, 270), transform.EulerAngles);
        // Only the direction of the assigned vector counts; the axis reads back with length 1.
        transform.Right = new Vector3(-2, 0, 0);
        AssertNear(new Vector3(-1, 0, 0), transform.Right);
    }

    [Fact]
    public void Translation_is_along_the_own_axes_world_axes_or_another_transform_s_axes()
    {
        Transform transform = Turned(90);
        Transform other = Turned(180);

        // After the 90 degree turn, the transform's own X axis points along world Y.
        transform.Translate(1, 0, 0);
        AssertNear(new Vector3(0, 1, 0), transform.Position);
        transform.Translate(new Vector3(1, 0, 0), Space.World);
        AssertNear(new Vector3(1, 1, 0), transform.Position);
        // The other transform is turned by 180 degrees, so its X axis is world minus X and the
        // step goes from (1, 1, 0) to (0, 1, 0).
        transform.Translate(1, 0, 0, other);
        AssertNear(new Vector3(0, 1, 0), transform.Position);
        // A null reference transform means world axes; along its own axes the move would end at
        // (-2, 1, 0).
        transform.Translate(new Vector3(0, 2, 0), (Transform?)null);
        AssertNear(new Vector3(0, 3, 0), transform.Position);
    }

    [Fact]
    public void Rotation_in_own_axes_differs_from_rotation_in_world_axes()
    {
        Transform own = Turned(90);
        Transform world = Turned(90);

        // The own X axis is world Y here, so Up swings from minus X to Z. Below, the turn is about
        // world X, which takes Right from Y to Z.
        own.Rotate(90, 0, 0);
        world.Rotate(new Vector3(90, 0, 0), Space.World);

        AssertNear(new Vector3(0, 0, 1), own.Up);
        AssertNear(new Vector3(0, 0, 1), world.Right);
    }

    [Fact]
    public void Rotation_about_an_axis_adds_the_angle()
    {
        Transform transform = Turned(10);

        transform.Rotate(Vector3.UnitZ, 20);
        // The transform is turned only about Z, so its own and the world Z axis coincide and the
        // angles add up: 10 + 20 + 30.
        transform.Rotate(Vector3.UnitZ, 30, Space.World);

        AssertNear(new Vector3(0, 0, 60), transform.EulerAngles);
    }

    [Fact]
    public void Turning_around_a_point_moves_and_turns()
    {
        Transform transform = new SceneObject("moon").Transform;
        transform.Position = new Vector3(2, 0, 0);

        // The offset from the pivot, (1, 0, 0), turns into (0, 1, 0), which gives (1, 1, 0); the
        // orientation turns by the same 90 degrees.
        transform.RotateAround(new Vector3(1, 0, 0), Vector3.UnitZ, 90);

        AssertNear(new Vector3(1, 1, 0), transform.Position);
        AssertNear(new Vector3(0, 0, 90), transform.EulerAngles);
    }

    [Fact]
    public void Looking_at_a_target_points_the_forward_axis_at_it()
    {
        Transform transform = new SceneObject("eye").Transform;
        Transform target = new SceneObject("target").Transform;
        target.Position = new Vector3(3, 0, 0);

        transform.LookAt(target);
        AssertNear(new Vector3(1, 0, 0), transform.Forward);
        AssertNear(new Vector3(0, 1, 0), transform.Up);

        // The second argument chooses the up direction. It is already perpendicular to the view
        // direction, so Up matches it exactly.
        transform.LookAt(new Vector3(0, 0, 5), new Vector3(1, 0, 0));
        AssertNear(new Vector3(0, 0, 1), transform.Forward);
        AssertNear(new Vector3(1, 0, 0), transform.Up);

        // A target at the transform's own position gives no direction, so the rotation stays as it
        // was.
        transform.LookAt(transform.Position);
        AssertNear(new Vector3(0, 0, 1), transform.Forward);
    }

    [Fact]
    public void Position_and_rotation_are_set_together_and_children_detach_in_place()
    {
        Transform parent = new SceneObject("parent").Transform;
        Transform child = new SceneObject("child").Transform;
        child.SetParent(parent);
        child.LocalPosition = new Vector3(1, 0, 0);

        parent.SetPositionAndRotation(new Vector3(5, 0, 0), Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2));
        parent.DetachChildren();

        Assert.Equal(0, parent.ChildCount);
        Assert.Null(child.Parent);
        // The child's local (1, 0, 0) turns into (0, 1, 0) and shifts by 5. Detaching keeps this
        // world position; keeping local values would give (1, 0, 0).
        AssertNear(new Vector3(5, 1, 0), child.Position);
    }
}
