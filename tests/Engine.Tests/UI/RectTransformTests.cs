/*
 * Checks how anchors, pivot, size delta and anchored position together place a rectangle, and how
 * these values follow when the parent, position or hierarchy changes. The constructor builds a 200
 * x 100 parent with its lower-left corner at the origin, so a child's coordinates in the parent
 * equal its world coordinates. Child adds a rectangle under it with given anchors and pivot, and
 * WorldBox reads back the resulting corners. The last tests turn screen points into local points,
 * with and without a camera. No canvas is created, so the rectangles depend on their parents
 * alone.
 */
using System;
using System.Numerics;
using Engine.Maths;
using Engine.Objects;
using Engine.Rendering;
using Engine.UI;
using Xunit;

namespace Engine.Tests.UI;

public sealed class RectTransformTests : IDisposable
{
    private readonly UiScope _scope = new();
    private readonly RectTransform _parent;

    public RectTransformTests()
    {
        _parent = RectTransform.Of(new SceneObject("Parent"));
        // The pivot is the point that sits at the object's position, so a zero pivot puts the
        // lower-left corner at the origin.
        _parent.Pivot = Vector2.Zero;
        _parent.SizeDelta = new Vector2(200f, 100f);
    }

    public void Dispose() => _scope.Dispose();

    /// <summary>
    /// The size and anchored position are left for the caller to set, after the anchors and pivot
    /// that give them their meaning.
    /// </summary>
    private RectTransform Child(Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot)
    {
        RectTransform child = RectTransform.Of(new SceneObject("Child"));
        child.SetParent(_parent, false);
        child.AnchorMin = anchorMin;
        child.AnchorMax = anchorMax;
        child.Pivot = pivot;
        return child;
    }

    private static (Vector2 Min, Vector2 Max) WorldBox(RectTransform rect)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        rect.GetWorldCorners(corners);
        return (new Vector2(corners[0].X, corners[0].Y), new Vector2(corners[2].X, corners[2].Y));
    }

    /// <summary>
    /// The anchored position is measured from the anchor to the pivot, and the size delta is added
    /// to the distance between the anchors. In the first row the anchor is (200, 100), so the
    /// upper-right corner is at (195, 95). In the fourth the anchors span the parent: the width is
    /// 200 - 40 = 160 around x 100 - 10 = 90, which gives 10 to 170.
    /// </summary>
    [Theory]
    // anchor min, anchor max, pivot, size delta, anchored position, expected world min, expected world max
    [InlineData(1f, 1f, 1f, 1f, 1f, 1f, 20f, 10f, -5f, -5f, 175f, 85f, 195f, 95f)]
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 20f, 10f, 0f, 0f, 90f, 45f, 110f, 55f)]
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 0f, 0f, 20f, 10f, 0f, 0f, 100f, 50f, 120f, 60f)]
    [InlineData(0f, 0f, 1f, 1f, 0.5f, 0.5f, -40f, -60f, -10f, -10f, 10f, 20f, 170f, 60f)]
    [InlineData(0f, 0f, 1f, 0f, 0.5f, 0f, -20f, 30f, 0f, 5f, 10f, 5f, 190f, 35f)]
    public void Anchors_pivot_size_and_position_place_the_rectangle(
        float aMinX, float aMinY, float aMaxX, float aMaxY, float pivotX, float pivotY,
        float sizeX, float sizeY, float posX, float posY, float minX, float minY, float maxX, float maxY)
    {
        RectTransform child = Child(new(aMinX, aMinY), new(aMaxX, aMaxY), new(pivotX, pivotY));
        child.SizeDelta = new Vector2(sizeX, sizeY);
        child.AnchoredPosition = new Vector2(posX, posY);

        (Vector2 min, Vector2 max) = WorldBox(child);

        Assert.Equal(new Vector2(minX, minY), min);
        Assert.Equal(new Vector2(maxX, maxY), max);
        Assert.Equal(new Vector2(maxX - minX, maxY - minY), child.Rect.Size);
        // Rect is measured from the pivot, so its position is the lower-left corner as seen from
        // there, zero or negative for these pivots.
        Assert.Equal(new Vector2(-pivotX * (maxX - minX), -pivotY * (maxY - minY)), child.Rect.Position);
    }

    [Fact]
    public void Offsets_are_the_corners_relative_to_their_anchors()
    {
        // An off-centre pivot shows that the offsets do not depend on it.
        RectTransform child = Child(Vector2.Zero, Vector2.One, new Vector2(0.25f, 0.75f));

        child.OffsetMin = new Vector2(10f, 20f);
        child.OffsetMax = new Vector2(-30f, -40f);

        Assert.Equal(new Vector2(10f, 20f), child.OffsetMin);
        Assert.Equal(new Vector2(-30f, -40f), child.OffsetMax);
        // The size delta is OffsetMax minus OffsetMin: -30 - 10 = -40 and -40 - 20 = -60.
        Assert.Equal(new Vector2(-40f, -60f), child.SizeDelta);
        Assert.Equal((new Vector2(10f, 20f), new Vector2(170f, 60f)), WorldBox(child));
    }

    [Fact]
    public void Children_follow_when_the_parent_is_resized_or_its_pivot_moves()
    {
        RectTransform corner = Child(Vector2.One, Vector2.One, Vector2.One);
        corner.SizeDelta = new Vector2(20f, 10f);
        corner.AnchoredPosition = new Vector2(-5f, -5f);
        RectTransform stretched = Child(Vector2.Zero, Vector2.One, new Vector2(0.5f, 0.5f));
        stretched.OffsetMin = new Vector2(10f, 10f);
        stretched.OffsetMax = new Vector2(-10f, -10f);
        RectTransform grandchild = RectTransform.Of(new SceneObject("Grandchild"));
        grandchild.SetParent(stretched, false);
        grandchild.AnchorMin = grandchild.AnchorMax = new Vector2(1f, 0f);
        grandchild.Pivot = new Vector2(1f, 0f);
        grandchild.SizeDelta = new Vector2(4f, 4f);

        _parent.SizeDelta = new Vector2(400f, 200f);

        // The corner child keeps its distance of 5 from the moved upper-right corner, the
        // stretched one keeps its margins of 10 and grows, and the grandchild follows the
        // stretched one's lower-right corner at (390, 10).
        Assert.Equal((new Vector2(375f, 185f), new Vector2(395f, 195f)), WorldBox(corner));
        Assert.Equal((new Vector2(10f, 10f), new Vector2(390f, 190f)), WorldBox(stretched));
        Assert.Equal((new Vector2(386f, 10f), new Vector2(390f, 14f)), WorldBox(grandchild));

        _parent.Pivot = new Vector2(0.5f, 0.5f);

        // The parent's position stays at the origin, so a centred pivot makes it span -200 to 200
        // and -100 to 100. Its upper-right corner is now (200, 100), and the child sits 5 inside
        // it.
        Assert.Equal((new Vector2(175f, 85f), new Vector2(195f, 95f)), WorldBox(corner));
    }

    [Fact]
    public void Moving_through_the_plain_transform_updates_the_anchored_position()
    {
        RectTransform child = Child(Vector2.One, Vector2.One, Vector2.One);
        child.SizeDelta = new Vector2(20f, 10f);

        child.Position = new Vector3(150f, 60f, 0f);

        // The anchor is at (200, 100), so a pivot at (150, 60) is (-50, -40) away from it.
        Assert.Equal(new Vector2(-50f, -40f), child.AnchoredPosition);
        _parent.SizeDelta = new Vector2(300f, 100f);
        // The anchor has moved to x 300 and the distance of -50 is kept, which gives 250.
        Assert.Equal(new Vector3(250f, 60f, 0f), child.Position);
    }

    [Fact]
    public void Reparenting_keeps_the_anchored_position_or_the_world_position_as_asked()
    {
        RectTransform other = RectTransform.Of(new SceneObject("Other"));
        other.Pivot = Vector2.Zero;
        other.SizeDelta = new Vector2(50f, 50f);
        // The upper-right corner of this parent, where both children are anchored, is at (550,
        // 50).
        other.Position = new Vector3(500f, 0f, 0f);
        RectTransform local = Child(Vector2.One, Vector2.One, Vector2.One);
        local.SizeDelta = new Vector2(10f, 10f);
        RectTransform world = Child(Vector2.One, Vector2.One, Vector2.One);
        world.SizeDelta = new Vector2(10f, 10f);

        local.SetParent(other, keepWorldPosition: false);
        world.SetParent(other, keepWorldPosition: true);

        Assert.Equal(Vector2.Zero, local.AnchoredPosition);
        Assert.Equal(new Vector3(550f, 50f, 0f), local.Position);
        Assert.Equal(new Vector3(200f, 100f, 0f), world.Position);
        // The child stays at (200, 100), so its anchored position becomes 200 - 550 = -350 and 100
        // - 50 = 50.
        Assert.Equal(new Vector2(-350f, 50f), world.AnchoredPosition);
    }

    [Fact]
    public void Rect_transform_takes_the_place_of_the_plain_transform_with_its_placement()
    {
        var obj = new SceneObject("Plain");
        obj.Transform.Position = new Vector3(5f, 6f, 7f);
        var child = new SceneObject("Below");
        child.Transform.SetParent(obj.Transform);

        // Of swaps the object's transform for a new one, so a reference to the old transform taken
        // earlier no longer is obj.Transform. The child below must be moved over to the new one.
        RectTransform rect = RectTransform.Of(obj);

        Assert.Same(rect, obj.Transform);
        Assert.Equal(new Vector3(5f, 6f, 7f), rect.Position);
        Assert.Equal(new Vector2(5f, 6f), rect.AnchoredPosition);
        Assert.Same(rect, child.Transform.Parent);
        // A second call finds the existing RectTransform and returns it, so calling Of repeatedly
        // is harmless.
        Assert.Same(rect, RectTransform.Of(obj));
    }

    [Fact]
    public void A_copy_of_a_template_keeps_its_anchored_place_in_its_new_parent()
    {
        SceneObject template = SceneObject.CreateTemplate("Badge");
        RectTransform rect = RectTransform.Of(template);
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = Vector2.One;
        rect.SizeDelta = new Vector2(10f, 10f);
        rect.AnchoredPosition = new Vector2(-2f, -2f);

        SceneObject copy = PlatformObject.Instantiate(template, _parent);

        var placed = (RectTransform)copy.Transform;
        Assert.Equal(new Vector2(-2f, -2f), placed.AnchoredPosition);
        // The copy is placed from its new parent's upper-right corner: 200 - 2 = 198 and 100 - 2 =
        // 98, less the size of 10.
        Assert.Equal((new Vector2(188f, 88f), new Vector2(198f, 98f)), WorldBox(placed));
    }

    [Fact]
    public void Inset_from_an_edge_and_size_with_current_anchors()
    {
        RectTransform child = Child(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f));

        child.SetInsetAndSizeFromParentEdge(RectEdge.Top, 10f, 30f);
        child.SetInsetAndSizeFromParentEdge(RectEdge.Left, 5f, 40f);

        // An inset of 10 from the top with size 30 gives y 60 to 90, and 5 from the left with size
        // 40 gives x 5 to 45. Each call sets one axis and leaves the other.
        Assert.Equal((new Vector2(5f, 60f), new Vector2(45f, 90f)), WorldBox(child));

        child.AnchorMin = new Vector2(0f, 0f);
        child.AnchorMax = new Vector2(1f, 1f);
        child.SetSizeWithCurrentAnchors(RectAxis.Horizontal, 50f);
        Assert.Equal(50f, child.Rect.Width);
        // The anchors now span the parent's 200, so a width of 50 needs a size delta of 50 - 200 =
        // -150.
        Assert.Equal(-150f, child.SizeDelta.X);
    }

    /// <summary>
    /// The rectangle spans 10 to 170 and 20 to 60. Its left and lower edges count as inside, its
    /// right and upper edges as outside, so neighbours that share an edge do not both claim a
    /// point.
    /// </summary>
    [Theory]
    // screen x, y, inside
    [InlineData(100f, 50f, true)]
    [InlineData(10f, 20f, true)]
    [InlineData(169.9f, 59.9f, true)]
    [InlineData(170f, 40f, false)]
    [InlineData(9.9f, 40f, false)]
    [InlineData(100f, 60f, false)]
    public void Screen_point_tests_see_an_overlay_rectangle_in_screen_pixels(float x, float y, bool inside)
    {
        RectTransform child = Child(Vector2.Zero, Vector2.One, Vector2.Zero);
        child.OffsetMin = new Vector2(10f, 20f);
        child.OffsetMax = new Vector2(-30f, -40f);

        Assert.Equal(inside, RectTransform.RectangleContainsScreenPoint(child, new Vector2(x, y), null));
        // The conversion succeeds for points outside the rectangle too; the local point is
        // measured from the pivot, here the lower-left corner.
        Assert.True(RectTransform.ScreenPointToLocalPointInRectangle(child, new Vector2(x, y), null, out Vector2 local));
        Assert.Equal(new Vector2(x - 10f, y - 20f), local);
    }

    [Fact]
    public void Screen_points_go_through_the_camera_and_a_turned_rectangle()
    {
        CameraComponent camera = _scope.Rendering.AddMainCamera();
        camera.FollowScreen = false;
        camera.OrthographicSize = 75f;
        camera.Transform.Position = new Vector3(0f, 0f, -10f);
        _parent.Position = new Vector3(0f, 0f, 50f);
        _parent.Pivot = new Vector2(0.5f, 0.5f);
        _parent.SizeDelta = new Vector2(40f, 20f);
        // The turn makes the rectangle's own x axis point up in the world, so it is 20 wide and 40
        // high on the world axes.
        _parent.LocalEulerAngles = new Vector3(0f, 0f, 90f);

        // The screen is 400 x 300 and shows 200 x 150 world units: 2 pixels per unit, centred on the origin.
        Assert.True(RectTransform.ScreenPointToLocalPointInRectangle(_parent, new Vector2(200f, 230f), camera, out Vector2 local));
        // The point is 80 pixels above the screen's centre, which is 40 units up and so 40 along
        // the local x axis. That is beyond the half width of 20, hence not contained.
        Assert.Equal(40f, local.X, 3);
        Assert.Equal(0f, local.Y, 3);
        Assert.False(RectTransform.RectangleContainsScreenPoint(_parent, new Vector2(200f, 230f), camera));
        // 30 pixels are 15 units: upwards this lies within the half width of 20, but sideways, in
        // the next check, it exceeds the half height of 10.
        Assert.True(RectTransform.RectangleContainsScreenPoint(_parent, new Vector2(200f, 180f), camera));
        Assert.False(RectTransform.RectangleContainsScreenPoint(_parent, new Vector2(230f, 150f), camera));
    }
}
