using System;

namespace Engine.Animation;

/// <summary>
/// One clip of an <see cref="AnimationPlayer"/> under its name, with its playback state: time since its start,
/// speed, blend weight and wrap mode. Setting <see cref="Time"/> jumps: the events passed over do not fire.
/// </summary>
public sealed class ClipState
{
    private double _time;
    private float _speed = 1f;

    internal ClipState(string name, AnimationClip clip)
    {
        Name = name;
        Clip = clip;
        WrapMode = clip.WrapMode;
    }

    /// <summary>The name the clip is played by.</summary>
    public string Name { get; }

    /// <summary>The clip.</summary>
    public AnimationClip Clip { get; internal set; }

    /// <summary>Seconds since the clip started, at the state's speed (a looping clip's time goes on growing).</summary>
    public float Time
    {
        get => (float)_time;
        set
        {
            _time = float.IsFinite(value) ? value : 0.0;
            EventsFrom = _time;
            IncludeEventsFrom = false;
        }
    }

    /// <summary><see cref="Time"/> in lengths of the clip (1 at the end of the first pass).</summary>
    public float NormalizedTime
    {
        get => Length > 0f ? (float)(_time / Length) : 0f;
        set => Time = value * Length;
    }

    /// <summary>Length of the clip in seconds.</summary>
    public float Length => Clip.Length;

    /// <summary>Factor on the time step; 0 holds the pose at <see cref="Time"/>, a negative speed plays backwards (without events).</summary>
    public float Speed
    {
        get => _speed;
        set => _speed = float.IsFinite(value) ? value : 0f;
    }

    /// <summary>What the clip does at its end; the clip's own mode unless changed here.</summary>
    public WrapMode WrapMode { get; set; }

    /// <summary>Blend weight, 0 to 1 (moved by cross-fades).</summary>
    public float Weight { get; set; }

    /// <summary>True while the clip plays.</summary>
    public bool IsPlaying { get; internal set; }

    internal double PreciseTime
    {
        get => _time;
        set => _time = value;
    }

    internal double EventsFrom { get; set; }

    internal bool IncludeEventsFrom { get; set; }

    internal bool JustStarted { get; set; }

    internal float TargetWeight { get; set; }

    internal float FadeSpeed { get; set; }

    /// <summary>True from a cross-fade's start to the next animation pass, which does not move the weight yet.</summary>
    internal bool FadeHeld { get; set; }

    /// <summary>Starts playing from the current time, firing events at that time.</summary>
    internal void Start()
    {
        IsPlaying = true;
        JustStarted = true;
        EventsFrom = _time;
        IncludeEventsFrom = true;
        FadeSpeed = 0f;
    }

    /// <summary>Stops and goes back to the start; the pose stays as it was.</summary>
    internal void Stop()
    {
        IsPlaying = false;
        Weight = 0f;
        TargetWeight = 0f;
        FadeSpeed = 0f;
        _time = 0.0;
        EventsFrom = 0.0;
        IncludeEventsFrom = false;
    }

    /// <summary>Moves the weight towards its target by a frame; true when a fade-out has just ended.</summary>
    internal bool Fade(float deltaTime)
    {
        if (FadeSpeed <= 0f || FadeHeld)
        {
            return false;
        }
        float step = FadeSpeed * deltaTime;
        float delta = TargetWeight - Weight;
        if (Math.Abs(delta) <= step)
        {
            Weight = TargetWeight;
            FadeSpeed = 0f;
            return TargetWeight <= 0f;
        }
        Weight += Math.Sign(delta) * step;
        return false;
    }
}
