using Engine.Maths;

namespace Kestavel.Core.Helpers;

/// <summary>Random bools.</summary>
public static class BoolHelper
{
    /// <summary>True with probability <paramref name="weight"/>: when it is at least the platform's random value in [0, 1].</summary>
    public static bool GetRandom(float weight = 0.5f) => weight >= PlatformRandom.Value;
}
