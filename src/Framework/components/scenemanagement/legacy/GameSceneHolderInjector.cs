/*
 * Passes the scene value of a holder to listeners of the older event type; InjectObject reads the
 * holder it is given, not the stored field.
 */
using Engine.Serialization;
using Kestavel.Core.Holders.Models;
using Kestavel.Core.Injectors.Components;

namespace Kestavel.Core.Holders.Injectors.Components;

/// <summary>Injects the scene value of the older <see cref="GameSceneHolder"/>.</summary>
public class GameSceneHolderInjector : UInjector<GameSceneHolder>
{
    /// <summary>
    /// Null until assigned by scene data or through ObjToInject, though its type does not say so.
    /// </summary>
    [Stored] private GameSceneHolder gameSceneHolder = null!;
#pragma warning disable CS0618 // Stored scene data of this older injector names the older event type.
    [Stored] private Kestavel.Core.Events.GameSceneEvent gameScene = new();
#pragma warning restore CS0618

    /// <inheritdoc />
    public override GameSceneHolder ObjToInject
    {
        get => gameSceneHolder;
        set => gameSceneHolder = value;
    }

    /// <inheritdoc />
    protected override void InjectObject(GameSceneHolder obj) => gameScene.Invoke(obj.Value);
}
