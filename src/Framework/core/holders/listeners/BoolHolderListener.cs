using Engine.Components;
using Engine.Events;
using Engine.Serialization;
using Kestavel.Core.Events;
using Kestavel.Core.Holders.Models;

namespace Kestavel.Core.Holders.Listeners;

/// <summary>Relays the changes of a <see cref="BoolHolder"/>.</summary>
[OnePerObject]
public class BoolHolderListener : UHolderListener<bool>
{
    [Stored] private BoolHolder holder = null!;
    [Stored] private BoolEvent valueChanged = new();

    /// <summary>The holder; one of another class is stored as none.</summary>
    protected override UHolder<bool>? Holder
    {
        get => holder;
        set => holder = (value as BoolHolder)!;
    }

    /// <inheritdoc />
    protected override SceneEvent<bool> ValueChanged => valueChanged;
}
