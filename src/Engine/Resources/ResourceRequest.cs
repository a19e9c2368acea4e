using Engine.Routines;

namespace Engine.Resources;

/// <summary>An asynchronous load of a resource or a streaming file; <see cref="Asset"/> is set when it completes on the main thread.</summary>
public sealed class ResourceRequest<T> : AsyncOperation where T : class
{
    internal ResourceRequest(string path) => Path = path;

    /// <summary>The resource path or streaming file path asked for.</summary>
    public string Path { get; }

    /// <summary>The loaded asset once done; null while loading, and when the resource is missing or of another type.</summary>
    public T? Asset { get; private set; }

    internal void Finish(T? asset)
    {
        Asset = asset;
        Complete();
    }
}
