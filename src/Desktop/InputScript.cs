/*
 * Turns script text into a time-sorted list of steps. Load reads the file and hands its text to
 * Parse, which strips comments, splits each line into words and wraps them in a LineReader; that
 * checks the words and appends one or two steps to the list Parse passes in. A bad entry ends the
 * whole parse with an ArgumentException, so an InputScript exists only when every line was valid.
 * Key names stay plain text here and are looked up later by ScriptPlayer.
 */
using System;
using System.Collections.Generic;
using System.Globalization;
using System.IO;
using System.Linq;

namespace Desktop;

/// <summary>
/// Timed touches, mouse and keys read from a text file, one input per line: "SECONDS ACTION ARGUMENTS".
/// Positions are pixels from the bottom left; '#' starts a comment. Actions:
/// finger-down|finger-move|finger-up ID X Y [PRESSURE], finger-cancel ID, key-down|key-up|key NAME,
/// mouse-move X Y, mouse-down|mouse-up|click left|middle|right X Y, wheel DX DY, quit.
/// </summary>
public sealed class InputScript
{
    /// <summary>
    /// Private, so instances come from Parse and Steps is in time order; ScriptPlayer stops at the
    /// first step that is not yet due and relies on that order.
    /// </summary>
    private InputScript(IReadOnlyList<ScriptStep> steps)
    {
        Steps = steps;
    }

    /// <summary>The inputs in time order (lines of the same time keep their order).</summary>
    public IReadOnlyList<ScriptStep> Steps { get; }

    /// <summary>Reads a script file; throws <see cref="ArgumentException"/> naming the file and line of a bad entry.</summary>
    public static InputScript Load(string path)
    {
        string text;
        try
        {
            text = File.ReadAllText(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // An unreadable file gives the same exception type as a bad entry, so a caller can
            // handle both alike; the cause is kept as the inner exception.
            throw new ArgumentException($"Can't read the script '{path}': {e.Message}", e);
        }
        return Parse(text, path);
    }

    /// <summary>Parses script text; <paramref name="source"/> names it in error messages.</summary>
    public static InputScript Parse(string text, string source)
    {
        var steps = new List<ScriptStep>();
        string[] lines = text.Split('\n');
        for (int i = 0; i < lines.Length; i++)
        {
            string line = lines[i];
            int comment = line.IndexOf('#');
            if (comment >= 0)
            {
                // The cut is at the first '#', even inside a word: "1 quit#end" reads as "1 quit".
                line = line[..comment];
            }
            // A null separator splits on any white space, which also drops the carriage return
            // that Windows line ends leave after the split on '\n'. Blank and comment-only lines
            // give no words.
            string[] words = line.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
            if (words.Length == 0)
            {
                continue;
            }
            // Skipped lines are counted too and numbering starts at 1, so the number in an error
            // matches a text editor's.
            var reader = new LineReader(source, i + 1, words);
            reader.Read(steps);
        }
        // OrderBy is stable: lines of the same time keep their file order.
        List<ScriptStep> ordered = steps.OrderBy(step => step.Time).ToList();
        return new InputScript(ordered);
    }

    /// <summary>
    /// Reads one line's words: index 0 is the time, 1 the action, and arguments start at 2. It
    /// needs at least one word, because Read parses the time before it looks at the word count.
    /// </summary>
    private readonly struct LineReader
    {
        private readonly string _source;
        private readonly int _line;
        private readonly string[] _words;

        public LineReader(string source, int line, string[] words)
        {
            _source = source;
            _line = line;
            _words = words;
        }

        public void Read(List<ScriptStep> steps)
        {
            double time = Number(0, "a time in seconds");
            if (time < 0)
            {
                throw Error($"the time {_words[0]} is negative");
            }
            if (_words.Length < 2)
            {
                throw Error("an action is missing after the time");
            }
            string action = _words[1];
            // Holds what the line's steps have in common; each case copies it and sets only the
            // fields its action uses.
            var step = new ScriptStep { Time = time, Line = _line, Pressure = 1f };
            switch (action)
            {
                case "finger-down":
                case "finger-move":
                case "finger-up":
                    // Count must come before the arguments are indexed; it turns a short line into
                    // a readable error instead of an index failure.
                    Count(5, 6);
                    // With no sixth word the pressure is 1 and passes the range check, so the
                    // message below reads _words[5] only when that word exists.
                    float pressure = _words.Length == 6 ? (float)Number(5, "a pressure") : 1f;
                    if (pressure is < 0 or > 1)
                    {
                        throw Error($"the pressure {_words[5]} is outside 0 to 1");
                    }
                    steps.Add(step with
                    {
                        Action = action == "finger-down" ? ScriptAction.FingerDown : action == "finger-move" ? ScriptAction.FingerMove : ScriptAction.FingerUp,
                        Finger = FingerId(2),
                        X = (float)Number(3, "an x in pixels"),
                        Y = (float)Number(4, "a y in pixels"),
                        Pressure = pressure,
                    });
                    break;
                case "finger-cancel":
                    Count(3, 3);
                    steps.Add(step with { Action = ScriptAction.FingerCancel, Finger = FingerId(2) });
                    break;
                case "key-down":
                case "key-up":
                case "key":
                    Count(3, 3);
                    // "key" passes both tests and adds a down and then an up with the same time;
                    // the stable sort in Parse keeps them in that order.
                    if (action != "key-up")
                    {
                        steps.Add(step with { Action = ScriptAction.KeyDown, Key = _words[2] });
                    }
                    if (action != "key-down")
                    {
                        steps.Add(step with { Action = ScriptAction.KeyUp, Key = _words[2] });
                    }
                    break;
                case "mouse-move":
                    Count(4, 4);
                    steps.Add(step with { Action = ScriptAction.MouseMove, X = (float)Number(2, "an x in pixels"), Y = (float)Number(3, "a y in pixels") });
                    break;
                case "mouse-down":
                case "mouse-up":
                case "click":
                    Count(5, 5);
                    // Parsed once and shared, so the down and the up of a "click" have the same
                    // button and position.
                    ScriptStep press = step with
                    {
                        Button = Button(2),
                        X = (float)Number(3, "an x in pixels"),
                        Y = (float)Number(4, "a y in pixels"),
                    };
                    if (action != "mouse-up")
                    {
                        steps.Add(press with { Action = ScriptAction.MouseDown });
                    }
                    if (action != "mouse-down")
                    {
                        steps.Add(press with { Action = ScriptAction.MouseUp });
                    }
                    break;
                case "wheel":
                    Count(4, 4);
                    steps.Add(step with { Action = ScriptAction.Wheel, X = (float)Number(2, "a wheel x"), Y = (float)Number(3, "a wheel y") });
                    break;
                case "quit":
                    Count(2, 2);
                    steps.Add(step with { Action = ScriptAction.Quit });
                    break;
                default:
                    throw Error($"unknown action '{action}'");
            }
        }

        /// <summary>
        /// Limits count all words, including the time and the action, while the message counts
        /// arguments only. "1 wheel 0" has 3 words where 4 are needed, so it reports that 'wheel'
        /// takes 2 arguments, not 1.
        /// </summary>
        private void Count(int least, int most)
        {
            if (_words.Length < least || _words.Length > most)
            {
                string expected = least == most ? $"{least - 2}" : $"{least - 2} or {most - 2}";
                throw Error($"'{_words[1]}' takes {expected} arguments, not {_words.Length - 2}");
            }
        }

        /// <summary>
        /// The invariant culture makes "0.5" mean the same on every system. Infinity and NaN can
        /// get through TryParse, so they are refused separately; a NaN time, for one, would pass
        /// the negative check and never come due.
        /// </summary>
        private double Number(int index, string what)
        {
            if (!double.TryParse(_words[index], NumberStyles.Float, CultureInfo.InvariantCulture, out double value) || !double.IsFinite(value))
            {
                throw Error($"'{_words[index]}' is not {what}");
            }
            return value;
        }

        /// <summary>
        /// NumberStyles.None allows digits only, so "-1" and "+1" are refused and an id is never
        /// negative.
        /// </summary>
        private int FingerId(int index)
        {
            if (!int.TryParse(_words[index], NumberStyles.None, CultureInfo.InvariantCulture, out int id))
            {
                throw Error($"'{_words[index]}' is not a finger number");
            }
            return id;
        }

        private MouseButtons Button(int index) => _words[index] switch
        {
            "left" => MouseButtons.Left,
            "middle" => MouseButtons.Middle,
            "right" => MouseButtons.Right,
            _ => throw Error($"'{_words[index]}' is not a mouse button (left, middle or right)"),
        };

        private ArgumentException Error(string message) => new($"{_source}:{_line}: {message}.");
    }
}
