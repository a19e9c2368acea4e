using System;

namespace Engine.Input.Scripting;

/// <summary>An input script that cannot be read; the message names the script and the line.</summary>
public sealed class InputScriptException : FormatException
{
    /// <summary>Makes the error for one line.</summary>
    public InputScriptException(string scriptName, int lineNumber, string problem, string lineText)
        : base($"Input script '{scriptName}', line {lineNumber}: {problem} (in \"{lineText.Trim()}\")")
    {
        ScriptName = scriptName;
        LineNumber = lineNumber;
        Problem = problem;
    }

    /// <summary>The script's name as given to the parser.</summary>
    public string ScriptName { get; }

    /// <summary>The line, counted from 1.</summary>
    public int LineNumber { get; }

    /// <summary>What is wrong, without the place.</summary>
    public string Problem { get; }
}
