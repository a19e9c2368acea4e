/*
 * Tests the pure arithmetic behind image drawing: nine-slice quads, linear strips, radial pies and
 * aspect fitting. An ImageQuad pairs a source rectangle in sprite pixels with a target rectangle
 * in local units, both with y pointing up. The Sliced helper supplies the buffer and trims it to
 * the quads that were produced; the other tests call ImageGeometry directly.
 */
using System;
using System.Numerics;
using Engine.Drawing;
using Engine.Maths;
using Xunit;

namespace Engine.Tests.Drawing;

public class ImageGeometryTests
{
    /// <summary>
    /// Nine entries hold the full three by three grid. The returned count is smaller when a cell is
    /// empty or the centre is hollow, and only that many entries are valid.
    /// </summary>
    private static ImageQuad[] Sliced(Rect source, SpriteBorder border, Rect target, float scale = 1f, bool hollow = false)
    {
        var quads = new ImageQuad[9];
        var count = ImageGeometry.Sliced(source, border, target, scale, hollow, quads);
        return quads.AsSpan(0, count).ToArray();
    }

    [Fact]
    public void Sliced_image_keeps_corners_and_stretches_edges_and_middle()
    {
        // The border order is left, bottom, right, top. The middle source is 64 - 10 - 14 = 40 by
        // 64 - 12 - 16 = 36, and the middle target is 200 - 24 = 176 by 100 - 28 = 72. Quads run
        // row by row from the bottom left, so index 4 is the middle and 8 the top right.
        var quads = Sliced(new Rect(0, 0, 64, 64), new SpriteBorder(10, 12, 14, 16), new Rect(-100, -50, 200, 100));

        Assert.Equal(9, quads.Length);
        // Bottom-left corner: border pixels, unscaled.
        Assert.Equal(new ImageQuad(new Rect(0, 0, 10, 12), new Rect(-100, -50, 10, 12)), quads[0]);
        // Middle: the rest of the sprite over the rest of the target.
        Assert.Equal(new ImageQuad(new Rect(10, 12, 40, 36), new Rect(-90, -38, 176, 72)), quads[4]);
        // Top-right corner.
        Assert.Equal(new ImageQuad(new Rect(50, 48, 14, 16), new Rect(86, 34, 14, 16)), quads[8]);
    }

    [Fact]
    public void Sliced_border_scale_and_hollow_centre_apply()
    {
        var quads = Sliced(new Rect(0, 0, 32, 32), new SpriteBorder(8, 8, 8, 8), new Rect(0, 0, 100, 100), scale: 2f, hollow: true);

        // A scale of 2 turns the 8-pixel borders into 16 units, which leaves 100 - 32 = 68 for the
        // middle. That is the cell the hollow option drops.
        Assert.Equal(8, quads.Length);
        Assert.Equal(new Rect(0, 0, 16, 16), quads[0].Target);
        Assert.DoesNotContain(quads, q => q.Target == new Rect(16, 16, 68, 68));
    }

    [Fact]
    public void Sliced_borders_shrink_together_when_the_target_is_too_small()
    {
        // The borders need 10 + 30 = 40 but the target is 20 wide, so both are halved to 5 and 15.
        // Only the target shrinks: the source keeps its full 30 pixels. With no top or bottom
        // border there is a single row, hence two quads.
        var quads = Sliced(new Rect(0, 0, 40, 40), new SpriteBorder(10, 0, 30, 0), new Rect(0, 0, 20, 50));

        // No middle column is left and the borders share the width 1 : 3.
        Assert.Equal(2, quads.Length);
        Assert.Equal(new Rect(0, 0, 5, 50), quads[0].Target);
        Assert.Equal(new Rect(5, 0, 15, 50), quads[1].Target);
        Assert.Equal(new Rect(10, 0, 30, 40), quads[1].Source);
    }

    [Fact]
    public void Sliced_sprite_inside_an_atlas_stays_inside_its_rectangle()
    {
        var quads = Sliced(new Rect(100, 200, 20, 20), new SpriteBorder(5, 5, 5, 5), new Rect(0, 0, 50, 50));

        // Source positions must include the rectangle's offset (100, 200); sampling past 120 or
        // 220 would show a neighbouring sprite of the atlas.
        foreach (var quad in quads)
        {
            Assert.InRange(quad.Source.XMin, 100f, 120f);
            Assert.InRange(quad.Source.XMax, 100f, 120f);
            Assert.InRange(quad.Source.YMin, 200f, 220f);
            Assert.InRange(quad.Source.YMax, 200f, 220f);
        }
    }

    /// <summary>
    /// The amount cuts source and target alike: 0.25 gives 16 of 64 pixels and 25 of 100 units.
    /// Origin 1 takes the strip from the far end, so it starts at 64 - 16 = 48 and 100 - 25 = 75.
    /// Amounts are clamped to 0 to 1: 1.5 shows everything and -1 leaves zero width.
    /// </summary>
    [Theory]
    [InlineData(FillMethod.Horizontal, 0, 0.25f, 0f, 0f, 16f, 32f, 0f, 0f, 25f, 50f)]
    [InlineData(FillMethod.Horizontal, 1, 0.25f, 48f, 0f, 16f, 32f, 75f, 0f, 25f, 50f)]
    [InlineData(FillMethod.Vertical, 0, 0.5f, 0f, 0f, 64f, 16f, 0f, 0f, 100f, 25f)]
    [InlineData(FillMethod.Vertical, 1, 0.5f, 0f, 16f, 64f, 16f, 0f, 25f, 100f, 25f)]
    [InlineData(FillMethod.Horizontal, 0, 1.5f, 0f, 0f, 64f, 32f, 0f, 0f, 100f, 50f)]
    [InlineData(FillMethod.Horizontal, 0, -1f, 0f, 0f, 0f, 32f, 0f, 0f, 0f, 50f)]
    public void Linear_fill_shows_a_strip_from_its_origin(FillMethod method, int origin, float amount,
        float sx, float sy, float sw, float sh, float tx, float ty, float tw, float th)
    {
        var quad = ImageGeometry.LinearFill(new Rect(0, 0, 64, 32), new Rect(0, 0, 100, 50), method, origin, amount);

        Assert.Equal(new ImageQuad(new Rect(sx, sy, sw, sh), new Rect(tx, ty, tw, th)), quad);
    }

    [Theory]
    // method, origin, clockwise, centre x, centre y, start, sweep (amount 0.5 over the rectangle (0, 0, 100, 50))
    [InlineData(FillMethod.Radial360, 0, true, 50f, 25f, 270f, -180f)]
    [InlineData(FillMethod.Radial360, 2, false, 50f, 25f, 90f, 180f)]
    [InlineData(FillMethod.Radial360, 1, true, 50f, 25f, 180f, -180f)]
    [InlineData(FillMethod.Radial180, 0, true, 50f, 0f, 180f, -90f)]
    [InlineData(FillMethod.Radial180, 0, false, 50f, 0f, 0f, 90f)]
    [InlineData(FillMethod.Radial180, 3, true, 100f, 25f, 270f, -90f)]
    [InlineData(FillMethod.Radial90, 0, true, 0f, 0f, 90f, -45f)]
    [InlineData(FillMethod.Radial90, 2, false, 100f, 50f, 180f, 45f)]
    public void Radial_fill_turns_around_its_origin(FillMethod method, int origin, bool clockwise, float cx, float cy, float start, float sweep)
    {
        // Angles run counterclockwise from the right, so a clockwise sweep is negative. The sweep
        // is the amount times 360, 180 or 90 degrees; half of Radial90 is 45. The centre is the
        // middle of the rectangle, of an edge or a corner, depending on the method.
        var pie = ImageGeometry.Radial(new Rect(0, 0, 100, 50), method, origin, 0.5f, clockwise);

        Assert.Equal(new Vector2(cx, cy), pie.Center);
        Assert.Equal(start, pie.StartDegrees, 3);
        Assert.Equal(sweep, pie.SweepDegrees, 3);
    }

    [Fact]
    public void Radial_fill_reaches_the_farthest_corner()
    {
        var pie = ImageGeometry.Radial(new Rect(0, 0, 30, 40), FillMethod.Radial90, 0, 1f, true);

        // The farthest corner from (0, 0) is (30, 40), at a distance of 50. A shorter radius would
        // leave that corner unpainted even at full amount.
        Assert.Equal(50f, pie.Radius, 3);
        Assert.Equal(-90f, pie.SweepDegrees, 3);
    }

    [Fact]
    public void Preserved_aspect_is_centred_in_the_rectangle()
    {
        // The 2 : 1 size fills the width of 100 and takes 50 of the height, leaving 25 below and
        // above. The 1 : 2 size is limited by the height of 40, becomes 20 wide and starts at 40.
        Assert.Equal(new Rect(0, 25, 100, 50), ImageGeometry.FitAspect(new Rect(0, 0, 100, 100), new Vector2(64, 32)));
        Assert.Equal(new Rect(40, 0, 20, 40), ImageGeometry.FitAspect(new Rect(0, 0, 100, 40), new Vector2(16, 32)));
    }
}
