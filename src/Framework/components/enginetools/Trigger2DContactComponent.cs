using Engine.Components;
using Engine.Physics;
using Engine.Serialization;
using Kestavel.Core.Events;

namespace Kestavel.Core.EngineTools;

/// <summary>Raises the other collider when one enters its 2-D trigger area.</summary>
public class Trigger2DContactComponent : Component, IPhysicsContactHandler
{
    [Stored] private Collider2DEvent collider = new();

    /// <inheritdoc />
    public void OnTriggerEntered(Collider other) => collider.Invoke(other);
}
