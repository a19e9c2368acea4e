using Engine.Components;
using Engine.Events;
using Engine.Serialization;
using Kestavel.Core.Events;
using Kestavel.Core.Holders.Models;

namespace Kestavel.Core.Holders.Listeners;

/// <summary>Relays the changes of a <see cref="FloatHolder"/>.</summary>
[OnePerObject]
public class FloatHolderListener : UHolderListener<float>
{
    [Stored] private FloatHolder holder = null!;
    [Stored] private FloatEvent valueChanged = new();

    /// <summary>The holder; one of another class is stored as none.</summary>
    protected override UHolder<float>? Holder
    {
        get => holder;
        set => holder = (value as FloatHolder)!;
    }

    /// <inheritdoc />
    protected override SceneEvent<float> ValueChanged => valueChanged;
}
