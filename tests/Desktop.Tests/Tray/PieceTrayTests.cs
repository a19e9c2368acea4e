/*
 * Checks PieceTray, which stands in for physical pieces by producing three touches for each one.
 * Tray builds a tray and adds it to Input, Frame advances Input by a sixtieth of a second, and the
 * tests then read the raw touches through Phases or the recognised letters through
 * LettersDetection. Changes made with Lay, Move, TurnBy or Lift reach the touches only at the next
 * Frame. Input is static, so it is reset around each test.
 */
using System;
using System.Collections.Generic;
using System.Numerics;
using Desktop.Tray;
using Engine.Input;
using Engine.Logging;
using Kestavel.Detection.Models;
using Xunit;

namespace Desktop.Tests.Tray;

using Input = Engine.Input.Input;

public sealed class PieceTrayTests : IDisposable
{
    /// <summary>
    /// The tray and the detection must be given the same pixel size, or the distances between
    /// touches would not match the piece.
    /// </summary>
    private static readonly Vector2 DesktopPixel = new(0.25f);
    private static readonly Vector2 TabletPixel = new(0.0846f);

    /// <summary>
    /// Time of the next frame in seconds; Frame alone advances it, so it keeps rising even when a
    /// test resets Input.
    /// </summary>
    private double _time;

    public PieceTrayTests() => Input.Reset();

    public void Dispose() => Input.Reset();

    /// <summary>
    /// One case per piece in the deck, so a piece added there is tested without a change here.
    /// xUnit needs the member to be static and public.
    /// </summary>
    public static IEnumerable<object[]> Letters()
    {
        foreach (Piece piece in LettersDetection.Deck.Pieces)
        {
            yield return new object[] { piece.Id };
        }
    }

    [Theory]
    [MemberData(nameof(Letters))]
    public void Every_piece_the_tray_lays_is_read_as_its_letter_at_any_turn_and_pixel_size(string letter)
    {
        foreach (Vector2 pixelSize in new[] { DesktopPixel, TabletPixel })
        {
            foreach (float turn in new[] { 0f, 37f, 180f, 291.5f })
            {
                // Drops the tray of the previous round from Input; its piece would otherwise still
                // be down and be read along with the new one. Each letter goes through eight
                // rounds, two pixel sizes times four turns.
                Input.Reset();
                PieceTray tray = Tray(pixelSize);
                var detection = new LettersDetection(pixelSize);
                var centre = new Vector2(640, 400);
                tray.Lay(letter, centre, turn);

                Frame();

                Assert.Equal(letter, detection.ReadFrame());
                Piece read = detection.Pieces[0];
                // Turning the three points and finding the centre again costs some float
                // precision, hence a tolerance of a hundredth of a pixel.
                Assert.True(Vector2.Distance(centre, read.Position) < 0.01f, $"{letter} read at {read.Position}");
            }
        }
    }

    [Fact]
    public void A_laid_piece_is_three_touches_that_begin_together_then_stand_still()
    {
        PieceTray tray = Tray(DesktopPixel);
        tray.Lay("H", new Vector2(300, 300));

        Frame();
        string first = Phases();
        Frame();
        string second = Phases();
        Frame();

        Assert.Equal("Began Began Began", first);
        Assert.Equal("Stationary Stationary Stationary", second);
        Assert.Equal("Stationary Stationary Stationary", Phases());
    }

    [Fact]
    public void Two_pieces_down_at_once_are_both_read_and_a_third_is_refused()
    {
        PieceTray tray = Tray(DesktopPixel);
        var detection = new LettersDetection(DesktopPixel);
        using var log = new LogCapture();
        tray.Lay("B", new Vector2(300, 300), 10f);
        tray.Lay("Ø", new Vector2(800, 450), 200f);
        // The limit of two is applied in Lay itself, before a frame runs: it returns false, warns
        // once and leaves the other pieces alone, so six touches remain.
        bool third = tray.Lay("C", new Vector2(500, 600));

        Frame();

        Assert.Equal("B Ø", detection.ReadFrame());
        Assert.False(third);
        Assert.Contains("2 pieces are already down", Assert.Single(log.MessagesOf(LogLevel.Warning)));
        Assert.Equal(6, Input.TouchCount);
    }

    [Fact]
    public void A_lifted_piece_ends_its_touches_for_one_frame_then_is_gone()
    {
        PieceTray tray = Tray(DesktopPixel);
        var detection = new LettersDetection(DesktopPixel);
        tray.Lay("K", new Vector2(300, 300));
        tray.Lay("M", new Vector2(800, 300));
        Frame();
        Frame();

        // Lifting K keeps its three touches for one more frame as Ended. The detection already
        // leaves them out in that frame and reads only M, and a second Lift of K finds nothing to
        // lift.
        Assert.True(tray.Lift("K"));
        Frame();
        string ending = Phases();
        string read = detection.ReadFrame();
        Frame();

        Assert.Equal("Ended Ended Ended Stationary Stationary Stationary", ending);
        Assert.Equal("M", read);
        Assert.Equal("Stationary Stationary Stationary", Phases());
        Assert.Equal(new[] { "M" }, Ids(tray.Down));
        Assert.False(tray.Lift("K"));
    }

    [Fact]
    public void A_piece_laid_and_lifted_between_two_frames_still_begins_then_ends()
    {
        PieceTray tray = Tray(DesktopPixel);
        tray.Lay("A", new Vector2(300, 300));
        // No frame has run yet, so the touches have not begun. The tray must still report Began
        // first and Ended a frame later, or the game would miss the piece or see an end without a
        // start.
        tray.Lift("A");

        Frame();
        string first = Phases();
        Frame();

        Assert.Equal("Began Began Began", first);
        Assert.Equal("Ended Ended Ended", Phases());
    }

    [Fact]
    public void Moving_turning_and_a_new_pixel_size_move_the_touches_and_keep_the_letter()
    {
        PieceTray tray = Tray(DesktopPixel);
        var detection = new LettersDetection(DesktopPixel);
        tray.Lay("R", new Vector2(300, 300));
        Frame();

        tray.Move("R", new Vector2(500, 350));
        Frame();
        string moved = Phases();
        string movedRead = detection.ReadFrame();
        Vector2 position = detection.Pieces[0].Position;
        tray.TurnBy("R", 45f);
        Frame();
        string turned = Phases();

        // The piece stays where it is, but the same physical distances now span about three times
        // as many pixels (0.25 / 0.0846), so its touches move apart. The old detection still
        // assumes the desktop size, which is why a second one reads this frame.
        tray.PixelSize = TabletPixel;
        var tabletDetection = new LettersDetection(TabletPixel);
        Frame();

        Assert.Equal("Moved Moved Moved", moved);
        Assert.Equal("R", movedRead);
        Assert.True(Vector2.Distance(new Vector2(500, 350), position) < 0.01f);
        Assert.Equal("Moved Moved Moved", turned);
        Assert.Equal(45f, tray.Down[0].TurnDegrees);
        Assert.Equal("Moved Moved Moved", Phases());
        Assert.Equal("R", tabletDetection.ReadFrame());
    }

    [Fact]
    public void Laying_a_letter_already_down_moves_it_instead()
    {
        PieceTray tray = Tray(DesktopPixel);
        tray.Lay("D", new Vector2(300, 300));
        Frame();

        // The touches report Moved rather than Ended and Began, so the game sees the same piece
        // carried on to its new place and turn.
        tray.Lay("D", new Vector2(320, 300), 90f);
        Frame();

        Assert.Equal("Moved Moved Moved", Phases());
        Assert.Single(tray.Down);
    }

    /// <summary>
    /// Five presses show the cycle. A stands for four pieces, so the fifth press is back at A; O
    /// stands for three, so the fourth is O again and the fifth Ö; b has one piece, which a
    /// lower-case key finds too.
    /// </summary>
    [Theory]
    [InlineData('A', "A Å Ä Æ A")]
    [InlineData('O', "O Ö Ø O Ö")]
    [InlineData('b', "B B B B B")]
    public void A_letter_key_chooses_its_piece_and_again_the_next_piece_typed_with_it(char key, string chosen)
    {
        PieceTray tray = Tray(DesktopPixel);
        var seen = new List<string>();

        for (int press = 0; press < 5; press++)
        {
            Assert.True(tray.ChooseByLetter(key));
            seen.Add(tray.Chosen!.Id);
        }

        Assert.Equal(chosen, string.Join(" ", seen));
    }

    [Fact]
    public void Unknown_letters_lay_and_choose_nothing()
    {
        PieceTray tray = Tray(DesktopPixel);
        using var log = new LogCapture();

        Assert.False(tray.ChooseByLetter('Ñ'));
        Assert.False(tray.Lay("Ñ", new Vector2(1, 1)));
        Assert.Null(tray.Chosen);
        // The two refusals together log a single warning, the one that names the piece.
        Assert.Contains("no piece 'Ñ'", Assert.Single(log.MessagesOf(LogLevel.Warning)));
    }

    [Fact]
    public void The_piece_under_a_point_is_found_by_its_footprint()
    {
        PieceTray tray = Tray(DesktopPixel);
        tray.Lay("E", new Vector2(300, 300));
        // The radius is in screen pixels, so points one pixel inside and one pixel outside it pin
        // down the edge of the footprint.
        float radius = tray.FootprintRadius(tray.Find("E")!);

        Assert.Equal("E", tray.PieceAt(new Vector2(300 + radius - 1, 300))?.Id);
        Assert.Null(tray.PieceAt(new Vector2(300 + radius + 1, 300)));
    }

    /// <summary>
    /// Runs one input frame at the current time and then moves the clock on, so the first frame is
    /// at 0 and times never repeat.
    /// </summary>
    private void Frame()
    {
        Input.BeginFrame(_time);
        _time += 1.0 / 60;
    }

    /// <summary>
    /// Also registers the tray with Input, so a later Input.Reset cuts it off and a new tray is
    /// needed. The cast throws if the deck holds a piece that is not a DistancePiece.
    /// </summary>
    private static PieceTray Tray(Vector2 pixelSize)
    {
        var templates = new List<DistancePiece>();
        foreach (Piece piece in LettersDetection.Deck.Pieces)
        {
            templates.Add((DistancePiece)piece);
        }
        var tray = new PieceTray(templates, pixelSize);
        Input.AddSource(tray);
        return tray;
    }

    /// <summary>
    /// Joins the phases of the current touches in Input's order, so one string checks both their
    /// number and their phases.
    /// </summary>
    private static string Phases()
    {
        var phases = new List<string>();
        foreach (Touch touch in Input.Touches)
        {
            phases.Add(touch.Phase.ToString());
        }
        return string.Join(" ", phases);
    }

    private static IEnumerable<string> Ids(IReadOnlyList<TrayPiece> pieces)
    {
        foreach (TrayPiece piece in pieces)
        {
            yield return piece.Id;
        }
    }
}
