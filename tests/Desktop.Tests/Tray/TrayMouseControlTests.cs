/*
 * Checks how the mouse and keyboard work the piece tray. Events go straight to
 * TrayMouseControl.Filter, without Input or frames, and the tests look at the tray's pieces and at
 * Filter's answer: true means that the tray kept the event, false that the game gets it. Click and
 * Key send whole presses through Send. The screen size is static and is reset after each test.
 */
using System;
using System.Collections.Generic;
using System.Numerics;
using Desktop.Tray;
using Engine.Device;
using Engine.Input;
using Kestavel.Detection.Models;
using Xunit;

namespace Desktop.Tests.Tray;

public sealed class TrayMouseControlTests : IDisposable
{
    private const int Width = 1280;
    private const int Height = 800;

    private readonly PieceTray _tray;
    private readonly TrayMouseControl _control;

    public TrayMouseControlTests()
    {
        // Set before the control is built, because the tray's strip is laid out against the right
        // edge of the screen.
        Screen.SetSize(Width, Height);
        var templates = new List<DistancePiece>();
        foreach (Piece piece in LettersDetection.Deck.Pieces)
        {
            templates.Add((DistancePiece)piece);
        }
        _tray = new PieceTray(templates, new Vector2(0.25f));
        _control = new TrayMouseControl(_tray);
    }

    public void Dispose() => Screen.Reset();

    [Fact]
    public void A_click_on_a_tray_button_chooses_its_piece_and_stays_with_the_tray()
    {
        TrayLayout layout = _control.Layout;
        int index = IndexOf("Ö");

        bool kept = Click(layout.ButtonCentre(index));

        Assert.True(kept);
        Assert.Equal("Ö", _tray.Chosen?.Id);
        Assert.Empty(_tray.Down);
        Assert.Equal(Width, layout.Strip.XMax);
    }

    [Fact]
    public void With_a_piece_chosen_a_click_on_the_board_lays_it_under_the_pointer_and_a_second_click_lifts_it()
    {
        // The letter key chooses the piece that the next click lays.
        Key(Engine.Input.Key.G);
        var at = new Vector2(400, 300);

        bool laidKept = Click(at);
        Vector2 centre = _tray.Down[0].Centre;
        // Ten pixels off the centre is still within the piece's footprint, so this click lifts it
        // instead of laying it again.
        bool liftKept = Click(at + new Vector2(10, 0));

        Assert.True(laidKept);
        Assert.Equal(at, centre);
        Assert.True(liftKept);
        Assert.Empty(_tray.Down);
    }

    [Fact]
    public void Dragging_a_piece_moves_it_by_the_pointer_and_does_not_lift_it()
    {
        Key(Engine.Input.Key.T);
        Click(new Vector2(400, 300));

        // The piece is grabbed at (10, 5) from its centre. The pointer then travels (50, 40), and
        // so does the centre, from (400, 300) to (450, 340); it does not jump to the pointer.
        // Having moved, the release does not count as a lifting click.
        Send(InputEvent.MouseMove(new Vector2(410, 305)));
        Send(InputEvent.MouseButtonDown(MouseButton.Left));
        Send(InputEvent.MouseMove(new Vector2(460, 345)));
        Send(InputEvent.MouseButtonUp(MouseButton.Left));

        TrayPiece piece = Assert.Single(_tray.Down);
        Assert.Equal(new Vector2(450, 340), piece.Centre);
    }

    [Fact]
    public void The_wheel_turns_the_piece_under_the_pointer_else_the_active_one()
    {
        Key(Engine.Input.Key.A);
        Click(new Vector2(300, 300));
        Key(Engine.Input.Key.B);
        Click(new Vector2(800, 300));

        // No piece lies under this point, so the wheel turns B, the last one laid. A step is 15
        // degrees: one step back takes B from 0 to 345, and two steps forward over A give 30.
        Send(InputEvent.MouseMove(new Vector2(600, 700)));
        bool kept = Send(InputEvent.MouseWheel(new Vector2(0, -1)));
        Send(InputEvent.MouseMove(new Vector2(300, 300)));
        Send(InputEvent.MouseWheel(new Vector2(0, 2)));

        Assert.True(kept);
        Assert.Equal(30f, _tray.FindDown("A")!.TurnDegrees);
        Assert.Equal(345f, _tray.FindDown("B")!.TurnDegrees);
    }

    [Fact]
    public void Escape_lifts_the_active_piece_then_drops_the_choice_then_lets_the_key_through()
    {
        Key(Engine.Input.Key.C);
        Click(new Vector2(300, 300));

        // Each press undoes one thing: the first lifts C, the second clears the choice, and the
        // third finds nothing left and passes to the game.
        bool lifted = Key(Engine.Input.Key.Escape);
        bool dropped = Key(Engine.Input.Key.Escape);
        bool passed = Key(Engine.Input.Key.Escape);

        Assert.True(lifted && dropped);
        Assert.False(passed);
        Assert.Empty(_tray.Down);
        Assert.Null(_tray.Chosen);
    }

    [Fact]
    public void Without_a_chosen_piece_the_mouse_and_letter_keys_reach_the_game()
    {
        bool click = Click(new Vector2(300, 300));
        bool wheel = Send(InputEvent.MouseWheel(new Vector2(0, 1)));
        bool letter = Key(Engine.Input.Key.Z);

        Assert.False(click);
        Assert.False(wheel);
        Assert.False(letter);
        // The letter chose its piece although the key was passed on, so Filter returning false
        // does not mean that nothing changed.
        Assert.Equal("Z", _tray.Chosen?.Id);
    }

    private int IndexOf(string id)
    {
        for (int i = 0; i < _tray.Templates.Count; i++)
        {
            if (_tray.Templates[i].Id == id)
            {
                return i;
            }
        }
        // Throwing makes a wrong id fail here, not later as a click beside the buttons.
        throw new ArgumentException(id);
    }

    /// <summary>
    /// Moves the pointer first, because the button events carry no position. Press and release must
    /// get the same answer, or the game would see half a click.
    /// </summary>
    private bool Click(Vector2 at)
    {
        Send(InputEvent.MouseMove(at));
        bool down = Send(InputEvent.MouseButtonDown(MouseButton.Left));
        bool up = Send(InputEvent.MouseButtonUp(MouseButton.Left));
        Assert.Equal(down, up);
        return down;
    }

    /// <summary>
    /// Returns the answer for the press only; the answer for the release is not checked.
    /// </summary>
    private bool Key(Key key)
    {
        bool down = Send(InputEvent.KeyDown(key));
        Send(InputEvent.KeyUp(key));
        return down;
    }

    private bool Send(InputEvent e) => _control.Filter(e);
}
