/*
 * Unwraps an int holder: InjectObject takes the Value current at that call and raises the stored
 * event with it, without watching the holder afterwards.
 */
using Engine.Serialization;
using Kestavel.Core.Events;
using Kestavel.Core.Holders.Models;
using Kestavel.Core.Injectors.Components;

namespace Kestavel.Core.Holders.Injectors.Components;

/// <summary>Injects the value of a <see cref="IntHolder"/>.</summary>
public class IntHolderInjector : UInjector<IntHolder>
{
    /// <summary>
    /// Starts null; stored data or ObjToInject supplies it.
    /// </summary>
    [Stored] private IntHolder intHolder = null!;
    [Stored] private IntEvent @int = new();

    /// <inheritdoc />
    public override IntHolder ObjToInject
    {
        get => intHolder;
        set => intHolder = value;
    }

    /// <inheritdoc />
    protected override void InjectObject(IntHolder obj) => @int.Invoke(obj.Value);
}
