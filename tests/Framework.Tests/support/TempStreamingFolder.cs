using System;
using System.IO;
using Engine.Content;

namespace Framework.Tests.Support;

/// <summary>A throw-away content folder whose StreamingAssets/ is the streaming root while it lives.</summary>
public sealed class TempStreamingFolder : IDisposable
{
    private readonly string top;

    public TempStreamingFolder()
    {
        top = Path.Combine(Path.GetTempPath(), "lettergame-framework-tests-" + Guid.NewGuid().ToString("N"));
        string root = Path.Combine(top, "content");
        Directory.CreateDirectory(Path.Combine(root, "Resources"));
        Streaming = Path.Combine(root, "StreamingAssets");
        Directory.CreateDirectory(Streaming);
        ContentLocation.Root = root;
    }

    /// <summary>The full path of the streaming folder.</summary>
    public string Streaming { get; }

    /// <summary>Writes a file under the streaming folder.</summary>
    public void Write(string relativePath, byte[] bytes)
    {
        string path = Path.Combine(Streaming, relativePath);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, bytes);
    }

    public void Dispose()
    {
        ContentLocation.Root = null;
        try
        {
            Directory.Delete(top, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}
