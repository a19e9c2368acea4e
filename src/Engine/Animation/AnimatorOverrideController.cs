using System;
using System.Collections.Generic;
using Engine.Objects;

namespace Engine.Animation;

/// <summary>A set of clip replacements for an animator: each original clip may be played as another one.</summary>
public sealed class AnimatorOverrideController : PlatformObject
{
    private readonly Dictionary<AnimationClip, AnimationClip> _overrides = new(ReferenceEqualityComparer.Instance);

    /// <summary>Creates an empty set of replacements.</summary>
    public AnimatorOverrideController(string name = "")
    {
        Name = name ?? throw new ArgumentNullException(nameof(name));
    }

    /// <summary>Number of clips replaced.</summary>
    public int OverridesCount => _overrides.Count;

    /// <summary>The replacement of <paramref name="original"/>, or null; setting null removes the replacement.</summary>
    public AnimationClip? this[AnimationClip original]
    {
        get
        {
            ArgumentNullException.ThrowIfNull(original);
            return _overrides.TryGetValue(original, out AnimationClip? replacement) ? replacement : null;
        }
        set
        {
            ArgumentNullException.ThrowIfNull(original);
            if (value is null)
            {
                _overrides.Remove(original);
            }
            else
            {
                _overrides[original] = value;
            }
        }
    }

    /// <summary>The clip to play for <paramref name="clip"/>: its replacement, or the clip itself.</summary>
    public AnimationClip Resolve(AnimationClip clip) => this[clip] ?? clip;
}
