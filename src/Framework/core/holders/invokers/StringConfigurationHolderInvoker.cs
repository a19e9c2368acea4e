/*
 * Stores a configuration holder and an event that carries the holder asset itself, so receivers
 * read its string Value themselves; the inherited invoker code reaches both through Obj and
 * InvokedObj.
 */
using Engine.Events;
using Engine.Serialization;
using Kestavel.Core.Holders.Events;
using Kestavel.Core.Holders.Models;

namespace Kestavel.Core.Holders.Invokers;

/// <summary>Raises a <see cref="StringConfigurationHolder"/> on demand.</summary>
public class StringConfigurationHolderInvoker : UConfigurationHolderInvoker<StringConfigurationHolder, string>
{
    /// <summary>
    /// Null until stored data or the Obj setter assigns a holder.
    /// </summary>
    [Stored] private StringConfigurationHolder stringConfigurationHolder = null!;
    [Stored] private StringConfigurationHolderEvent invokedStringConfigurationHolder = new();

    /// <inheritdoc />
    public override StringConfigurationHolder Obj
    {
        get => stringConfigurationHolder;
        set => stringConfigurationHolder = value;
    }

    /// <inheritdoc />
    protected override SceneEvent<StringConfigurationHolder> InvokedObj => invokedStringConfigurationHolder;
}
