using Engine.Events;
using Engine.Input;
using Kestavel.Core.Dictionaries.Models;

namespace Kestavel.Core.Components;

/// <summary>A stored dictionary from key code to parameterless event.</summary>
public class KeyCodeEngineEventDictionary : SerializedDictionary<Key, SceneEvent>
{
    /// <summary>An empty dictionary.</summary>
    public KeyCodeEngineEventDictionary()
    {
    }
}
