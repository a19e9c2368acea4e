using System;
using System.Collections.Generic;
using System.Globalization;

namespace Engine.Input.Scripting;

/// <summary>
/// One line of an input script as a command parser sees it: its time, its command word and the
/// words after it. The readers throw an <see cref="InputScriptException"/> naming the line.
/// </summary>
public sealed class InputScriptLine
{
    private readonly IReadOnlyList<string> _arguments;

    internal InputScriptLine(string scriptName, int lineNumber, string text, double time, string command, IReadOnlyList<string> arguments)
    {
        ScriptName = scriptName;
        LineNumber = lineNumber;
        Text = text;
        Time = time;
        Command = command;
        _arguments = arguments;
    }

    /// <summary>The script's name.</summary>
    public string ScriptName { get; }

    /// <summary>The line number, counted from 1.</summary>
    public int LineNumber { get; }

    /// <summary>The line as written, comment removed.</summary>
    public string Text { get; }

    /// <summary>Seconds from the script's start.</summary>
    public double Time { get; }

    /// <summary>The command word, as written.</summary>
    public string Command { get; }

    /// <summary>Number of words after the command.</summary>
    public int ArgumentCount => _arguments.Count;

    /// <summary>An error for this line.</summary>
    public InputScriptException Error(string problem) => new(ScriptName, LineNumber, problem, Text);

    /// <summary>Throws unless the number of words after the command lies in [min, max].</summary>
    public void ExpectArguments(int min, int max, string usage)
    {
        if (_arguments.Count < min || _arguments.Count > max)
        {
            throw Error($"expected {usage}");
        }
    }

    /// <summary>Word <paramref name="index"/> after the command.</summary>
    public string Word(int index)
    {
        if ((uint)index >= (uint)_arguments.Count)
        {
            throw Error($"missing argument {index + 1} of '{Command}'");
        }
        return _arguments[index];
    }

    /// <summary>Word <paramref name="index"/> read as a finite number (a dot for decimals).</summary>
    public float Float(int index)
    {
        string word = Word(index);
        if (!float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out float value) || !float.IsFinite(value))
        {
            throw Error($"'{word}' is not a number");
        }
        return value;
    }

    /// <summary>Word <paramref name="index"/> read as a whole number.</summary>
    public long Integer(int index)
    {
        string word = Word(index);
        if (!long.TryParse(word, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out long value))
        {
            throw Error($"'{word}' is not a whole number");
        }
        return value;
    }

    /// <summary>True when word <paramref name="index"/> equals <paramref name="expected"/>, ignoring case.</summary>
    public bool WordIs(int index, string expected) =>
        index < _arguments.Count && string.Equals(_arguments[index], expected, StringComparison.OrdinalIgnoreCase);
}
