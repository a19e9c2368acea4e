using System;
using Engine.Animation;

namespace Kestavel.Core.Extensions;

/// <summary>Operations on animation curves.</summary>
public static class AnimationCurveExtensions
{
    /// <summary>The time of the curve's last key; 0 for a curve without keys.</summary>
    public static float GetDuration(this AnimationCurve animationCurve)
    {
        ArgumentNullException.ThrowIfNull(animationCurve);
        return animationCurve.Length == 0 ? 0f : animationCurve[animationCurve.Length - 1].Time;
    }
}
