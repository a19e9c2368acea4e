/*
 * Exercises the texture extensions that read, blit, copy and resize textures and make sprites from
 * them. The tests start mostly from a 2 x 2 texture with four different colours, so that a moved,
 * scaled or tinted pixel is easy to recognise in the result. The red-only material acts as a
 * marker: if green, blue or white survives, the copy did not go through the material. Pixel arrays
 * run from the bottom row upwards, left to right within a row. Render textures are released by
 * using declarations.
 */
using System;
using System.Linq;
using System.Numerics;
using Engine.Drawing;
using Engine.Maths;
using Kestavel.Core.Extensions;
using Xunit;

namespace Framework.Tests.Core.Extensions;

public class TextureExtensionsTests
{
    private static readonly Color32 Red = new(255, 0, 0);
    private static readonly Color32 Green = new(0, 255, 0);
    private static readonly Color32 Blue = new(0, 0, 255);
    private static readonly Color32 White = new(255, 255, 255);
    private static readonly Color32 Black = new(0, 0, 0);

    /// <summary>A 2 x 2 texture: bottom row red, green; top row blue, white; sampled by nearest pixel.</summary>
    private static Texture Quadrants(string name = "quadrants")
    {
        var texture = new Texture(2, 2, name) { FilterMode = TextureFilterMode.Point };
        // The order is bottom left, bottom right, top left, top right; the expected arrays below
        // rely on it. Point filtering keeps enlarged copies free of blended colours.
        texture.SetPixels(new[] { Red, Green, Blue, White });
        texture.Apply();
        return texture;
    }

    private static Material RedOnly(params MaterialPass[] more)
    {
        var passes = new MaterialPass[more.Length + 1];
        // The first pass keeps only the red channel, so red and white come out red while green and
        // blue come out black. Further passes follow it from index 1.
        passes[0] = MaterialPass.Tint(new Color(1f, 0f, 0f, 1f));
        more.CopyTo(passes, 1);
        return new Material("red only", passes);
    }

    [Fact]
    public void Only_a_readable_two_dimensional_texture_is_readable()
    {
        Texture readable = Quadrants();
        Texture uploaded = Quadrants();
        // Giving up readability here makes a texture that is alive but whose pixels can no longer
        // be read, unlike the disposed one below.
        uploaded.Apply(makeNoLongerReadable: true);
        Texture disposed = Quadrants();
        disposed.Dispose();
        using var render = new RenderTexture(2, 2);

        Assert.True(readable.IsReadable());
        Assert.False(uploaded.IsReadable());
        Assert.False(disposed.IsReadable());
        Assert.False(render.IsReadable());
        Assert.False(((ITexture?)null).IsReadable());
    }

    [Fact]
    public void Reading_a_render_texture_fills_and_applies_the_texture()
    {
        using var render = new RenderTexture(4, 4);
        render.CopyFrom(Quadrants());
        var texture = new Texture(2, 2);
        int version = texture.Version;

        texture.ReadRenderTexture(render, updateMipmaps: false, makeNoLongerReadable: true);

        // Exactly one step up: the read uploads the texture once.
        Assert.Equal(version + 1, texture.Version);
        Assert.False(texture.HasMipmaps);
        Assert.False(texture.IsReadable);
        var check = new Texture(2, 2);
        check.ReadRenderTexture(render);
        // The 4 x 4 target holds each source pixel as a 2 x 2 block. Reading takes a region of the
        // texture's own size from the bottom left without scaling, so all four pixels are red; a
        // scaled read would show four colours.
        Assert.Equal(new[] { Red, Red, Red, Red }, check.GetPixels());
    }

    [Fact]
    public void Blit_without_material_copies_and_with_a_matrix_draws_plainly()
    {
        using var copied = new RenderTexture(2, 2);
        copied.Clear(Color.White);
        using var drawn = new RenderTexture(4, 4);
        drawn.Clear(Color.Black);

        Quadrants().Blit(copied);
        // Scaling by one half confines the drawing to the lower left 2 x 2 pixels of the 4 x 4
        // target, and the rest keeps the black it was cleared to. Without a material the pass
        // number 3 has no effect.
        Quadrants().Blit(drawn, Matrix4x4.CreateScale(0.5f, 0.5f, 1f), null, 3);

        Assert.Equal(new[] { Red, Green, Blue, White }, copied.ReadPixels());
        Assert.Equal(new[] { Red, Green, Black, Black }, drawn.ReadPixels().Take(4));
        Assert.Equal(new[] { Blue, White, Black, Black }, drawn.ReadPixels().Skip(4).Take(4));
        Assert.All(drawn.ReadPixels().Skip(8), pixel => Assert.Equal(Black, pixel));
    }

    [Fact]
    public void Blit_with_a_material_draws_its_pass_and_minus_one_draws_every_pass()
    {
        // Each row computes one output channel from red, green, blue, alpha and a constant. The
        // second row sets green to 1 and the last halves alpha, so an opaque pixel becomes green
        // at half opacity.
        var halfGreen = new MaterialPass(new[]
        {
            0f, 0f, 0f, 0f, 0f,
            0f, 0f, 0f, 0f, 1f,
            0f, 0f, 0f, 0f, 0f,
            0f, 0f, 0f, 0.5f, 0f,
        });
        Material material = RedOnly(halfGreen);
        Texture source = Quadrants();
        using var firstPass = new RenderTexture(2, 2);
        using var everyPass = new RenderTexture(2, 2);

        source.Blit(firstPass, material, 0);
        source.Blit(everyPass, material);

        Assert.Same(source, material.MainTexture);
        Assert.Equal(new[] { Red, Black, Black, Red }, firstPass.ReadPixels());
        // The bottom left pixel is red after the first pass, and half-opaque green over it leaves
        // about 127.5 in both channels. The range allows for rounding.
        Color32 blended = everyPass.GetPixel(0, 0);
        Assert.InRange(blended.R, 126, 129);
        Assert.InRange(blended.G, 126, 129);
        // The material has passes 0 and 1, so 2 is the first index out of range.
        Assert.Throws<ArgumentOutOfRangeException>(() => source.Blit(firstPass, material, 2));
    }

    [Fact]
    public void Copy_of_a_readable_texture_of_the_same_size_takes_its_pixels_without_the_material()
    {
        var destination = new Texture(2, 2);

        // Sizes agree and the source is readable, so the pixels are copied directly. Green and
        // blue in the result show that the red-only material was not applied.
        Quadrants().CopyToTexture2D(destination, RedOnly(), updateMipmaps: false);

        Assert.Equal(new[] { Red, Green, Blue, White }, destination.GetPixels());
        Assert.False(destination.HasMipmaps);
    }

    [Fact]
    public void Copy_of_a_render_texture_of_the_same_size_reads_it()
    {
        using var render = new RenderTexture(2, 2);
        render.CopyFrom(Quadrants());
        var destination = new Texture(2, 2);

        render.CopyToTexture2D(destination);

        Assert.Equal(new[] { Red, Green, Blue, White }, destination.GetPixels());
    }

    [Fact]
    public void Copy_to_another_size_goes_through_a_blit_with_the_material()
    {
        var plain = new Texture(4, 4);
        var tinted = new Texture(4, 4);
        Texture unreadable = Quadrants();
        unreadable.Apply(makeNoLongerReadable: true);

        Quadrants().CopyToTexture2D(plain);
        // An unreadable source cannot be copied pixel by pixel, but drawing still works, and here
        // the material does apply.
        unreadable.CopyToTexture2D(tinted, RedOnly());

        Assert.Equal(Red, plain.GetPixel(1, 1));
        // Going from 2 x 2 to 4 x 4, each source pixel covers a 2 x 2 block: x 2 to 3 with y 0 to
        // 1 is the green one. With the red-only material the same block turns black, and the white
        // block at (3, 3) turns red.
        Assert.Equal(Green, plain.GetPixel(2, 0));
        Assert.Equal(White, plain.GetPixel(3, 3));
        Assert.Equal(Black, tinted.GetPixel(2, 0));
        Assert.Equal(Red, tinted.GetPixel(3, 3));
    }

    [Fact]
    public void Get_texture_returns_the_same_texture_only_with_the_defaults()
    {
        var texture = new Texture(64, 64, "square");
        texture.Fill(Green);
        texture.Apply();

        Assert.Same(texture, texture.GetTexture2D());
        // Giving the texture's present size explicitly still counts as asking for no change.
        Assert.Same(texture, texture.GetTexture2D(64, 64));

        Texture locked = texture.GetTexture2D(makeNoLongerReadable: true);
        Texture withMaterial = texture.GetTexture2D(RedOnly());
        Texture smaller = texture.GetTexture2D(8, 8);

        Assert.NotSame(texture, locked);
        Assert.False(locked.IsReadable);
        Assert.NotSame(texture, withMaterial);
        // Passing a material forces a new texture, yet at equal size the readable source is copied
        // directly, so the colour stays green and not black.
        Assert.Equal(Green, withMaterial.GetPixel(5, 5));
        Assert.Equal((8, 8, "square"), (smaller.Width, smaller.Height, smaller.Name));
        Assert.Equal(Green, smaller.GetPixel(4, 4));
        // The request to lock applied to the copy only; the source must keep its readability.
        Assert.True(texture.IsReadable);
    }

    [Fact]
    public void Get_texture_of_a_render_texture_makes_a_copy()
    {
        using var render = new RenderTexture(2, 2, "render");
        render.CopyFrom(Quadrants());

        Texture copy = render.GetTexture2D();

        Assert.Equal("render", copy.Name);
        Assert.Equal(new[] { Red, Green, Blue, White }, copy.GetPixels());
    }

    [Fact]
    public void Sprite_covers_the_whole_texture_and_never_has_a_zero_pivot()
    {
        var texture = new Texture(256, 128, "t");

        Sprite centred = texture.CreateSprite();
        // A pivot of exactly (0, 0) is treated as not given and becomes the centre, the same as
        // with no argument. Only the whole zero vector is replaced: (0, 1) below keeps its zero x.
        Sprite explicitZero = texture.CreateSprite(new Vector2(0f, 0f), 50f, 0, SpriteMeshType.FullRect);
        Sprite corner = texture.CreateSprite(new Vector2(0f, 1f));

        Assert.Equal("t", centred.Name);
        Assert.Equal(new Rect(0f, 0f, 256f, 128f), centred.Rect);
        Assert.Equal(new Vector2(0.5f, 0.5f), centred.Pivot);
        Assert.Equal(100f, centred.PixelsPerUnit);
        Assert.Equal((1u, SpriteMeshType.Tight), (centred.Extrude, centred.MeshType));
        Assert.Equal(new Vector2(0.5f, 0.5f), explicitZero.Pivot);
        Assert.Equal((50f, 0u, SpriteMeshType.FullRect), (explicitZero.PixelsPerUnit, explicitZero.Extrude, explicitZero.MeshType));
        Assert.Equal(new Vector2(0f, 1f), corner.Pivot);
    }
}
