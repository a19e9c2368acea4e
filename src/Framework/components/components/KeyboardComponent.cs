using System.Collections.Generic;
using Engine.Components;
using Engine.Events;
using Engine.Input;
using Engine.Serialization;

namespace Kestavel.Core.Components;

using Input = Engine.Input.Input;

/// <summary>Raises the event of a key in the frame that key goes down.</summary>
public class KeyboardComponent : Component
{
    [Stored] private KeyCodeEngineEventDictionary events = new();

    /// <summary>The events by key code.</summary>
    public KeyCodeEngineEventDictionary Events => events;

    /// <inheritdoc />
    protected override void Update()
    {
        if (events is null || events.Count == 0)
        {
            return;
        }
        foreach (KeyValuePair<Key, SceneEvent> pair in events)
        {
            if (Input.KeyPressed(pair.Key))
            {
                pair.Value?.Invoke();
            }
        }
    }
}
