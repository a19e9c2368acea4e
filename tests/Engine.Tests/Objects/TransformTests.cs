/*
 * Checks how transforms combine local and world placement, track changes and order their siblings.
 * Placement tests give a parent simple values, so that the child's result can be worked out by
 * hand, and allow for float error. Hierarchy tests attach children with their local values kept
 * and read the order back as a joined list of names. Root objects follow the same ordering rules,
 * with their scene in the role of the parent.
 */
using System;
using System.Numerics;
using Engine.Objects;
using Engine.Timing;
using Xunit;

namespace Engine.Tests.Objects;

public class TransformTests : IDisposable
{
    private const float Tolerance = 1e-4f;
    private readonly RuntimeTestScope _rt = RuntimeTestScope.Begin();

    public void Dispose() => _rt.Dispose();

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < Tolerance, $"expected {expected}, got {actual}");

    /// <summary>
    /// Each row names one change and the flags expected afterwards on the parent and on the child.
    /// Changes pass down from parent to child, never up.
    /// </summary>
    [Theory]
    [InlineData("local position", true, true)]
    [InlineData("position", true, true)]
    [InlineData("rotation", true, true)]
    [InlineData("local euler angles", true, true)]
    [InlineData("scale", true, true)]
    [InlineData("parent", true, true)]
    [InlineData("sibling index", false, false)]
    [InlineData("child position", false, true)]
    public void The_changed_flag_follows_placement_changes_of_the_transform_and_its_ancestors(string change, bool parentChanged, bool childChanged)
    {
        Transform parent = new SceneObject("parent").Transform;
        Transform child = new SceneObject("child").Transform;
        child.SetParent(parent);
        // Gives the child something to move past; as an only child, its reordering would change
        // nothing and prove nothing.
        new SceneObject("sibling").Transform.SetParent(parent);
        Transform other = new SceneObject("other").Transform;
        // Must be read before the reset below, since new transforms start out flagged.
        bool newOnesStartChanged = parent.HasChanged && child.HasChanged;
        // The setup itself raises the flags, so they are lowered here to leave only the effect of
        // the tested change.
        parent.HasChanged = false;
        child.HasChanged = false;

        switch (change)
        {
            case "local position": parent.LocalPosition = new Vector3(1, 0, 0); break;
            case "position": parent.Position = new Vector3(1, 0, 0); break;
            case "rotation": parent.Rotation = Quaternion.CreateFromYawPitchRoll(0, 0, 1); break;
            case "local euler angles": parent.LocalEulerAngles = new Vector3(0, 0, 45); break;
            case "scale": parent.LocalScale = new Vector3(2, 2, 2); break;
            case "parent": parent.SetParent(other); break;
            // Reordering alters no position, rotation or scale, so neither flag is raised.
            case "sibling index": child.SetAsLastSibling(); break;
            case "child position": child.LocalPosition = new Vector3(0, 1, 0); break;
        }

        Assert.True(newOnesStartChanged);
        Assert.Equal((parentChanged, childChanged), (parent.HasChanged, child.HasChanged));
    }

    [Fact]
    public void World_values_compose_parent_translation_rotation_and_scale()
    {
        var parent = new SceneObject("parent").Transform;
        parent.LocalPosition = new Vector3(10, 0, 0);
        parent.LocalEulerAngles = new Vector3(0, 0, 90);
        parent.LocalScale = new Vector3(2, 2, 2);
        var child = new SceneObject("child").Transform;
        // Keeps the child's local values. The default would recompute them to hold the child in
        // place in the world.
        child.SetParent(parent, keepWorldPosition: false);
        child.LocalPosition = new Vector3(1, 0, 0);
        child.LocalEulerAngles = new Vector3(0, 0, 30);

        // Scale comes first, then rotation, then translation: (1, 0, 0) becomes (2, 0, 0), then
        // (0, 2, 0), then (10, 2, 0).
        AssertNear(new Vector3(10, 2, 0), child.Position);
        // Both turns are about Z, so they add up: 90 + 30.
        AssertNear(new Vector3(0, 0, 120), child.EulerAngles);
        AssertNear(new Vector3(2, 2, 2), child.LossyScale);
        // The matrix and the Position property must agree: the local origin lands on the world
        // position.
        AssertNear(child.Position, Vector3.Transform(Vector3.Zero, child.LocalToWorldMatrix));
        // The way back undoes the steps in reverse and returns the child's local position.
        AssertNear(new Vector3(1, 0, 0), parent.InverseTransformPoint(child.Position));
    }

    [Fact]
    public void Setting_world_position_under_a_parent_sets_the_matching_local_position()
    {
        var parent = new SceneObject("parent").Transform;
        parent.LocalPosition = new Vector3(5, 5, 0);
        parent.LocalScale = new Vector3(2, 2, 1);
        var child = new SceneObject("child").Transform;
        child.SetParent(parent, keepWorldPosition: false);

        child.Position = new Vector3(7, 9, 0);

        // The parent's offset is removed and the rest divided by its scale: (7 - 5) / 2 = 1 and (9
        // - 5) / 2 = 2.
        AssertNear(new Vector3(1, 2, 0), child.LocalPosition);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void SetParent_keeps_either_world_or_local_placement(bool keepWorld)
    {
        var parent = new SceneObject("parent").Transform;
        parent.LocalPosition = new Vector3(3, 4, 0);
        parent.LocalEulerAngles = new Vector3(0, 0, 45);
        parent.LocalScale = new Vector3(2, 2, 2);
        var child = new SceneObject("child").Transform;
        child.LocalPosition = new Vector3(1, 1, 0);

        child.SetParent(parent, keepWorld);

        if (keepWorld)
        {
            // The world placement survives although the parent is shifted, turned and scaled, so
            // the local values must have been recomputed to cancel it.
            AssertNear(new Vector3(1, 1, 0), child.Position);
            AssertNear(Vector3.Zero, child.EulerAngles);
            AssertNear(Vector3.One, child.LossyScale);
        }
        else
        {
            // The local position stays as it was, so the parent's scale now shows in the child's
            // world scale.
            AssertNear(new Vector3(1, 1, 0), child.LocalPosition);
            AssertNear(new Vector3(2, 2, 2), child.LossyScale);
        }
    }

    /// <summary>
    /// The same three numbers must come back, not just an equal rotation: 350 has to read as 350,
    /// not -10.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 30f)]
    [InlineData(10f, 20f, 30f)]
    [InlineData(0f, 270f, 0f)]
    [InlineData(350f, 5f, 180f)]
    public void Euler_angles_round_trip(float x, float y, float z)
    {
        var t = new SceneObject("a").Transform;
        t.LocalEulerAngles = new Vector3(x, y, z);
        AssertNear(new Vector3(x, y, z), t.LocalEulerAngles);
    }

    [Fact]
    public void Euler_z_turns_counterclockwise_in_the_xy_plane()
    {
        var t = new SceneObject("a").Transform;
        t.LocalEulerAngles = new Vector3(0, 0, 90);
        // Fixes the sign of the angle: a positive quarter turn takes X to plus Y, not minus Y.
        AssertNear(new Vector3(0, 1, 0), Vector3.Transform(Vector3.UnitX, t.LocalRotation));
    }

    [Fact]
    public void Children_keep_order_and_sibling_index_moves_them()
    {
        var parent = new SceneObject("p").Transform;
        var a = Child(parent, "a");
        var b = Child(parent, "b");
        var c = Child(parent, "c");

        c.SetAsFirstSibling();
        Assert.Equal("c,a,b", Names(parent));
        // From c,a,b this gives a,b,c; moving a to index 1 then shifts b forward, giving b,a,c.
        c.SetAsLastSibling();
        a.SiblingIndex = 1;
        Assert.Equal("b,a,c", Names(parent));
        Assert.Equal(2, c.SiblingIndex);
        Assert.Same(b, parent.FindChild("b"));
    }

    [Fact]
    public void Roots_have_a_sibling_index_in_their_scene()
    {
        var a = new SceneObject("a").Transform;
        var b = new SceneObject("b").Transform;
        // The second root moves ahead of the first, and both the indices and the scene's root list
        // must show it.
        b.SetAsFirstSibling();
        Assert.Equal(0, b.SiblingIndex);
        Assert.Equal(1, a.SiblingIndex);
        Assert.Same(b.SceneObject, b.SceneObject.Scene!.GetRootObject(0));
    }

    [Fact]
    public void Parenting_under_itself_or_a_descendant_is_refused()
    {
        var a = new SceneObject("a").Transform;
        var b = Child(a, "b");
        // Either parent would close a loop in the hierarchy. The refusal comes before any change,
        // so the object remains a root.
        Assert.Throws<ArgumentException>(() => a.SetParent(b));
        Assert.Throws<ArgumentException>(() => a.SetParent(a));
        Assert.Null(a.Parent);
    }

    [Fact]
    public void Unparenting_makes_a_root_of_the_same_scene()
    {
        var a = new SceneObject("a").Transform;
        var b = Child(a, "b");
        b.SetParent(null);
        Assert.Null(b.Parent);
        // The former child joins its old parent as a second root.
        Assert.Equal(2, a.SceneObject.Scene!.RootCount);
        Assert.Same(a.SceneObject.Scene, b.SceneObject.Scene);
    }

    /// <summary>
    /// Creates a named object and appends it as the last child, so the order of calls is the
    /// initial sibling order.
    /// </summary>
    private static Transform Child(Transform parent, string name)
    {
        var t = new SceneObject(name).Transform;
        t.SetParent(parent, keepWorldPosition: false);
        return t;
    }

    /// <summary>
    /// Joins the children's names in index order, so one string comparison checks the whole sibling
    /// order.
    /// </summary>
    private static string Names(Transform parent)
    {
        var names = new string[parent.ChildCount];
        for (int i = 0; i < names.Length; i++)
        {
            names[i] = parent.GetChild(i).SceneObject.Name;
        }
        return string.Join(",", names);
    }
}
