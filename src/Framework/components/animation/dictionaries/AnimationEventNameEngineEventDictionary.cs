using Engine.Events;
using Kestavel.Core.Animation.Models;
using Kestavel.Core.Dictionaries.Models;

namespace Kestavel.Core.Animation.Dictionaries;

/// <summary>A stored dictionary from animation-event asset (by identity) to an event without argument.</summary>
public class AnimationEventNameEngineEventDictionary : SerializedDictionary<AnimationEventName, SceneEvent>
{
    /// <summary>An empty dictionary.</summary>
    public AnimationEventNameEngineEventDictionary()
    {
    }
}
