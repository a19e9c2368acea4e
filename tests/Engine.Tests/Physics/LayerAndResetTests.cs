/*
 * Covers the layer collision table and what Runtime.Reset does to the physics world. Layer tests
 * forbid a pair of layers and watch whether a ball falls through a floor or rests on it. Reset
 * tests change the world and its static settings, reset, and then check for defaults or build a
 * fresh scene.
 */
using System;
using System.Collections.Generic;
using System.Numerics;
using Engine.Physics;
using Engine.Timing;
using Xunit;
using PhysicsApi = Engine.Physics.Physics;

namespace Engine.Tests.Physics;

public class LayerAndResetTests : IDisposable
{
    private const int Board = 8;
    private const int Thrown = 9;

    private readonly PhysicsScope _scope = new();

    public void Dispose() => _scope.Dispose();

    [Fact]
    public void Layers_set_apart_pass_through_each_other_both_ways()
    {
        PhysicsApi.SetLayerCollision(Board, Thrown, false);
        EdgeCollider floor = PhysicsScope.Wall("floor", new Vector2(-500f, 0f), new Vector2(500f, 0f));
        floor.SceneObject.Layer = Board;
        RigidBody thrown = PhysicsScope.Ball("thrown", new Vector2(-100f, 100f));
        thrown.SceneObject.Layer = Thrown;
        // Keeps the layer it was created with, as a control: the same floor must still hold it up.
        RigidBody kept = PhysicsScope.Ball("kept", new Vector2(100f, 100f));

        _scope.Seconds(1.5f);

        Assert.True(thrown.Position.Y < -100f, "the ball on the set-apart layer falls through");
        // A ball of radius 20 resting on a floor at y = 0 has its centre near 20.
        Assert.InRange(kept.Position.Y, 19f, 22f);
        // Asked with the layers swapped and through the inverse getter, so this also shows that
        // the setting is symmetric.
        Assert.True(PhysicsApi.GetIgnoreLayerCollision(Thrown, Board));
        Assert.False(PhysicsApi.GetLayerCollision(Board, Thrown));
        Assert.True(PhysicsApi.GetLayerCollision(Board, Board));
    }

    [Fact]
    public void Moving_a_resting_object_to_an_ignored_layer_lets_it_fall_through()
    {
        PhysicsApi.SetLayerCollision(Board, Thrown, false);
        PhysicsScope.Wall("floor", new Vector2(-500f, 0f), new Vector2(500f, 0f)).SceneObject.Layer = Board;
        RigidBody ball = PhysicsScope.Ball("ball", new Vector2(0f, 40f));
        ball.SceneObject.Layer = Board;
        // The ball must be at rest on the floor first, so that the layer change has to end an
        // existing contact rather than prevent a new one.
        _scope.Seconds(2f);
        Assert.InRange(ball.Position.Y, 19f, 22f);

        ball.SceneObject.Layer = Thrown;
        _scope.Seconds(0.5f);

        Assert.True(ball.Position.Y < 0f, $"the ball is still at {ball.Position.Y}");
    }

    [Fact]
    public void Layer_numbers_outside_0_to_31_are_refused()
    {
        // 32 is one past the last layer and -1 one below the first; each is tried in a different
        // argument position.
        Assert.Throws<ArgumentOutOfRangeException>(() => PhysicsApi.SetLayerCollision(32, 0, false));
        Assert.Throws<ArgumentOutOfRangeException>(() => PhysicsApi.GetLayerCollision(0, -1));
    }

    [Fact]
    public void Runtime_reset_empties_the_world_and_restores_its_settings()
    {
        PhysicsScope.Ball("ball", Vector2.Zero);
        PhysicsScope.Block("block", new Vector2(100f, 0f), new Vector2(50f, 50f));
        PhysicsApi.Gravity = new Vector2(3f, 4f);
        PhysicsApi.SetLayerCollision(Board, Thrown, false);
        PhysicsApi.QueriesHitTriggers = false;
        PhysicsApi.ContinuousCollision = false;
        // Lets the world simulate with the changed settings, so the reset has to clear a world in
        // use.
        _scope.Steps(2);

        Runtime.Reset();

        Assert.Equal(0, PhysicsWorld.BodyCount);
        Assert.Equal(0, PhysicsWorld.ColliderCount);
        // Looks at the underlying world too, as the counts alone would not show bodies left behind
        // there.
        Assert.Empty(PhysicsWorld.Native.BodyList);
        Assert.Equal(PhysicsApi.DefaultGravity, PhysicsApi.Gravity);
        Assert.True(PhysicsApi.GetLayerCollision(Board, Thrown));
        Assert.True(PhysicsApi.QueriesHitTriggers);
        Assert.True(PhysicsApi.ContinuousCollision);
        // The circle would cover both the ball and the block if either had survived.
        Assert.Equal(0, PhysicsApi.OverlapCircle(Vector2.Zero, 500f, new List<Collider>()));
    }

    [Fact]
    public void After_a_reset_new_bodies_simulate_as_before()
    {
        PhysicsScope.Wall("floor", new Vector2(-500f, 0f), new Vector2(500f, 0f));
        PhysicsScope.Ball("ball", new Vector2(0f, 300f));
        _scope.Seconds(1f);
        Runtime.Reset();

        // The reset emptied the world, so the floor has to be built again before the new ball can
        // land.
        PhysicsScope.Wall("floor", new Vector2(-500f, 0f), new Vector2(500f, 0f));
        RigidBody again = PhysicsScope.Ball("again", new Vector2(0f, 300f));
        _scope.Seconds(3f);

        Assert.InRange(again.Position.Y, 19f, 21.5f);
    }
}
