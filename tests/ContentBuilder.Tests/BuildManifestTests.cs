/*
 * Checks a manifest that maps content-relative file names to keys, using real files in a temporary
 * folder. xunit constructs the class anew for each test, so each gets its own folder, which
 * Dispose deletes. The manifest lies beside the content folder, so an entry starting with ../ can
 * point at a file that really exists.
 */
using System;
using System.IO;
using ContentBuilder;
using Xunit;

namespace ContentBuilder.Tests;

public sealed class BuildManifestTests : IDisposable
{
    private readonly string _root = Directory.CreateTempSubdirectory("manifest-").FullName;
    private string Content => Path.Combine(_root, "content");
    private string ManifestFile => Path.Combine(_root, "manifest.json");

    public BuildManifestTests() => Directory.CreateDirectory(Content);

    public void Dispose() => Directory.Delete(_root, recursive: true);

    [Fact]
    public void A_file_is_up_to_date_only_with_the_same_key_and_while_it_exists()
    {
        MakeFile("Sounds/a.ogg");
        BuildManifest first = BuildManifest.Load(ManifestFile, Content);
        first.Record("Sounds/a.ogg", "k1");
        first.Save(ManifestFile);

        // Loading again from disk shows that the key went through Save, not just that the first
        // object remembers it.
        BuildManifest second = BuildManifest.Load(ManifestFile, Content);

        Assert.True(second.IsUpToDate("Sounds/a.ogg", "k1", force: false));
        Assert.False(second.IsUpToDate("Sounds/a.ogg", "k2", force: false));
        Assert.False(second.IsUpToDate("Sounds/a.ogg", "k1", force: true));
        // The key still matches after this, so only the missing file can turn the answer to false.
        File.Delete(Path.Combine(Content, "Sounds/a.ogg"));
        Assert.False(second.IsUpToDate("Sounds/a.ogg", "k1", force: false));
    }

    [Fact]
    public void Files_no_longer_made_are_removed_but_never_outside_the_content_folder()
    {
        MakeFile("Sounds/fr_FR/kept.ogg");
        MakeFile("Sounds/fr_FR/gone.ogg");
        MakeFile("Sounds/de_DE/gone.ogg");
        string outside = Path.Combine(_root, "outside.txt");
        File.WriteAllText(outside, "keep me");
        File.WriteAllText(ManifestFile, """
            { "Sounds/fr_FR/kept.ogg": "k", "Sounds/fr_FR/gone.ogg": "k", "Sounds/de_DE/gone.ogg": "k", "../outside.txt": "k" }
            """);
        BuildManifest manifest = BuildManifest.Load(ManifestFile, Content);
        // This is the one entry asked about before RemoveStale, and the one inside the content
        // folder that outlives it.
        Assert.True(manifest.IsUpToDate("Sounds/fr_FR/kept.ogg", "k", force: false));

        var removed = manifest.RemoveStale();

        // The removed names come back sorted, de_DE before fr_FR, although the manifest lists them
        // the other way round; the outside entry is not among them.
        Assert.Equal(["Sounds/de_DE/gone.ogg", "Sounds/fr_FR/gone.ogg"], removed);
        Assert.True(File.Exists(Path.Combine(Content, "Sounds/fr_FR/kept.ogg")));
        Assert.False(Directory.Exists(Path.Combine(Content, "Sounds/de_DE")));
        Assert.True(File.Exists(outside));
    }

    private void MakeFile(string relative)
    {
        string path = Path.Combine(Content, relative);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, "x");
    }
}
