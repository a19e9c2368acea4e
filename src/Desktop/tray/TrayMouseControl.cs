using System;
using System.Numerics;
using Engine.Device;
using Engine.Input;

namespace Desktop.Tray;

/// <summary>
/// Drives the tray with the mouse and keys. A letter key chooses that letter's piece (pressed again, the next piece
/// typed with it: A, Å, Ä, Æ); a click on a button of the strip chooses its piece. With a piece chosen, a click on
/// the board lays it there. Dragging a piece that is down moves it, the wheel turns the piece under the pointer (else
/// the active one), a click on a piece without dragging lifts it, and Escape lifts the active piece (with none down,
/// it drops the choice). The clicks, wheel turns and Escape presses the tray uses do not reach the game.
/// </summary>
public sealed class TrayMouseControl : IHostInputFilter
{
    /// <summary>Degrees one wheel notch turns a piece (counter-clockwise for a turn away from the user).</summary>
    public const float DegreesPerNotch = 15f;

    /// <summary>Pixels the pointer may move between press and release and still count as a click.</summary>
    public const float ClickSlop = 4f;

    private readonly PieceTray _tray;
    private TrayPiece? _pressed;
    private Vector2 _pressStart;
    private Vector2 _grabOffset;
    private bool _dragged;
    private bool _pressLaid;
    private bool _pressKept;

    /// <summary>Makes the control of a tray.</summary>
    public TrayMouseControl(PieceTray tray)
    {
        _tray = tray ?? throw new ArgumentNullException(nameof(tray));
    }

    /// <summary>The pointer's last position, in pixels from the bottom left.</summary>
    public Vector2 Pointer { get; private set; }

    /// <summary>True while a piece is held by the mouse.</summary>
    public bool IsDragging => _pressed is not null;

    /// <summary>The layout of the tray on the current screen.</summary>
    public TrayLayout Layout => new(_tray.Templates.Count, Screen.Width, Screen.Height);

    /// <inheritdoc />
    public bool Filter(in InputEvent inputEvent)
    {
        switch (inputEvent.Kind)
        {
            case InputEventKind.MouseMove:
                Pointer = inputEvent.Position;
                Drag();
                return false;
            case InputEventKind.MouseButtonDown when inputEvent.Button == MouseButton.Left:
                _pressKept = Press();
                return _pressKept;
            case InputEventKind.MouseButtonUp when inputEvent.Button == MouseButton.Left:
                return Release();
            case InputEventKind.MouseWheel:
                return Turn(inputEvent.Vector.Y);
            case InputEventKind.KeyDown when inputEvent.Key is >= Key.A and <= Key.Z:
                _tray.ChooseByLetter((char)('A' + (inputEvent.Key - Key.A)));
                return false;
            case InputEventKind.KeyDown when inputEvent.Key == Key.Escape:
                return Escape();
            default:
                return false;
        }
    }

    private bool Press()
    {
        TrayLayout layout = Layout;
        if (layout.Contains(Pointer))
        {
            int button = layout.ButtonAt(Pointer);
            if (button >= 0)
            {
                _tray.Choose(_tray.Templates[button]);
            }
            return true;
        }
        if (_tray.PieceAt(Pointer) is { } piece)
        {
            Hold(piece, laid: false);
            return true;
        }
        if (_tray.Chosen is { } chosen && _tray.Lay(chosen.Id, Pointer, _tray.FindDown(chosen.Id)?.TurnDegrees ?? 0f))
        {
            Hold(_tray.FindDown(chosen.Id)!, laid: true);
            return true;
        }
        return false;
    }

    private void Hold(TrayPiece piece, bool laid)
    {
        _pressed = piece;
        _pressStart = Pointer;
        _grabOffset = piece.Centre - Pointer;
        _dragged = false;
        _pressLaid = laid;
    }

    private void Drag()
    {
        if (_pressed is null)
        {
            return;
        }
        _dragged |= Vector2.Distance(Pointer, _pressStart) > ClickSlop;
        if (_dragged)
        {
            _tray.Move(_pressed.Id, Pointer + _grabOffset);
        }
    }

    // The release of a press the tray kept is kept too, so the game never sees half a click.
    private bool Release()
    {
        bool kept = _pressKept;
        _pressKept = false;
        if (_pressed is null)
        {
            return kept;
        }
        // A click on a piece that was already down lifts it; the click that laid it does not.
        if (!_dragged && !_pressLaid)
        {
            _tray.Lift(_pressed.Id);
        }
        _pressed = null;
        return kept;
    }

    private bool Turn(float notches)
    {
        TrayPiece? piece = _pressed ?? _tray.PieceAt(Pointer) ?? _tray.Active;
        if (piece is null || notches == 0f)
        {
            return false;
        }
        _tray.TurnBy(piece.Id, notches * DegreesPerNotch);
        return true;
    }

    private bool Escape()
    {
        if (_tray.Active is { } active)
        {
            if (ReferenceEquals(_pressed, active))
            {
                _pressed = null;
            }
            _tray.Lift(active.Id);
            return true;
        }
        if (_tray.Chosen is not null)
        {
            _tray.Choose(null);
            return true;
        }
        return false;
    }
}
