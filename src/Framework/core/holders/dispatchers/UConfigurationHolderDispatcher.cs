using Kestavel.Core.Dispatchers.Components;
using Kestavel.Core.Holders.Models;

namespace Kestavel.Core.Holders.Dispatchers;

/// <summary>Passes a configuration holder asset on unchanged, with a log line.</summary>
public abstract class UConfigurationHolderDispatcher<THolder, T> : UDispatcher<THolder>
    where THolder : UConfigurationHolder<T>
{
}
