using System.Collections.Generic;
using Engine.Components;
using Engine.Logging;
using Engine.Serialization;
using Kestavel.Core.Animation.Dictionaries;
using Kestavel.Core.Animation.Models;
using Kestavel.Core.Events;

namespace Kestavel.Core.Animation.Notifiers;

/// <summary>Turns animation events naming a trigger into that trigger's start or end event, whatever the name's case.</summary>
public class AnimationTriggerNotifier : Component
{
    [Stored] private TriggerNameStringEventDictionary startAnimationTrigger = new();
    [Stored] private TriggerNameStringEventDictionary endAnimationTrigger = new();
    private Dictionary<string, StringEvent>? internalStartAnimation;
    private Dictionary<string, StringEvent>? internalEndAnimation;

    /// <summary>The start events by lower-cased trigger name, built on first read and then kept.</summary>
    public IReadOnlyDictionary<string, StringEvent> StartAnimation => internalStartAnimation ??= ByLowerCaseName(startAnimationTrigger);

    /// <summary>The end events by lower-cased trigger name, built on first read and then kept.</summary>
    public IReadOnlyDictionary<string, StringEvent> EndAnimation => internalEndAnimation ??= ByLowerCaseName(endAnimationTrigger);

    /// <summary>Raises the start event of the trigger of that name (any case) with the name as given; nothing when there is none.</summary>
    public void NotifyStartAnimation(string triggerName) => Notify(StartAnimation, triggerName);

    /// <summary>Raises the end event of the trigger of that name (any case) with the name as given; nothing when there is none.</summary>
    public void NotifyEndAnimation(string triggerName) => Notify(EndAnimation, triggerName);

    private static void Notify(IReadOnlyDictionary<string, StringEvent> table, string triggerName)
    {
        if (triggerName is not null && table.TryGetValue(triggerName.ToLowerInvariant(), out StringEvent? stringEvent))
        {
            stringEvent.Invoke(triggerName);
        }
    }

    private Dictionary<string, StringEvent> ByLowerCaseName(TriggerNameStringEventDictionary source)
    {
        var table = new Dictionary<string, StringEvent>();
        foreach (KeyValuePair<TriggerName, StringEvent> pair in source)
        {
            string key = pair.Key.Value.ToLowerInvariant();
            if (!table.TryAdd(key, pair.Value))
            {
                Log.Warning("[AnimationTriggerNotifier] '" + Name + "' => trigger '" + pair.Key.Value
                    + "' has the name of an earlier trigger whatever the case: the first one is kept", this);
            }
        }
        return table;
    }
}
