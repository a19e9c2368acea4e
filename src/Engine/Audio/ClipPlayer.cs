using System;

namespace Engine.Audio;

/// <summary>One read cursor over one clip: the main clip of a voice, or one of its one-shots.</summary>
internal sealed class ClipPlayer
{
    // Positions this close to the end count as the end, so that whole-second clips end on the frame they should.
    private const double EndTolerance = 1e-6;

    /// <summary>The voice this cursor belongs to; null for a free one-shot slot.</summary>
    public AudioVoice? Owner;

    /// <summary>The clip being read.</summary>
    public AudioClip? Clip;

    /// <summary>Read position in clip frames.</summary>
    public double Position;

    /// <summary>Output frames still to wait before the clip starts.</summary>
    public long DelayFrames;

    /// <summary>True from start until the clip ends or is stopped.</summary>
    public bool Active;

    /// <summary>Whether the end wraps to the start (main clips only).</summary>
    public bool Loop;

    /// <summary>Gain of this cursor on top of the voice's volume.</summary>
    public float VolumeScale = 1f;

    /// <summary>The mixer frame at which the clip ends whatever it has left, or -1 for none.</summary>
    public long EndFrame = -1;

    /// <summary>Starts reading <paramref name="clip"/> at a frame, after a delay in output frames.</summary>
    public void Start(AudioClip clip, double position, long delayFrames, bool loop, float volumeScale)
    {
        Clip = clip;
        Position = position;
        DelayFrames = delayFrames;
        Loop = loop;
        VolumeScale = volumeScale;
        EndFrame = -1;
        Active = true;
    }

    /// <summary>Stops reading and rewinds.</summary>
    public void Stop()
    {
        Active = false;
        Position = 0;
        DelayFrames = 0;
        EndFrame = -1;
    }

    /// <summary>Adds <paramref name="frames"/> frames of the clip into interleaved stereo output, each side with its gain.</summary>
    public void Render(Span<float> stereo, int frames, float leftGain, float rightGain, double step)
    {
        AudioClip clip = Clip!;
        ReadOnlySpan<float> data = clip.Data;
        int length = clip.Samples;
        int channels = clip.Channels;
        int i = 0;
        if (DelayFrames > 0)
        {
            int wait = (int)Math.Min(DelayFrames, frames);
            DelayFrames -= wait;
            i = wait;
        }
        // Positions are origin + n × step rather than a running sum, so mixing and skipping agree exactly.
        double origin = Position;
        long n = 0;
        double position = origin;
        for (; i < frames; i++)
        {
            if (position >= length - EndTolerance)
            {
                if (!Loop || length == 0)
                {
                    Finish();
                    return;
                }
                origin = Wrap(position, length);
                n = 0;
                position = origin;
            }
            int index = (int)position;
            float fraction = (float)(position - index);
            int next = index + 1 < length ? index + 1 : Loop ? 0 : index;
            float left;
            float right;
            if (channels == 1)
            {
                float a = data[index];
                left = right = a + (data[next] - a) * fraction;
            }
            else
            {
                int a = index * channels;
                int b = next * channels;
                left = data[a] + (data[b] - data[a]) * fraction;
                right = data[a + 1] + (data[b + 1] - data[a + 1]) * fraction;
            }
            stereo[2 * i] += left * leftGain;
            stereo[2 * i + 1] += right * rightGain;
            position = origin + ++n * step;
        }
        Position = position;
        EndIfDone();
    }

    /// <summary>Moves on by <paramref name="frames"/> output frames without producing sound.</summary>
    public void Skip(long frames, double step)
    {
        if (DelayFrames > 0)
        {
            long wait = Math.Min(DelayFrames, frames);
            DelayFrames -= wait;
            frames -= wait;
        }
        if (frames == 0)
        {
            return;
        }
        Position += frames * step;
        EndIfDone();
    }

    private void EndIfDone()
    {
        int length = Clip!.Samples;
        if (Position < length - EndTolerance)
        {
            return;
        }
        if (Loop && length > 0)
        {
            Position = Wrap(Position, length);
        }
        else
        {
            Finish();
        }
    }

    /// <summary>Ends the clip as if it had played out, and tells the owner.</summary>
    public void Finish()
    {
        Stop();
        Owner?.OnPlayerFinished(this);
    }

    private static double Wrap(double position, int length)
    {
        double wrapped = position - Math.Floor(position / length) * length;
        return wrapped >= length - EndTolerance ? 0 : wrapped;
    }
}
