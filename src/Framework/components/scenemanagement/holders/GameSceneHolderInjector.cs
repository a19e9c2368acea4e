/*
 * Hands its base class the stored scene event as HolderValue; it adds no logic of its own and does
 * not raise the event itself.
 */
using Engine.Events;
using Engine.Serialization;
using Kestavel.Core.Holders.Injectors.Components;
using Kestavel.Core.SceneManagement.Events;
using Kestavel.Core.SceneManagement.Holders.Models;
using Kestavel.Core.SceneManagement.Models;

namespace Kestavel.Core.SceneManagement.Holders.Injectors.Components;

/// <summary>Injects the scene value of a <see cref="GameSceneHolder"/>.</summary>
public class GameSceneHolderInjector : UHolderInjector<GameSceneHolder, GameScene>
{
    /// <summary>
    /// Created with the component, so HolderValue returns an event even without configured
    /// listeners.
    /// </summary>
    [Stored] private GameSceneEvent gameScene = new();

    /// <inheritdoc />
    protected override SceneEvent<GameScene> HolderValue => gameScene;
}
