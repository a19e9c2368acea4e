using System;

namespace Engine.Tests;

/// <summary>Measures what a piece of code allocates on the calling thread.</summary>
internal static class AllocationProbe
{
    /// <summary>
    /// Bytes allocated by the quietest of several runs of <paramref name="action"/>, after one warm-up run. The
    /// runtime's tiered compilation allocates now and then on its own; a real allocation shows in every run.
    /// </summary>
    public static long QuietestRun(Action action, int runs = 5)
    {
        action();
        long least = long.MaxValue;
        for (int i = 0; i < runs; i++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            action();
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        return least;
    }
}
