using System.Collections.Generic;
using System.Globalization;
using Engine.Components;
using Engine.Events;
using Engine.Logging;
using Engine.Serialization;
using Kestavel.Core.Animation.Dictionaries;
using Kestavel.Core.Animation.Models;
using AnimationEvent = Engine.Animation.AnimationEvent;

namespace Kestavel.Core.Animation.Notifiers;

/// <summary>Turns animation events into the scene events bound to their names.</summary>
public class AnimatorNotifier : Component
{
    private const string TAG = "AnimatorNotifier";

    [Stored] private AnimationEventNameEngineEventDictionary events = new();

    /// <summary>The scene events by animation-event asset.</summary>
    public AnimationEventNameEngineEventDictionary Events
    {
        get => events;
        set => events = value;
    }

    /// <summary>Raises the event of that asset; logs an error when it has none.</summary>
    public void Notify(AnimationEventName eventName)
    {
        if (eventName is not null && events.TryGetValue(eventName, out SceneEvent? sceneEvent))
        {
            sceneEvent.Invoke();
            return;
        }
        Log.Error(string.Format(CultureInfo.InvariantCulture, "[{0}] Notify({1}) failed: no event found !", TAG, eventName?.Value), this);
    }

    /// <summary>
    /// Raises the event of the first asset whose value, in lower case, is the event's text in lower case; logs an
    /// error when there is none.
    /// </summary>
    public void NotifySpineEvent(AnimationEvent animationEvent)
    {
        string text = animationEvent.StringParameter.ToLowerInvariant();
        foreach (KeyValuePair<AnimationEventName, SceneEvent> pair in events)
        {
            if (pair.Key.Value.ToLowerInvariant() == text)
            {
                pair.Value.Invoke();
                return;
            }
        }
        Log.Error("[" + TAG + "] NotifySpineEvent(" + text + ") failed: no event found !", this);
    }
}
