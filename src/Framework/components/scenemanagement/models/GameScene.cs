using Engine.Objects;
using Engine.Serialization;
using Kestavel.Core.Holders.Models;

namespace Kestavel.Core.SceneManagement.Models;

/// <summary>A configured scene name with the transition templates shown while the scene is entered and left.</summary>
public class GameScene : StringConfigurationHolder
{
    [Stored] private SceneObject? loadingTemplate;
    [Stored] private SceneObject? unloadingTemplate;

    /// <summary>Shown while this scene loads; may be none.</summary>
    public SceneObject? LoadingTemplate
    {
        get => loadingTemplate;
        set => loadingTemplate = value;
    }

    /// <summary>Shown while this scene is left; may be none.</summary>
    public SceneObject? UnloadingTemplate
    {
        get => unloadingTemplate;
        set => unloadingTemplate = value;
    }
}
