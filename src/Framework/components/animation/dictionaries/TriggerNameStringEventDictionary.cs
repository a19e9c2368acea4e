using Kestavel.Core.Animation.Models;
using Kestavel.Core.Dictionaries.Models;
using Kestavel.Core.Events;

namespace Kestavel.Core.Animation.Dictionaries;

/// <summary>A stored dictionary from trigger asset (by identity) to text event.</summary>
public class TriggerNameStringEventDictionary : SerializedDictionary<TriggerName, StringEvent>
{
    /// <summary>An empty dictionary.</summary>
    public TriggerNameStringEventDictionary()
    {
    }
}
