/*
 * Turns script text into a time-ordered InputScript. Parse cuts each line into words, looks the
 * second word up in the command table and hands the rest to that command's delegate as an
 * InputScriptLine; the delegate returns the IScriptedInput stored in the step. Events are built
 * while parsing, so a bad word fails here and not during replay. The built-in commands enter the
 * table through Register like added ones, and an added command must be registered before a script
 * using it is parsed. The table is the parser's only instance state.
 */
using System;
using System.Collections.Generic;
using System.Globalization;
using System.Numerics;

namespace Engine.Input.Scripting;

/// <summary>
/// Reads input scripts: one command per line, "time command words...", time in seconds from the
/// script's start (a dot for decimals), "#" starts a comment. Built-in commands:
/// <code>
/// 0.50 touch 1 down 100 200 [pressure]
/// 0.60 touch 1 move 110 200 [pressure]
/// 1.00 touch 1 up [x y]
/// 1.00 touch 2 cancel
/// 0.30 key A down          (key names: the Key enum, a digit, or Return, Esc, Up, Down, Left, Right, Shift, Ctrl, Alt)
/// 0.40 key A up
/// 0.10 mouse move 640 400
/// 0.20 mouse down [left|right|middle|back|forward]
/// 0.25 mouse up [button]
/// 0.30 mouse wheel [dx] dy
/// 0.40 tilt 0.2 -0.9 0     (acceleration in g)
/// 9.00 quit                (asks the application to end, as <see cref="Engine.Application.App.Quit"/>)
/// </code>
/// Further commands (such as the desktop host's pieces) are added with <see cref="Register"/>.
/// </summary>
public sealed class InputScriptParser
{
    /// <summary>
    /// Keyed without regard to case: a script may write "KEY" or "key", and registering "Touch"
    /// collides with "touch".
    /// </summary>
    private readonly Dictionary<string, InputScriptCommand> _commands = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>Makes a parser that knows the built-in commands touch, key, mouse, tilt and quit.</summary>
    public InputScriptParser()
    {
        Register("touch", ParseTouch);
        Register("key", ParseKey);
        Register("mouse", ParseMouse);
        Register("tilt", ParseTilt);
        Register("quit", ParseQuit);
    }

    /// <summary>The command words this parser knows.</summary>
    public IReadOnlyCollection<string> Commands => _commands.Keys;

    /// <summary>Adds a command; its word must be letters only and not yet known.</summary>
    public void Register(string command, InputScriptCommand parse)
    {
        ArgumentNullException.ThrowIfNull(command);
        ArgumentNullException.ThrowIfNull(parse);
        // Parse splits lines at white space and cuts them at "#", so a word containing either
        // could never be matched.
        if (command.Length == 0 || !IsLettersOnly(command))
        {
            throw new ArgumentException($"A script command is one word of letters: '{command}'.", nameof(command));
        }
        // TryAdd leaves the existing entry alone, so a built-in command cannot be replaced.
        if (!_commands.TryAdd(command, parse))
        {
            throw new ArgumentException($"The script command '{command}' is already known.", nameof(command));
        }
    }

    /// <summary>Reads a whole script; the first bad line throws an <see cref="InputScriptException"/> naming it.</summary>
    public InputScript Parse(string text, string name = "script")
    {
        ArgumentNullException.ThrowIfNull(text);
        var steps = new List<ScriptedInputStep>();
        // Splits at "\n" only; the "\r" of a Windows line ending is removed by the Trim below.
        // Blank and comment lines keep their place in the array, so reported line numbers match
        // the written text.
        string[] lines = text.Split('\n');
        for (int i = 0; i < lines.Length; i++)
        {
            int lineNumber = i + 1;
            string line = StripComment(lines[i]).Trim();
            if (line.Length == 0)
            {
                continue;
            }
            // A null separator means any white space, and empty entries are dropped, so tabs and
            // repeated spaces are harmless. The line is not empty here, so words[0] exists.
            string[] words = line.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
            // The finite check is needed besides the sign check: NaN is not below 0, and would
            // leave the sort below without a proper order.
            if (!double.TryParse(words[0], NumberStyles.Float, CultureInfo.InvariantCulture, out double time)
                || !double.IsFinite(time) || time < 0)
            {
                throw new InputScriptException(name, lineNumber, $"'{words[0]}' is not a time in seconds (a number of 0 or more)", line);
            }
            if (words.Length < 2)
            {
                throw new InputScriptException(name, lineNumber, "a command must follow the time", line);
            }
            if (!_commands.TryGetValue(words[1], out InputScriptCommand? parse))
            {
                throw new InputScriptException(name, lineNumber, $"unknown command '{words[1]}' (known: {KnownCommands()})", line);
            }
            // The segment skips the time and the command word, so argument indexes start after
            // them: in "0.50 touch 1 down 100 200", Word(0) is "1" and ArgumentCount is 4.
            var scriptLine = new InputScriptLine(name, lineNumber, line, time, words[1], new ArraySegment<string>(words, 2, words.Length - 2));
            // A delegate that returns null is reported as an error of this line, so no step holds
            // a null input.
            IScriptedInput input = parse(scriptLine) ?? throw scriptLine.Error($"the command '{words[1]}' gave nothing to do");
            steps.Add(new ScriptedInputStep(time, input, lineNumber));
        }
        // Stable: equal times keep their written order.
        steps.Sort((a, b) => a.Time != b.Time ? a.Time.CompareTo(b.Time) : a.LineNumber.CompareTo(b.LineNumber));
        // InputScript.Duration reads the last step's time, so the steps must already be sorted
        // here.
        return new InputScript(name, steps.AsReadOnly());
    }

    private static IScriptedInput ParseTouch(InputScriptLine line)
    {
        const string usage = "touch <id> down|move <x> <y> [pressure], touch <id> up [<x> <y>] or touch <id> cancel";
        // A wide check that only makes the id and action words certain to exist; each case below
        // narrows the count to its own form.
        line.ExpectArguments(2, 5, usage);
        long id = line.Integer(0);
        string action = line.Word(1).ToLowerInvariant();
        switch (action)
        {
            case "down":
            case "move":
                line.ExpectArguments(4, 5, usage);
                var position = new Vector2(line.Float(2), line.Float(3));
                // The fifth word is optional: "touch 1 down 100 200" gets pressure 1.
                float pressure = line.ArgumentCount == 5 ? Pressure(line, 4) : 1f;
                return new ReplayedInput(action == "down" ? InputEvent.TouchDown(id, position, pressure) : InputEvent.TouchMove(id, position, pressure));
            case "up":
                // Without coordinates the event keeps HasPosition false, so the touch ends where
                // it was. A lone x gives three words and fails the next check.
                if (line.ArgumentCount == 2)
                {
                    return new ReplayedInput(InputEvent.TouchUp(id));
                }
                line.ExpectArguments(4, 4, usage);
                return new ReplayedInput(InputEvent.TouchUp(id, new Vector2(line.Float(2), line.Float(3))));
            case "cancel":
                line.ExpectArguments(2, 2, usage);
                return new ReplayedInput(InputEvent.TouchCancel(id));
            default:
                throw line.Error($"unknown touch action '{line.Word(1)}' (known: down, move, up, cancel)");
        }
    }

    private static float Pressure(InputScriptLine line, int index)
    {
        float pressure = line.Float(index);
        // Zero is accepted and there is no upper limit; Float has already refused NaN and
        // infinities.
        if (pressure < 0f)
        {
            throw line.Error($"pressure '{line.Word(index)}' must not be negative");
        }
        return pressure;
    }

    private static IScriptedInput ParseKey(InputScriptLine line)
    {
        line.ExpectArguments(2, 2, "key <name> down|up");
        // "None" is refused too, because the name table leaves it out.
        if (!KeyNames.TryParseKey(line.Word(0), out Key key))
        {
            throw line.Error($"unknown key '{line.Word(0)}'");
        }
        if (line.WordIs(1, "down"))
        {
            return new ReplayedInput(InputEvent.KeyDown(key));
        }
        if (line.WordIs(1, "up"))
        {
            return new ReplayedInput(InputEvent.KeyUp(key));
        }
        throw line.Error($"unknown key action '{line.Word(1)}' (known: down, up)");
    }

    private static IScriptedInput ParseMouse(InputScriptLine line)
    {
        line.ExpectArguments(1, 3, "mouse move <x> <y>, mouse down|up [button] or mouse wheel [dx] <dy>");
        string action = line.Word(0).ToLowerInvariant();
        switch (action)
        {
            case "move":
                line.ExpectArguments(3, 3, "mouse move <x> <y>");
                return new ReplayedInput(InputEvent.MouseMove(new Vector2(line.Float(1), line.Float(2))));
            case "down":
            case "up":
                line.ExpectArguments(1, 2, $"mouse {action} [left|right|middle|back|forward]");
                // Stays Left when no button is written, since the count test then skips the
                // lookup.
                MouseButton button = MouseButton.Left;
                if (line.ArgumentCount == 2 && !KeyNames.TryParseButton(line.Word(1), out button))
                {
                    throw line.Error($"unknown mouse button '{line.Word(1)}'");
                }
                return new ReplayedInput(action == "down" ? InputEvent.MouseButtonDown(button) : InputEvent.MouseButtonUp(button));
            case "wheel":
                line.ExpectArguments(2, 3, "mouse wheel [dx] <dy>");
                // A single number is the vertical turn: "mouse wheel 3" gives (0, 3), while "mouse
                // wheel 1 3" gives (1, 3).
                Vector2 delta = line.ArgumentCount == 2 ? new Vector2(0f, line.Float(1)) : new Vector2(line.Float(1), line.Float(2));
                return new ReplayedInput(InputEvent.MouseWheel(delta));
            default:
                throw line.Error($"unknown mouse action '{line.Word(0)}' (known: move, down, up, wheel)");
        }
    }

    private static IScriptedInput ParseTilt(InputScriptLine line)
    {
        line.ExpectArguments(3, 3, "tilt <x> <y> <z> (in g)");
        return new ReplayedInput(InputEvent.Tilt(new Vector3(line.Float(0), line.Float(1), line.Float(2))));
    }

    private static IScriptedInput ParseQuit(InputScriptLine line)
    {
        line.ExpectArguments(0, 0, "quit (without arguments)");
        // The step needs nothing from its line, so one shared instance serves every quit line.
        return QuitRequest.Instance;
    }

    private string KnownCommands()
    {
        var names = new List<string>(_commands.Keys);
        // Sorting keeps the error text independent of registration order; the built-ins alone read
        // "key, mouse, quit, tilt, touch".
        names.Sort(StringComparer.Ordinal);
        return string.Join(", ", names);
    }

    private static string StripComment(string line)
    {
        // There is no quoting or escape: the first "#" ends the line even inside a word, so "9.00
        // quit#end" becomes "9.00 quit".
        int hash = line.IndexOf('#');
        return hash < 0 ? line : line.Substring(0, hash);
    }

    private static bool IsLettersOnly(string word)
    {
        // An empty word would pass this loop, which is why Register tests the length first.
        foreach (char c in word)
        {
            if (!char.IsAsciiLetter(c))
            {
                return false;
            }
        }
        return true;
    }
}
