using System;
using System.Collections;
using Engine.Animation;
using Engine.Components;
using Engine.Logging;
using Engine.Routines;
using Engine.Serialization;
using Kestavel.Core.Animation.Dictionaries;
using Kestavel.Core.Animation.Events;
using Kestavel.Core.Animation.Models;
using Kestavel.Core.Cache;
using Kestavel.Core.Routines;

namespace Kestavel.Core.Animation.Handlers;

/// <summary>
/// Fires animator triggers and reports the start of each animation at once and its end after the length of the
/// clip named like the trigger.
/// </summary>
public class AnimatorTriggerHandler : Component
{
    [Stored] private Animator? animator = null;
    [Stored] private TriggerNameTriggerNameEventDictionary startTriggerAnimation = new();
    [Stored] private TriggerNameTriggerNameEventDictionary endTriggerAnimation = new();
    [Stored] private TriggerNameEvent startAnimation = new();
    [Stored] private TriggerNameEvent endAnimation = new();
    [Stored] private StringReplacement stringToReplaceInTriggerToGetAnimation = new();
    private readonly ICache<string, int> cache = new Cache<string, int>();

    /// <summary>
    /// Sets the trigger, raises the general then the trigger's own start event, and starts timing the end of
    /// its animation.
    /// </summary>
    public void SetTrigger(TriggerName trigger)
    {
        animator!.SetTrigger(AnimatorParameters.Hash(cache, trigger.Value));
        startAnimation.Invoke(trigger);
        if (startTriggerAnimation.TryGetValue(trigger, out TriggerNameEvent? specific))
        {
            specific.Invoke(trigger);
        }
        StartRoutine(EndTiming(trigger));
    }

    /// <summary>Resets that trigger.</summary>
    public void ResetTrigger(TriggerName trigger) => animator!.ResetTrigger(AnimatorParameters.Hash(cache, trigger.Value));

    /// <summary>Resets every trigger parameter of the animator's controller.</summary>
    public void ResetAllTriggers() => AnimatorParameters.ResetAllTriggers(animator!, cache);

    private IEnumerator EndTiming(TriggerName trigger)
    {
        string clipName = stringToReplaceInTriggerToGetAnimation?.ApplyTo(trigger.Value) ?? trigger.Value;
        AnimationClip? clip = FindClip(clipName);
        if (clip is null)
        {
            Log.Error(clipName + " not found in " + animator!.Name, this);
            yield return RoutineWaiter.forEndOfFrame;
            yield break;
        }
        yield return new WaitForSeconds(clip.Length);
        if (endTriggerAnimation.TryGetValue(trigger, out TriggerNameEvent? specific))
        {
            specific.Invoke(trigger);
        }
        endAnimation.Invoke(trigger);
    }

    private AnimationClip? FindClip(string clipName)
    {
        foreach (AnimationClip clip in animator!.AnimationClips)
        {
            if (string.Equals(clip.Name, clipName, StringComparison.OrdinalIgnoreCase))
            {
                return clip;
            }
        }
        return null;
    }
}
