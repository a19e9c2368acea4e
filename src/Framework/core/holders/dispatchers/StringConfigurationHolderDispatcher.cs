using Engine.Events;
using Engine.Serialization;
using Kestavel.Core.Holders.Events;
using Kestavel.Core.Holders.Models;

namespace Kestavel.Core.Holders.Dispatchers;

/// <summary>Passes a <see cref="StringConfigurationHolder"/> on unchanged, with a log line.</summary>
public class StringConfigurationHolderDispatcher : UConfigurationHolderDispatcher<StringConfigurationHolder, string>
{
    [Stored] private StringConfigurationHolderEvent @event = new();

    /// <inheritdoc />
    protected override SceneEvent<StringConfigurationHolder> Event => @event;
}
