namespace Engine.Animation;

/// <summary>A state being played by one animator layer: its time and where its events stand.</summary>
internal sealed class AnimatorStateRuntime
{
    public AnimatorState State { get; private set; } = null!;

    /// <summary>Seconds of clip time since the state started (at the state's and the animator's speeds).</summary>
    public double Time { get; set; }

    public double PreviousNormalized { get; set; }

    public double EventsFrom { get; set; }

    public bool IncludeEventsFrom { get; set; }

    public bool JustStarted { get; set; }

    public float Length => State.Clip?.Length ?? 0f;

    public bool IsLooping => State.Clip?.IsLooping == true;

    public WrapMode WrapMode => State.Clip?.WrapMode ?? WrapMode.Once;

    /// <summary>Time in lengths of the clip; a state without length counts as done (1).</summary>
    public double Normalized => Length > 0f ? Time / Length : 1.0;

    /// <summary>Starts <paramref name="state"/> at <paramref name="normalizedTime"/>.</summary>
    public AnimatorStateRuntime Begin(AnimatorState state, float normalizedTime)
    {
        State = state;
        Time = float.IsFinite(normalizedTime) ? normalizedTime * Length : 0.0;
        PreviousNormalized = Normalized;
        EventsFrom = Time;
        IncludeEventsFrom = true;
        JustStarted = true;
        return this;
    }
}
