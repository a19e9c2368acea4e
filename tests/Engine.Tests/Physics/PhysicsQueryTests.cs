/*
 * Checks the overlap, point and ray queries against scenes with known geometry. Most tests place
 * colliders, query into the shared list and compare counts or names, where order means creation
 * order. Queries work on the positions the physics world last took over, so tests that move or
 * turn an existing object call SyncTransforms first. The remaining tests cover filtering, refused
 * arguments and allocation.
 */
using System;
using System.Collections.Generic;
using System.Numerics;
using Engine.Maths;
using Engine.Objects;
using Engine.Physics;
using Xunit;
using PhysicsApi = Engine.Physics.Physics;

namespace Engine.Tests.Physics;

public class PhysicsQueryTests : IDisposable
{
    private readonly PhysicsScope _scope = new();
    /// <summary>
    /// Reused by the queries of a test. Each overlap query replaces the contents, so names needed
    /// later must be copied out first.
    /// </summary>
    private readonly List<Collider> _found = new();

    public void Dispose() => _scope.Dispose();

    private static Collider Disc(string name, Vector2 at, float radius = 20f, int layer = 0)
    {
        // Layer and position are set before the collider is added, so it enters the world in its
        // final place and needs no sync.
        var obj = new SceneObject(name) { Layer = layer };
        obj.Transform.Position = new Vector3(at, 0f);
        CircleCollider circle = obj.AddComponent<CircleCollider>();
        circle.Radius = radius;
        return circle;
    }

    private string[] FoundNames() => _found.ConvertAll(c => c.Name).ToArray();

    [Fact]
    public void Circle_overlap_returns_colliders_oldest_first_whatever_their_place()
    {
        // The centre is 90 away and the radius 20, so the near edge is at 70, inside the query
        // radius of 80. Names and places are both out of order, leaving age as the only sort that
        // fits.
        Disc("d", new Vector2(90f, 0f));
        Disc("a", new Vector2(-90f, 0f));
        Disc("far", new Vector2(1000f, 0f));
        Disc("c", new Vector2(0f, 0f));
        Disc("b", new Vector2(0f, 90f));

        int count = PhysicsApi.OverlapCircle(Vector2.Zero, 80f, _found);

        Assert.Equal(4, count);
        Assert.Equal(new[] { "d", "a", "c", "b" }, FoundNames());
    }

    [Fact]
    public void Overlap_keeps_only_masked_layers_and_the_triggers_when_asked()
    {
        Disc("default", Vector2.Zero, layer: 0);
        Disc("eight", Vector2.Zero, layer: 8);
        Disc("last", Vector2.Zero, layer: 31);
        Collider trigger = Disc("trigger", Vector2.Zero, layer: 0);
        trigger.IsTrigger = true;

        // Layer 31 uses the sign bit of the int mask, so the last layer checks that a negative
        // mask works. The trigger is on layer 0 and is masked out.
        PhysicsApi.OverlapCircle(Vector2.Zero, 5f, _found, (1 << 8) | (1 << 31));
        // Copied now because the next query overwrites the list.
        string[] masked = FoundNames();
        PhysicsApi.QueriesHitTriggers = false;
        PhysicsApi.OverlapCircle(Vector2.Zero, 5f, _found);

        Assert.Equal(new[] { "eight", "last" }, masked);
        Assert.Equal(new[] { "default", "eight", "last" }, FoundNames());
    }

    [Fact]
    public void Switched_off_colliders_are_not_found_and_come_back_when_switched_on()
    {
        Collider disabled = Disc("disabled", Vector2.Zero);
        Collider inactive = Disc("inactive", Vector2.Zero);
        Disc("on", Vector2.Zero);

        disabled.Enabled = false;
        inactive.SceneObject.SetActive(false);
        PhysicsApi.OverlapPoint(Vector2.Zero, _found);
        string[] whileOff = FoundNames();
        disabled.Enabled = true;
        inactive.SceneObject.SetActive(true);
        PhysicsApi.OverlapPoint(Vector2.Zero, _found);

        Assert.Equal(new[] { "on" }, whileOff);
        // The colliders return to their old places by age; switching off and on does not make them
        // the newest.
        Assert.Equal(new[] { "disabled", "inactive", "on" }, FoundNames());
    }

    [Fact]
    public void Point_test_follows_the_outline_of_a_concave_polygon()
    {
        var obj = new SceneObject("ell");
        PolygonCollider ell = obj.AddComponent<PolygonCollider>();
        // An L: a 100 px square with its top-right quarter cut away, given clockwise.
        ell.Points = new[] { new Vector2(0f, 0f), new Vector2(0f, 100f), new Vector2(50f, 100f), new Vector2(50f, 50f), new Vector2(100f, 50f), new Vector2(100f, 0f) };

        // The first two points lie in the upper and lower arms of the L. The last is in the
        // cut-away quarter, inside the bounding box but outside the outline.
        Assert.Equal(1, PhysicsApi.OverlapPoint(new Vector2(25f, 75f), _found));
        Assert.Equal(1, PhysicsApi.OverlapPoint(new Vector2(75f, 25f), _found));
        Assert.Equal(0, PhysicsApi.OverlapPoint(new Vector2(75f, 75f), _found));
    }

    [Fact]
    public void A_polygon_of_many_corners_is_found_all_over()
    {
        // Sixteen corners on a circle of radius 100. The points tested lie on different sides, so
        // a shape only partly covered would show up.
        var corners = new Vector2[16];
        for (int i = 0; i < corners.Length; i++)
        {
            float angle = MathF.Tau * i / corners.Length;
            corners[i] = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * 100f;
        }
        new SceneObject("round").AddComponent<PolygonCollider>().Points = corners;

        Assert.Equal(1, PhysicsApi.OverlapPoint(new Vector2(-90f, 0f), _found));
        Assert.Equal(1, PhysicsApi.OverlapPoint(new Vector2(0f, 90f), _found));
        Assert.Equal(1, PhysicsApi.OverlapPoint(new Vector2(60f, -60f), _found));
        // (75, 75) is about 106 from the centre, just outside the circle, though each coordinate
        // alone is below 100.
        Assert.Equal(0, PhysicsApi.OverlapPoint(new Vector2(75f, 75f), _found));
    }

    [Theory]
    [InlineData(65f, 0f, 0f, true)] // inside the diamond
    [InlineData(60f, 60f, 5f, false)] // 34.9 px off its edge
    [InlineData(60f, 60f, 40f, true)]
    public void Circle_overlap_follows_a_turned_box(float x, float y, float radius, bool expected)
    {
        // Turned by 45 degrees, the corners reach 50 * 1.414 = 70.7 along the axes, so (65, 0) is
        // inside; the unturned box would end at 50.
        BoxCollider diamond = PhysicsScope.Block("diamond", Vector2.Zero, new Vector2(100f, 100f));
        diamond.Transform.EulerAngles = new Vector3(0f, 0f, 45f);
        // The box was turned after it was added, and queries see that only after a sync.
        PhysicsApi.SyncTransforms();

        Assert.Equal(expected, PhysicsApi.OverlapCircle(new Vector2(x, y), radius, _found) == 1);
    }

    [Fact]
    public void An_edge_has_no_inside_but_a_circle_across_it_overlaps()
    {
        PhysicsScope.Wall("edge", new Vector2(-100f, 0f), new Vector2(100f, 0f));

        Assert.Equal(0, PhysicsApi.OverlapPoint(Vector2.Zero, _found));
        // At 10 px off the line a radius of 15 crosses it; at 20 px off, 5 px are missing.
        Assert.Equal(1, PhysicsApi.OverlapCircle(new Vector2(0f, 10f), 15f, _found));
        Assert.Equal(0, PhysicsApi.OverlapCircle(new Vector2(0f, 20f), 15f, _found));
    }

    [Fact]
    public void Collider_sizes_follow_offset_and_scale_between_collider_and_body()
    {
        var root = new SceneObject("root");
        root.Transform.Position = new Vector3(500f, 0f, 0f);
        root.Transform.LocalScale = new Vector3(2f, 2f, 1f);
        root.AddComponent<RigidBody>().GravityScale = 0f;
        var child = new SceneObject("child");
        // With keepWorldPosition false the child does not compensate for its parent, so the root's
        // scale of 2 applies to its position, offset and radius.
        child.Transform.SetParent(root.Transform, keepWorldPosition: false);
        child.Transform.LocalPosition = new Vector3(50f, 0f, 0f);
        CircleCollider circle = child.AddComponent<CircleCollider>();
        circle.Radius = 10f;
        circle.Offset = new Vector2(0f, 25f);

        // Centre: 500 + 2 * 50 = 600 across, 2 * 25 = 50 up; radius 20.
        Assert.Equal(1, PhysicsApi.OverlapPoint(new Vector2(600f, 68f), _found));
        // The top of the circle is at 50 + 20 = 70, so 68 is inside and 72 is outside.
        Assert.Equal(0, PhysicsApi.OverlapPoint(new Vector2(600f, 72f), _found));
        Assert.Same(root.GetComponent<RigidBody>(), circle.AttachedBody);
    }

    [Fact]
    public void Queries_see_moved_transforms_after_a_sync_or_a_step()
    {
        Collider disc = Disc("disc", Vector2.Zero);
        disc.Transform.Position = new Vector3(300f, 0f, 0f);

        // The world still has the disc at the origin, where it was created.
        int beforeSync = PhysicsApi.OverlapPoint(new Vector2(300f, 0f), _found);
        PhysicsApi.SyncTransforms();
        int afterSync = PhysicsApi.OverlapPoint(new Vector2(300f, 0f), _found);

        Assert.Equal(0, beforeSync);
        Assert.Equal(1, afterSync);
    }

    [Fact]
    public void Raycast_returns_the_first_collider_with_point_normal_and_distance()
    {
        PhysicsScope.Block("near", new Vector2(100f, 0f), new Vector2(20f, 100f));
        PhysicsScope.Block("far", new Vector2(200f, 0f), new Vector2(20f, 100f));

        bool hit = PhysicsApi.Raycast(Vector2.Zero, new Vector2(1f, 0f), 500f, out RaycastHit first);
        // The near block's face is at 100 - 10 = 90, beyond the 50 px this ray may travel.
        bool missed = PhysicsApi.Raycast(Vector2.Zero, new Vector2(1f, 0f), 50f, out _);
        // This ray points away from both blocks and passes no mask; an infinite length is
        // accepted.
        bool masked = PhysicsApi.Raycast(Vector2.Zero, new Vector2(-1f, 0f), float.PositiveInfinity, out _);

        Assert.True(hit);
        Assert.Equal("near", first.Collider.Name);
        Assert.Equal(90f, first.Distance, 0);
        Assert.Equal(90f, first.Point.X, 0);
        Assert.Equal(new Vector2(-1f, 0f), first.Normal);
        Assert.False(missed);
        Assert.False(masked);
    }

    [Fact]
    public void Camera_ray_along_the_view_axis_finds_the_collider_whose_object_is_nearest_the_camera()
    {
        // Both discs cover the same area and the back one is older, so only depth can make the
        // front one win.
        Collider back = Disc("back", new Vector2(100f, 100f), radius: 50f);
        back.Transform.Position = new Vector3(100f, 100f, 10f);
        Collider front = Disc("front", new Vector2(100f, 100f), radius: 50f);
        front.Transform.Position = new Vector3(100f, 100f, -10f);
        PhysicsApi.SyncTransforms();
        var ray = new Ray(new Vector3(110f, 90f, -20f), Vector3.UnitZ);

        bool hit = PhysicsApi.Raycast(ray, out RaycastHit found);
        bool tooShort = PhysicsApi.Raycast(ray, out _, maxDistance: 5f);

        Assert.True(hit);
        Assert.Same(front, found.Collider);
        // Distance runs along z from the camera at -20 to the front object at -10, which is why a
        // limit of 5 finds nothing.
        Assert.Equal(10f, found.Distance, 3);
        Assert.Equal(new Vector2(110f, 90f), found.Point);
        Assert.False(tooShort);
    }

    [Fact]
    public void Queries_allocate_nothing_once_warm()
    {
        for (int i = 0; i < 30; i++)
        {
            Disc("disc" + i, new Vector2(i * 15f, 0f));
        }
        void Query()
        {
            PhysicsApi.OverlapCircle(new Vector2(200f, 0f), 60f, _found);
            PhysicsApi.OverlapPoint(new Vector2(200f, 0f), _found);
            PhysicsApi.Raycast(new Vector2(-100f, 0f), Vector2.UnitX, 1000f, out _);
        }
        // Warm up past the runtime's tiered compilation, which allocates once on its own.
        for (int i = 0; i < 500; i++)
        {
            Query();
        }

        long allocated = AllocationProbe.QuietestRun(() =>
        {
            for (int i = 0; i < 100; i++)
            {
                Query();
            }
        });

        Assert.Equal(0, allocated);
        // The reach is 52 + 20 = 72 around 200, so centres from 128 to 272 count: 135 to 270 in
        // steps of 15, ten discs. This proves that the measured kind of query finds something.
        Assert.Equal(10, PhysicsApi.OverlapCircle(new Vector2(200f, 0f), 52f, _found));
    }

    [Fact]
    public void Queries_refuse_bad_arguments()
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => PhysicsApi.OverlapCircle(Vector2.Zero, -1f, _found));
        Assert.Throws<ArgumentException>(() => PhysicsApi.OverlapPoint(new Vector2(float.NaN, 0f), _found));
        Assert.Throws<ArgumentNullException>(() => PhysicsApi.OverlapPoint(Vector2.Zero, null!));
        // A zero direction is no error, unlike the arguments above; the ray simply hits nothing.
        Assert.False(PhysicsApi.Raycast(Vector2.Zero, Vector2.Zero, 10f, out _));
    }
}
