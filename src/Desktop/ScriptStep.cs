namespace Desktop;

/// <summary>One timed input of a script; positions are pixels from the bottom left.</summary>
public readonly record struct ScriptStep
{
    /// <summary>Seconds of host time at which the input happens.</summary>
    public double Time { get; init; }

    /// <summary>What happens.</summary>
    public ScriptAction Action { get; init; }

    /// <summary>The finger's number in the script (finger actions).</summary>
    public int Finger { get; init; }

    /// <summary>Horizontal position in pixels, or the wheel's x turn.</summary>
    public float X { get; init; }

    /// <summary>Vertical position in pixels from the bottom, or the wheel's y turn.</summary>
    public float Y { get; init; }

    /// <summary>Finger pressure from 0 to 1.</summary>
    public float Pressure { get; init; }

    /// <summary>SDL's key name (key actions).</summary>
    public string? Key { get; init; }

    /// <summary>The mouse button (mouse button actions).</summary>
    public MouseButtons Button { get; init; }

    /// <summary>The line of the script, for error messages.</summary>
    public int Line { get; init; }
}
