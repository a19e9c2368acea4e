using Engine.Animation;
using Engine.Components;
using Engine.Serialization;
using Kestavel.Core.Animation.Models;
using Kestavel.Core.Cache;

namespace Kestavel.Core.Animation.Handlers;

/// <summary>Plays animator states and sets animator parameters by name.</summary>
public class AnimatorHandler : Component
{
    [Stored] private Animator? animator = null;
    private readonly ICache<string, int> cache = new Cache<string, int>();

    /// <summary>Plays the state of that name (its hash computed directly).</summary>
    public void Play(AnimationName animationName) => animator!.Play(Animator.StringToHash(animationName.Value));

    /// <summary>Plays the state named like the clip.</summary>
    public void Play(AnimationClip clip) => animator!.Play(AnimatorParameters.Hash(cache, clip.Name));

    /// <summary>Sets that trigger.</summary>
    public void SetTrigger(TriggerName trigger) => animator!.SetTrigger(AnimatorParameters.Hash(cache, trigger.Value));

    /// <summary>Resets that trigger.</summary>
    public void ResetTrigger(TriggerName trigger) => animator!.ResetTrigger(AnimatorParameters.Hash(cache, trigger.Value));

    /// <summary>Sets the bool parameter <see cref="BoolValue.Name"/> to <see cref="BoolValue.ValueBool"/>.</summary>
    public void SetBool(BoolValue boolValue) => animator!.SetBool(AnimatorParameters.Hash(cache, boolValue.Name), boolValue.ValueBool);

    /// <summary>Resets every trigger parameter of the animator's controller.</summary>
    public void ResetAllTriggers() => AnimatorParameters.ResetAllTriggers(animator!, cache);
}
