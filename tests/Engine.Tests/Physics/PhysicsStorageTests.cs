/*
 * Sends physics settings through AssetSerializer and checks that they arrive, both as values and
 * as behaviour in the running world. Components are filled in place with Populate, while a
 * material is created anew by FromJson. The last test drops two balls to show what a material's
 * bounciness does.
 */
using System;
using System.Collections.Generic;
using System.Numerics;
using Engine.Objects;
using Engine.Physics;
using Engine.Serialization;
using Xunit;
using PhysicsApi = Engine.Physics.Physics;

namespace Engine.Tests.Physics;

public class PhysicsStorageTests : IDisposable
{
    private readonly PhysicsScope _scope = new();

    public void Dispose() => _scope.Dispose();

    [Fact]
    public void Stored_collider_and_body_settings_come_back_and_a_live_collider_follows_them()
    {
        var source = new SceneObject("source");
        PolygonCollider polygon = source.AddComponent<PolygonCollider>();
        polygon.Points = new[] { new Vector2(0f, 0f), new Vector2(300f, 0f), new Vector2(0f, 300f) };
        polygon.IsTrigger = true;
        RigidBody body = source.AddComponent<RigidBody>();
        body.Kind = BodyKind.Kinematic;
        body.Mass = 3f;
        body.Constraints = BodyConstraints.FreezeRotation;
        string polygonJson = AssetSerializer.ToJson(polygon);
        string bodyJson = AssetSerializer.ToJson(body);

        var target = new SceneObject("target");
        target.Transform.Position = new Vector3(1000f, 0f, 0f);
        // The components are live before Populate runs, so the collider must rebuild its shape
        // from the loaded points.
        PolygonCollider copy = target.AddComponent<PolygonCollider>();
        RigidBody copiedBody = target.AddComponent<RigidBody>();
        Assert.True(AssetSerializer.Populate(polygonJson, copy));
        Assert.True(AssetSerializer.Populate(bodyJson, copiedBody));

        Assert.Equal(polygon.Points, copy.Points);
        Assert.True(copy.IsTrigger);
        Assert.Equal(BodyKind.Kinematic, copiedBody.Kind);
        Assert.Equal(3f, copiedBody.Mass);
        Assert.Equal(BodyConstraints.FreezeRotation, copiedBody.Constraints);
        var found = new List<Collider>();
        // Relative to the target at x = 1000 this is (200, 50), inside the triangle because 200 +
        // 50 is below 300.
        Assert.Equal(1, PhysicsApi.OverlapPoint(new Vector2(1200f, 50f), found));
        _scope.Steps(5);
        // The restored kind must reach the simulation: a kinematic body stays put, while a dynamic
        // one would have fallen.
        Assert.Equal(new Vector2(1000f, 0f), copiedBody.Position);
    }

    [Fact]
    public void A_stored_material_keeps_its_values()
    {
        var bouncy = new PhysicsMaterial { Friction = 0.1f, Bounciness = 0.8f };

        PhysicsMaterial? copy = AssetSerializer.FromJson<PhysicsMaterial>(AssetSerializer.ToJson(bouncy));

        Assert.Equal(0.1f, copy!.Friction);
        Assert.Equal(0.8f, copy.Bounciness);
        // Values above 1 are refused by the setter.
        Assert.Throws<ArgumentOutOfRangeException>(() => bouncy.Bounciness = 1.5f);
    }

    [Fact]
    public void A_bouncy_material_bounces_and_a_plain_one_does_not()
    {
        PhysicsScope.Wall("floor", new Vector2(-500f, 0f), new Vector2(500f, 0f));
        RigidBody plain = PhysicsScope.Ball("plain", new Vector2(-200f, 200f));
        RigidBody bouncy = PhysicsScope.Ball("bouncy", new Vector2(200f, 200f));
        // Only the ball gets a material; the floor keeps its default.
        bouncy.GetComponent<Collider>()!.Material = new PhysicsMaterial { Bounciness = 1f };

        float plainHighest = 0f;
        float bouncyHighest = 0f;
        // Skips the first fall, so the maxima do not pick up the starting height of 200.
        _scope.Seconds(0.7f);
        for (int i = 0; i < 40; i++)
        {
            _scope.Steps(1);
            plainHighest = MathF.Max(plainHighest, plain.Position.Y);
            bouncyHighest = MathF.Max(bouncyHighest, bouncy.Position.Y);
        }

        // A ball of radius 20 that stays down keeps its centre near 20.
        Assert.InRange(plainHighest, 19f, 22f);
        Assert.True(bouncyHighest > 100f, $"the bouncy ball rose to {bouncyHighest}");
    }
}
