/*
 * Exercises the path from a stored animation property name to a live value. `PropertyBinding.Find`
 * takes a root, a child path, an optional component name and a property name, and returns an
 * `AnimatedProperty` to read and write, or null when nothing fits. The cases cover transforms,
 * components that answer for their own names, and plain members reached by reflection. Each test
 * runs inside its own runtime scope, which xUnit's fresh instance begins and `Dispose` ends.
 */
using System;
using System.Numerics;
using Engine.Animation;
using Engine.Maths;
using Engine.Objects;
using Engine.Timing;
using Xunit;

namespace Engine.Tests.Animation;

public class PropertyBindingTests : IDisposable
{
    private readonly RuntimeTestScope _rt = RuntimeTestScope.Begin();

    public void Dispose() => _rt.Dispose();

    [Theory]
    [InlineData("m_LocalScale.x", "localScale.x")]
    [InlineData("m_AnchoredPosition.x", "anchoredPosition.x")]
    [InlineData("color.a", "color.a")]
    [InlineData("m_Color.a", "color.a")]
    [InlineData("localEulerAnglesRaw.z", "localEulerAngles.z")]
    [InlineData("m_animScale", "animScale")]
    public void Stored_names_read_in_canonical_form(string stored, string canonical)
    {
        Assert.Equal(canonical, PropertyPath.Canonical(stored));
    }

    [Fact]
    public void Transform_properties_of_a_child_are_found_by_path()
    {
        var root = new SceneObject("root");
        var body = new SceneObject("Body");
        body.Transform.SetParent(root.Transform);
        var label = new SceneObject("Label");
        label.Transform.SetParent(body.Transform);

        // The path is relative to the root and leaves out its name. With no component named, the
        // stored spelling `m_LocalPosition.y` still reaches the transform.
        PropertyBinding.Find(root, "Body/Label", null, "m_LocalPosition.y")!.Set(4f);
        PropertyBinding.Find(root, "Body", "Transform", "localScale.z")!.Set(2f);

        Assert.Equal(4f, label.Transform.LocalPosition.Y);
        Assert.Equal(new Vector3(1f, 1f, 2f), body.Transform.LocalScale);
        Assert.Null(PropertyBinding.Find(root, "Body/Missing", null, "localPosition.x"));
        // An empty path means the root itself, so the null here comes from the unknown channel
        // `q`, not from a failed lookup.
        Assert.Null(PropertyBinding.Find(root, "", null, "localPosition.q"));
    }

    [Fact]
    public void Euler_channels_keep_the_angles_they_wrote()
    {
        var root = new SceneObject("root");
        // Two separate bindings write to one rotation. A quaternion can be described by several
        // Euler triples, so angles worked out again from it after each write could come back as a
        // different set; both channels must still read what was written.
        AnimatedProperty x = PropertyBinding.Find(root, "", null, "localEulerAngles.x")!;
        AnimatedProperty z = PropertyBinding.Find(root, "", null, "localEulerAngles.z")!;

        x.Set(180f);
        z.Set(30f);

        Assert.Equal(180f, x.Get(), 3);
        Assert.Equal(30f, z.Get(), 3);
        Quaternion expected = RotationMath.FromEulerDegrees(new Vector3(180f, 0f, 30f));
        // A quaternion and its negation are the same rotation, hence the absolute value of the dot
        // product.
        Assert.True(MathF.Abs(Quaternion.Dot(expected, root.Transform.LocalRotation)) > 0.9999f);
    }

    [Fact]
    public void Animatable_component_is_asked_with_the_canonical_name()
    {
        var root = new SceneObject("root");
        Panel panel = root.AddComponent<Panel>();

        AnimatedProperty property = PropertyBinding.Find(root, "", null, "m_AnchoredPosition.x")!;
        property.Set(-50f);

        Assert.Equal(-50f, panel.AnchoredPosition.X);
        Assert.Contains("anchoredPosition.x", panel.Asked);
        Assert.Equal("anchoredPosition.x", property.Name);
    }

    [Fact]
    public void Members_of_a_named_component_are_animated_by_reflection()
    {
        var root = new SceneObject("root");
        Fields fields = root.AddComponent<Fields>();

        // The member is found under its stored name although the canonical form of that name is
        // `animScale`.
        PropertyBinding.Find(root, "", "Fields", "m_animScale")!.Set(0.25f);
        // Floats are converted to the member's type: 2.6 rounds to 3 rather than being cut to 2,
        // and 0.5 is enough to turn a bool on.
        PropertyBinding.Find(root, "", nameof(Fields), "steps")!.Set(2.6f);
        PropertyBinding.Find(root, "", nameof(Fields), "shown")!.Set(0.5f);
        // The full type name works as well as the short one. Writing one channel of a struct must
        // keep the others, so red, green and blue stay at 1.
        PropertyBinding.Find(root, "", typeof(Fields).FullName, "tint.a")!.Set(0.4f);
        PropertyBinding.Find(root, "", nameof(Fields), "offset.y")!.Set(7f);
        PropertyBinding.Find(root, "", nameof(Fields), "Precise")!.Set(1.5f);

        Assert.Equal(0.25f, fields.m_animScale);
        Assert.Equal(3, fields.steps);
        Assert.True(fields.shown);
        Assert.Equal(new Color(1f, 1f, 1f, 0.4f), fields.tint);
        Assert.Equal(7f, fields.Offset.Y);
        Assert.Equal(1.5, fields.Precise);
        Assert.Equal(0.4f, PropertyBinding.Find(root, "", nameof(Fields), "tint.a")!.Get());
    }

    [Theory]
    [InlineData("fixedValue")]
    [InlineData("Offset")]
    [InlineData("tint.x")]
    [InlineData("nothing")]
    public void Unwritable_or_unknown_members_are_not_bound(string name)
    {
        var root = new SceneObject("root");
        root.AddComponent<Fields>();

        // `Offset` fails because a whole vector is not a single number, though `offset.y` can be
        // bound; `tint.x` fails because a colour has no x channel.
        Assert.Null(PropertyBinding.Find(root, "", nameof(Fields), name));
    }

    [Fact]
    public void Writes_to_a_destroyed_owner_are_dropped()
    {
        var root = new SceneObject("root");
        Fields fields = root.AddComponent<Fields>();
        AnimatedProperty property = PropertyBinding.Find(root, "", nameof(Fields), "m_animScale")!;

        // Destroying the object takes its component along. The managed instance can still be read
        // afterwards, which is how the test sees that the field kept its 1.
        PlatformObject.DestroyImmediate(root);
        property.Set(9f);

        Assert.False(property.IsAlive);
        Assert.Equal(1f, fields.m_animScale);
    }
}
