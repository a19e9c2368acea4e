using Kestavel.Core.Holders.Models;
using Kestavel.Core.Invokers;

namespace Kestavel.Core.Holders.Invokers;

/// <summary>Raises a configuration holder asset itself on demand.</summary>
public abstract class UConfigurationHolderInvoker<THolder, T> : UInvoker<THolder>
    where THolder : UConfigurationHolder<T>
{
}
