using System;
using System.Collections;
using Engine.Assets;
using Engine.Resources;
using Engine.Scenes;
using Engine.Serialization;
using Kestavel.Core.Loaders;
using Kestavel.Core.Routines;

namespace Kestavel.Core.Optimization;

/// <summary>
/// A data asset naming a read-only resource by its path: <see cref="Load"/> reads it into <see cref="Data"/>,
/// <see cref="Unload"/> drops it and has the platform release the assets nothing references any more.
/// </summary>
public abstract class UReference<T> : DataAsset, ILoadable
    where T : class
{
    /// <summary>Where the data comes from.</summary>
    public enum Source
    {
        /// <summary>A read-only application resource.</summary>
        Resources = 0,
    }

    [Stored] private Source source = Source.Resources;
    [Stored] private string resourcesDataPath = string.Empty;

    /// <summary>The resource path of the data.</summary>
    public string ResourcesDataPath
    {
        get => resourcesDataPath;
        set => resourcesDataPath = value;
    }

    /// <summary>The loaded data; none until loaded, kept for the run only.</summary>
    public T? Data { get; set; }

    /// <summary>True when the data is a resource, so the editing tool shows the path.</summary>
    public bool ShowResourcesPath => source == Source.Resources;

    /// <summary>Sets <see cref="ResourcesDataPath"/>.</summary>
    public void InjectResourcesDataPath(string path) => ResourcesDataPath = path;

    /// <summary>
    /// A routine that loads the resource asynchronously and sets <see cref="Data"/> to it (none when nothing of type
    /// <typeparamref name="T"/> is found), then calls <paramref name="onComplete"/>.
    /// </summary>
    public virtual IEnumerator Load(Action? onComplete)
    {
        if (source == Source.Resources)
        {
            ResourceRequest<T> request = Resources.LoadAsync<T>(resourcesDataPath);
            yield return request;
            Data = request.Asset;
        }
        onComplete?.Invoke();
    }

    /// <summary>
    /// A routine that drops <see cref="Data"/> at once, waits two ends of frame, has the platform release the assets
    /// nothing references any more, then calls <paramref name="onComplete"/>.
    /// </summary>
    public virtual IEnumerator Unload(Action? onComplete)
    {
        Data = null;
        yield return RoutineWaiter.forEndOfFrame;
        yield return RoutineWaiter.forEndOfFrame;
        yield return SceneManager.UnloadUnusedAssets();
        onComplete?.Invoke();
    }
}
