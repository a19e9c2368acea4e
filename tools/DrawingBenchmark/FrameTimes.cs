using System;
using System.Diagnostics;

namespace DrawingBenchmark;

/// <summary>Per-frame milliseconds of each part of a frame (update, drawing, present) and of the whole frame.</summary>
internal sealed class FrameTimes
{
    private readonly double[] _update;
    private readonly double[] _drawing;
    private readonly double[] _present;
    private readonly double[] _frame;

    public FrameTimes(int frames)
    {
        _update = new double[frames];
        _drawing = new double[frames];
        _present = new double[frames];
        _frame = new double[frames];
    }

    public ReadOnlySpan<double> Update => _update;

    public ReadOnlySpan<double> Drawing => _drawing;

    public ReadOnlySpan<double> Present => _present;

    public ReadOnlySpan<double> Frame => _frame;

    /// <summary>Managed bytes the updates allocated per frame, on the measuring thread.</summary>
    public double UpdateBytesPerFrame { get; set; }

    /// <summary>Managed bytes drawing and present allocated per frame, on the measuring thread.</summary>
    public double DrawingBytesPerFrame { get; set; }

    /// <summary>Stores frame <paramref name="index"/> from the timestamps taken at its start and after each part.</summary>
    public void Record(int index, long start, long updated, long drawn, long presented)
    {
        _update[index] = Milliseconds(updated - start);
        _drawing[index] = Milliseconds(drawn - updated);
        _present[index] = Milliseconds(presented - drawn);
        _frame[index] = Milliseconds(presented - start);
    }

    /// <summary>The median and the 99th percentile (nearest rank) of the samples.</summary>
    public static (double Median, double P99) Percentiles(ReadOnlySpan<double> samples)
    {
        var sorted = samples.ToArray();
        Array.Sort(sorted);
        var p99Rank = (int)Math.Ceiling(sorted.Length * 0.99) - 1;
        return (sorted[sorted.Length / 2], sorted[Math.Clamp(p99Rank, 0, sorted.Length - 1)]);
    }

    private static double Milliseconds(long ticks) => ticks * 1000.0 / Stopwatch.Frequency;
}
