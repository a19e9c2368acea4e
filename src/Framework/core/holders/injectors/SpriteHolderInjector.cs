/*
 * Turns a sprite holder into a sprite for scene bindings: each InjectObject call reads Value
 * afresh and raises the stored event once with the result.
 */
using Engine.Serialization;
using Kestavel.Core.Events;
using Kestavel.Core.Holders.Models;
using Kestavel.Core.Injectors.Components;

namespace Kestavel.Core.Holders.Injectors.Components;

/// <summary>Injects the value of a <see cref="SpriteHolder"/>.</summary>
public class SpriteHolderInjector : UInjector<SpriteHolder>
{
    /// <summary>
    /// Null until set by stored data or through ObjToInject.
    /// </summary>
    [Stored] private SpriteHolder spriteHolder = null!;
    [Stored] private SpriteEvent sprite = new();

    /// <inheritdoc />
    public override SpriteHolder ObjToInject
    {
        get => spriteHolder;
        set => spriteHolder = value;
    }

    /// <inheritdoc />
    protected override void InjectObject(SpriteHolder obj) => sprite.Invoke(obj.Value);
}
