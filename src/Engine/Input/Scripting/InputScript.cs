using System.Collections.Generic;

namespace Engine.Input.Scripting;

/// <summary>A parsed input script: its steps in the order they run (by time, then by line).</summary>
public sealed class InputScript
{
    internal InputScript(string name, IReadOnlyList<ScriptedInputStep> steps)
    {
        Name = name;
        Steps = steps;
    }

    /// <summary>The name given when parsing (a file name, a test name).</summary>
    public string Name { get; }

    /// <summary>The steps, ordered by time; lines with the same time keep their written order.</summary>
    public IReadOnlyList<ScriptedInputStep> Steps { get; }

    /// <summary>Time of the last step, 0 for an empty script.</summary>
    public double Duration => Steps.Count == 0 ? 0 : Steps[Steps.Count - 1].Time;

    /// <summary>Reads a script with the built-in commands only.</summary>
    public static InputScript Parse(string text, string name = "script") => new InputScriptParser().Parse(text, name);
}
