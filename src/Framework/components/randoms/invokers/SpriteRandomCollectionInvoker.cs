/*
 * Gives the base invoker its sprite list, its event and the slot for the kept collection, so that
 * repeated Invoke calls raise the same collection instance until Obj is replaced.
 */
using System.Collections.Generic;
using Engine.Drawing;
using Engine.Events;
using Engine.Serialization;
using Kestavel.Core.Randoms.Events;

namespace Kestavel.Core.Randoms.Invokers;

/// <summary>Raises a random collection of its sprites.</summary>
public class SpriteRandomCollectionInvoker : URandomCollectionInvoker<Sprite>
{
    [Stored] private List<Sprite> spriteList = new();
    [Stored] private RandomCollectionSpriteEvent invokedRandomCollectionSprite = new();
    /// <summary>
    /// Null until Obj is first read; Invoke(null) empties it, and the raise that follows rebuilds
    /// from spriteList.
    /// </summary>
    private RandomCollection<Sprite>? internalSprite;

    /// <inheritdoc />
    public override IEnumerable<Sprite> Objs
    {
        get => spriteList;
        set => ReplaceContent(spriteList, value);
    }

    /// <inheritdoc />
    protected override RandomCollection<Sprite>? InternalObj
    {
        get => internalSprite;
        set => internalSprite = value;
    }

    /// <inheritdoc />
    protected override SceneEvent<RandomCollection<Sprite>> InvokedObj => invokedRandomCollectionSprite;
}
