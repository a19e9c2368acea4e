using Engine.Components;
using Engine.Events;
using Engine.Serialization;
using Kestavel.Core.Holders.Models;
using Kestavel.Core.SceneManagement.Models;

namespace Kestavel.Core.Holders.Listeners;

/// <summary>Relays the changes of the older <see cref="GameSceneHolder"/>.</summary>
[OnePerObject]
public class GameSceneHolderListener : UHolderListener<GameScene>
{
    [Stored] private GameSceneHolder holder = null!;
#pragma warning disable CS0618 // Stored scene data of this older listener names the older event type.
    [Stored] private Kestavel.Core.Events.GameSceneEvent valueChanged = new();
#pragma warning restore CS0618

    /// <summary>The holder; one of another class is stored as none.</summary>
    protected override UHolder<GameScene>? Holder
    {
        get => holder;
        set => holder = (value as GameSceneHolder)!;
    }

    /// <inheritdoc />
    protected override SceneEvent<GameScene> ValueChanged => valueChanged;
}
