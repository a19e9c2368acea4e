/*
 * Raises one stored event from either Awake or OnEnable, whichever the stored moment selects; one
 * moment value never passes both checks.
 */
using Engine.Components;
using Engine.Events;
using Engine.Serialization;
using Kestavel.Core.SceneManagement.Models;

namespace Kestavel.Core.SceneManagement.Initialization;

/// <summary>Raises its event when its scene object is created, or each time it is enabled.</summary>
public class InitializationSceneHandler : Component
{
    [Stored] private InitializationMoment moment = InitializationMoment.Creation;
#pragma warning disable CS0414 // Scene data only: no operation reads it.
    [Stored] private GameScene? initializationScene = null;
#pragma warning restore CS0414
    [Stored] private SceneEvent onInitializationDone = new();

    /// <inheritdoc />
    protected override void Awake()
    {
        // With Creation, the default, disabling and enabling again raises nothing more, because
        // Awake runs once.
        if (moment == InitializationMoment.Creation)
        {
            onInitializationDone.Invoke();
        }
    }

    /// <inheritdoc />
    protected override void OnEnable()
    {
        // With Enabling, the first enable counts too, and each later one raises the event again.
        if (moment == InitializationMoment.Enabling)
        {
            onInitializationDone.Invoke();
        }
    }
}
