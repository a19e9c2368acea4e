/*
 * Checks how InputScript.Parse turns script text into timed steps and refuses bad lines. The
 * second argument is a name used in messages, and no file is read. One line can give two steps,
 * and the steps come out sorted by time whatever the order of the lines.
 */
using System;
using System.Linq;
using Desktop;
using Xunit;

namespace Desktop.Tests;

public class InputScriptTests
{
    [Fact]
    public void Lines_become_timed_steps_in_time_order()
    {
        InputScript script = InputScript.Parse(
            """
            # lay a finger, then tap a key
            1.5 key Escape
            0.25 finger-down 3 100 200 0.5   # pressure given
            0.5  finger-up 3 110 200
            1.5  click right 40 50
            """, "test.txt");

        // "key" and "click" each become a down and an up at the same time. The four steps at 1.5 s
        // keep the order of their lines, so the key comes before the click and a down before its
        // up.
        Assert.Equal(
            new[]
            {
                (0.25, ScriptAction.FingerDown), (0.5, ScriptAction.FingerUp), (1.5, ScriptAction.KeyDown),
                (1.5, ScriptAction.KeyUp), (1.5, ScriptAction.MouseDown), (1.5, ScriptAction.MouseUp),
            },
            script.Steps.Select(s => (s.Time, s.Action)));
        ScriptStep down = script.Steps[0];
        Assert.Equal((3, 100f, 200f, 0.5f, 3), (down.Finger, down.X, down.Y, down.Pressure, down.Line));
        // No pressure was given on this line, so it is full pressure.
        Assert.Equal(1f, script.Steps[1].Pressure);
        Assert.Equal("Escape", script.Steps[2].Key);
        Assert.Equal(MouseButtons.Right, script.Steps[4].Button);
    }

    [Theory]
    [InlineData("soon finger-down 1 2 3", "s.txt:1: 'soon' is not a time in seconds.")]
    [InlineData("-1 quit", "s.txt:1: the time -1 is negative.")]
    [InlineData("1", "s.txt:1: an action is missing after the time.")]
    [InlineData("\n1 tap 1 2 3", "s.txt:2: unknown action 'tap'.")]
    [InlineData("1 finger-down 1 2", "s.txt:1: 'finger-down' takes 3 or 4 arguments, not 2.")]
    [InlineData("1 finger-down x 2 3", "s.txt:1: 'x' is not a finger number.")]
    [InlineData("1 finger-move 1 2 3 1.5", "s.txt:1: the pressure 1.5 is outside 0 to 1.")]
    [InlineData("1 click back 1 2", "s.txt:1: 'back' is not a mouse button (left, middle or right).")]
    [InlineData("1 quit now", "s.txt:1: 'quit' takes 0 arguments, not 1.")]
    public void Bad_lines_are_refused_naming_file_and_line(string text, string message)
    {
        var error = Assert.Throws<ArgumentException>(() => InputScript.Parse(text, "s.txt"));

        Assert.Equal(message, error.Message);
    }
}
