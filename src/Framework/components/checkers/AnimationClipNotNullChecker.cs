using Engine.Animation;
using Engine.Events;
using Engine.Serialization;
using Kestavel.Core.Events;
using Kestavel.Core.Extensions;

namespace Kestavel.Core.Checkers.Components;

/// <summary>Valid when the animation clip is present (a destroyed clip counts as missing).</summary>
public class AnimationClipNotNullChecker : UChecker<AnimationClip>
{
    [Stored] private AnimationClipEvent validObject = new();
    [Stored] private AnimationClipEvent invalidObject = new();

    /// <inheritdoc />
    protected override SceneEvent<AnimationClip> ValidObject => validObject;

    /// <inheritdoc />
    protected override SceneEvent<AnimationClip> InvalidObject => invalidObject;

    /// <inheritdoc />
    protected override bool CheckObject(AnimationClip obj) => obj.IsNotNull();
}
