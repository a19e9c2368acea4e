using Engine.Objects;

namespace Kestavel.Core.Holders.Models;

/// <summary>A shared reference to a scene object.</summary>
public class SceneObjectHolder : UClassHolder<SceneObject>
{
}
