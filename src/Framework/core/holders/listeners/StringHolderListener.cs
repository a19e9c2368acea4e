using Engine.Components;
using Engine.Events;
using Engine.Serialization;
using Kestavel.Core.Events;
using Kestavel.Core.Holders.Models;

namespace Kestavel.Core.Holders.Listeners;

/// <summary>Relays the changes of a <see cref="StringHolder"/>.</summary>
[OnePerObject]
public class StringHolderListener : UHolderListener<string>
{
    [Stored] private StringHolder holder = null!;
    [Stored] private StringEvent valueChanged = new();

    /// <summary>The holder; one of another class is stored as none.</summary>
    protected override UHolder<string>? Holder
    {
        get => holder;
        set => holder = (value as StringHolder)!;
    }

    /// <inheritdoc />
    protected override SceneEvent<string> ValueChanged => valueChanged;
}
