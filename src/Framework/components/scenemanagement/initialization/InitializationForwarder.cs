using Engine.Components;
using Engine.Events;
using Engine.Serialization;

namespace Kestavel.Core.SceneManagement.Initialization;

/// <summary>Raises its event on request.</summary>
public class InitializationForwarder : Component
{
    [Stored] private SceneEvent normalFlow = new();

    /// <summary>Raises the normal-flow event.</summary>
    public void Continue() => normalFlow.Invoke();
}
