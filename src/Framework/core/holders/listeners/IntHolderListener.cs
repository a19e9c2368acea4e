using Engine.Components;
using Engine.Events;
using Engine.Serialization;
using Kestavel.Core.Events;
using Kestavel.Core.Holders.Models;

namespace Kestavel.Core.Holders.Listeners;

/// <summary>Relays the changes of a <see cref="IntHolder"/>.</summary>
[OnePerObject]
public class IntHolderListener : UHolderListener<int>
{
    [Stored] private IntHolder holder = null!;
    [Stored] private IntEvent valueChanged = new();

    /// <summary>The holder; one of another class is stored as none.</summary>
    protected override UHolder<int>? Holder
    {
        get => holder;
        set => holder = (value as IntHolder)!;
    }

    /// <inheritdoc />
    protected override SceneEvent<int> ValueChanged => valueChanged;
}
