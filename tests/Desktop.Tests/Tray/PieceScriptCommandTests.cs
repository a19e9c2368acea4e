/*
 * Checks the script command that lets input scripts lay, move, turn and lift tray pieces. The
 * constructor builds a tray from the deck's pieces and registers the command on the parser, so
 * each Parse call knows "piece" lines. The tests add the parsed script and the tray as input
 * sources, step Input.BeginFrame, and read the result through LettersDetection or the tray itself.
 * Input is static, so it is reset before and after each test.
 */
using System;
using System.Collections.Generic;
using System.Numerics;
using Desktop.Tray;
using Engine.Input;
using Engine.Input.Scripting;
using Engine.Logging;
using Kestavel.Detection.Models;
using Xunit;

namespace Desktop.Tests.Tray;

using Input = Engine.Input.Input;

public sealed class PieceScriptCommandTests : IDisposable
{
    private static readonly Vector2 PixelSize = new(0.25f);

    private readonly PieceTray _tray;
    private readonly InputScriptParser _parser = new();

    public PieceScriptCommandTests()
    {
        Input.Reset();
        var templates = new List<DistancePiece>();
        foreach (Piece piece in LettersDetection.Deck.Pieces)
        {
            // The tray takes DistancePiece templates; a deck piece of another kind would throw
            // here and fail each test of the class.
            templates.Add((DistancePiece)piece);
        }
        _tray = new PieceTray(templates, PixelSize);
        PieceScriptCommand.Register(_parser, _tray);
    }

    public void Dispose() => Input.Reset();

    [Fact]
    public void Script_lines_lay_move_turn_and_lift_pieces_through_the_tray_in_the_frame_they_are_due()
    {
        InputScript script = _parser.Parse(
            """
            0.1 piece A down 400 300      # upright
            0.1 piece å down 900 500 30   # letters ignore case
            0.2 piece A move 420 310
            0.3 piece A turn 90
            0.4 piece A up
            """, "pieces.txt");
        // The script goes in ahead of the tray, and the checks below expect a line's effect in the
        // very frame it is due.
        Input.AddSource(new ScriptedInputSource(script));
        Input.AddSource(_tray);
        var detection = new LettersDetection(PixelSize);
        var frames = new List<string>();

        for (int frame = 0; frame <= 30; frame++)
        {
            Input.BeginFrame(frame / 60.0);
            frames.Add(detection.ReadFrame());
        }

        // At 60 frames a second, 0.1 s is frame 6 and 0.4 s is frame 24. Frame 5 therefore reads
        // nothing, and A is gone from the reading in frame 24 itself, though its neighbour Å
        // stays.
        Assert.Equal("", frames[5]);
        Assert.Equal("A Å", frames[6]);
        Assert.Equal(30f, _tray.FindDown("Å")!.TurnDegrees);
        Assert.Equal("A Å", frames[23]);
        Assert.Equal("Å", frames[24]);
        Assert.Equal("Å", frames[30]);
        Assert.Equal(new[] { "Å" }, Ids());
    }

    [Fact]
    public void A_line_for_a_piece_that_is_not_down_warns_and_does_nothing()
    {
        // Both lines are due at time 0, so the single frame below runs them both and each gives
        // its own warning.
        Input.AddSource(new ScriptedInputSource(_parser.Parse("0 piece C move 10 10\n0 piece C up", "late.txt")));
        Input.AddSource(_tray);
        using var log = new LogCapture();

        Input.BeginFrame(0);

        Assert.Equal(0, Input.TouchCount);
        Assert.Equal(2, log.MessagesOf(LogLevel.Warning).Count);
        Assert.Contains("Script 'late.txt', line 1: the piece 'C' is not down", log.MessagesOf(LogLevel.Warning)[0]);
    }

    /// <summary>
    /// The cases cover an unknown letter, an unknown action, too few or too many arguments for each
    /// action, and text where a number belongs. A line with no letter at all gets the usage text of
    /// "down".
    /// </summary>
    [Theory]
    [InlineData("1 piece Q9 down 1 2", "unknown piece 'Q9' (known: A, B, C")]
    [InlineData("1 piece A jump", "unknown piece action 'jump' (known: down, move, turn, up)")]
    [InlineData("1 piece A down 1", "expected piece <letter> down <x> <y> [turn]")]
    [InlineData("1 piece A move 1 2 3", "expected piece <letter> move <x> <y>")]
    [InlineData("1 piece A turn", "expected piece <letter> turn <degrees>")]
    [InlineData("1 piece A up 3", "expected piece <letter> up")]
    [InlineData("1 piece A down x 2", "'x' is not a number")]
    [InlineData("1 piece", "expected piece <letter> down <x> <y> [turn]")]
    public void Bad_piece_lines_are_refused_naming_the_line(string line, string problem)
    {
        // The comment line put in front still counts, so the bad line is number 2.
        var error = Assert.Throws<InputScriptException>(() => _parser.Parse("# pieces\n" + line, "bad.txt"));

        Assert.Equal(2, error.LineNumber);
        Assert.Contains(problem, error.Message);
    }

    private List<string> Ids()
    {
        var ids = new List<string>();
        foreach (TrayPiece piece in _tray.Down)
        {
            ids.Add(piece.Id);
        }
        return ids;
    }
}
