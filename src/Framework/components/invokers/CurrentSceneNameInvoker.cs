using Engine.Components;
using Engine.Scenes;
using Engine.Serialization;
using Kestavel.Core.Components;
using Kestavel.Core.Events;

namespace Kestavel.Core.Invokers.Components;

/// <summary>Raises the name of the active scene.</summary>
public class CurrentSceneNameInvoker : Component
{
    [Stored] private StringEvent sceneName = new();

    /// <summary>Logs and raises the active scene's name.</summary>
    public void Invoke()
    {
        ComponentLog.Info(LogTags.INVOKERS, this, "is invoking");
        sceneName.Invoke(SceneManager.ActiveScene.Name);
    }
}
