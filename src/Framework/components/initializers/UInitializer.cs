using Engine.Components;
using Engine.Events;
using Kestavel.Core.Components;

namespace Kestavel.Core.Initializers.Components;

/// <summary>Starts the initialization of an object and raises it once the object reports that it is done.</summary>
[OnePerObject]
public abstract class UInitializer<T> : Component, IInitializer
    where T : IInitializable
{
    /// <summary>The object to initialize.</summary>
    public abstract T ObjToInitialize { get; set; }

    /// <summary>The event raised with the object once it is initialized, or at once when there is none.</summary>
    protected abstract SceneEvent<T> InitializedObject { get; }

    /// <summary>Logs and starts the object's initialization; without an object, warns and raises at once.</summary>
    public void Initialize()
    {
        ComponentLog.Info(LogTags.INITIALIZERS, this, "is initializing");
        T obj = ObjToInitialize;
        if (obj is not null)
        {
            obj.Initialize(OnInitialized);
            return;
        }
        ComponentLog.Warning(LogTags.INITIALIZERS, this, "'ObjToInitialize' is null. Initialization skipped.");
        InitializedObject.Invoke(ObjToInitialize);
    }

    /// <summary>Sets the object to initialize, then initializes.</summary>
    public void Initialize(T obj)
    {
        ObjToInitialize = obj;
        Initialize();
    }

    private void OnInitialized()
    {
        ComponentLog.Info(LogTags.INITIALIZERS, this, "initialization done");
        InitializedObject.Invoke(ObjToInitialize);
    }
}
