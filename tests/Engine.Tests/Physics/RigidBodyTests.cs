/*
 * Runs the 2D physics through small scenes and checks where bodies end up, how fast they move and
 * which values their setters refuse. xUnit makes a new instance of the class for each test, so
 * each one starts with its own PhysicsScope and disposes it at the end. A test puts bodies into
 * the world with the scope's static helpers, changes gravity or body settings, lets time pass with
 * Seconds or Steps, then reads the body and its transform. One step is 0.02 s, so Seconds(1f)
 * stands for 50 steps.
 */
using System;
using System.Collections.Generic;
using System.Numerics;
using Engine.Objects;
using Engine.Physics;
using Xunit;
using PhysicsApi = Engine.Physics.Physics;

namespace Engine.Tests.Physics;

public class RigidBodyTests : IDisposable
{
    private readonly PhysicsScope _scope = new();

    public void Dispose() => _scope.Dispose();

    [Fact]
    public void Falling_body_lands_on_an_edge_and_comes_to_rest()
    {
        PhysicsScope.Wall("floor", new Vector2(-500f, 0f), new Vector2(500f, 0f));
        RigidBody ball = PhysicsScope.Ball("ball", new Vector2(0f, 300f), radius: 20f);

        _scope.Seconds(3f);

        // The floor lies at y = 0 and the ball's radius is 20, so its centre should rest near y =
        // 20; the range leaves room for a small overlap or gap at the contact.
        Assert.InRange(ball.Position.Y, 19f, 21.5f);
        Assert.InRange(ball.Velocity.Length(), 0f, 1f);
        // The body and its transform hold separate positions, so the transform is checked for
        // having followed.
        Assert.Equal(ball.Position.Y, ball.Transform.Position.Y, 3);
    }

    [Fact]
    public void Gravity_is_in_pixels_per_second_squared()
    {
        PhysicsApi.Gravity = new Vector2(0f, -100f);
        RigidBody ball = PhysicsScope.Ball("ball", new Vector2(0f, 1000f));

        _scope.Seconds(1f);

        // Semi-implicit Euler over 50 steps: v = g t exactly, the drop a little more than g t² / 2.
        Assert.Equal(-100f, ball.Velocity.Y, 1);
        // After n steps the drop is g · dt² · n(n + 1) / 2, here 100 · 0.0004 · 1275 = 51, against
        // 50 for the exact integral.
        Assert.InRange(1000f - ball.Position.Y, 50f, 51.1f);
    }

    [Theory]
    [InlineData(ForceKind.Force, 100f, 2f, 1f)] // (F / m) * one step of 0.02 s
    [InlineData(ForceKind.Impulse, 100f, 2f, 50f)] // I / m
    public void Force_kinds_change_the_velocity_by_their_rule(ForceKind kind, float push, float mass, float expectedSpeed)
    {
        PhysicsApi.Gravity = Vector2.Zero;
        RigidBody ball = PhysicsScope.Ball("ball", Vector2.Zero);
        ball.Mass = mass;
        ball.AngularDrag = 0f;

        ball.AddForce(new Vector2(push, 0f), kind);
        // A force needs a step to act over, so the velocity is read after one: 100 / 2 · 0.02 = 1,
        // while the impulse gives its full 100 / 2 = 50.
        _scope.Steps(1);

        Assert.Equal(expectedSpeed, ball.Velocity.X, 3);
    }

    [Fact]
    public void Gravity_change_wakes_sleeping_bodies()
    {
        PhysicsScope.Block("floor", new Vector2(0f, -50f), new Vector2(2000f, 100f));
        // The floor's top is at y = -50 + 100 / 2 = 0 and the box reaches 25 below its centre, so
        // it starts in contact and has two seconds to fall asleep.
        RigidBody box = PhysicsScope.Crate("box", new Vector2(0f, 25f), new Vector2(50f, 50f));
        _scope.Seconds(2f);
        Assert.True(box.IsSleeping);
        float restingX = box.Position.X;

        // The sideways part has to beat friction; with a downward pull alone the box would stay
        // put and a missed wake-up would not show in its position.
        PhysicsApi.Gravity = new Vector2(-600f, -981f);
        _scope.Seconds(0.5f);

        Assert.False(box.IsSleeping);
        Assert.True(box.Position.X < restingX - 5f, $"the box slid to {box.Position.X}");
    }

    [Fact]
    public void Gravity_scale_zero_floats_and_drag_slows()
    {
        RigidBody floating = PhysicsScope.Ball("floating", new Vector2(0f, 0f));
        floating.GravityScale = 0f;
        // Placed 500 px away, so the floating ball, which covers 100 px in the second, does not
        // run into it.
        RigidBody dragged = PhysicsScope.Ball("dragged", new Vector2(500f, 0f));
        dragged.GravityScale = 0f;
        dragged.LinearDrag = 2f;
        floating.Velocity = new Vector2(100f, 0f);
        dragged.Velocity = new Vector2(100f, 0f);

        _scope.Seconds(1f);

        Assert.Equal(0f, floating.Position.Y, 3);
        Assert.Equal(100f, floating.Velocity.X, 2);
        // Drag of 2 per second leaves about 100 · e⁻² ≈ 13.5 after one second; the range accepts
        // the slightly different results of stepwise damping.
        Assert.InRange(dragged.Velocity.X, 10f, 20f);
    }

    [Fact]
    public void Bodies_placed_on_the_same_point_part()
    {
        PhysicsApi.Gravity = Vector2.Zero;
        // Two equal centres give no direction to push along, so the solver has to pick one itself
        // for the balls to part.
        RigidBody first = PhysicsScope.Ball("first", new Vector2(100f, 100f));
        RigidBody second = PhysicsScope.Ball("second", new Vector2(100f, 100f));

        _scope.Seconds(1f);

        Assert.True(Vector2.Distance(first.Position, second.Position) > 39f, $"still {Vector2.Distance(first.Position, second.Position)} px apart");
    }

    [Fact]
    public void Parting_is_the_same_on_every_run()
    {
        Vector2 RunOnce()
        {
            // Each run gets a scope of its own, disposed on return, so the second run starts from
            // a new world. The positions are then compared exactly, without a tolerance.
            using var scope = new PhysicsScope();
            PhysicsApi.Gravity = Vector2.Zero;
            PhysicsScope.Ball("first", new Vector2(100f, 100f));
            RigidBody second = PhysicsScope.Ball("second", new Vector2(100f, 100f));
            scope.Seconds(0.5f);
            return second.Position;
        }

        Assert.Equal(RunOnce(), RunOnce());
    }

    [Fact]
    public void Kinematic_move_ends_exactly_on_target_and_pushes_dynamic_bodies()
    {
        PhysicsApi.Gravity = Vector2.Zero;
        RigidBody pusher = PhysicsScope.Crate("pusher", new Vector2(0f, 0f), new Vector2(40f, 40f), BodyKind.Kinematic);
        RigidBody ball = PhysicsScope.Ball("ball", new Vector2(60f, 0f), radius: 10f);

        for (int i = 1; i <= 25; i++)
        {
            // A new target is set before each step: 4 px at a time for 25 steps, ending at x =
            // 100.
            pusher.MovePosition(new Vector2(4f * i, 0f));
            _scope.Steps(1);
        }

        Assert.Equal(new Vector2(100f, 0f), pusher.Position);
        Assert.Equal(100f, pusher.Transform.Position.X, 3);
        // The speed used to reach the target must not remain after the step, or the pusher would
        // drift on.
        Assert.Equal(Vector2.Zero, pusher.Velocity);
        // The pusher's right side ends at 100 + 20 = 120, so a ball of radius 10 touching it has
        // its centre near 130; 125 allows for some overlap.
        Assert.True(ball.Position.X > 125f, $"the ball stayed at {ball.Position.X}");
    }

    [Fact]
    public void Kinematic_turn_ends_exactly_on_target()
    {
        RigidBody crate = PhysicsScope.Crate("crate", Vector2.Zero, new Vector2(40f, 40f), BodyKind.Kinematic);

        crate.MoveRotation(90f);
        _scope.Steps(1);

        Assert.Equal(90f, crate.Rotation, 3);
        Assert.Equal(90f, crate.Transform.EulerAngles.Z, 3);
        // The whole quarter turn happens in one step, and no spin may be left over from it.
        Assert.Equal(0f, crate.AngularVelocity);
    }

    [Fact]
    public void Moving_the_transform_by_code_moves_the_body_at_the_next_step()
    {
        PhysicsApi.Gravity = Vector2.Zero;
        RigidBody ball = PhysicsScope.Ball("ball", Vector2.Zero);
        ball.Transform.Position = new Vector3(300f, 200f, 5f);

        _scope.Steps(1);

        Assert.Equal(new Vector2(300f, 200f), ball.Position);
        // The body is two-dimensional, so writing its position back must keep the transform's own
        // Z.
        Assert.Equal(5f, ball.Transform.Position.Z);
        var found = new List<Collider>();
        // The query shows that the collider moved along with the body and not just the reported
        // position.
        PhysicsApi.OverlapPoint(new Vector2(300f, 200f), found);
        Assert.Equal(new[] { ball.GetComponent<Collider>() }, found);
    }

    [Fact]
    public void Frozen_axis_and_rotation_stay_while_the_rest_moves()
    {
        RigidBody ball = PhysicsScope.Ball("ball", new Vector2(0f, 500f));
        ball.Constraints = BodyConstraints.FreezePositionX | BodyConstraints.FreezeRotation;
        // The sideways speed and the spin impulse both work against the frozen directions, so the
        // zeros below show that the constraints hold under load.
        ball.Velocity = new Vector2(200f, 0f);
        ball.AddTorque(1e6f, ForceKind.Impulse);

        _scope.Seconds(0.5f);

        Assert.Equal(0f, ball.Position.X, 3);
        Assert.True(ball.Position.Y < 400f);
        Assert.Equal(0f, ball.Rotation, 3);
        Assert.Equal(0f, ball.AngularVelocity, 3);
    }

    [Fact]
    public void Rotation_and_angular_velocity_are_in_degrees()
    {
        PhysicsApi.Gravity = Vector2.Zero;
        RigidBody crate = PhysicsScope.Crate("crate", Vector2.Zero, new Vector2(50f, 50f));
        // Without this, damping would eat into the spin and the turn would fall short of 90° after
        // one second.
        crate.AngularDrag = 0f;
        crate.AngularVelocity = 90f;

        _scope.Seconds(1f);

        Assert.Equal(90f, crate.Rotation, 1);
        Assert.Equal(90f, crate.Transform.EulerAngles.Z, 1);
    }

    [Fact]
    public void Unsimulated_body_keeps_its_velocity_and_leaves_no_collider_behind()
    {
        PhysicsApi.Gravity = Vector2.Zero;
        RigidBody ball = PhysicsScope.Ball("ball", Vector2.Zero);
        ball.Velocity = new Vector2(50f, 0f);

        ball.Simulated = false;
        _scope.Seconds(1f);
        var found = new List<Collider>();
        // Taken while the body is off, at the spot where its collider would otherwise be found.
        int whileOff = PhysicsApi.OverlapPoint(Vector2.Zero, found);
        ball.Simulated = true;
        _scope.Seconds(1f);

        Assert.Equal(0, whileOff);
        // One simulated second at 50 px/s gives 50; had the body moved while switched off, it
        // would be at 100.
        Assert.Equal(50f, ball.Position.X, 1);
    }

    [Fact]
    public void Misuse_values_are_refused()
    {
        RigidBody ball = PhysicsScope.Ball("ball", Vector2.Zero);

        Assert.Throws<ArgumentOutOfRangeException>(() => ball.Mass = 0f);
        Assert.Throws<ArgumentOutOfRangeException>(() => ball.LinearDrag = -1f);
        // Assert.Throws demands the exact exception type, so a derived ArgumentOutOfRangeException
        // would fail here.
        Assert.Throws<ArgumentException>(() => ball.Velocity = new Vector2(float.NaN, 0f));
        Assert.Throws<ArgumentException>(() => ball.AddForce(new Vector2(float.PositiveInfinity, 0f)));
        Assert.Throws<ArgumentException>(() => PhysicsApi.Gravity = new Vector2(0f, float.NaN));
        Assert.Throws<InvalidOperationException>(() => ball.SceneObject.AddComponent<RigidBody>());
    }
}
