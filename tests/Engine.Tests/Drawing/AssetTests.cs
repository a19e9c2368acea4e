/*
 * Checks how sprites and fonts are built from their sources and how bad input is refused. Sprites
 * take a texture, a pixel rectangle, a pivot and a pixels-per-unit value, from which their size
 * and local bounds follow. Font tests load shipped files through TestContent, or feed raw bytes to
 * FontDecoder and read the resulting log through LogCapture.
 */
using System;
using System.Numerics;
using Engine.Drawing;
using Engine.Logging;
using Engine.Maths;
using Xunit;

namespace Engine.Tests.Drawing;

public class AssetTests
{
    [Fact]
    public void Sprite_bounds_follow_rectangle_pivot_and_pixels_per_unit()
    {
        using var texture = new Texture(256, 128, "atlas");

        var sprite = new Sprite(texture, new Rect(64, 0, 100, 50), new Vector2(0.25f, 1f), pixelsPerUnit: 50f);

        Assert.Equal("atlas", sprite.Name);
        // The size is the rectangle over pixels per unit: 100 / 50 = 2 and 50 / 50 = 1. The bounds
        // start at minus pivot times size, so (-0.25 * 2, -1 * 1) gives (-0.5, -1) and the pivot
        // sits at the local origin.
        Assert.Equal(new Vector2(2f, 1f), sprite.Size);
        Assert.Equal(new Rect(-0.5f, -1f, 2f, 1f), sprite.LocalBounds);
    }

    [Fact]
    public void Sprite_from_texture_covers_it_with_a_centred_pivot()
    {
        using var texture = new Texture(40, 20, "ball");

        var sprite = Sprite.FromTexture(texture, pixelsPerUnit: 1f);

        Assert.Equal(new Rect(0, 0, 40, 20), sprite.Rect);
        Assert.Equal(new Rect(-20, -10, 40, 20), sprite.LocalBounds);
    }

    /// <summary>
    /// The rows are a width of 300 in a 256-pixel texture, a left edge below zero, and an empty
    /// width.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 300, 10)]
    [InlineData(-1, 0, 10, 10)]
    [InlineData(0, 0, 0, 10)]
    public void Sprite_outside_its_texture_is_refused(float x, float y, float width, float height)
    {
        using var texture = new Texture(256, 128, "atlas");

        var error = Assert.Throws<ArgumentException>(() => new Sprite(texture, new Rect(x, y, width, height), Vector2.Zero));
        Assert.Contains("'atlas'", error.Message);
    }

    [Fact]
    public void Sprite_border_wider_than_its_rectangle_is_refused()
    {
        using var texture = new Texture(32, 32);

        // Left and right borders add up to 20 + 20 = 40, more than the 32 pixels available.
        Assert.Throws<ArgumentException>(() =>
            new Sprite(texture, new Rect(0, 0, 32, 32), Vector2.Zero, border: new SpriteBorder(20, 0, 20, 0)));
    }

    [Fact]
    public void Shipped_font_covers_the_game_letters()
    {
        using var font = TestContent.LoadFont("Andika-Regular.ttf");
        using var bold = TestContent.LoadFont("Andika-Bold.ttf");

        Assert.Equal("Andika-Regular", font.Name);
        Assert.Equal("Andika", font.FamilyName);
        const string letters = "ABCDEFGHIJKLMNOPQRSTUVWXYZÑÅÆØÄÖabcdefghijklmnopqrstuvwxyzñåæøäö";
        Assert.True(font.HasCharacters(letters));
        Assert.True(bold.HasCharacters(letters));
        // U+E000 is a private-use code point, so HasCharacters must be able to answer false as
        // well.
        Assert.False(font.HasCharacters("\uE000"));
    }

    [Fact]
    public void Bytes_that_are_no_font_give_no_asset_and_an_error_naming_the_file()
    {
        // The capture has to be open before decoding, since Decode reports the failure by logging
        // an error and returning null, not by throwing.
        using var capture = new LogCapture();

        var font = FontDecoder.Decode("Fonts/Broken.ttf", "not a font at all"u8.ToArray());

        Assert.Null(font);
        Assert.Contains("'Fonts/Broken.ttf'", Assert.Single(capture.MessagesOf(LogLevel.Error)));
    }
}
