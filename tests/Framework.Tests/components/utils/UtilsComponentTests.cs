/*
 * Exercises Physic2DUtils, which yields a force and pushes a body with it, and TransformUtils,
 * which applies scale, position and sibling index to its own transform. Tools are added to a scene
 * object by the base class helper, and their stored fields are filled by name through With, as
 * loaded data would fill them. Results are read from the tool, the transform or, after one
 * simulated step, the body's velocity.
 */
using System;
using System.Numerics;
using Engine.Objects;
using Engine.Physics;
using Engine.Timing;
using Framework.Tests.Support;
using Kestavel.Core.Holders.Models;
using Kestavel.Core.Utils;
using Xunit;
using PhysicsApi = Engine.Physics.Physics;
#pragma warning disable CS0618 // The vector assets are deprecated; the tools still read them.
using Kestavel.Core.DataAssets.Models;

namespace Framework.Tests.Components.Utils;

public class UtilsComponentTests : ComponentTestBase
{
    [Fact]
    public void A_drawn_force_uses_the_set_x_and_draws_y_between_its_bounds()
    {
        // A fixed seed makes the draws the same on every run.
        using var seed = new PlatformRandomSeed(7);
        // The X bounds of 100 to 200 exclude the set value 3, so an X that was drawn by mistake
        // would be noticed.
        var tool = Add<Physic2DUtils>()
            .With("isRandomVector2", true)
            .With("setValueX", true).With("valueX", 3f).With("minRandomValueX", 100f).With("maxRandomValueX", 200f)
            .With("minRandomValueY", -2f).With("maxRandomValueY", 5f);

        for (int i = 0; i < 50; i++)
        {
            Vector2 force = tool.Vector2;
            Assert.Equal(3f, force.X);
            Assert.InRange(force.Y, -2f, 5f);
        }
        // X counts as set because setValueX is true; setValueY was left alone, so Y is still
        // drawn.
        Assert.Equal((false, false, true), (tool.isntRandomVector2, tool.isRandomValueX, tool.isRandomValueY));
    }

    [Fact]
    public void Each_read_of_a_drawn_coordinate_draws_again()
    {
        using var seed = new PlatformRandomSeed(11);
        var tool = Add<Physic2DUtils>().With("minRandomValueX", 0f).With("maxRandomValueX", 1000f);

        // The property is read twice on purpose: a value cached after the first read would make
        // both equal.
        Assert.NotEqual(tool.X, tool.X);
    }

    [Fact]
    public void A_set_force_comes_from_the_vector_asset()
    {
        // With isRandomVector2 left unset the asset supplies the whole force, and the valueX of 9
        // is ignored although setValueX is on.
        var asset = new Vector2DataAsset().With("value", new Vector2(4f, -1f));
        var tool = Add<Physic2DUtils>().With("vector2", asset).With("setValueX", true).With("valueX", 9f);

        Assert.Equal(new Vector2(4f, -1f), tool.Vector2);
        Assert.True(tool.isntRandomVector2);
    }

    [Fact]
    public void Pushing_a_given_body_stores_it_and_adds_the_force()
    {
        // Without gravity the pushed force is the only thing that changes the velocity.
        PhysicsApi.Gravity = Vector2.Zero;
        var ball = new SceneObject("ball");
        ball.AddComponent<CircleCollider>().Radius = 10f;
        var body = ball.AddComponent<RigidBody>();
        body.Mass = 2f;
        var tool = Add<Physic2DUtils>()
            .With("isRandomVector2", true)
            .With("setValueX", true).With("valueX", 100f)
            .With("setValueY", true).With("valueY", -50f);

        tool.AddForceToRigidbody2D(body);
        // The frame lasts exactly one fixed step, so the force acts for a single step.
        Runtime.Frame(Time.DefaultFixedDeltaTime);

        Assert.Same(body, tool.Rigidbody2D);
        // (F / m) over one step of 0.02 s.
        Assert.Equal(1f, body.Velocity.X, 3);
        // Worked out as -50 / 2 * 0.02 = -0.5, just as 100 / 2 * 0.02 gives 1 for X.
        Assert.Equal(-0.5f, body.Velocity.Y, 3);
    }

    [Fact]
    public void A_flat_scale_keeps_the_current_z_scale()
    {
        var tool = Add<TransformUtils>();
        // The z of 4 differs from the default scale of 1, so a reset z would show up in both
        // asserts.
        tool.Transform.LocalScale = new Vector3(1f, 1f, 4f);

        tool.SetLocalScale(new Vector2DataAsset().With("value", new Vector2(2f, 3f)));
        Assert.Equal(new Vector3(2f, 3f, 4f), tool.Transform.LocalScale);

        var holder = new Vector2Holder { Value = new Vector2(5f, 6f) };
        // The holder overload must keep z just as the asset overload does.
        tool.SetLocalScale(holder);
        Assert.Equal(new Vector3(5f, 6f, 4f), tool.Transform.LocalScale);
    }

    [Fact]
    public void Full_scales_and_positions_are_taken_as_they_are()
    {
        var tool = Add<TransformUtils>();

        tool.SetLocalScale(new Vector3DataAsset().With("value", new Vector3(1f, 2f, 3f)));
        Assert.Equal(new Vector3(1f, 2f, 3f), tool.Transform.LocalScale);
        tool.SetLocalScale(new Vector3Holder { Value = new Vector3(4f, 5f, 6f) });
        Assert.Equal(new Vector3(4f, 5f, 6f), tool.Transform.LocalScale);

        tool.SetLocalPosition(new Vector3DataAsset().With("value", new Vector3(7f, 8f, 9f)));
        Assert.Equal(new Vector3(7f, 8f, 9f), tool.Transform.LocalPosition);
        // Each call uses new numbers, so an overload that did nothing would leave the previous
        // value and fail.
        tool.SetLocalPosition(new Vector3Holder { Value = new Vector3(-1f, -2f, -3f) });
        Assert.Equal(new Vector3(-1f, -2f, -3f), tool.Transform.LocalPosition);
    }

    [Fact]
    public void The_sibling_index_moves_the_transform_among_its_siblings()
    {
        var parent = new SceneObject("parent");
        // Parented first, the moved transform starts at index 0 and has to pass both b and c to
        // reach index 2.
        var tool = Add<TransformUtils>("moved");
        tool.Transform.SetParent(parent.Transform);
        new SceneObject("b").Transform.SetParent(parent.Transform);
        new SceneObject("c").Transform.SetParent(parent.Transform);

        tool.SetSiblingIndex(2);

        Assert.Same(tool.Transform, parent.Transform.GetChild(2));
    }

    [Fact]
    public void Placing_from_no_asset_is_the_callers_error()
    {
        var tool = Add<TransformUtils>();

        // The casts choose the overload, since a bare null would fit several of them and not
        // compile.
        Assert.Throws<ArgumentNullException>(() => tool.SetLocalScale((Vector2Holder)null!));
        Assert.Throws<ArgumentNullException>(() => tool.SetLocalPosition((Vector3DataAsset)null!));
    }
}
