using System;

namespace Engine.Animation;

/// <summary>Turns the time since a clip started into the time within the clip, by its wrap mode.</summary>
internal static class ClipTiming
{
    /// <summary>True when the wrap mode repeats the clip.</summary>
    public static bool Repeats(WrapMode mode) => mode is WrapMode.Loop or WrapMode.PingPong;

    /// <summary>Time within a clip of <paramref name="length"/> seconds, <paramref name="elapsed"/> seconds after it started.</summary>
    public static double Local(WrapMode mode, double elapsed, double length)
    {
        if (length <= 0.0 || double.IsNaN(elapsed))
        {
            return 0.0;
        }
        switch (mode)
        {
            case WrapMode.Loop:
            {
                double wrapped = elapsed - Math.Floor(elapsed / length) * length;
                return wrapped >= length ? 0.0 : wrapped;
            }
            case WrapMode.PingPong:
            {
                double doubled = length * 2.0;
                double wrapped = elapsed - Math.Floor(elapsed / doubled) * doubled;
                return length - Math.Abs(wrapped - length);
            }
            default:
                return Math.Clamp(elapsed, 0.0, length);
        }
    }
}
