/*
 * Covers the text format for scripted input and its playback. InputScript.Parse, or an
 * InputScriptParser with extra commands, turns lines of time, command and arguments into steps
 * sorted by time. A ScriptedInputSource added to Input then releases each step once a frame
 * reaches its time. Input and App hold static state, so the base class resets Input around each
 * test and the quit test resets App itself.
 */
using System;
using System.Collections.Generic;
using System.Numerics;
using Engine.Application;
using Engine.Input;
using Engine.Input.Scripting;
using Xunit;

namespace Engine.Tests.Input;

using Input = Engine.Input.Input;

public class InputScriptTests : InputTestBase
{
    /// <summary>
    /// Pairs one script line with the event it must give. Between them the rows show that case does
    /// not matter, that blanks and tabs both separate words, that # starts a comment, and that
    /// optional parts have defaults: a mouse button is the left one, a single wheel number is
    /// vertical, and a touch may leave out its pressure or its lifting place.
    /// </summary>
    public static IEnumerable<object[]> ValidLines() => new[]
    {
        new object[] { "0.5 touch 1 down 100 200", InputEvent.TouchDown(1, new Vector2(100, 200)) },
        new object[] { "0.5 touch 1 down 100 200 0.4", InputEvent.TouchDown(1, new Vector2(100, 200), 0.4f) },
        new object[] { "0.6 TOUCH 1 Move 110.5 -3", InputEvent.TouchMove(1, new Vector2(110.5f, -3)) },
        new object[] { "1 touch 1 up", InputEvent.TouchUp(1) },
        new object[] { "1 touch 1 up 5 6", InputEvent.TouchUp(1, new Vector2(5, 6)) },
        new object[] { "1 touch 9 cancel", InputEvent.TouchCancel(9) },
        new object[] { "0.3 key A down", InputEvent.KeyDown(Key.A) },
        new object[] { "0.3 key enter up", InputEvent.KeyUp(Key.Enter) },
        new object[] { "0.3 key 7 down", InputEvent.KeyDown(Key.Digit7) },
        new object[] { "0.3 key Left down", InputEvent.KeyDown(Key.LeftArrow) },
        new object[] { "0.3 key F12 down", InputEvent.KeyDown(Key.F12) },
        new object[] { "0 mouse move 640 400", InputEvent.MouseMove(new Vector2(640, 400)) },
        new object[] { "0 mouse down", InputEvent.MouseButtonDown(MouseButton.Left) },
        new object[] { "0 mouse up right", InputEvent.MouseButtonUp(MouseButton.Right) },
        new object[] { "0 mouse wheel -2", InputEvent.MouseWheel(new Vector2(0, -2)) },
        new object[] { "0 mouse wheel 1 -2", InputEvent.MouseWheel(new Vector2(1, -2)) },
        new object[] { "0.4 tilt 0.2 -0.9 0", InputEvent.Tilt(new Vector3(0.2f, -0.9f, 0)) },
        new object[] { "  0.4\ttilt 0 0 -1   # lying flat", InputEvent.Tilt(new Vector3(0, 0, -1)) },
    };

    [Theory]
    [MemberData(nameof(ValidLines))]
    public void Each_command_reads_into_its_event(string line, InputEvent expected)
    {
        InputScript script = InputScript.Parse(line);

        var step = Assert.Single(script.Steps);
        // Compares the event only; the time at the start of the line plays no part here.
        Assert.Equal(expected, Assert.IsType<ReplayedInput>(step.Input).Event);
    }

    /// <summary>
    /// Rows give a bad line and a piece of the message it must cause. Several guard against lenient
    /// parsing: "NaN" would pass as a float, "65" as a numeric enum value and "1,5" as a number in
    /// some cultures. A single digit such as 7 is still a good key name, as the valid lines show.
    /// </summary>
    [Theory]
    [InlineData("0.5 tuch 1 down 1 2", "unknown command 'tuch' (known: key, mouse, quit, tilt, touch)")]
    [InlineData("half touch 1 down 1 2", "'half' is not a time")]
    [InlineData("-1 key A down", "'-1' is not a time")]
    [InlineData("0.5", "a command must follow the time")]
    [InlineData("0.5 touch 1 down 100", "expected touch <id> down|move")]
    [InlineData("0.5 touch one down 1 2", "'one' is not a whole number")]
    [InlineData("0.5 touch 1 down 1,5 2", "'1,5' is not a number")]
    [InlineData("0.5 touch 1 down 1 NaN", "'NaN' is not a number")]
    [InlineData("0.5 touch 1 hover 1 2", "unknown touch action 'hover'")]
    [InlineData("0.5 touch 1 down 1 2 -1", "pressure '-1' must not be negative")]
    [InlineData("0.5 touch 1 cancel 3 4", "expected touch <id>")]
    [InlineData("0.5 key Hyper down", "unknown key 'Hyper'")]
    [InlineData("0.5 key 65 down", "unknown key '65'")]
    [InlineData("0.5 key A, B down", "expected key <name> down|up")]
    [InlineData("0.5 key A press", "unknown key action 'press'")]
    [InlineData("0.5 mouse down thumb", "unknown mouse button 'thumb'")]
    [InlineData("0.5 mouse fly", "unknown mouse action 'fly'")]
    [InlineData("0.5 tilt 0 1", "expected tilt <x> <y> <z>")]
    [InlineData("0.5 quit now", "expected quit (without arguments)")]
    public void A_bad_line_is_refused_with_its_number_and_the_problem(string badLine, string problem)
    {
        // Puts the bad line fourth, after a comment, a good line and a blank one, so the reported
        // number proves that skipped lines are counted too.
        string text = "# a demo\n0.1 key A down\n\n" + badLine + "\n0.9 key A up\n";

        var error = Assert.Throws<InputScriptException>(() => InputScript.Parse(text, "demo.txt"));

        Assert.Equal(4, error.LineNumber);
        Assert.StartsWith("Input script 'demo.txt', line 4: ", error.Message);
        Assert.Contains(problem, error.Message);
        // The message quotes the offending line as well as the problem.
        Assert.Contains(badLine.Trim(), error.Message);
    }

    [Fact]
    public void Steps_run_in_time_order_and_equal_times_keep_their_written_order()
    {
        InputScript script = InputScript.Parse("1.0 key A down\r\n0.5 key B down\r\n0.5 key C down\r\n");

        var order = new List<int>();
        foreach (ScriptedInputStep step in script.Steps)
        {
            order.Add(step.LineNumber);
        }
        Assert.Equal(new[] { 2, 3, 1 }, order);
        // The duration is the time of the latest step, which here is the first line written.
        Assert.Equal(1.0, script.Duration);
    }

    [Fact]
    public void Quit_asks_the_application_to_end_when_its_time_comes()
    {
        // The quit request lives in App, which the base class does not reset. It is cleared before
        // the test and again in the finally block, so that a failed assertion cannot leave it set
        // for other tests.
        App.Reset();
        try
        {
            Input.AddSource(new ScriptedInputSource(InputScript.Parse("0.5 quit")));

            // The first frame sets the script's zero point, so the later times are 0.49 and 0.5
            // seconds into the script: just too early, and exactly due.
            Input.BeginFrame(0.0);
            Input.BeginFrame(0.49);
            bool early = App.IsQuitRequested;
            Input.BeginFrame(0.5);

            Assert.False(early);
            Assert.True(App.IsQuitRequested);
        }
        finally
        {
            App.Reset();
        }
    }

    [Fact]
    public void A_registered_command_reads_its_own_lines()
    {
        var parser = new InputScriptParser();
        parser.Register("piece", line =>
        {
            // Arguments are counted after the command word: for "piece A 300 400" index 0 is the
            // letter, and 1 and 2 are the coordinates. Minimum and maximum are both 3, and the
            // usage text ends up in the error message.
            line.ExpectArguments(3, 3, "piece <letter> <x> <y>");
            return new ReplayedInput(InputEvent.TouchDown(100, new Vector2(line.Float(1), line.Float(2))));
        });

        InputScript script = parser.Parse("0.2 piece A 300 400");
        var error = Assert.Throws<InputScriptException>(() => parser.Parse("0.2 piece A 300"));

        Assert.Equal(InputEvent.TouchDown(100, new Vector2(300, 400)), ((ReplayedInput)script.Steps[0].Input).Event);
        Assert.Contains("expected piece <letter> <x> <y>", error.Message);
        Assert.Contains("piece", parser.Commands);
        // A name that is already taken is refused, and so is one with a space, since a script line
        // is split into words and could not match it.
        Assert.Throws<ArgumentException>(() => parser.Register("touch", _ => new ReplayedInput(default)));
        Assert.Throws<ArgumentException>(() => parser.Register("two words", _ => new ReplayedInput(default)));
    }

    [Fact]
    public void A_script_plays_through_the_frames_at_its_times()
    {
        const string text = """
            # lay a finger, slide it, lift it
            0.50 touch 1 down 100 200
            0.60 touch 1 move 110 200
            1.00 touch 1 up
            0.30 key A down
            0.40 tilt 0.2 -0.9 0
            """;
        var source = new ScriptedInputSource(InputScript.Parse(text));
        Input.AddSource(source);
        var seen = new Dictionary<int, string>();

        for (int frame = 0; frame <= 62; frame++)
        {
            // Starting at 10.0 shows that playback does not depend on the clock beginning at zero.
            // A step at time t falls on frame t * 60: the key at 0.30 on 18, the touch at 0.50 on
            // 30, its move at 0.60 on 36 and its end at 1.00 on 60.
            Input.BeginFrame(10.0 + frame * Frame); // script time counts from the first frame
            if (Input.TouchCount > 0)
            {
                Touch touch = Input.GetTouch(0);
                seen[frame] = $"{touch.Phase} {touch.Position.X}";
            }
            // Would overwrite a touch entry of the same frame, but the key comes 12 frames before
            // the finger.
            if (Input.KeyPressed(Key.A))
            {
                seen[frame] = "A";
            }
        }

        Assert.Equal("A", seen[18]);
        // Set at frame 24 and still readable after the loop, because a tilt stays until the next
        // reading.
        Assert.Equal(0.2f, Input.Acceleration.X);
        Assert.False(seen.ContainsKey(29));
        Assert.Equal("Began 100", seen[30]);
        Assert.Equal("Stationary 100", seen[35]);
        Assert.Equal("Moved 110", seen[36]);
        Assert.Equal("Stationary 110", seen[59]);
        Assert.Equal("Ended 110", seen[60]);
        // An ended touch is listed for one frame only, so frame 61 has no entry.
        Assert.False(seen.ContainsKey(61));
        Assert.True(source.IsFinished);
        Assert.Equal(10.0, source.StartTime);
    }
}
