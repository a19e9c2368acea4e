/*
 * Loads typed assets straight from the streaming folder, at once and through a request, and checks
 * the values decoded from known fixtures. Each test writes its files into a temporary content root
 * first, because the paths given to StreamingFiles are relative to that root. The loaders and the
 * resource cache are shared static state, so the constructor registers the loaders and clears the
 * cache, and Dispose clears it again. Failures are checked through a null result and the captured
 * log.
 */
using System;
using System.IO;
using System.Text;
using Engine.Assets;
using Engine.Audio;
using Engine.Drawing;
using Engine.Logging;
using Engine.Resources;
using Engine.Scheduling;
using Engine.Streaming;
using Engine.Tests.Audio;
using Engine.Tests.Drawing;
using Engine.Tests.Resources;
using Engine.Tests.Support;
using Xunit;

namespace Engine.Tests.Streaming;

using Resources = Engine.Resources.Resources;

public sealed class StreamingAssetLoadTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the temporary folder is already the
    /// content root when the cache is cleared.
    /// </summary>
    private readonly TempContent _content = new();

    public StreamingAssetLoadTests()
    {
        DefaultLoaders.Register();
        Resources.ClearCache();
    }

    public void Dispose()
    {
        // The cache outlives the test object, so a cached asset could otherwise reach a later test
        // that uses the same path, such as "Decks/first".
        Resources.ClearCache();
        _content.Dispose();
    }

    [Fact]
    public void Every_asset_kind_loads_from_a_streaming_file_by_its_extension()
    {
        _content.Streaming("Pictures/grid.png", File.ReadAllBytes(TestContent.Fixture("pixels-4x3.png")));
        _content.Streaming("Fonts/Andika-Bold.ttf", File.ReadAllBytes(TestContent.FontPath("Andika-Bold.ttf")));
        _content.Streaming("Sounds/tone.wav", File.ReadAllBytes(AudioFixtures.PathOf("tone-s16-mono.wav")));
        _content.Streaming("Sounds/tone.ogg", File.ReadAllBytes(AudioFixtures.PathOf("tone-stereo.ogg")));
        _content.Streaming("Sounds/tone.mp3", File.ReadAllBytes(AudioFixtures.PathOf("tone-stereo.mp3")));
        _content.Streaming("Notes/words.txt", Encoding.UTF8.GetBytes("\uFEFFéte"));
        _content.Streaming("Decks/first.json", Encoding.UTF8.GetBytes("{ \"title\": \"first\", \"ids\": [1, 2] }"));
        using var log = new LogCapture();

        Texture? texture = StreamingFiles.Load<Texture>("Pictures/grid.png");
        // The same .png gives a Texture or a Sprite, so the type asked for takes part in choosing
        // the loader, not the extension alone.
        Sprite? sprite = StreamingFiles.Load<Sprite>("Pictures/grid.png");
        FontAsset? font = StreamingFiles.Load<FontAsset>("Fonts/Andika-Bold.ttf");
        AudioClip? wav = StreamingFiles.Load<AudioClip>("Sounds/tone.wav");
        AudioClip? ogg = StreamingFiles.Load<AudioClip>("Sounds/tone.ogg");
        AudioClip? mp3 = StreamingFiles.Load<AudioClip>("Sounds/tone.mp3");
        TextAsset? text = StreamingFiles.Load<TextAsset>("Notes/words.txt");
        Deck? deck = StreamingFiles.Load<Deck>("Decks/first.json");

        Assert.Equal((4, 3, "grid"), (texture!.Width, texture.Height, texture.Name));
        Assert.Equal(4f, sprite!.Rect.Width);
        Assert.Equal("Andika", font!.FamilyName);
        // The wav fixture has a different sample rate from the other two, which shows that the
        // rate comes from the file and is not a fixed output rate.
        Assert.Equal((8000, 22050, 22050), (wav!.Frequency, ogg!.Frequency, mp3!.Frequency));
        Assert.Equal("tone", wav.Name);
        Assert.Equal("éte", text!.Text);
        // Name comes from the file name without its extension and title from the JSON text; here
        // both happen to be "first".
        Assert.Equal(("first", "first", 2), (deck!.Name, deck.title, deck.ids.Count));
        Assert.Empty(log.Entries);
    }

    [Fact]
    public void Each_load_decodes_the_file_again_and_leaves_the_resources_alone()
    {
        // Both folders get the same relative path with different titles, so the title alone shows
        // which file was read.
        _content.Streaming("Decks/first.json", Encoding.UTF8.GetBytes("{ \"title\": \"streamed\" }"));
        _content.Resource("Decks/first.json", "{ \"title\": \"resource\" }");

        Deck? streamed = StreamingFiles.Load<Deck>("Decks/first.json");

        Assert.NotSame(streamed, StreamingFiles.Load<Deck>("Decks/first.json"));
        Assert.Equal("resource", Resources.Load<Deck>("Decks/first")!.title);
        // A streamed asset has no resource path, even though a resource with the matching path is
        // loaded by now.
        Assert.Null(Resources.PathOf(streamed!));
    }

    [Fact]
    public void An_asynchronous_load_completes_at_the_next_frame()
    {
        _content.Streaming("Sounds/tone.wav", File.ReadAllBytes(AudioFixtures.PathOf("tone-s16-mono.wav")));
        using var log = new LogCapture();

        ResourceRequest<AudioClip> found = StreamingFiles.LoadAsync<AudioClip>("Sounds/tone.wav");
        ResourceRequest<AudioClip> missing = StreamingFiles.LoadAsync<AudioClip>("Sounds/none.wav");
        // The request stays open until the queue runs, even for a small file, so callers may
        // attach to it after LoadAsync returns.
        Assert.False(found.IsDone);
        // Plays the part of the next frame. TempContent empties this queue when it is created, so
        // only this test's requests should be waiting.
        FrameQueue.RunPending();

        Assert.True(found.IsDone && missing.IsDone);
        Assert.Equal(8000, found.Asset!.Frequency);
        Assert.Null(missing.Asset);
        // Single also proves that the load that succeeded logged no error.
        Assert.Contains("'Sounds/none.wav'", Assert.Single(log.MessagesOf(LogLevel.Error)));
    }

    /// <summary>
    /// In turn: a real file whose extension has no audio loader, a real file without an extension,
    /// and a path that climbs out of the folder.
    /// </summary>
    [Theory]
    [InlineData("Pictures/grid.png", "no loader for '.png' files")]
    [InlineData("Pictures/grid", "no loader for '' files")]
    [InlineData("../Resources/grid.png", "Refused")]
    public void A_file_that_cannot_give_the_kind_asked_for_gives_one_error_line(string path, string problem)
    {
        _content.Streaming("Pictures/grid.png", File.ReadAllBytes(TestContent.Fixture("pixels-4x3.png")));
        // This file has to exist, so that the error is about the empty extension and not about a
        // missing file.
        _content.Streaming("Pictures/grid", File.ReadAllBytes(TestContent.Fixture("pixels-4x3.png")));
        using var log = new LogCapture();

        AudioClip? clip = StreamingFiles.Load<AudioClip>(path);

        Assert.Null(clip);
        string error = Assert.Single(log.MessagesOf(LogLevel.Error));
        Assert.Contains(path, error);
        Assert.Contains(problem, error);
    }
}
