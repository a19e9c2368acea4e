/*
 * Runs one theory over damaged pictures, sounds, a font and a JSON asset, loading each in the
 * middle of a frame. The constructor opens a runtime scope and a temporary content folder, and the
 * test writes the same damaged bytes under Resources and StreamingAssets. A Loader component then
 * asks for both while a Counter on another object counts its updates. Both loads must give null
 * and log one error apiece, and the frames must go on.
 */
using System;
using System.Collections.Generic;
using System.IO;
using Engine.Audio;
using Engine.Components;
using Engine.Drawing;
using Engine.Logging;
using Engine.Objects;
using Engine.Resources;
using Engine.Streaming;
using Engine.Tests.Drawing;
using Engine.Tests.Support;
using Engine.Timing;
using Xunit;

namespace Engine.Tests.Resources;

using Resources = Engine.Resources.Resources;

/// <summary>Damaged files of every kind the Engine decodes, loaded in the middle of a frame.</summary>
public sealed class DamagedFileTests : IDisposable
{
    private readonly RuntimeTestScope _rt = RuntimeTestScope.Begin();
    private readonly TempContent _content = new();

    public DamagedFileTests()
    {
        DefaultLoaders.Register();
        Resources.ClearCache();
    }

    public void Dispose()
    {
        Resources.ClearCache();
        _content.Dispose();
        _rt.Dispose();
    }

    /// <summary>
    /// Each row is one run. damaged.png appears twice because a texture and a sprite are separate
    /// requests for the same bytes.
    /// </summary>
    public static TheoryData<string, Type> Files => new()
    {
        { "Drawing/damaged.png", typeof(Texture) },
        { "Drawing/damaged.png", typeof(Sprite) },
        { "BadInput/damaged.jpg", typeof(Texture) },
        { "Audio/truncated.wav", typeof(AudioClip) },
        { "Audio/damaged.ogg", typeof(AudioClip) },
        { "Audio/damaged.mp3", typeof(AudioClip) },
        { "BadInput/damaged.ttf", typeof(FontAsset) },
        { "BadInput/damaged.json", typeof(Deck) },
    };

    /// <summary>Loads once in its first update, from the resources and from the streaming files.</summary>
    private sealed class Loader : Component
    {
        public Type Kind = typeof(object);
        public string Extension = "";
        public readonly List<object?> Loaded = new();

        protected override void Update()
        {
            // Failed loads add null entries too, so the count is 2 after the first update and
            // later frames do not load again and log more errors.
            if (Loaded.Count == 0)
            {
                // The resource path has no extension while the streaming path needs one. The order
                // of these two calls decides which error comes first below.
                Loaded.Add(Resources.Load("Broken/file", Kind));
                Loaded.Add(StreamingFiles.Load("Broken/file" + Extension, Kind));
            }
        }
    }

    private sealed class Counter : Component
    {
        public int Updates;

        protected override void Update() => Updates++;
    }

    [Theory]
    [MemberData(nameof(Files))]
    public void A_damaged_file_gives_one_error_line_naming_it_and_the_frame_goes_on(string fixture, Type kind)
    {
        byte[] bytes = File.ReadAllBytes(Path.Combine(TestContent.Root, "tests", "Engine.Tests", "Fixtures", fixture));
        string extension = Path.GetExtension(fixture);
        _content.Resource("Broken/file" + extension, bytes);
        _content.Streaming("Broken/file" + extension, bytes);
        Loader loader = new SceneObject("loader").AddComponent<Loader>();
        loader.Kind = kind;
        loader.Extension = extension;
        Counter after = new SceneObject("after").AddComponent<Counter>();
        using var log = new LogCapture();

        _rt.Frames(3);

        Assert.Equal(new object?[] { null, null }, loader.Loaded);
        IReadOnlyList<string> errors = log.MessagesOf(LogLevel.Error);
        Assert.Equal(2, errors.Count);
        Assert.Contains($"'Resources/Broken/file{extension}'", errors[0]);
        Assert.Contains($"'StreamingAssets/Broken/file{extension}'", errors[1]);
        // The two errors must be the whole log, so an extra warning or exception line fails here.
        Assert.Equal(errors.Count, log.Entries.Count);
        Assert.Equal(3, after.Updates);
        Assert.True(File.Exists(Path.Combine(_content.Root, "Resources", "Broken", "file" + extension)));
    }
}
