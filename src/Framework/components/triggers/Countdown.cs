using Engine.Components;
using Engine.Events;
using Engine.Serialization;

namespace Kestavel.Core.Triggers;

/// <summary>
/// Counts calls of <see cref="Trigger"/>: the configured number of calls raise the not-reached event, the next one
/// the reached event; afterwards it stops, starts again or keeps raising the reached event.
/// </summary>
public class Countdown : Component
{
    [Stored] private int triggerEventAtIndex = 0;
    [Stored] private bool triggerMultipleTimes = false;
    [Stored] private bool resetCountdownOnceTriggered = true;
    [Stored] private SceneEvent countdownReached = new();
    [Stored] private SceneEvent countdownNotReached = new();
    private int? internalTriggerEventAtIndex;

    /// <summary>The remaining count, seeded from the configured count at its first read.</summary>
    public int TriggerEventAtIndex
    {
        get
        {
            internalTriggerEventAtIndex ??= triggerEventAtIndex;
            return internalTriggerEventAtIndex.Value;
        }
        set => internalTriggerEventAtIndex = value;
    }

    /// <summary>Counts one call and raises the matching event.</summary>
    public void Trigger()
    {
        int remaining = TriggerEventAtIndex;
        if (remaining != 0)
        {
            countdownNotReached.Invoke();
            TriggerEventAtIndex = TriggerEventAtIndex - 1;
            return;
        }
        countdownReached.Invoke();
        if (!triggerMultipleTimes)
        {
            TriggerEventAtIndex = -1;
        }
        else if (resetCountdownOnceTriggered)
        {
            TriggerEventAtIndex = triggerEventAtIndex;
        }
    }
}
