using System;
using Engine.Objects;

namespace Engine.Animation;

/// <summary>A named animation of a known length in seconds.</summary>
public sealed class AnimationClip : PlatformObject
{
    /// <summary>Creates a clip; the length must be a finite number of seconds of at least 0.</summary>
    public AnimationClip(string name, float length)
    {
        if (!(length >= 0f) || float.IsInfinity(length))
        {
            throw new ArgumentOutOfRangeException(nameof(length), length, "A clip lasts a finite number of seconds of at least 0.");
        }
        Name = name ?? throw new ArgumentNullException(nameof(name));
        Length = length;
    }

    /// <summary>Length of the clip in seconds.</summary>
    public float Length { get; }
}
