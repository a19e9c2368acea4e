using Engine.Components;

namespace Kestavel.Core.Components;

/// <summary>Destroys its scene object on demand.</summary>
public class DestroyableComponent : Component
{
    /// <summary>Destroys the scene object (at the end of the frame).</summary>
    public void Destroy() => Destroy(SceneObject);
}
