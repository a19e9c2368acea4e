/*
 * Exercises loading from the Resources folder: JSON data assets and their references, text, raw
 * bytes, folder loads, custom loaders, refused paths, release of unused assets and discovery of
 * the content root. Most tests create a TempContent, which becomes the current content root, write
 * small files into it and load them by path without extension. Cache, loaders and root are static
 * state, so scopes and registrations have to be disposed. Work that is deferred, such as
 * asynchronous loads and unloading, finishes when the frame queue runs.
 */
using System;
using System.IO;
using System.Runtime.CompilerServices;
using System.Text;
using Engine.Assets;
using Engine.Content;
using Engine.Logging;
using Engine.Scheduling;
using Engine.Serialization;
using Engine.Tests.Support;
using Xunit;
using EngineResources = Engine.Resources.Resources;

namespace Engine.Tests.Resources;

public class ResourcesTests
{
    [Fact]
    public void A_data_asset_loads_by_path_and_is_shared_by_reference()
    {
        using var content = new TempContent();
        content.Resource("Decks/Letters.json", "{\"title\": \"Letters\", \"ids\": [1, 2]}");

        Deck deck = EngineResources.Load<Deck>("Decks/Letters")!;

        // Without a "name" key the asset takes the last part of its path, here Letters.
        Assert.Equal("Letters", deck.Name);
        Assert.Equal("Letters", deck.title);
        Assert.Equal(new[] { 1, 2 }, deck.ids);
        Assert.Same(deck, EngineResources.Load<Deck>("Decks/Letters"));
        Assert.Equal("Decks/Letters", EngineResources.PathOf(deck));
    }

    /// <summary>
    /// The key wins over the file name, which would have given Letters.
    /// </summary>
    [Fact]
    public void The_name_key_names_the_asset()
    {
        using var content = new TempContent();
        content.Resource("Decks/Letters.json", "{\"name\": \"Alphabet\"}");

        Assert.Equal("Alphabet", EngineResources.Load<Deck>("Decks/Letters")!.Name);
    }

    [Fact]
    public void The_type_name_picks_the_class_when_a_base_is_asked_for()
    {
        using var content = new TempContent();
        content.Resource($"Cards/A.json", $"{{\"$type\": \"{typeof(LetterCard).FullName}\", \"letter\": \"A\", \"strokes\": 3}}");
        content.Resource("Cards/Untyped.json", "{\"letter\": \"B\"}");
        using var log = new LogCapture();

        LetterCard card = Assert.IsType<LetterCard>(EngineResources.Load<Card>("Cards/A"));

        Assert.Equal(3, card.strokes);
        // Card is abstract and this file has no "$type", so there is no class to create. The load
        // gives null and logs the lone error, while the typed card before it logs nothing.
        Assert.Null(EngineResources.Load<Card>("Cards/Untyped"));
        Assert.Contains("needs \"$type\"", Assert.Single(log.MessagesOf(LogLevel.Error)));
    }

    [Fact]
    public void A_missing_or_wrongly_typed_resource_gives_null_quietly()
    {
        using var content = new TempContent();
        content.Resource($"Cards/A.json", $"{{\"$type\": \"{typeof(LetterCard).FullName}\"}}");
        using var log = new LogCapture();

        // The file exists but holds a LetterCard, which is not a Deck. This is treated like the
        // missing file, the missing folder and the empty path after it: null, with nothing logged
        // at any level.
        Assert.Null(EngineResources.Load<Deck>("Cards/A"));
        Assert.Null(EngineResources.Load<Deck>("Cards/Nothing"));
        Assert.Null(EngineResources.Load<Deck>("Nowhere/Nothing"));
        Assert.Null(EngineResources.Load<Deck>(""));
        Assert.Empty(log.Entries);
    }

    [Fact]
    public void A_malformed_file_gives_null_with_one_error_line_and_stays_on_disk()
    {
        using var content = new TempContent();
        // The string and the object are both left unclosed, so the JSON cannot be parsed at all. A
        // single bad value is handled more mildly, as the next test shows.
        string file = content.Resource("Decks/Broken.json", "{\"title\": \"half");
        byte[] before = File.ReadAllBytes(file);
        using var log = new LogCapture();

        Assert.Null(EngineResources.Load<Deck>("Decks/Broken"));

        Assert.Contains("'Resources/Decks/Broken.json'", Assert.Single(log.MessagesOf(LogLevel.Error)));
        Assert.Equal(before, File.ReadAllBytes(file));
    }

    [Fact]
    public void A_bad_field_keeps_its_default_and_names_the_file_and_field()
    {
        using var content = new TempContent();
        // The number 5 does not fit a string field. Just that field falls back to its initial
        // "untitled", and ids is still read.
        content.Resource("Decks/Odd.json", "{\"title\": 5, \"ids\": [3]}");
        using var log = new LogCapture();

        Deck deck = EngineResources.Load<Deck>("Decks/Odd")!;

        Assert.Equal("untitled", deck.title);
        Assert.Equal(new[] { 3 }, deck.ids);
        string line = Assert.Single(log.MessagesOf(LogLevel.Error));
        Assert.Contains("'Resources/Decks/Odd.json', field 'title'", line);
    }

    [Fact]
    public void References_between_assets_resolve_to_the_shared_instances_even_in_a_cycle()
    {
        using var content = new TempContent();
        content.Resource("Decks/A.json", "{\"next\": {\"$ref\": \"Decks/B\"}, \"notes\": {\"$ref\": \"Texts/Notes\"}}");
        content.Resource("Decks/B.json", "{\"next\": {\"$ref\": \"Decks/A\"}}");
        content.Resource("Texts/Notes.txt", "remember");

        // Loading A needs B, and B refers back to A before A is complete. The cycle must end with
        // both fields pointing to the shared instances, not in endless loading or a second copy of
        // A.
        Deck a = EngineResources.Load<Deck>("Decks/A")!;
        Deck b = EngineResources.Load<Deck>("Decks/B")!;

        Assert.Same(b, a.next);
        Assert.Same(a, b.next);
        Assert.Equal("remember", a.notes!.Text);
        // References are written as resource paths and not as nested objects, which is why the
        // cycle can be written out. The name comes first, then the fields.
        Assert.Equal("{\"name\":\"A\",\"title\":\"untitled\",\"ids\":[],\"next\":{\"$ref\":\"Decks/B\"},\"notes\":{\"$ref\":\"Texts/Notes\"}}", AssetSerializer.ToJson(a));
    }

    /// <summary>
    /// The inner deck was not loaded from a file, so it has no path to put in a "$ref" and is
    /// written as null.
    /// </summary>
    [Fact]
    public void An_asset_built_in_code_is_referenced_as_null()
    {
        using var content = new TempContent();
        var deck = new Deck { next = new Deck() };

        Assert.Contains("\"next\":null", AssetSerializer.ToJson(deck));
    }

    [Theory]
    [InlineData("Texts/Plain.txt")]
    [InlineData("Texts/Plain.csv")]
    [InlineData("Texts/Plain.json")]
    [InlineData("Texts/Plain.bytes")]
    public void Text_assets_come_from_text_json_csv_and_bytes_files_without_the_byte_order_mark(string file)
    {
        using var content = new TempContent();
        byte[] bom = { 0xEF, 0xBB, 0xBF };
        content.Resource(file, [.. bom, .. Encoding.UTF8.GetBytes("été")]);

        TextAsset text = EngineResources.Load<TextAsset>("Texts/Plain")!;

        Assert.Equal("été", text.Text);
        Assert.Equal("Plain", text.Name);
        // The text drops the mark but the raw bytes keep it: 3 bytes of mark plus 5 for "été",
        // where each é takes 2 bytes and t takes 1, gives 8.
        Assert.Equal(bom.Length + 5, text.Bytes.Length);
    }

    [Fact]
    public void Raw_bytes_prefer_the_bytes_file_and_are_a_fresh_copy_each_time()
    {
        using var content = new TempContent();
        content.Resource("Pictures/Apple.bytes", new byte[] { 1, 2, 3 });
        // Both files answer to the same path, and .aaa sorts before .bytes, so picking the first
        // by name would return 9 here.
        content.Resource("Pictures/Apple.aaa", new byte[] { 9 });

        byte[] first = EngineResources.LoadBytes("Pictures/Apple")!;
        // Writing into the returned array must not reach the next caller, who still gets 1, 2, 3.
        first[0] = 42;

        Assert.Equal(new byte[] { 1, 2, 3 }, EngineResources.LoadBytes("Pictures/Apple"));
        Assert.Null(EngineResources.LoadBytes("Pictures/Pear"));
    }

    /// <summary>
    /// Nothing is finished when LoadAsync returns, so a handler added afterwards still hears the
    /// completion. Running the frame queue completes both requests. The missing one is also done,
    /// with a null asset, so IsDone alone does not mean success.
    /// </summary>
    [Fact]
    public void An_asynchronous_load_completes_at_the_next_frame_with_the_shared_asset()
    {
        using var content = new TempContent();
        content.Resource("Decks/Letters.json", "{}");
        int completions = 0;

        var request = EngineResources.LoadAsync<Deck>("Decks/Letters");
        request.Completed += _ => completions++;
        var missing = EngineResources.LoadAsync<Deck>("Decks/None");

        Assert.False(request.IsDone);
        Assert.Null(request.Asset);
        FrameQueue.RunPending();
        Assert.True(request.IsDone);
        Assert.True(missing.IsDone);
        Assert.Equal(1, completions);
        Assert.Same(EngineResources.Load<Deck>("Decks/Letters"), request.Asset);
        Assert.Null(missing.Asset);
    }

    [Fact]
    public void Load_all_gives_every_matching_resource_of_a_folder_and_its_subfolders_in_path_order()
    {
        using var content = new TempContent();
        // The b file is written before the a file, so the expected order has to come from sorting
        // by path and not from creation.
        content.Resource("Analytics/b_google.json", "{}");
        content.Resource("Analytics/a_amplitude.json", "{}");
        content.Resource("Analytics/more/c.txt", "c");
        content.Resource("Other/d.txt", "d");

        TextAsset[] texts = EngineResources.LoadAll<TextAsset>("Analytics");

        Assert.Equal(new[] { "a_amplitude", "b_google", "c" }, Array.ConvertAll(texts, t => t.Name));
        // An unknown folder gives an empty array, so callers can loop over the result without a
        // null check.
        Assert.Empty(EngineResources.LoadAll<TextAsset>("Missing"));
    }

    [Fact]
    public void A_registered_loader_decodes_its_extensions_until_it_is_removed()
    {
        using var content = new TempContent();
        // The file extension is in capitals while the loader registers ".pic", so matching must
        // ignore case. The loader gets the 3 bytes and makes a picture of width 3.
        content.Resource("Pictures/Apple.PIC", new byte[] { 7, 7, 7 });
        IDisposable registration = EngineResources.RegisterLoader(new[] { ".pic" }, (path, bytes) => new Picture(bytes.Length));
        try
        {
            Picture picture = EngineResources.Load<Picture>("Pictures/Apple")!;

            Assert.Equal(3, picture.Width);
            Assert.Equal("Apple", picture.Name);
            Assert.Equal("Pictures/Apple", EngineResources.PathOf(picture));
        }
        finally
        {
            registration.Dispose();
        }
        // The picture loaded earlier may still be cached and would hide the removal of the loader,
        // so the cache is emptied before asking again.
        EngineResources.ClearCache();
        Assert.Null(EngineResources.Load<Picture>("Pictures/Apple"));
    }

    /// <summary>
    /// An exception thrown by a loader does not reach the caller of Load. It becomes null and one
    /// error line carrying the exception's message. The extension is registered here without its
    /// leading dot, which is accepted too.
    /// </summary>
    [Fact]
    public void A_failing_loader_gives_null_with_an_error_line()
    {
        using var content = new TempContent();
        content.Resource("Pictures/Apple.pic", new byte[] { 1 });
        using IDisposable registration = EngineResources.RegisterLoader<Picture>(new[] { "pic" }, (_, _) => throw new InvalidDataException("bad header"));
        using var log = new LogCapture();

        Assert.Null(EngineResources.Load<Picture>("Pictures/Apple"));
        Assert.Contains("bad header", Assert.Single(log.MessagesOf(LogLevel.Error)));
    }

    [Theory]
    [InlineData("../outside")]
    [InlineData("Decks/../../outside")]
    [InlineData("/etc/passwd")]
    [InlineData("Decks\\Letters")]
    public void Paths_that_leave_the_resources_folder_are_refused(string path)
    {
        using var content = new TempContent();
        // The file sits beside the Resources folder, so "../outside" would reach a real file if it
        // were followed. A null result therefore comes from the refusal, not from a missing file.
        File.WriteAllText(Path.Combine(content.Root, "outside.txt"), "secret");
        using var log = new LogCapture();

        Assert.Null(EngineResources.Load<TextAsset>(path));
        Assert.Null(EngineResources.LoadBytes(path));
        Assert.All(log.MessagesOf(LogLevel.Error), line => Assert.Contains("Refused", line));
        // Assert.All passes on an empty list, so the count is what proves that Load and LoadBytes
        // each logged a refusal.
        Assert.Equal(2, log.MessagesOf(LogLevel.Error).Count);
    }

    [Fact]
    public void Unused_assets_are_released_and_referenced_ones_stay_shared()
    {
        using var content = new TempContent();
        content.Resource("Decks/Kept.json", "{}");
        content.Resource("Decks/Dropped.json", "{}");
        Deck kept = EngineResources.Load<Deck>("Decks/Kept")!;
        // Just a weak reference is held here, so the cache is the one place that could keep this
        // deck alive. The kept deck stays reachable through its local variable, which is read
        // again after the release.
        WeakReference dropped = LoadWeakly("Decks/Dropped");

        var operation = EngineResources.UnloadUnused();
        Assert.False(operation.IsDone);
        // The release waits for the frame queue. Until it runs, the operation is not done.
        FrameQueue.RunPending();

        Assert.True(operation.IsDone);
        Assert.False(dropped.IsAlive);
        Assert.Same(kept, EngineResources.Load<Deck>("Decks/Kept"));
        // A released asset is not lost: asking for it again loads it from its file.
        Assert.NotNull(EngineResources.Load<Deck>("Decks/Dropped"));
    }

    /// <summary>
    /// The same release, reached through the scene manager and carried out by a whole runtime frame
    /// instead of a direct run of the queue.
    /// </summary>
    [Fact]
    public void The_scene_managers_release_of_unused_assets_releases_unused_resources_too()
    {
        using var rt = Engine.Timing.RuntimeTestScope.Begin();
        using var content = new TempContent();
        content.Resource("Decks/Dropped.json", "{}");
        WeakReference dropped = LoadWeakly("Decks/Dropped");

        var operation = Engine.Scenes.SceneManager.UnloadUnusedAssets();
        rt.Frame();

        Assert.True(operation.IsDone);
        Assert.False(dropped.IsAlive);
    }

    /// <summary>
    /// Loading in a separate method that is not inlined keeps a strong reference to the deck out of
    /// the caller's stack frame, where it could hold the deck alive and make the release tests
    /// fail.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference LoadWeakly(string path) => new(EngineResources.Load<Deck>(path));

    [Fact]
    public void Changing_the_content_root_drops_what_was_loaded_from_the_old_one()
    {
        using var first = new TempContent();
        first.Resource("Decks/Letters.json", "{\"title\": \"first\"}");
        Assert.Equal("first", EngineResources.Load<Deck>("Decks/Letters")!.title);

        // Creating the second scope moves the content root. The same path must then read the new
        // file and not return the deck cached from the first root.
        using var second = new TempContent();
        second.Resource("Decks/Letters.json", "{\"title\": \"second\"}");

        Assert.Equal("second", EngineResources.Load<Deck>("Decks/Letters")!.title);
        Assert.Equal(second.Root, EngineResources.ContentRoot);
    }

    [Fact]
    public void The_content_root_is_found_upwards_from_a_start_folder_or_named_by_the_environment()
    {
        using var content = new TempContent();
        string deep = Path.Combine(content.Top, "bin", "Debug", "net10.0");
        Directory.CreateDirectory(deep);
        string? saved = Environment.GetEnvironmentVariable(ContentLocation.EnvironmentVariable);
        try
        {
            // The temporary folder leads to no content, so the next start folder is tried, and the
            // climb from net10.0 passes through content.Top and finds the root.
            Assert.Equal(content.Root, ContentLocation.Discover(Path.GetTempPath(), deep));
            Assert.Equal(content.Root, ContentLocation.Discover(content.Root));
            // A start inside the root climbs back up to it.
            Assert.Equal(content.Root, ContentLocation.Discover(Path.Combine(content.Root, "StreamingAssets")));

            // TempContent has set the root, so it is cleared to make the next read of ContentRoot
            // look it up again, this time from the environment variable.
            ContentLocation.Root = null;
            Environment.SetEnvironmentVariable(ContentLocation.EnvironmentVariable, content.Root);
            Assert.Equal(content.Root, EngineResources.ContentRoot);
        }
        finally
        {
            // The variable belongs to the whole process, so its earlier value, or its absence, is
            // put back even when an assertion fails.
            Environment.SetEnvironmentVariable(ContentLocation.EnvironmentVariable, saved);
        }
    }
}
