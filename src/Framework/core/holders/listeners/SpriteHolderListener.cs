using Engine.Components;
using Engine.Drawing;
using Engine.Events;
using Engine.Serialization;
using Kestavel.Core.Events;
using Kestavel.Core.Holders.Models;

namespace Kestavel.Core.Holders.Listeners;

/// <summary>Relays the changes of a <see cref="SpriteHolder"/>.</summary>
[OnePerObject]
public class SpriteHolderListener : UHolderListener<Sprite>
{
    [Stored] private SpriteHolder holder = null!;
    [Stored] private SpriteEvent valueChanged = new();

    /// <summary>The holder; one of another class is stored as none.</summary>
    protected override UHolder<Sprite>? Holder
    {
        get => holder;
        set => holder = (value as SpriteHolder)!;
    }

    /// <inheritdoc />
    protected override SceneEvent<Sprite> ValueChanged => valueChanged;
}
