/*
 * Raises a stored event with the bool that the holder has at the moment of injection; it does not
 * subscribe to the holder's later changes.
 */
using Engine.Serialization;
using Kestavel.Core.Events;
using Kestavel.Core.Holders.Models;
using Kestavel.Core.Injectors.Components;

namespace Kestavel.Core.Holders.Injectors.Components;

/// <summary>Injects the value of a <see cref="BoolHolder"/>.</summary>
public class BoolHolderInjector : UInjector<BoolHolder>
{
    /// <summary>
    /// Null until stored data or ObjToInject sets it.
    /// </summary>
    [Stored] private BoolHolder boolHolder = null!;
    [Stored] private BoolEvent @bool = new();

    /// <inheritdoc />
    public override BoolHolder ObjToInject
    {
        get => boolHolder;
        set => boolHolder = value;
    }

    /// <inheritdoc />
    protected override void InjectObject(BoolHolder obj) => @bool.Invoke(obj.Value);
}
