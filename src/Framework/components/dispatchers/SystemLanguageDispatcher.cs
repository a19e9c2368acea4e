using Engine.Application;
using Engine.Events;
using Engine.Serialization;
using Kestavel.Core.Events;

namespace Kestavel.Core.Dispatchers.Components;

/// <summary>Passes a system language on unchanged, with a log line.</summary>
public class SystemLanguageDispatcher : UDispatcher<SystemLanguage>
{
    [Stored] private SystemLanguageEvent @event = new();

    /// <inheritdoc />
    protected override SceneEvent<SystemLanguage> Event => @event;
}
