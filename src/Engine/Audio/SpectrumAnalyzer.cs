using System;

namespace Engine.Audio;

/// <summary>
/// Magnitude spectra of a voice's recent output: a windowed radix-2 transform over twice as many frames as bins.
/// Bin k covers k × rate / (2 × bins) hertz; a sine of amplitude A at a bin's centre reads about A there.
/// Its work buffers are made once, on first use. Main thread only.
/// </summary>
internal sealed class SpectrumAnalyzer
{
    /// <summary>Fewest bins a spectrum can have.</summary>
    public const int MinBins = 64;

    /// <summary>Most bins a spectrum can have.</summary>
    public const int MaxBins = 8192;

    private double[]? _real;
    private double[]? _imaginary;
    private float[]? _latest;

    /// <summary>Throws unless <paramref name="bins"/> is a power of two from <see cref="MinBins"/> to <see cref="MaxBins"/>.</summary>
    public static void ValidateBins(int bins, string parameter)
    {
        if (bins < MinBins || bins > MaxBins || (bins & (bins - 1)) != 0)
        {
            throw new ArgumentException($"The spectrum needs a power-of-two number of samples from {MinBins} to {MaxBins}, not {bins}.", parameter);
        }
    }

    /// <summary>Weight of sample <paramref name="index"/> of <paramref name="length"/> under a window.</summary>
    public static double Weight(FftWindow window, int index, int length)
    {
        double x = 2 * Math.PI * index / (length - 1);
        return window switch
        {
            FftWindow.Rectangular => 1,
            FftWindow.Triangle => 1 - Math.Abs(2.0 * index / (length - 1) - 1),
            FftWindow.Hamming => 0.54 - 0.46 * Math.Cos(x),
            FftWindow.Hann => 0.5 - 0.5 * Math.Cos(x),
            FftWindow.Blackman => 0.42 - 0.5 * Math.Cos(x) + 0.08 * Math.Cos(2 * x),
            FftWindow.BlackmanHarris => 0.35875 - 0.48829 * Math.Cos(x) + 0.14128 * Math.Cos(2 * x) - 0.01168 * Math.Cos(3 * x),
            _ => throw new ArgumentOutOfRangeException(nameof(window), window, "Unknown window."),
        };
    }

    /// <summary>Writes the spectrum of one channel of <paramref name="history"/> into <paramref name="bins"/> (already validated).</summary>
    public void Analyze(VoiceHistory? history, int channel, FftWindow window, Span<float> bins)
    {
        int size = 2 * bins.Length;
        _real ??= new double[2 * MaxBins];
        _imaginary ??= new double[2 * MaxBins];
        _latest ??= new float[2 * MaxBins];
        Span<double> real = _real.AsSpan(0, size);
        Span<double> imaginary = _imaginary.AsSpan(0, size);
        imaginary.Clear();
        if (history is null)
        {
            bins.Clear();
            return;
        }
        Span<float> latest = _latest.AsSpan(0, size);
        history.CopyLatest(latest, channel);
        double windowSum = 0;
        for (int i = 0; i < size; i++)
        {
            double weight = Weight(window, i, size);
            real[i] = latest[i] * weight;
            windowSum += weight;
        }
        Transform(real, imaginary);
        double scale = windowSum > 0 ? 2 / windowSum : 0;
        for (int k = 0; k < bins.Length; k++)
        {
            double magnitude = Math.Sqrt(real[k] * real[k] + imaginary[k] * imaginary[k]) * scale;
            bins[k] = (float)(k == 0 ? magnitude / 2 : magnitude);
        }
    }

    // In-place iterative radix-2 transform; the length is a power of two.
    private static void Transform(Span<double> real, Span<double> imaginary)
    {
        int n = real.Length;
        for (int i = 1, j = 0; i < n; i++)
        {
            int bit = n >> 1;
            for (; (j & bit) != 0; bit >>= 1)
            {
                j ^= bit;
            }
            j ^= bit;
            if (i < j)
            {
                (real[i], real[j]) = (real[j], real[i]);
                (imaginary[i], imaginary[j]) = (imaginary[j], imaginary[i]);
            }
        }
        for (int length = 2; length <= n; length <<= 1)
        {
            double angle = -2 * Math.PI / length;
            int half = length / 2;
            for (int k = 0; k < half; k++)
            {
                double wr = Math.Cos(angle * k);
                double wi = Math.Sin(angle * k);
                for (int start = k; start < n; start += length)
                {
                    int other = start + half;
                    double tr = real[other] * wr - imaginary[other] * wi;
                    double ti = real[other] * wi + imaginary[other] * wr;
                    real[other] = real[start] - tr;
                    imaginary[other] = imaginary[start] - ti;
                    real[start] += tr;
                    imaginary[start] += ti;
                }
            }
        }
    }
}
