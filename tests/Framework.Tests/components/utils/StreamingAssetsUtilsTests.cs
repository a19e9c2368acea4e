/*
 * Runs the StreamingAssetsUtils loaders against a temporary streaming folder. The loaders are
 * routines that answer through a callback, so Run starts one on a Host component, advances three
 * frames and returns a Recorder with what the callback received. Assert.Single on those values
 * therefore also checks that the callback ran exactly once, on success and on failure alike. A
 * failed load is expected to hand over null and to log an error made of PREFIX, the path and a
 * reason. Picture, Mp3 and Wav supply the file contents.
 */
using System;
using System.Collections;
using System.IO;
using System.Linq;
using System.Text;
using Engine.Application;
using Engine.Audio;
using Engine.Components;
using Engine.Drawing;
using Engine.Logging;
using Engine.Streaming;
using Framework.Tests.Support;
using Kestavel.Core.Utils;
using SkiaSharp;
using Xunit;

namespace Framework.Tests.Components.Utils;

public class StreamingAssetsUtilsTests : ComponentTestBase
{
    /// <summary>
    /// Start of the loaders' own error lines; the tests append the path and the reason to get the
    /// full text.
    /// </summary>
    private const string PREFIX = "[StreamingAssetsUtils] Loading asset at path ";

    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so no case sees files written
    /// by another.
    /// </summary>
    private readonly TempStreamingFolder folder = new();

    /// <summary>
    /// Has no behaviour of its own; it gives the loader routine a component to run on.
    /// </summary>
    private sealed class Host : Component
    {
    }

    /// <summary>
    /// The simulated platform is static and would leak from the Android case into later tests, so
    /// it is reset here even when an assert has failed.
    /// </summary>
    public override void Dispose()
    {
        App.SimulatedPlatform = SimulatedPlatform.None;
        folder.Dispose();
        base.Dispose();
    }

    private Recorder<T?> Run<T>(Func<Action<T?>, IEnumerator> loader)
        where T : class
    {
        var received = new Recorder<T?>();
        Add<Host>("loader").StartRoutine(loader(received.Record));
        // Three frames are the limit for a load: a loader that needs longer leaves the recorder
        // empty and Assert.Single fails.
        Runtime.Frames(3);
        return received;
    }

    /// <summary>
    /// Point and Repeat are passed so that the picture test can find the same two settings on the
    /// finished texture.
    /// </summary>
    private Recorder<Texture?> LoadTexture(string path) =>
        Run<Texture>(callback => StreamingAssetsUtils.LoadTexture(path, callback, TextureFilterMode.Point, TextureWrapMode.Repeat));

    private Recorder<AudioClip?> LoadAudioClip(string path) =>
        Run<AudioClip>(callback => StreamingAssetsUtils.LoadAudioClip(path, callback));

    /// <summary>
    /// Filtered again at each read, so it has to be read after the load whose errors are wanted.
    /// </summary>
    private string[] Errors => Log.MessagesOf(LogLevel.Error).ToArray();

    /// <summary>
    /// The mixed upper and lower case in the extensions shows that matching them ignores case.
    /// </summary>
    [Theory]
    [InlineData("Illustrations/apple.PNG", SKEncodedImageFormat.Png)]
    [InlineData("Illustrations/apple.png", SKEncodedImageFormat.Png)]
    [InlineData("Illustrations/apple.Jpg", SKEncodedImageFormat.Jpeg)]
    [InlineData("Illustrations/apple.jpeg", SKEncodedImageFormat.Jpeg)]
    public void A_picture_loads_as_a_drawable_texture_named_after_its_path(string path, SKEncodedImageFormat format)
    {
        folder.Write(path, Picture(format, 6, 4));

        Texture texture = Assert.Single(LoadTexture(path).Values)!;

        Assert.Equal(path, texture.Name);
        // Width and height differ, so swapping them would be noticed.
        Assert.Equal((6, 4), (texture.Width, texture.Height));
        Assert.Equal(TextureFilterMode.Point, texture.FilterMode);
        Assert.Equal(TextureWrapMode.Repeat, texture.WrapMode);
        Assert.False(texture.IsReadable);
        Assert.Empty(Errors);
    }

    /// <summary>
    /// A name ending in a bare dot is treated like one with no dot: both lack an extension.
    /// </summary>
    [Theory]
    [InlineData("Illustrations/apple.gif", " failed. The extension is not supported (Required: PNG, JPG or JPEG).")]
    [InlineData("Illustrations/apple", " failed. The extension is required.")]
    [InlineData("Illustrations/apple.", " failed. The extension is required.")]
    [InlineData("Illustrations/none.png", " failed with Error: [StreamingFiles] No streaming file 'Illustrations/none.png'.")]
    [InlineData("Illustrations/broken.png", " failed with Error: the picture could not be decoded")]
    public void A_picture_that_cannot_load_gives_its_error_line_and_a_null_callback(string path, string reason)
    {
        // The gif holds valid PNG bytes, so it can only be turned down for its extension. Nothing
        // writes none.png, which is the missing file case.
        folder.Write("Illustrations/apple.gif", Picture(SKEncodedImageFormat.Png, 2, 2));
        folder.Write("Illustrations/broken.png", Encoding.UTF8.GetBytes("not a picture"));

        Assert.Null(Assert.Single(LoadTexture(path).Values));

        // Only the last error is compared, which leaves room for lines logged before the loader's
        // own.
        Assert.Equal(PREFIX + path + reason, Errors.Last());
    }

    [Theory]
    [InlineData("Sounds/tone.WAV")]
    [InlineData("Sounds/tone.wav")]
    [InlineData("Sounds/tone.mp3")]
    [InlineData("Sounds/tone.MP3")]
    public void A_wav_or_mp3_sound_loads_as_a_clip_named_after_its_path(string path)
    {
        // An ordinal test for a final 3 picks the MP3 bytes for both mp3 and MP3; the other names
        // get a WAV.
        folder.Write(path, path.EndsWith("3", StringComparison.Ordinal) ? Mp3() : Wav(800));

        AudioClip clip = Assert.Single(LoadAudioClip(path).Values)!;

        Assert.Equal(path, clip.Name);
        Assert.True(clip.Samples > 0);
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_wav_file_is_decoded_as_wav()
    {
        folder.Write("Sounds/tone.Wav", Wav(800));

        AudioClip clip = Assert.Single(LoadAudioClip("Sounds/tone.Wav").Values)!;

        // These are the figures that Wav(800) puts in its header: 800 samples, one channel, 8000
        // Hz.
        Assert.Equal((800, 1, 8000), (clip.Samples, clip.Channels, clip.Frequency));
    }

    /// <summary>
    /// The mp4 and mpeg files contain real MP3 data and the ogg a real WAV, so those cases fail on
    /// the name and not on the content.
    /// </summary>
    [Theory]
    [InlineData("Sounds/tone.ogg", " failed. The extension is not supported (must be MPEG or WAV).")]
    [InlineData("Sounds/tone.mp4", " failed. The extension is not supported (MPEG sounds must be MP3).")]
    [InlineData("Sounds/tone.mpeg", " failed. The extension is not supported (MPEG sounds must be MP3).")]
    [InlineData("Sounds/tone", " failed. The extension is required.")]
    [InlineData("Sounds/none.wav", " failed with Error: [StreamingFiles] No streaming file 'Sounds/none.wav'.")]
    [InlineData("Sounds/broken.mp3", " failed with Error: the sound could not be decoded")]
    public void A_sound_that_cannot_load_gives_its_error_line_and_a_null_callback(string path, string reason)
    {
        folder.Write("Sounds/tone.ogg", Wav(10));
        folder.Write("Sounds/tone.mp4", Mp3());
        folder.Write("Sounds/tone.mpeg", Mp3());
        folder.Write("Sounds/broken.mp3", Encoding.UTF8.GetBytes("not a sound"));

        Assert.Null(Assert.Single(LoadAudioClip(path).Values));

        Assert.Equal(PREFIX + path + reason, Errors.Last());
    }

    [Theory]
    [InlineData("../Resources/secret.png")]
    [InlineData("/etc/secret.png")]
    public void A_path_that_leaves_the_streaming_folder_is_refused(string path)
    {
        // A real picture lies outside the folder, so the relative case cannot pass merely because
        // the file is missing. WriteAllBytes creates no directories, so Resources must already
        // exist beside the streaming folder.
        File.WriteAllBytes(Path.Combine(folder.Streaming, "..", "Resources", "secret.png"), Picture(SKEncodedImageFormat.Png, 2, 2));

        Assert.Null(Assert.Single(LoadTexture(path).Values));
        // The extension becomes wav so that the sound loader reaches the path check instead of
        // stopping at an unsupported extension.
        Assert.Null(Assert.Single(LoadAudioClip(Path.ChangeExtension(path, ".wav")).Values));

        Assert.All(Errors, line => Assert.Contains("Refused", line));
        // The refusal is logged once before the loader adds its prefixed line, which puts the
        // texture loader's line at index 1.
        Assert.StartsWith(PREFIX + path + " failed with Error: [StreamingFiles] Refused", Errors[1]);
    }

    [Fact]
    public void The_full_path_is_a_file_address_off_android_and_the_bare_path_on_android()
    {
        string joined = StreamingFiles.FullPath("Illustrations/apple.png")!;

        Assert.Equal("file://" + joined, StreamingAssetsUtils.GetFullPath("Illustrations/apple.png"));
        App.SimulatedPlatform = SimulatedPlatform.AndroidPhone;
        Assert.Equal(joined, StreamingAssetsUtils.GetFullPath("Illustrations/apple.png"));
        Assert.Equal(Path.Combine(folder.Streaming, "Illustrations", "apple.png"), joined);
    }

    [Fact]
    public void The_full_path_of_a_refused_path_is_null_with_an_error_line()
    {
        Assert.Null(StreamingAssetsUtils.GetFullPath("../Resources/secret.png"));

        Assert.StartsWith("[StreamingFiles] Refused", Assert.Single(Errors));
    }

    private static byte[] Picture(SKEncodedImageFormat format, int width, int height)
    {
        using var bitmap = new SKBitmap(width, height);
        bitmap.Erase(new SKColor(30, 120, 200));
        using SKImage image = SKImage.FromBitmap(bitmap);
        using SKData data = image.Encode(format, 90);
        return data.ToArray();
    }

    /// <summary>
    /// Read from the test output directory, so the fixture has to be copied there by the build.
    /// </summary>
    private static byte[] Mp3() => File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "Fixtures", "tone-stereo.mp3"));

    // 16-bit PCM mono at 8000 Hz.
    private static byte[] Wav(int samples)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write("RIFF"u8);
        // The RIFF size leaves out the first 8 bytes of the file: 800 samples give 36 + 1600 =
        // 1636 in a file of 1644 bytes.
        writer.Write(36 + samples * 2);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        // The casts to short matter, since BinaryWriter picks the field width from the argument
        // type and a plain int would write four bytes and shift the rest of the header.
        writer.Write((short)1);
        writer.Write((short)1);
        writer.Write(8000);
        // Bytes per second: 8000 samples of 2 bytes each.
        writer.Write(16000);
        writer.Write((short)2);
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(samples * 2);
        for (int i = 0; i < samples; i++)
        {
            writer.Write((short)(i % 2 == 0 ? 1000 : -1000));
        }
        // The writer is flushed before the copy so that nothing it still holds is left out.
        writer.Flush();
        return stream.ToArray();
    }
}
