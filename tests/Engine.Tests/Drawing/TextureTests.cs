/*
 * Checks how encoded pictures become Texture objects and how a Texture stores, wraps, versions and
 * gives up its pixels. The decoding tests feed bytes from fixture files or from EncodeSolid into
 * TextureDecoder.Decode or Texture.LoadEncoded, then compare size, pixels and logged errors. The
 * others build a Texture directly, change it and look at what reads back. Rows count from the
 * bottom throughout, so y = 0 is the last row of a picture file.
 */
using System;
using System.IO;
using System.Linq;
using Engine.Drawing;
using Engine.Logging;
using Engine.Maths;
using SkiaSharp;
using Xunit;

namespace Engine.Tests.Drawing;

public class TextureTests
{
    [Fact]
    public void Decoded_png_keeps_its_pixels_with_the_bottom_row_first()
    {
        var path = TestContent.Fixture("pixels-4x3.png");

        using var texture = TextureDecoder.Decode(path, File.ReadAllBytes(path));

        Assert.NotNull(texture);
        // The name comes from the path with the folder and the extension taken off.
        Assert.Equal("pixels-4x3", texture.Name);
        Assert.Equal((4, 3), (texture.Width, texture.Height));
        Assert.True(texture.IsReadable);
        // The file's first (top) row is the texture's row 2.
        Assert.Equal(new Color32(255, 0, 0, 255), texture.GetPixel(0, 2));
        Assert.Equal(new Color32(255, 255, 255, 255), texture.GetPixel(3, 2));
        // Straight alpha survives, even for fully transparent pixels.
        Assert.Equal(new Color32(10, 20, 30, 128), texture.GetPixel(0, 1));
        // Premultiplied storage would turn a pixel with alpha 0 into 0, 0, 0; getting 40, 50, 60
        // back shows that the colour is kept apart from its alpha.
        Assert.Equal(new Color32(40, 50, 60, 0), texture.GetPixel(1, 1));
        Assert.Equal(new Color32(1, 2, 3, 4), texture.GetPixel(1, 0));
        Assert.Equal(new Color32(255, 255, 0, 255), texture.GetPixel(3, 0));
        // Four bytes per pixel in R, G, B, A order from the bottom left: pixel (0, 0) is opaque
        // black, then comes pixel (1, 0) with the 1, 2, 3, 4 read above.
        Assert.Equal(new byte[] { 0, 0, 0, 255, 1, 2, 3, 4 }, texture.GetBytes().Take(8).ToArray());
    }

    [Fact]
    public void Decoded_jpeg_gives_a_texture_of_its_size()
    {
        var jpeg = EncodeSolid(SKEncodedImageFormat.Jpeg, 8, 6, new SKColor(200, 40, 40));

        using var texture = TextureDecoder.Decode("Pictures/red.jpg", jpeg);

        Assert.NotNull(texture);
        Assert.Equal((8, 6), (texture.Width, texture.Height));
        // JPEG is lossy, so red and green only have to land within 10 of the encoded 200 and 40.
        // The format has no alpha channel, so the pixel must come out fully opaque.
        var pixel = texture.GetPixel(4, 3);
        Assert.InRange(pixel.R, 190, 210);
        Assert.InRange(pixel.G, 30, 50);
        Assert.Equal(255, pixel.A);
    }

    [Fact]
    public void A_texture_decoded_as_not_readable_is_drawable_but_keeps_no_pixel_copy()
    {
        var png = EncodeSolid(SKEncodedImageFormat.Png, 5, 4, new SKColor(10, 200, 30));

        using var texture = TextureDecoder.Decode("Pictures/green.png", png, readable: false);

        Assert.NotNull(texture);
        Assert.Equal((5, 4), (texture.Width, texture.Height));
        Assert.False(texture.IsReadable);
        // Apply raises Version by one, so 1 fits a texture whose pixels were applied once during
        // decoding.
        Assert.Equal(1, texture.Version);
        Assert.Throws<InvalidOperationException>(() => texture.GetPixel(0, 0));
    }

    [Theory]
    [InlineData("damaged.png")]
    [InlineData("not-a-picture")]
    [InlineData("empty")]
    public void Damaged_file_gives_no_texture_and_an_error_naming_the_file(string kind)
    {
        // The discard arm serves the "empty" case, a file of zero bytes.
        var bytes = kind switch
        {
            "damaged.png" => File.ReadAllBytes(TestContent.Fixture("damaged.png")),
            "not-a-picture" => "just some text, no picture"u8.ToArray(),
            _ => Array.Empty<byte>(),
        };
        // Must be open before the decode, or the error would be logged with nobody listening.
        using var capture = new LogCapture();

        var texture = TextureDecoder.Decode("Illustrations/broken.png", bytes);

        Assert.Null(texture);
        var error = Assert.Single(capture.MessagesOf(LogLevel.Error));
        Assert.Contains("'Illustrations/broken.png'", error);
    }

    [Fact]
    public void Failed_reload_leaves_the_texture_as_it_was()
    {
        using var texture = new Texture(4, 4, "target");
        texture.Fill(new Color32(9, 9, 9, 255));
        texture.Apply();
        // Read after Apply, so a different number at the end could only come from the reload.
        var version = texture.Version;
        using var capture = new LogCapture();

        var loaded = texture.LoadEncoded("broken.png", File.ReadAllBytes(TestContent.Fixture("damaged.png")));

        // Failure is reported by the return value, not by an exception.
        Assert.False(loaded);
        Assert.Equal((4, 4), (texture.Width, texture.Height));
        Assert.Equal(new Color32(9, 9, 9, 255), texture.GetPixel(2, 2));
        Assert.Equal(version, texture.Version);
    }

    [Fact]
    public void Reload_from_png_replaces_size_and_pixels()
    {
        using var texture = new Texture(4, 4, "target");

        var loaded = texture.LoadEncoded("pixels-4x3.png", File.ReadAllBytes(TestContent.Fixture("pixels-4x3.png")));

        Assert.True(loaded);
        Assert.Equal((4, 3), (texture.Width, texture.Height));
        // Row 2 is the top row of the new picture, which is only 3 high.
        Assert.Equal(new Color32(0, 0, 255, 255), texture.GetPixel(2, 2));
    }

    [Fact]
    public void Written_pixels_and_bytes_read_back_and_apply_counts_versions()
    {
        using var texture = new Texture(3, 2);
        texture.SetPixel(2, 1, new Color32(1, 2, 3, 4));
        texture.SetPixel(5, 5, new Color32(9, 9, 9, 9)); // outside: ignored

        // Pixels lie row by row from the bottom, so (2, 1) in a texture 3 wide is at 1 * 3 + 2 =
        // 5.
        Assert.Equal(new Color32(1, 2, 3, 4), texture.GetPixels()[5]);
        Assert.Equal(new Color32(0, 0, 0, 0), texture.GetPixel(0, 0));

        var bytes = new byte[3 * 2 * 4];
        // Offsets 0 and 3 are the red and alpha of the first pixel; the rest stays zero.
        bytes[0] = 50; bytes[3] = 255;
        texture.SetBytes(bytes);
        Assert.Equal(new Color32(50, 0, 0, 255), texture.GetPixel(0, 0));

        // Writing pixels leaves the version alone; only the two Apply calls below move it, even
        // though nothing is written between them.
        Assert.Equal(0, texture.Version);
        texture.Apply();
        texture.Apply();
        Assert.Equal(2, texture.Version);
        // The array must match the texture: 3 x 2 needs 6 colours, so 5 are refused.
        Assert.Throws<ArgumentException>(() => texture.SetPixels(new Color32[5]));
    }

    [Theory]
    [InlineData(TextureWrapMode.Clamp, -3, 0)]
    [InlineData(TextureWrapMode.Clamp, 7, 3)]
    [InlineData(TextureWrapMode.Repeat, -1, 3)]
    [InlineData(TextureWrapMode.Repeat, 5, 1)]
    [InlineData(TextureWrapMode.Mirror, 4, 3)]
    [InlineData(TextureWrapMode.Mirror, -1, 0)]
    public void Reads_outside_the_texture_follow_the_wrap_mode(TextureWrapMode mode, int x, int expectedX)
    {
        using var texture = new Texture(4, 1) { WrapMode = mode };
        for (var i = 0; i < 4; i++)
        {
            // Red holds the column number, so the red value read back tells which column the wrap
            // mode picked. With 4 columns, Repeat sends 5 to 1 and -1 to 3, while Mirror reflects
            // at the edge and sends 4 to 3 and -1 to 0.
            texture.SetPixel(i, 0, new Color32((byte)i, 0, 0, 255));
        }

        Assert.Equal(expectedX, texture.GetPixel(x, 0).R);
    }

    [Fact]
    public void Apply_without_readable_copy_refuses_later_reads()
    {
        using var texture = new Texture(2, 2, "video");

        texture.Apply(updateMipmaps: false, makeNoLongerReadable: true);

        Assert.False(texture.IsReadable);
        Assert.False(texture.HasMipmaps);
        // Giving up the readable copy leaves the image for drawing in place.
        Assert.NotNull(texture.Image);
        var error = Assert.Throws<InvalidOperationException>(() => texture.GetPixel(0, 0));
        Assert.Contains("'video'", error.Message);
    }

    /// <summary>
    /// Makes a one-colour picture file in memory, so a test needs no fixture. The 95 is the
    /// encoding quality, which matters for lossy formats such as JPEG.
    /// </summary>
    internal static byte[] EncodeSolid(SKEncodedImageFormat format, int width, int height, SKColor color)
    {
        using var bitmap = new SKBitmap(width, height);
        bitmap.Erase(color);
        using var image = SKImage.FromBitmap(bitmap);
        using var data = image.Encode(format, 95);
        // Copies the bytes into a managed array, because the Skia objects are disposed on return.
        return data.ToArray();
    }
}
