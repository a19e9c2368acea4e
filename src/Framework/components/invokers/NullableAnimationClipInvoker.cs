using Engine.Animation;
using Engine.Events;
using Engine.Serialization;
using Kestavel.Core.Events;

namespace Kestavel.Core.Invokers;

/// <summary>Raises an animation clip, also when none is set on demand.</summary>
public class NullableAnimationClipInvoker : UInvoker<AnimationClip>
{
    [Stored] private AnimationClip animationClip = null!;
    [Stored] private AnimationClipEvent invokedAnimationClip = new();

    /// <inheritdoc />
    public override AnimationClip Obj
    {
        get => animationClip;
        set => animationClip = value;
    }

    /// <inheritdoc />
    protected override bool AllowNullInvocation => true;

    /// <inheritdoc />
    protected override SceneEvent<AnimationClip> InvokedObj => invokedAnimationClip;
}
