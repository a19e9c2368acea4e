using Engine.Components;
using Engine.Maths;
using Engine.Serialization;
using Kestavel.Core.Components;
using Kestavel.Core.Events;

namespace Kestavel.Core.Invokers;

/// <summary>Raises a random int from the minimum (included) up to the maximum (excluded).</summary>
public class RandomIntInvoker : Component
{
    [Stored] private int includeMinimumRandom = 0;
    [Stored] private int excludeMaximumRandom = 0;
    [Stored] private IntEvent randomIntEvent = new();

    /// <summary>The smallest value drawn.</summary>
    public int IncludeMinimumRandom
    {
        get => includeMinimumRandom;
        set => includeMinimumRandom = value;
    }

    /// <summary>The bound the values stay below; equal to the minimum, the minimum is drawn.</summary>
    public int ExcludeMaximumRandom
    {
        get => excludeMaximumRandom;
        set => excludeMaximumRandom = value;
    }

    /// <summary>Logs and raises a value drawn with the platform's random source.</summary>
    public void Invoke()
    {
        ComponentLog.Info(LogTags.INVOKERS, this, "is invoking");
        randomIntEvent.Invoke(PlatformRandom.Range(includeMinimumRandom, excludeMaximumRandom));
    }
}
