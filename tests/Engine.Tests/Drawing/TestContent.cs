using System;
using System.IO;
using Engine.Drawing;

namespace Engine.Tests.Drawing;

/// <summary>Paths into the repository for tests that read shipped content and committed fixtures.</summary>
internal static class TestContent
{
    private static readonly Lazy<string> s_root = new(FindRoot);

    /// <summary>The repository's root folder (the one holding LetterGame.slnx).</summary>
    public static string Root => s_root.Value;

    /// <summary>A file under tests/Engine.Tests/Fixtures/Drawing.</summary>
    public static string Fixture(string fileName) => Path.Combine(Root, "tests", "Engine.Tests", "Fixtures", "Drawing", fileName);

    /// <summary>A shipped font under content/Resources/Fonts.</summary>
    public static string FontPath(string fileName) => Path.Combine(Root, "content", "Resources", "Fonts", fileName);

    /// <summary>Loads a shipped font; fails the test when it cannot.</summary>
    public static FontAsset LoadFont(string fileName)
    {
        var path = FontPath(fileName);
        return FontDecoder.Decode(path, File.ReadAllBytes(path)) ?? throw new InvalidOperationException($"Cannot load {path}");
    }

    /// <summary>The shipped regular face with the shipped bold face attached.</summary>
    public static FontAsset LoadAndika()
    {
        var regular = LoadFont("Andika-Regular.ttf");
        regular.BoldFace = LoadFont("Andika-Bold.ttf");
        return regular;
    }

    private static string FindRoot()
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir is not null && !File.Exists(Path.Combine(dir.FullName, "LetterGame.slnx")))
        {
            dir = dir.Parent;
        }
        return dir?.FullName ?? throw new InvalidOperationException("LetterGame.slnx not found above " + AppContext.BaseDirectory);
    }
}
