/*
 * Checks that the registered default loaders turn picture, font and sound files into engine
 * objects. Each test copies a fixture into a temporary Resources folder, loads it by path without
 * extension, and compares the result with known facts about the fixture. The resource cache is
 * static, so it is emptied before and after each test.
 */
using System.IO;
using Engine.Audio;
using Engine.Drawing;
using Engine.Logging;
using Engine.Resources;
using Engine.Tests.Audio;
using Engine.Tests.Drawing;
using Engine.Tests.Support;
using Xunit;

namespace Engine.Tests.Resources;

using Resources = Engine.Resources.Resources;

public sealed class DefaultLoadersTests : System.IDisposable
{
    private readonly TempContent _content = new();

    public DefaultLoadersTests()
    {
        DefaultLoaders.Register();
        // Registering a second time must change nothing: the damaged picture below may still log
        // just one error.
        DefaultLoaders.Register();
        Resources.ClearCache();
    }

    public void Dispose()
    {
        Resources.ClearCache();
        _content.Dispose();
    }

    /// <summary>
    /// One file answers for two types under the same path, so a lookup has to respect the requested
    /// type as well as the path. The sprite covers the whole 4 by 3 picture.
    /// </summary>
    [Fact]
    public void Pictures_load_as_textures_and_sprites()
    {
        _content.Resource("Pictures/grid.png", File.ReadAllBytes(TestContent.Fixture("pixels-4x3.png")));

        Texture? texture = Resources.Load<Texture>("Pictures/grid");
        Sprite? sprite = Resources.Load<Sprite>("Pictures/grid");

        Assert.NotNull(texture);
        Assert.Equal((4, 3, "grid"), (texture.Width, texture.Height, texture.Name));
        Assert.NotNull(sprite);
        Assert.Equal((4f, 3f), (sprite.Rect.Width, sprite.Rect.Height));
    }

    [Fact]
    public void Font_files_load_as_fonts()
    {
        _content.Resource("Fonts/Andika-Bold.ttf", File.ReadAllBytes(TestContent.FontPath("Andika-Bold.ttf")));

        FontAsset? font = Resources.Load<FontAsset>("Fonts/Andika-Bold");

        Assert.NotNull(font);
        Assert.Equal(("Andika-Bold", "Andika"), (font.Name, font.FamilyName));
    }

    [Theory]
    [InlineData("tone-s16-mono.wav", ".wav", 8000)]
    [InlineData("tone-stereo.ogg", ".ogg", 22050)]
    [InlineData("tone-stereo.mp3", ".mp3", 22050)]
    public void Sound_files_load_as_clips_by_their_extension(string fixture, string extension, int frequency)
    {
        _content.Resource("Sounds/tone" + extension, File.ReadAllBytes(AudioFixtures.PathOf(fixture)));

        AudioClip? clip = Resources.Load<AudioClip>("Sounds/tone");

        Assert.NotNull(clip);
        Assert.Equal(("tone", frequency), (clip.Name, clip.Frequency));
        // A second load gives the same clip object, not a newly decoded one.
        Assert.Same(clip, Resources.Load<AudioClip>("Sounds/tone"));
    }

    [Fact]
    public void A_damaged_picture_gives_nothing_and_one_error_naming_it()
    {
        _content.Resource("Pictures/broken.png", File.ReadAllBytes(TestContent.Fixture("damaged.png")));
        using var capture = new LogCapture();

        Texture? texture = Resources.Load<Texture>("Pictures/broken");

        Assert.Null(texture);
        // Assert.Single returns the lone error, so this checks both the count and the path in the
        // message.
        Assert.Contains("Pictures/broken", Assert.Single(capture.MessagesOf(LogLevel.Error)));
    }
}
