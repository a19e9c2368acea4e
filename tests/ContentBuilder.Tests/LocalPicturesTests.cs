/*
 * Checks how an icon column names an own picture and how that picture is read from a folder. The
 * constructor puts quad.svg in the pictures folder and an equally valid secret.svg just above it,
 * so a lookup that climbed out would find a real file and fail the test.
 */
using System;
using System.IO;
using ContentBuilder;
using SkiaSharp;
using Xunit;

namespace ContentBuilder.Tests;

public sealed class LocalPicturesTests : IDisposable
{
    private const string RedSquare =
        "<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"32\" height=\"32\" viewBox=\"0 0 32 32\"><rect width=\"32\" height=\"32\" fill=\"#ff0000\"/></svg>";

    private readonly string _root = Directory.CreateTempSubdirectory("pictures-").FullName;

    public LocalPicturesTests()
    {
        Directory.CreateDirectory(Path.Combine(_root, "pictures"));
        File.WriteAllText(Path.Combine(_root, "pictures", "quad.svg"), RedSquare);
        File.WriteAllText(Path.Combine(_root, "secret.svg"), RedSquare);
    }

    public void Dispose() => Directory.Delete(_root, recursive: true);

    /// <summary>
    /// The prefix is matched by case. A bare prefix gives an empty name rather than null, and it is
    /// then the lookup that gives no picture for it.
    /// </summary>
    [Theory]
    [InlineData("local:quad", "quad")]
    [InlineData("local:", "")]
    [InlineData("quad", null)]
    [InlineData("Local:quad", null)]
    public void Only_an_icon_column_with_the_prefix_names_an_own_picture(string icon, string? name)
    {
        Assert.Equal(name, LocalPictures.NameOf(icon));
    }

    [Fact]
    public void An_own_picture_is_read_from_its_folder_and_renders_like_an_icon()
    {
        var pictures = new LocalPictures(Path.Combine(_root, "pictures"));

        using SKBitmap bitmap = SKBitmap.Decode(PictureRenderer.RenderPng(pictures.ToSvg("quad")!, 64));

        Assert.Equal(SKColors.Red, bitmap.GetPixel(32, 32));
    }

    /// <summary>
    /// QUAD must give null on a file system that ignores case as well, where merely testing for the
    /// file would find quad.svg.
    /// </summary>
    [Theory]
    [InlineData("missing")]
    [InlineData("")]
    [InlineData("../secret")]
    [InlineData("sub/quad")]
    [InlineData("QUAD")]
    public void A_missing_picture_or_a_name_reaching_outside_the_folder_gives_none(string name)
    {
        var pictures = new LocalPictures(Path.Combine(_root, "pictures"));

        Assert.Null(pictures.ToSvg(name));
    }
}
