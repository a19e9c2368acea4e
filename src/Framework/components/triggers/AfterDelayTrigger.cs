using System.Collections;
using Engine.Events;
using Engine.Serialization;
using Kestavel.Core.Routines;

namespace Kestavel.Core.Triggers;

/// <summary>Raises its flow after a fixed delay in seconds of game time; a delay of 0 or less waits for nothing.</summary>
public class AfterDelayTrigger : UTrigger
{
    [Stored] private float delay;
    [Stored] private SceneEvent beforeTrigger = new();
    [Stored] private SceneEvent flowEvent = new();

    /// <summary>The delay in seconds.</summary>
    public float Delay
    {
        get => delay;
        set => delay = value;
    }

    /// <inheritdoc />
    protected override SceneEvent BeforeTriggerEvent => beforeTrigger;

    /// <inheritdoc />
    protected override SceneEvent FlowEvent => flowEvent;

    /// <inheritdoc />
    protected override IEnumerator HookAction()
    {
        if (delay > 0f)
        {
            yield return RoutineWaiter.ForSeconds(delay);
        }
    }
}
