/*
 * Reads the holder's float when InjectObject runs and passes that number, not the holder, to a
 * stored event; later changes need another injection.
 */
using Engine.Serialization;
using Kestavel.Core.Events;
using Kestavel.Core.Holders.Models;
using Kestavel.Core.Injectors.Components;

namespace Kestavel.Core.Holders.Injectors.Components;

/// <summary>Injects the value of a <see cref="FloatHolder"/>.</summary>
public class FloatHolderInjector : UInjector<FloatHolder>
{
    /// <summary>
    /// Null until stored data or ObjToInject fills it.
    /// </summary>
    [Stored] private FloatHolder floatHolder = null!;
    [Stored] private FloatEvent @float = new();

    /// <inheritdoc />
    public override FloatHolder ObjToInject
    {
        get => floatHolder;
        set => floatHolder = value;
    }

    /// <inheritdoc />
    protected override void InjectObject(FloatHolder obj) => @float.Invoke(obj.Value);
}
