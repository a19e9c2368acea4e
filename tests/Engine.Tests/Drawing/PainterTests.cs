/*
 * Drives DrawListPainter end to end: tests queue commands in a shared DrawList, paint them onto a
 * RasterTarget and look at the result. The first tests probe single pixels for placement, tint,
 * opacity, masks and texture updates; the scene tests hand the whole picture to PictureComparison
 * with a reference name. Two others check what a picture cannot show, namely allocations and the
 * state of the canvas afterwards. World units equal target pixels with the origin at the bottom
 * left, so coordinates can be compared by eye.
 */
using System;
using System.Numerics;
using Engine.Drawing;
using Engine.Maths;
using Xunit;

namespace Engine.Tests.Drawing;

/// <summary>Painted frames: exact pixel probes of the coordinate contract, and reviewed reference pictures of small scenes.</summary>
public sealed class PainterTests : IDisposable
{
    private static readonly Color Background = new(0.12f, 0.16f, 0.28f);

    /// <summary>
    /// xUnit creates a new instance of the class for a test, so textures, list and painter are
    /// built anew and Dispose releases them at its end.
    /// </summary>
    private readonly Texture _arrow = TestTextures.Arrow();
    private readonly Texture _panel = TestTextures.Panel();
    private readonly Texture _checker = TestTextures.Checker();
    private readonly Texture _disc = TestTextures.SoftDisc();
    private readonly DrawList _list = new();
    private readonly DrawListPainter _painter = new();

    public void Dispose()
    {
        _painter.Dispose();
        _arrow.Dispose();
        _panel.Dispose();
        _checker.Dispose();
        _disc.Dispose();
    }

    /// <summary>
    /// Builds a new sprite on each read, so the allocation test reads it once into a local. One
    /// pixel per unit makes the arrow's size in world units equal its size in pixels.
    /// </summary>
    private Sprite ArrowSprite => Sprite.FromTexture(_arrow, pixelsPerUnit: 1f);

    private static Matrix3x2 At(float x, float y, float degrees = 0f, float scaleX = 1f, float scaleY = 1f) =>
        Affine2D.TRS(new Vector2(x, y), degrees, new Vector2(scaleX, scaleY));

    /// <summary>
    /// The caller owns the returned target and must dispose it. The list is not sorted here,
    /// although the sprites scene relies on DrawOrder being honoured, so ordering is left to the
    /// painter.
    /// </summary>
    private RasterTarget Paint(int width, int height)
    {
        var target = new RasterTarget(width, height);
        target.Clear(Background);
        _painter.Paint(target, _list);
        return target;
    }

    /// <summary>
    /// Wide limits on purpose, so that filtering of a turned sprite does not make the probe fail;
    /// the dark shaft and the bluish background stay well outside them.
    /// </summary>
    private static bool IsRed(Color32 c) => c.R > 180 && c.G < 80 && c.B < 80;

    [Theory]
    // rotation, flip x, flip y, screen pixel where the sprite's top-left marker must show
    [InlineData(0f, false, false, 36, 92)]
    [InlineData(0f, true, false, 92, 92)]
    [InlineData(0f, false, true, 36, 36)]
    [InlineData(90f, false, false, 36, 36)]
    [InlineData(-90f, false, false, 92, 92)]
    public void Sprite_shows_its_top_left_where_the_y_up_contract_puts_it(float degrees, bool flipX, bool flipY, int x, int y)
    {
        // The marker sits 28 left of and 28 above the centre (64, 64), at (36, 92). A positive
        // angle turns counterclockwise: 90 degrees takes (-28, 28) to (-28, -28), which is (36,
        // 36), and -90 takes it to (28, 28), which is (92, 92). A flip negates one of the two
        // offsets.
        _list.AddSprite(ArrowSprite, At(64, 64, degrees), Color.White, default, flipX, flipY);

        using var target = Paint(128, 128);

        Assert.True(IsRed(target.GetPixel(x, y)), $"expected the red marker at ({x}, {y}), found {target.GetPixel(x, y)}");
        // The arrow's shaft is dark in the centre whatever the turn.
        Assert.True(target.GetPixel(64, 64).R < 60);
    }

    [Fact]
    public void Solid_shapes_land_on_screen_pixels_with_the_origin_bottom_left()
    {
        _list.AddRectangle(Matrix3x2.Identity, new Rect(0, 0, 10, 5), Color.Red, default);
        _list.AddCircle(Matrix3x2.Identity, new Vector2(50, 40), 6, Color.Green, default);
        _list.AddRing(Matrix3x2.Identity, new Vector2(20, 40), 5, 9, Color.Blue, default);

        using var target = Paint(64, 48);

        // The rectangle covers pixels 0 to 9 across and 0 to 4 up, so (9, 4) is its last corner
        // and (2, 6) is already background. For the ring, (27, 40) is 7 from the centre, between
        // radii 5 and 9, while the centre itself must stay empty.
        Assert.Equal(new Color32(255, 0, 0, 255), target.GetPixel(2, 2));
        Assert.Equal(new Color32(255, 0, 0, 255), target.GetPixel(9, 4));
        Assert.NotEqual(new Color32(255, 0, 0, 255), target.GetPixel(2, 6));
        Assert.Equal(new Color32(0, 255, 0, 255), target.GetPixel(50, 40));
        Assert.Equal(new Color32(0, 0, 255, 255), target.GetPixel(27, 40));
        Assert.NotEqual(new Color32(0, 0, 255, 255), target.GetPixel(20, 40));
    }

    [Fact]
    public void Tint_multiplies_colour_and_opacity_groups_multiply_alpha()
    {
        var white = Sprite.FromTexture(_panel, 1f);
        _list.AddSprite(white, At(16, 16), new Color(1f, 0.5f, 0.5f), default);
        // Nested groups multiply: 0.5 * 0.5 leaves a quarter, so white over black reads 255 / 4,
        // about 64. If the inner group replaced the outer one, the result would be about 128.
        _list.PushOpacity(0.5f, default);
        _list.PushOpacity(0.5f, default);
        _list.AddRectangle(Matrix3x2.Identity, new Rect(40, 0, 20, 20), Color.White, default);
        _list.PopOpacity();
        _list.PopOpacity();
        // Opacity 0 must hide the contents entirely, so the red rectangle leaves the black at (10,
        // 50) untouched.
        _list.PushOpacity(0f, default);
        _list.AddRectangle(Matrix3x2.Identity, new Rect(0, 40, 64, 20), Color.Red, default);
        _list.PopOpacity();

        // Uses its own target instead of the Paint helper, because the expected values assume
        // black underneath and the helper clears to Background.
        using var target = new RasterTarget(64, 64);
        target.Clear(Color.Black);
        _painter.Paint(target, _list);

        // The panel's light middle (230, 235, 245) tinted by (1, 0.5, 0.5).
        var tinted = target.GetPixel(16, 16);
        // Red stays at 230, green becomes 235 / 2 = 117.5 and blue 245 / 2 = 122.5. The ranges
        // leave a few steps for filtering and rounding.
        Assert.InRange(tinted.R, 226, 234);
        Assert.InRange(tinted.G, 114, 121);
        Assert.InRange(tinted.B, 119, 126);
        // White at a quarter over black.
        Assert.InRange(target.GetPixel(50, 10).R, 62, 66);
        Assert.Equal(new Color32(0, 0, 0, 255), target.GetPixel(10, 50));
    }

    [Fact]
    public void Sprite_mask_hides_everything_outside_its_shape()
    {
        var disc = Sprite.FromTexture(_disc, 1f);
        _list.PushSpriteMask(disc, At(32, 32), new Rect(-16, -16, 32, 32), default);
        _list.AddRectangle(Matrix3x2.Identity, new Rect(0, 0, 64, 64), Color.Red, default);
        _list.PopMask();

        using var target = new RasterTarget(64, 64);
        target.Clear(Color.Black);
        _painter.Paint(target, _list);

        // The mask rectangle covers 16 to 48 on both axes. (18, 18) lies inside it but about 19.8
        // from the centre, beyond the half width of 16, so black there proves that the disc's
        // shape masks and not just its rectangle. (5, 5) and (60, 32) lie outside the rectangle
        // altogether.
        Assert.Equal(new Color32(255, 0, 0, 255), target.GetPixel(32, 32));
        Assert.Equal(new Color32(0, 0, 0, 255), target.GetPixel(5, 5));
        Assert.Equal(new Color32(0, 0, 0, 255), target.GetPixel(18, 18));
        Assert.Equal(new Color32(0, 0, 0, 255), target.GetPixel(60, 32));
    }

    [Fact]
    public void Changed_texture_pixels_show_after_apply()
    {
        using var texture = new Texture(4, 4);
        texture.Fill(new Color32(255, 0, 0, 255));
        // Pixel edits reach the painter only through Apply, which is what the three paints below
        // tell apart.
        texture.Apply();
        var sprite = Sprite.FromTexture(texture, 1f);
        using var target = new RasterTarget(8, 8);
        _list.AddSprite(sprite, At(4, 4), Color.White, default);
        _painter.Paint(target, _list);
        Assert.Equal(new Color32(255, 0, 0, 255), target.GetPixel(4, 4));

        // Without Apply the painter must keep showing the red pixels. The same list is painted
        // again with no new commands, so painting must not use it up either.
        texture.Fill(new Color32(0, 0, 255, 255));
        _painter.Paint(target, _list);
        Assert.Equal(new Color32(255, 0, 0, 255), target.GetPixel(4, 4));

        texture.Apply();
        _painter.Paint(target, _list);
        Assert.Equal(new Color32(0, 0, 255, 255), target.GetPixel(4, 4));
    }

    /// <summary>
    /// The fonts, layout, sprites and target are created outside Frame, so the measurement covers
    /// only what repeats: filling the list, updating an unchanged text and painting.
    /// </summary>
    [Fact]
    public void Painting_a_steady_frame_allocates_nothing()
    {
        using var font = TestContent.LoadAndika();
        using var bold = font.BoldFace!;
        using var label = new TextLayout();
        var panel = new Sprite(_panel, new Rect(0, 0, 32, 32), new Vector2(0.5f, 0.5f), 1f, new SpriteBorder(8, 8, 8, 8));
        var disc = Sprite.FromTexture(_disc, 1f);
        var arrow = ArrowSprite;
        var style = TextStyle.Create(font, 14f, Color.White);
        using var target = new RasterTarget(128, 128);
        void Frame()
        {
            // The list is reused, and without Clear it would grow with each frame and have to
            // enlarge its storage. The commands that follow cover sprites, sliced and filled
            // images, a raw image, a mask, text and a ring, so that their painting paths are all
            // measured.
            _list.Clear();
            label.Update("<b>Hello</b> <color=red>world</color>", style, new Rect(0, 0, 100, 40));
            _list.PushOpacity(0.8f, default);
            _list.AddSprite(arrow, At(40, 40, 30f), new Color(1f, 0.5f, 0.5f, 0.7f), default, flipX: true);
            _list.AddImage(panel, At(64, 64), new Rect(-40, -20, 80, 40), Color.White, ImageOptions.Sliced(), default);
            _list.AddImage(panel, At(64, 64), new Rect(-20, -20, 40, 40), Color.White, ImageOptions.Filled(FillMethod.Radial360, 0.4f), default);
            _list.AddRawImage(_checker, At(100, 100), new Rect(-10, -10, 20, 20), new Rect(0, 0, 3, 3), Color.White, default);
            _list.PushSpriteMask(disc, At(64, 64), new Rect(-30, -30, 60, 60), default);
            _list.AddText(label, At(10, 100), Color.White, default);
            _list.AddRing(At(64, 64), Vector2.Zero, 10, 20, Color.Green, default);
            _list.PopMask();
            _list.PopOpacity();
            target.Clear(Background);
            _painter.Paint(target, _list);
        }
        // Two unmeasured frames let caches and buffers fill up first.
        Frame();
        Frame();

        // Ten frames per run, so that an allocation which does not happen on each frame has more
        // chances to show.
        var allocated = AllocationProbe.QuietestRun(() =>
        {
            for (var i = 0; i < 10; i++)
            {
                Frame();
            }
        });

        Assert.Equal(0, allocated);
    }

    [Fact]
    public void Painting_restores_the_canvas_it_was_given()
    {
        using var target = new RasterTarget(16, 16);
        // The canvas gets a matrix other than identity, since a painter that merely reset the
        // matrix would pass with an untouched canvas.
        target.Canvas.Translate(3, 4);
        var before = target.Canvas.TotalMatrix;
        // The clip group is left open deliberately. Its 2 by 2 clip must still be gone afterwards,
        // which the full 16 by 16 device bounds confirm.
        _list.PushClipRect(Matrix3x2.Identity, new Rect(0, 0, 2, 2), default);

        _painter.Paint(target, _list);

        Assert.Equal(before, target.Canvas.TotalMatrix);
        Assert.False(target.Canvas.IsClipEmpty);
        Assert.Equal(new SkiaSharp.SKRectI(0, 0, 16, 16), target.Canvas.DeviceClipBounds);
    }

    [Fact]
    public void Sprites_scene_matches_its_reference()
    {
        var arrow = ArrowSprite;
        _list.AddSprite(arrow, At(48, 144), Color.White, default);
        _list.AddSprite(arrow, At(128, 144, 45f), Color.White, default);
        _list.AddSprite(arrow, At(208, 144), Color.White, default, flipX: true);
        _list.AddSprite(arrow, At(48, 48), Color.White, default, flipY: true);
        // Combines a turn, uneven scaling and a translucent tint, so a wrong order of scale and
        // rotation would show up as a skewed or differently stretched arrow.
        _list.AddSprite(arrow, At(128, 48, -30f, 1.4f, 0.7f), new Color(1f, 0.4f, 0.4f, 0.6f), default);
        // Submitted first but sorted above: the green square covers the arrow's right half.
        _list.AddRectangle(At(224, 48), new Rect(-16, -30, 32, 60), new Color(0.2f, 0.8f, 0.3f), new DrawOrder(0, 1));
        _list.AddSprite(arrow, At(208, 48), Color.White, new DrawOrder(0, 0));

        using var target = Paint(256, 192);

        PictureComparison.AssertMatchesReference(target, "sprites");
    }

    [Fact]
    public void Images_scene_matches_its_reference()
    {
        // Borders of 8 on the 32-pixel panel leave a 16-pixel middle, and it is this middle that
        // stretches in the sliced images below.
        var panel = new Sprite(_panel, new Rect(0, 0, 32, 32), new Vector2(0.5f, 0.5f), 1f, new SpriteBorder(8, 8, 8, 8));
        var arrow = ArrowSprite;
        // One common order for the whole scene, so submission order alone decides what lies on
        // top.
        var order = DrawOrder.Default;
        _list.AddImage(panel, At(60, 150), new Rect(-50, -30, 100, 60), Color.White, ImageOptions.Sliced(), order);
        // A border scale of 0.5 draws the 8-pixel borders 4 units wide, and the hollow centre lets
        // the background through.
        _list.AddImage(panel, At(150, 150), new Rect(-30, -30, 60, 60), Color.White, ImageOptions.Sliced(hollowCenter: true) with { BorderScale = 0.5f }, order);
        _list.AddImage(arrow, At(240, 150), new Rect(-40, -20, 80, 40), Color.White, new ImageOptions { PreserveAspect = true }, order);
        // The five arrows in this row share a 64 by 64 rectangle and differ only in the fill.
        // Horizontal 0.6 shows 38.4 units from the left, and vertical 0.3 with origin 1 shows 19.2
        // units from the top.
        _list.AddImage(arrow, At(40, 70), new Rect(-32, -32, 64, 64), Color.White, ImageOptions.Filled(FillMethod.Horizontal, 0.6f), order);
        _list.AddImage(arrow, At(110, 70), new Rect(-32, -32, 64, 64), Color.White, ImageOptions.Filled(FillMethod.Vertical, 0.3f, origin: 1), order);
        // The radial amounts are fractions of the method's own angle: 0.7 of 360 is 252 degrees,
        // 0.5 of 180 is 90, and 0.75 of 90 is 67.5. The last one also turns counterclockwise.
        _list.AddImage(arrow, At(180, 70), new Rect(-32, -32, 64, 64), Color.White, ImageOptions.Filled(FillMethod.Radial360, 0.7f, origin: 2, clockwise: true), order);
        _list.AddImage(arrow, At(250, 70), new Rect(-32, -32, 64, 64), Color.White, ImageOptions.Filled(FillMethod.Radial180, 0.5f, origin: 0, clockwise: true), order);
        _list.AddImage(arrow, At(320, 70), new Rect(-32, -32, 64, 64), Color.White, ImageOptions.Filled(FillMethod.Radial90, 0.75f, origin: 0, clockwise: false), order);
        // The source rectangle of a raw image is in fractions of the texture, so a size of 2 spans
        // it twice in both directions and depends on the wrap mode.
        _list.AddRawImage(_checker, At(320, 150), new Rect(-30, -30, 60, 60), new Rect(0, 0, 2, 2), Color.White, order);
        _checker.WrapMode = TextureWrapMode.Repeat;
        _list.AddRing(At(40, 16), Vector2.Zero, 8, 13, new Color(1f, 0.6f, 0.1f), order);
        _list.AddCircle(At(80, 16), Vector2.Zero, 10, new Color(0.9f, 0.9f, 0.9f, 0.7f), order);
        // This source stays within 0 to 1 and picks a quarter of the texture, x from 0.5 to 1 and
        // y from 0 to 0.5, so it needs no repetition.
        _list.AddRawImage(_checker, At(140, 16), new Rect(-30, -12, 60, 24), new Rect(0.5f, 0f, 0.5f, 0.5f), Color.White, order);

        using var target = Paint(360, 200);

        PictureComparison.AssertMatchesReference(target, "images");
    }

    [Fact]
    public void Text_scene_matches_its_reference()
    {
        using var font = TestContent.LoadAndika();
        // The bold face is held in its own variable so that the test disposes it along with the
        // regular one.
        using var bold = font.BoldFace!;
        using var big = new TextLayout();
        using var rich = new TextLayout();
        using var centred = new TextLayout();
        using var turned = new TextLayout();
        // Base style for the scene; the with expressions below copy it and change only size or
        // alignment.
        var white = TextStyle.Create(font, 30f, Color.White, TextAlignment.TopLeft);
        // The box reaches from y = -40 up to 0, so the text hangs below its placement point: put
        // at y = 230, it fills 190 to 230. The accented capitals test the room above the letters.
        big.Update("ÑÅÆØÄÖ ñåæøäö", white, new Rect(0, -40, 300, 40));
        // Mixes bold, slant, colour, size and a link holding a nested colour tag, in a box only
        // 170 wide so that the line has to wrap across differently styled runs.
        rich.Update("<b>Bold</b>, <i>slanted</i>, <color=#FFCC00>gold</color>, <size=26>big</size> and a <link=more><color=#66CCFF>link</color></link> that wraps.",
            white with { Size = 16f }, new Rect(0, -80, 170, 80));
        centred.Update("centre\nof the box", white with { Size = 18f, Alignment = TextAlignment.Center }, new Rect(-70, -40, 140, 80));
        turned.Update("turned", white with { Size = 20f, Alignment = TextAlignment.Bottom }, new Rect(-50, 0, 100, 30));
        var boxColor = new Color(1f, 1f, 1f, 0.12f);
        _list.AddText(big, At(10, 230), Color.White, default);
        // Faint boxes use the same placement as their text and are submitted before it, so they
        // lie behind and make wrong alignment or overflow visible in the picture.
        _list.AddRectangle(At(10, 170), rich.Box, boxColor, default);
        _list.AddText(rich, At(10, 170), Color.White, default);
        _list.AddRectangle(At(250, 110), centred.Box, boxColor, default);
        _list.AddText(centred, At(250, 110), Color.White, default);
        _list.AddText(turned, At(90, 30, 20f), new Color(1f, 0.5f, 0.5f), default);

        using var target = Paint(340, 240);

        // Allows a differing fraction of 0.004, about 326 of the 340 * 240 = 81600 pixels, where
        // the other scenes keep the default limit.
        PictureComparison.AssertMatchesReference(target, "text", maxDifferingFraction: 0.004);
    }

    [Fact]
    public void Masks_scene_matches_its_reference()
    {
        var arrow = ArrowSprite;
        var disc = Sprite.FromTexture(_disc, 1f);
        var checker = Sprite.FromTexture(_checker, 1f);
        var order = DrawOrder.Default;
        // A turned clip rectangle cuts the arrow.
        _list.PushClipRect(At(50, 60, 30f), new Rect(-20, -28, 40, 56), order);
        // The arrow itself is not turned, so the cut edges must follow the clip's own 30 degrees
        // and not the matrix of the sprite.
        _list.AddSprite(arrow, At(50, 60), Color.White, order);
        _list.PopMask();
        // A soft disc masks a stretched checker.
        _list.PushSpriteMask(disc, At(140, 60), new Rect(-36, -36, 72, 72), order);
        // The image is 80 wide and the mask 72, so the mask and not the image's own edge decides
        // the outline on all sides.
        _list.AddImage(checker, At(140, 60), new Rect(-40, -40, 80, 80), Color.White, default, order);
        _list.PopMask();
        // An opacity group dims each shape inside it: where they overlap, the lower one shows through.
        _list.PushOpacity(0.5f, order);
        _list.AddRectangle(At(230, 70), new Rect(-30, -30, 45, 45), Color.Red, order);
        _list.AddRectangle(At(230, 70), new Rect(-15, -15, 45, 45), Color.White, order);
        _list.PushOpacity(0.5f, order);
        // Inside two groups of 0.5 the circle ends up at a quarter. It spans y from 6 to 34 and
        // the squares begin at 40, so nothing overlaps it and its dimming can be judged alone.
        _list.AddCircle(At(230, 20), Vector2.Zero, 14, Color.Green, order);
        _list.PopOpacity();
        _list.PopOpacity();

        using var target = Paint(280, 120);

        PictureComparison.AssertMatchesReference(target, "masks");
    }
}
