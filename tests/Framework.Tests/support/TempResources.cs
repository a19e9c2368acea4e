/*
 * Points the static content root at a new folder under the temp path, and Dispose clears the root
 * and deletes the folder. As the root is shared, two of these must not live at the same time.
 */
using System;
using System.IO;
using EngineResources = Engine.Resources.Resources;

namespace Framework.Tests.Support;

/// <summary>A throw-away content folder used as the content root while it lives; files are written under Resources/.</summary>
public sealed class TempResources : IDisposable
{
    private readonly string top = Path.Combine(Path.GetTempPath(), "lettergame-framework-" + Guid.NewGuid().ToString("N"));

    public TempResources()
    {
        Directory.CreateDirectory(Path.Combine(top, "content", "Resources"));
        EngineResources.ContentRoot = Path.Combine(top, "content");
    }

    public void Write(string relativePath, string text)
    {
        string path = Path.Combine(top, "content", "Resources", relativePath);
        // Makes missing parent folders, so the relative path may contain some.
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }

    public void Dispose()
    {
        EngineResources.ContentRoot = null;
        // An IOException, such as from a file still in use, leaves the folder behind without
        // failing the test.
        try
        {
            Directory.Delete(top, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}
