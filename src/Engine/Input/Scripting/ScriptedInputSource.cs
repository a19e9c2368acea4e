namespace Engine.Input.Scripting;

/// <summary>
/// Plays an input script: each frame it queues the steps whose time has come. Script times count
/// from the first frame that polls the source; a step at time t runs in the first frame at or after
/// start + t (a microsecond of slack absorbs rounding of summed frame times).
/// </summary>
public sealed class ScriptedInputSource : IInputSource
{
    private const double Slack = 1e-6;

    private int _next;

    /// <summary>Makes a source that plays <paramref name="script"/>.</summary>
    public ScriptedInputSource(InputScript script) => Script = script ?? throw new System.ArgumentNullException(nameof(script));

    /// <summary>The script played.</summary>
    public InputScript Script { get; }

    /// <summary>Frame time of the first poll; null before it.</summary>
    public double? StartTime { get; private set; }

    /// <summary>True once every step has run.</summary>
    public bool IsFinished => _next >= Script.Steps.Count;

    /// <inheritdoc />
    public void Poll(InputEvents events, double time)
    {
        StartTime ??= time;
        double elapsed = time - StartTime.Value;
        var steps = Script.Steps;
        while (_next < steps.Count && steps[_next].Time <= elapsed + Slack)
        {
            steps[_next].Input.Apply(events);
            _next++;
        }
    }
}
