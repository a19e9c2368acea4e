using System.Collections;
using System.Numerics;
using Engine.Events;
using Engine.Maths;
using Engine.Serialization;
using Kestavel.Core.Routines;

namespace Kestavel.Core.Triggers;

/// <summary>Raises its flow after a delay drawn between the shortest and the longest delay, both included.</summary>
public class AfterRandomDelayTrigger : UTrigger
{
    [Stored] private float minDelay;
    [Stored] private float maxDelay;
    [Stored] private Vector2 delay;
    [Stored] private SceneEvent beforeTrigger = new();
    [Stored] private SceneEvent flowEvent = new();

    /// <inheritdoc />
    protected override SceneEvent BeforeTriggerEvent => beforeTrigger;

    /// <inheritdoc />
    protected override SceneEvent FlowEvent => flowEvent;

    /// <summary>Moves the older pair of delays into the range once, then clears the pair.</summary>
    public void UpdateDelay()
    {
        if (FloatMath.Approximately(minDelay, 0f) && FloatMath.Approximately(maxDelay, 0f))
        {
            return;
        }
        delay = new Vector2(minDelay, maxDelay);
        minDelay = 0f;
        maxDelay = 0f;
    }

    /// <inheritdoc />
    protected override IEnumerator HookAction()
    {
        UpdateDelay();
        float drawn = PlatformRandom.Range(delay.X, delay.Y);
        if (drawn > 0f)
        {
            yield return RoutineWaiter.ForSeconds(drawn);
        }
    }
}
