using System.Numerics;
using Engine.Rendering;

namespace Engine.Audio;

/// <summary>
/// What the player hears as a whole: a global pause and volume over every audio source, and the place positional
/// sources are heard from (the main camera's position unless one is set).
/// </summary>
public static class AudioListener
{
    private static Vector3? s_pinned;
    private static Vector3 s_lastPosition;
    private static bool s_hasLast;

    /// <summary>Holds every source where it is and silences the output, except sources that ignore the listener's pause.</summary>
    public static bool Pause
    {
        get => AudioSystem.Mixer.Paused;
        set => AudioSystem.Mixer.Paused = value;
    }

    /// <summary>Volume from 0 to 1 applied to every source that does not ignore the listener's volume (clamped, NaN counts as 0).</summary>
    public static float Volume
    {
        get => AudioSystem.Mixer.Volume;
        set => AudioSystem.Mixer.Volume = value;
    }

    /// <summary>Where positional sources are heard from: the set position, else the main camera's, else the origin.</summary>
    public static Vector3 Position
    {
        get => s_pinned ?? CameraComponent.Main?.Transform.Position ?? Vector3.Zero;
        set
        {
            s_pinned = value;
            AudioSystem.Mixer.ListenerPosition = value;
        }
    }

    /// <summary>Whether <see cref="Position"/> follows the main camera (true until a position is set).</summary>
    public static bool FollowsMainCamera => s_pinned is null;

    /// <summary>Lets <see cref="Position"/> follow the main camera again.</summary>
    public static void FollowMainCamera() => s_pinned = null;

    /// <summary>Hands the mixer the listener's position and its velocity over the frame's seconds.</summary>
    internal static void Sync(float seconds)
    {
        Vector3 position = Position;
        Mixer mixer = AudioSystem.Mixer;
        mixer.ListenerVelocity = s_hasLast && seconds > 0f ? (position - s_lastPosition) / seconds : Vector3.Zero;
        mixer.ListenerPosition = position;
        s_lastPosition = position;
        s_hasLast = true;
    }

    /// <summary>Forgets the set position and the last measured one.</summary>
    internal static void Reset()
    {
        s_pinned = null;
        s_hasLast = false;
        s_lastPosition = Vector3.Zero;
    }
}
