using System;
using Engine.Maths;

namespace Framework.Tests.Support;

/// <summary>Seeds the platform's random source; dispose re-seeds it from the clock.</summary>
public sealed class PlatformRandomSeed : IDisposable
{
    public PlatformRandomSeed(int seed) => PlatformRandom.InitState(seed);

    public void Dispose() => PlatformRandom.Reset();
}
