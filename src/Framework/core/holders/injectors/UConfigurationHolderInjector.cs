using Engine.Events;
using Engine.Serialization;
using Kestavel.Core.Holders.Models;
using Kestavel.Core.Injectors.Components;

namespace Kestavel.Core.Holders.Injectors.Components;

/// <summary>Injects a configuration holder's configured value into a scene event.</summary>
public abstract class UConfigurationHolderInjector<THolder, TValue> : UInjector<THolder>
    where THolder : UConfigurationHolder<TValue>
{
    [Stored] private THolder holder = null!;

    /// <summary>The configuration holder read at each injection.</summary>
    public override THolder ObjToInject
    {
        get => holder;
        set => holder = value;
    }

    /// <summary>The event that receives the value.</summary>
    protected abstract SceneEvent<TValue> HolderValue { get; }

    /// <inheritdoc />
    protected override void InjectObject(THolder obj) => HolderValue.Invoke(obj.Value);
}
