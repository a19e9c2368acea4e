using System.Collections.Generic;
using Engine.Input;

namespace Engine.Tests.Input;

/// <summary>A source that hands over whatever the test queued since the last frame.</summary>
internal sealed class QueueSource : IInputSource
{
    public List<InputEvent> Queue { get; } = new();

    public int Polls { get; private set; }

    public void Poll(InputEvents events, double time)
    {
        Polls++;
        foreach (InputEvent e in Queue)
        {
            events.Add(e);
        }
        Queue.Clear();
    }
}
