using Engine.Application;
using Engine.Components;

namespace Kestavel.Core.Components;

/// <summary>Keeps its scene object only in development builds: elsewhere the object is destroyed as soon as it is created.</summary>
public class DevelopmentBuildComponent : Component
{
    /// <inheritdoc />
    protected override void Awake()
    {
        if (!App.IsDebugBuild)
        {
            Destroy(SceneObject);
        }
    }
}
