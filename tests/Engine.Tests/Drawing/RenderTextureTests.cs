/*
 * Checks, pixel by pixel, what drawing into a RenderTexture leaves behind, along with the rules of
 * MaterialPass, Material and Sprite. The painting tests fill a small Texture, draw or copy it into
 * a fresh target, then compare single pixels with exact colours. Targets are one to four pixels
 * wide, so each expected value can be worked out by hand. Pixel (0, 0) is the bottom left, and x
 * runs before y in pixel arrays. Each test builds its own objects; only the read-only colours are
 * shared.
 */
using System;
using System.Numerics;
using Engine.Drawing;
using Engine.Maths;
using Xunit;

namespace Engine.Tests.Drawing;

public class RenderTextureTests
{
    private static readonly Color32 Red = new(255, 0, 0);
    private static readonly Color32 Green = new(0, 255, 0);
    private static readonly Color32 Blue = new(0, 0, 255);
    private static readonly Color32 White = new(255, 255, 255);
    /// <summary>
    /// Zero alpha: the value the tests expect in pixels that nothing has written.
    /// </summary>
    private static readonly Color32 Clear = new(0, 0, 0, 0);

    /// <summary>A 2 x 2 texture: bottom row red, green; top row blue, white; sampled by nearest pixel.</summary>
    private static Texture Quadrants()
    {
        // Point filtering keeps stretched colours unblended, so exact comparisons hold after
        // scaling.
        var texture = new Texture(2, 2, "quadrants") { FilterMode = TextureFilterMode.Point };
        // Row by row from the bottom: (0,0) red, (1,0) green, (0,1) blue, (1,1) white.
        texture.SetPixels(new[] { Red, Green, Blue, White });
        texture.Apply();
        return texture;
    }

    [Fact]
    public void Copy_stretches_the_source_over_the_whole_target_and_replaces_its_pixels()
    {
        using var target = new RenderTexture(4, 4);
        // A white start makes any pixel the copy missed show up where red, green or blue is
        // expected.
        target.Clear(Color.White);

        target.CopyFrom(Quadrants());

        Assert.Equal(Red, target.GetPixel(0, 0));
        // Each source pixel covers a 2 x 2 block of the target, so (1, 1) is still red.
        Assert.Equal(Red, target.GetPixel(1, 1));
        Assert.Equal(Green, target.GetPixel(3, 0));
        Assert.Equal(Blue, target.GetPixel(0, 3));
        Assert.Equal(White, target.GetPixel(3, 3));
    }

    [Fact]
    public void Drawing_places_the_unit_square_through_the_matrix_and_keeps_the_rest()
    {
        using var target = new RenderTexture(4, 4);
        Matrix4x4 lowerLeftQuarter = Matrix4x4.CreateScale(0.5f, 0.5f, 1f);
        // With row vectors the left matrix applies first: the unit square shrinks to half, then
        // moves by 0.5, which is two of the four pixels. In the other order the move would be
        // halved too, to one pixel.
        Matrix4x4 upperRightQuarter = lowerLeftQuarter * Matrix4x4.CreateTranslation(0.5f, 0.5f, 0f);

        target.DrawTexture(Quadrants(), lowerLeftQuarter);
        target.DrawTexture(Quadrants(), upperRightQuarter);

        Assert.Equal(Red, target.GetPixel(0, 0));
        Assert.Equal(Green, target.GetPixel(1, 0));
        Assert.Equal(Blue, target.GetPixel(0, 1));
        Assert.Equal(White, target.GetPixel(1, 1));
        Assert.Equal(Red, target.GetPixel(2, 2));
        Assert.Equal(White, target.GetPixel(3, 3));
        // The two quarters neither cover nor clear the remaining corners.
        Assert.Equal(Clear, target.GetPixel(3, 0));
        Assert.Equal(Clear, target.GetPixel(0, 3));
    }

    [Fact]
    public void A_pass_transforms_every_colour_drawn()
    {
        using var target = new RenderTexture(2, 2);
        var onlyRedKept = MaterialPass.Tint(new Color(1f, 0f, 0f, 1f));

        target.DrawTexture(Quadrants(), Matrix4x4.Identity, onlyRedKept);

        Assert.Equal(Red, target.GetPixel(0, 0));
        // Channels are multiplied by the tint: green loses its only lit channel and turns black,
        // while white keeps just its red.
        Assert.Equal(new Color32(0, 0, 0), target.GetPixel(1, 0));
        Assert.Equal(new Color32(255, 0, 0), target.GetPixel(1, 1));
    }

    [Fact]
    public void Colour_matrix_offsets_are_on_the_zero_to_one_scale()
    {
        using var target = new RenderTexture(1, 1);
        var texture = new Texture(1, 1) { FilterMode = TextureFilterMode.Point };
        texture.Fill(new Color32(0, 0, 0));
        texture.Apply();
        // Four rows (red, green, blue, alpha) of five numbers: four multipliers, then an offset.
        // The 0.5 raises green alone.
        var addHalfGreen = new MaterialPass(new[]
        {
            1f, 0f, 0f, 0f, 0f,
            0f, 1f, 0f, 0f, 0.5f,
            0f, 0f, 1f, 0f, 0f,
            0f, 0f, 0f, 1f, 0f,
        });

        target.DrawTexture(texture, Matrix4x4.Identity, addHalfGreen);

        Color32 pixel = target.GetPixel(0, 0);
        // 0.5 x 255 is 127.5, so rounding either way is accepted.
        Assert.InRange(pixel.G, 127, 128);
        Assert.Equal(0, pixel.R);
    }

    [Fact]
    public void Reading_writes_a_rectangle_into_a_texture_and_leaves_out_what_falls_outside()
    {
        using var target = new RenderTexture(2, 2);
        target.CopyFrom(Quadrants());
        var texture = new Texture(3, 3);

        target.ReadPixels(0, 0, 2, 2, texture, 1, 1);
        // Of the 5 x 5 source area starting at (1, 1), only that one pixel, white, lies inside the
        // 2 x 2 target; it lands at (0, 0).
        target.ReadPixels(1, 1, 5, 5, texture, 0, 0);

        Assert.Equal(White, texture.GetPixel(0, 0));
        Assert.Equal(Clear, texture.GetPixel(1, 0));
        // Still red from the first read: the second read's source for this place was (2, 2),
        // outside the target, so nothing was written over it.
        Assert.Equal(Red, texture.GetPixel(1, 1));
        Assert.Equal(Green, texture.GetPixel(2, 1));
        Assert.Equal(Blue, texture.GetPixel(1, 2));
        Assert.Equal(White, texture.GetPixel(2, 2));
    }

    [Fact]
    public void A_render_texture_can_be_drawn_from()
    {
        using var first = new RenderTexture(2, 2);
        using var second = new RenderTexture(2, 2);
        first.CopyFrom(Quadrants());

        second.CopyFrom(first);

        Assert.Equal(first.ReadPixels(), second.ReadPixels());
    }

    [Fact]
    public void A_texture_never_applied_draws_nothing()
    {
        using var target = new RenderTexture(1, 1);
        var texture = new Texture(1, 1);
        // Without Apply the filled pixels do not reach drawing, so the target stays clear.
        texture.Fill(Red);

        target.DrawTexture(texture, Matrix4x4.Identity);

        Assert.Equal(Clear, target.GetPixel(0, 0));
    }

    [Fact]
    public void Disposed_render_texture_reads_as_destroyed_and_refuses_use()
    {
        // Disposed by hand rather than through using, because the state after disposal is what is
        // checked.
        var target = new RenderTexture(1, 1);
        target.Dispose();

        Assert.True(target.IsDestroyed);
        Assert.Throws<ObjectDisposedException>(() => target.GetPixel(0, 0));
    }

    [Fact]
    public void Material_has_one_plain_pass_unless_given_passes()
    {
        var plain = new Material("plain");
        var tinted = new Material("tinted", MaterialPass.Tint(Color.Red), MaterialPass.Plain());

        Assert.Equal(1, plain.PassCount);
        Assert.Equal(2, tinted.PassCount);
        // Entry 6 is row 1, column 1 of the five-column matrix, the green multiplier, which a red
        // tint sets to 0.
        Assert.Equal(0f, tinted.GetPass(0).ColorMatrix[6]);
        Assert.Throws<ArgumentOutOfRangeException>(() => tinted.GetPass(2));
        Assert.Throws<ArgumentOutOfRangeException>(() => tinted.GetPass(-1));
        // A colour matrix needs 4 x 5 = 20 numbers; 19 are refused.
        Assert.Throws<ArgumentException>(() => new MaterialPass(new float[19]));
    }

    [Fact]
    public void Sprite_records_extrusion_and_mesh_type()
    {
        var texture = new Texture(2, 2);
        var sprite = new Sprite(texture, new Rect(0f, 0f, 2f, 2f), Vector2.Zero);
        var full = new Sprite(texture, new Rect(0f, 0f, 2f, 2f), Vector2.Zero) { Extrude = 0, MeshType = SpriteMeshType.FullRect };

        // Defaults when no initializer is given: one pixel of extrusion and a tight mesh.
        Assert.Equal((1u, SpriteMeshType.Tight), (sprite.Extrude, sprite.MeshType));
        Assert.Equal((0u, SpriteMeshType.FullRect), (full.Extrude, full.MeshType));
        Assert.Equal("(-3, 4)", new Vector2Int(-3, 4).ToString());
    }
}
