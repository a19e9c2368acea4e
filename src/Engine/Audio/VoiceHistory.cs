using System;

namespace Engine.Audio;

/// <summary>The last mixed frames of one voice, left and right, in a ring; silence once the voice stops sounding.</summary>
internal sealed class VoiceHistory
{
    /// <summary>Frames kept: enough for the largest spectrum (two frames per bin).</summary>
    public const int Capacity = 2 * SpectrumAnalyzer.MaxBins;

    private readonly float[] _left = new float[Capacity];
    private readonly float[] _right = new float[Capacity];
    private int _next;
    private int _silentFrames = Capacity;

    /// <summary>Appends interleaved stereo frames.</summary>
    public void Write(ReadOnlySpan<float> stereo)
    {
        int frames = stereo.Length / 2;
        int first = Math.Max(0, frames - Capacity);
        for (int i = first; i < frames; i++)
        {
            _left[_next] = stereo[2 * i];
            _right[_next] = stereo[2 * i + 1];
            _next = (_next + 1) % Capacity;
        }
        _silentFrames = 0;
    }

    /// <summary>Appends frames of silence.</summary>
    public void WriteSilence(long frames)
    {
        if (_silentFrames >= Capacity || frames <= 0)
        {
            return;
        }
        int count = (int)Math.Min(frames, Capacity);
        for (int i = 0; i < count; i++)
        {
            _left[_next] = 0f;
            _right[_next] = 0f;
            _next = (_next + 1) % Capacity;
        }
        _silentFrames = (int)Math.Min(Capacity, _silentFrames + count);
    }

    /// <summary>Copies the newest frames of a channel (0 left, 1 right) into <paramref name="samples"/>, oldest first, newest last.</summary>
    public void CopyLatest(Span<float> samples, int channel)
    {
        float[] source = channel == 0 ? _left : _right;
        int count = Math.Min(samples.Length, Capacity);
        int lead = samples.Length - count;
        samples[..lead].Clear();
        int start = (_next - count + Capacity) % Capacity;
        for (int i = 0; i < count; i++)
        {
            samples[lead + i] = source[(start + i) % Capacity];
        }
    }
}
