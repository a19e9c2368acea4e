using Kestavel.Core.Animation.Events;
using Kestavel.Core.Animation.Models;
using Kestavel.Core.Dictionaries.Models;

namespace Kestavel.Core.Animation.Dictionaries;

/// <summary>A stored dictionary from trigger asset (by identity) to trigger event.</summary>
public class TriggerNameTriggerNameEventDictionary : SerializedDictionary<TriggerName, TriggerNameEvent>
{
    /// <summary>An empty dictionary.</summary>
    public TriggerNameTriggerNameEventDictionary()
    {
    }
}
