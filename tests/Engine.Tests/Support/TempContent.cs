using System;
using System.IO;
using System.Text;
using Engine.Content;
using Engine.Scheduling;

namespace Engine.Tests.Support;

/// <summary>A throw-away content folder (Resources/ and StreamingAssets/) used as the content root while it lives.</summary>
public sealed class TempContent : IDisposable
{
    public TempContent()
    {
        Top = Path.Combine(Path.GetTempPath(), "lettergame-tests-" + Guid.NewGuid().ToString("N"));
        Root = Path.Combine(Top, "content");
        Directory.CreateDirectory(Path.Combine(Root, "Resources"));
        Directory.CreateDirectory(Path.Combine(Root, "StreamingAssets"));
        FrameQueue.Clear();
        ContentLocation.Root = Root;
    }

    /// <summary>The folder that holds "content".</summary>
    public string Top { get; }

    /// <summary>The content folder.</summary>
    public string Root { get; }

    /// <summary>Writes a file under Resources/ and returns its full path.</summary>
    public string Resource(string relativePath, string text) => Write("Resources", relativePath, Encoding.UTF8.GetBytes(text));

    /// <summary>Writes a binary file under Resources/ and returns its full path.</summary>
    public string Resource(string relativePath, byte[] bytes) => Write("Resources", relativePath, bytes);

    /// <summary>Writes a file under StreamingAssets/ and returns its full path.</summary>
    public string Streaming(string relativePath, byte[] bytes) => Write("StreamingAssets", relativePath, bytes);

    public void Dispose()
    {
        ContentLocation.Root = null;
        FrameQueue.Clear();
        try
        {
            Directory.Delete(Top, recursive: true);
        }
        catch (IOException)
        {
        }
    }

    private string Write(string folder, string relativePath, byte[] bytes)
    {
        string path = Path.Combine(Root, folder, relativePath);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, bytes);
        return path;
    }
}
