using System.Collections;
using Engine.Animation;
using Engine.Events;
using Engine.Serialization;
using Kestavel.Core.Routines;

namespace Kestavel.Core.Triggers;

/// <summary>Raises its flow after the length of an animation clip.</summary>
public class AfterAnimDurationTrigger : UTrigger
{
    [Stored] private AnimationClip clip = null!;
    [Stored] private SceneEvent beforeTrigger = new();
    [Stored] private SceneEvent flowEvent = new();

    /// <summary>The clip whose length is waited for.</summary>
    public AnimationClip Clip
    {
        get => clip;
        set => clip = value;
    }

    /// <inheritdoc />
    protected override SceneEvent BeforeTriggerEvent => beforeTrigger;

    /// <inheritdoc />
    protected override SceneEvent FlowEvent => flowEvent;

    /// <inheritdoc />
    protected override IEnumerator HookAction()
    {
        yield return RoutineWaiter.ForSeconds(clip.Length);
    }
}
