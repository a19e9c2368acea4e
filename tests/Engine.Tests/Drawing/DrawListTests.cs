/*
 * Checks how DrawList records commands, orders them and balances its groups, without painting
 * anything. Commands and pushes go in with a DrawOrder, Sort then fills PaintOrder with indexes
 * into Commands, and the helpers Add and PaintedIds turn that into readable id sequences. A push
 * and its matching pop form a group that moves as one unit. Adding a command after Sort makes the
 * order stale, so Sort must run again before it is read.
 */
using System;
using System.Numerics;
using Engine.Drawing;
using Engine.Logging;
using Engine.Maths;
using Xunit;

namespace Engine.Tests.Drawing;

public class DrawListTests
{
    private static readonly Matrix3x2 Identity = Matrix3x2.Identity;

    // Each command is a rectangle whose x records its submission number, so the paint order can be read back.
    private static void Add(DrawList list, int id, int layer, int order) =>
        list.AddRectangle(Identity, new Rect(id, 0, 1, 1), Color.White, new DrawOrder(layer, order));

    /// <summary>
    /// Call this only after Sort: PaintOrder is empty on an unsorted list and the ids would stay 0.
    /// Rectangles give back their id from x, while group commands give negative numbers that cannot
    /// clash with an id.
    /// </summary>
    private static int[] PaintedIds(DrawList list)
    {
        var ids = new int[list.Count];
        var order = list.PaintOrder;
        for (var i = 0; i < order.Length; i++)
        {
            var c = list.Commands[order[i]];
            ids[i] = c.Kind == DrawCommandKind.Rectangle ? (int)c.Rect.X : c.Kind switch
            {
                DrawCommandKind.PushClipRect or DrawCommandKind.PushOpacity or DrawCommandKind.PushSpriteMask => -1,
                _ => -2,
            };
        }
        return ids;
    }

    [Fact]
    public void Commands_paint_by_layer_then_order_then_submission()
    {
        var list = new DrawList();
        Add(list, 0, 1, 0);
        Add(list, 1, 0, 5);
        Add(list, 2, 0, -3);
        Add(list, 3, 0, 5);
        Add(list, 4, -1, 100);
        Add(list, 5, 1, 0);

        list.Sort();

        // Layer -1 comes first despite its order of 100. Layer 0 follows with order -3, then ids 1
        // and 3, which tie at 5 and keep submission order. Layer 1 ends with the tied ids 0 and 5.
        Assert.Equal(new[] { 4, 2, 1, 3, 0, 5 }, PaintedIds(list));
    }

    [Fact]
    public void Equal_keys_keep_submission_order_in_a_large_list()
    {
        var list = new DrawList();
        // Even ids go to layer 0 and odd ids to layer 1, so 250 equal keys stand in each. A sort
        // that is not stable could still pass on a short list, hence the 500 entries.
        for (var i = 0; i < 500; i++)
        {
            Add(list, i, i % 2, 0);
        }

        list.Sort();

        var ids = PaintedIds(list);
        for (var i = 1; i < 250; i++)
        {
            Assert.True(ids[i] > ids[i - 1]);
            Assert.Equal(0, ids[i] % 2);
        }
        // The first place after the 250 even ids holds the lowest odd one.
        Assert.Equal(1, ids[250]);
    }

    [Fact]
    public void Orders_beyond_sixteen_bits_are_clamped_not_wrapped()
    {
        var list = new DrawList();
        Add(list, 0, 0, 70000);
        Add(list, 1, 0, short.MaxValue);
        Add(list, 2, 0, -70000);

        list.Sort();

        // 70000 is clamped to 32767 and so ties with id 1, which was submitted later. Wrapped to
        // 16 bits it would become 4464 and still sort before id 1, but -70000 would become -4464,
        // so id 2 has to come first in either case.
        Assert.Equal(new[] { 2, 0, 1 }, PaintedIds(list));
    }

    [Fact]
    public void Group_sorts_as_one_unit_by_its_push_and_its_contents_sort_inside()
    {
        var list = new DrawList();
        Add(list, 0, 0, 10);
        list.PushOpacity(0.5f, new DrawOrder(0, 5));
        Add(list, 1, 0, 20);
        Add(list, 2, 0, -20);
        list.PushClipRect(Identity, new Rect(0, 0, 10, 10), new DrawOrder(0, 0));
        Add(list, 3, 0, 2);
        Add(list, 4, 0, 1);
        list.PopMask();
        list.PopOpacity();
        Add(list, 5, 0, 0);

        // The outer level holds ids 5, the group and 0 at orders 0, 5 and 10. Inside the opacity
        // group come id 2 at -20, the clip group at 0 and id 1 at 20; inside the clip, id 4 at 1
        // precedes id 3 at 2. Id 2's order of -20 does not lift it out of its group.
        list.Sort();

        // -1 marks a push, -2 a pop.
        Assert.Equal(new[] { 5, -1, 2, -1, 4, 3, -2, 1, -2, 0 }, PaintedIds(list));
    }

    [Fact]
    public void Pops_that_do_not_match_the_innermost_group_are_refused()
    {
        var list = new DrawList();
        Assert.Throws<InvalidOperationException>(() => list.PopMask());
        Assert.Throws<InvalidOperationException>(() => list.PopOpacity());

        list.PushOpacity(0.5f, default);
        list.PushClipRect(Identity, new Rect(0, 0, 1, 1), default);
        // The clip is innermost, so closing the opacity group is refused. The refusal changes
        // nothing: both groups can still be closed in the right order afterwards.
        Assert.Throws<InvalidOperationException>(() => list.PopOpacity());
        list.PopMask();
        Assert.Throws<InvalidOperationException>(() => list.PopMask());
        list.PopOpacity();
        Assert.Equal(0, list.OpenGroupCount);
    }

    [Fact]
    public void Groups_left_open_are_closed_at_sort_with_a_warning()
    {
        var list = new DrawList();
        list.PushOpacity(0.5f, default);
        list.PushClipRect(Identity, new Rect(0, 0, 1, 1), default);
        Add(list, 7, 0, 0);
        // Opened before Sort, because the warning is logged there.
        using var capture = new LogCapture();

        list.Sort();

        // The missing pops are appended innermost first, behind the three submitted commands:
        // PopMask at index 3, then PopOpacity at index 4.
        Assert.Equal(new[] { -1, -1, 7, -2, -2 }, PaintedIds(list));
        Assert.Equal(DrawCommandKind.PopMask, list.Commands[3].Kind);
        Assert.Equal(DrawCommandKind.PopOpacity, list.Commands[4].Kind);
        Assert.Contains("2 mask or opacity group(s)", Assert.Single(capture.MessagesOf(LogLevel.Warning)));
    }

    [Fact]
    public void Adding_a_command_after_sorting_asks_for_a_new_sort()
    {
        var list = new DrawList();
        Add(list, 0, 0, 0);
        list.Sort();
        Assert.True(list.IsSorted);

        Add(list, 1, 0, 0);

        Assert.False(list.IsSorted);
        Assert.True(list.PaintOrder.IsEmpty);
    }

    [Fact]
    public void Ring_keeps_its_radii_in_order_and_opacity_is_clamped()
    {
        var list = new DrawList();
        list.AddRing(Identity, Vector2.Zero, 30f, 10f, Color.White, default);
        list.PushOpacity(3f, default);
        list.PopOpacity();

        // The radii were passed as 30 and 10 and come back swapped, smaller one inside. The
        // opacity of 3 is cut to 1.
        Assert.Equal((10f, 30f), (list.Commands[0].InnerRadius, list.Commands[0].Radius));
        Assert.Equal(1f, list.Commands[1].Opacity);
    }

    [Fact]
    public void A_reused_list_collects_and_sorts_a_frame_without_allocating()
    {
        var list = new DrawList();
        using var texture = new Texture(8, 8);
        var sprite = Sprite.FromTexture(texture);
        void Frame()
        {
            list.Clear();
            for (var i = 0; i < 200; i++)
            {
                // Three layers and falling orders give Sort real work, and the groups below add
                // nesting to it.
                list.AddSprite(sprite, Identity, Color.White, new DrawOrder(i % 3, -i));
                if (i % 10 == 0)
                {
                    list.PushOpacity(0.5f, new DrawOrder(0, i));
                    list.AddRectangle(Identity, new Rect(0, 0, 1, 1), Color.Red, default);
                    list.PopOpacity();
                }
            }
            list.Sort();
        }
        // Warm-up runs, so that storage the list grows on first use is not counted as a cost of a
        // steady frame.
        Frame();
        Frame();

        var allocated = AllocationProbe.QuietestRun(Frame);

        Assert.Equal(0, allocated);
    }
}
