/*
 * Passes on the string held at the time of the InjectObject call; a receiver that must follow
 * later changes needs a listener such as StringHolderListener.
 */
using Engine.Serialization;
using Kestavel.Core.Events;
using Kestavel.Core.Holders.Models;
using Kestavel.Core.Injectors.Components;

namespace Kestavel.Core.Holders.Injectors.Components;

/// <summary>Injects the value of a <see cref="StringHolder"/>.</summary>
public class StringHolderInjector : UInjector<StringHolder>
{
    /// <summary>
    /// Null until stored data or ObjToInject provides one.
    /// </summary>
    [Stored] private StringHolder stringHolder = null!;
    [Stored] private StringEvent @string = new();

    /// <inheritdoc />
    public override StringHolder ObjToInject
    {
        get => stringHolder;
        set => stringHolder = value;
    }

    /// <inheritdoc />
    protected override void InjectObject(StringHolder obj) => @string.Invoke(obj.Value);
}
