using System;
using System.Collections.Generic;
using System.Numerics;
using Engine.Input;
using Engine.Logging;
using Kestavel.Detection.Models;

namespace Desktop.Tray;

using Resources = Engine.Resources.Resources;

/// <summary>
/// Lays pieces without a touch screen: each laid piece is three synthetic touches standing where that template's
/// feet stand (<see cref="TriangleFeet"/>), converted to pixels with <see cref="PixelSize"/>. Touches of a new piece
/// go down in one frame and stay still until it is moved or turned; a lifted piece's touches go up, then it is gone.
/// The tray is an input source polled by the Engine once per frame; mouse, keys and scripts drive it through
/// <see cref="Choose"/>, <see cref="Lay"/>, <see cref="Move"/>, <see cref="SetTurn"/>, <see cref="TurnBy"/> and
/// <see cref="Lift"/>. Main thread only.
/// </summary>
public sealed class PieceTray : IInputSource
{
    /// <summary>Pieces down at once (the two players of the challenge).</summary>
    public const int MaxPieces = 2;

    /// <summary>Radius of one foot's contact, in millimetres (for drawing and hit testing).</summary>
    public const float FootRadiusMillimetres = 3f;

    /// <summary>The deck the tray offers when made from the game's content.</summary>
    public const string LettersDeckPath = "Decks/Letters";

    private const int FeetPerPiece = 3;

    // Room for the pieces down and as many lifted in the same frame whose touches are still to go up.
    private const int Slots = 2 * MaxPieces;

    private readonly List<DistancePiece> _templates;
    private readonly List<TrayPiece> _pieces = new(Slots);
    private readonly List<TrayPiece> _down = new(MaxPieces);
    private Vector2 _pixelSize;

    /// <summary>Makes a tray offering <paramref name="templates"/>, laid with <paramref name="pixelSize"/> millimetres per pixel.</summary>
    public PieceTray(IEnumerable<DistancePiece> templates, Vector2 pixelSize)
    {
        ArgumentNullException.ThrowIfNull(templates);
        _templates = new List<DistancePiece>(templates);
        PixelSize = pixelSize;
    }

    /// <summary>The templates offered, in deck order.</summary>
    public IReadOnlyList<DistancePiece> Templates => _templates;

    /// <summary>Millimetres per screen pixel on x and y; pieces down follow a change at the next frame.</summary>
    public Vector2 PixelSize
    {
        get => _pixelSize;
        set
        {
            if (!(value.X > 0f && value.Y > 0f && float.IsFinite(value.X) && float.IsFinite(value.Y)))
            {
                throw new ArgumentOutOfRangeException(nameof(value), value, "A pixel size is a positive number of millimetres.");
            }
            _pixelSize = value;
        }
    }

    /// <summary>The template laid by the next click on the board, or null.</summary>
    public DistancePiece? Chosen { get; private set; }

    /// <summary>The pieces down, oldest first.</summary>
    public IReadOnlyList<TrayPiece> Down => _down;

    /// <summary>The piece last laid, moved or turned that is still down; Escape lifts it.</summary>
    public TrayPiece? Active { get; private set; }

    /// <summary>The tray of the game's letters deck; an empty tray, after an error line, when the deck does not load.</summary>
    public static PieceTray FromLettersDeck(Vector2 pixelSize)
    {
        var templates = new List<DistancePiece>();
        if (Resources.Load<LettersDeck>(LettersDeckPath) is { } deck)
        {
            foreach (Piece piece in deck.Pieces)
            {
                if (piece is DistancePiece template)
                {
                    templates.Add(template);
                }
            }
        }
        else
        {
            Log.Error($"[Tray] The letters deck '{LettersDeckPath}' did not load: the tray has no pieces.");
        }
        return new PieceTray(templates, pixelSize);
    }

    /// <summary>The template of a letter (ignoring case), or null.</summary>
    public DistancePiece? Find(string id)
    {
        foreach (DistancePiece template in _templates)
        {
            if (string.Equals(template.Id, id, StringComparison.OrdinalIgnoreCase))
            {
                return template;
            }
        }
        return null;
    }

    /// <summary>The piece of a letter that is down, or null.</summary>
    public TrayPiece? FindDown(string id)
    {
        foreach (TrayPiece piece in _down)
        {
            if (string.Equals(piece.Id, id, StringComparison.OrdinalIgnoreCase))
            {
                return piece;
            }
        }
        return null;
    }

    /// <summary>Makes <paramref name="template"/> (one of <see cref="Templates"/>, or null for none) the chosen piece.</summary>
    public void Choose(DistancePiece? template)
    {
        if (template is not null && !_templates.Contains(template))
        {
            throw new ArgumentException($"The piece '{template.Id}' is not one of the tray's.", nameof(template));
        }
        Chosen = template;
    }

    /// <summary>
    /// Chooses by a typed letter: the first piece typed with it (A, then Å, Ä, Æ on the same key) or, when one of
    /// those is already chosen, the next of them. False when no piece is typed with that letter.
    /// </summary>
    public bool ChooseByLetter(char letter)
    {
        char wanted = char.ToUpperInvariant(letter);
        int first = -1;
        int afterChosen = -1;
        bool passedChosen = false;
        for (int i = 0; i < _templates.Count; i++)
        {
            if (LetterBase.Of(_templates[i].Id) != wanted)
            {
                continue;
            }
            if (first < 0)
            {
                first = i;
            }
            if (passedChosen && afterChosen < 0)
            {
                afterChosen = i;
            }
            passedChosen |= ReferenceEquals(_templates[i], Chosen);
        }
        if (first < 0)
        {
            return false;
        }
        Chosen = _templates[afterChosen >= 0 ? afterChosen : first];
        return true;
    }

    /// <summary>
    /// Lays the piece of a letter with its centroid at <paramref name="centre"/> (pixels) turned by
    /// <paramref name="turnDegrees"/>; a piece already down is moved and turned there instead. False, after a
    /// warning, for an unknown letter or when <see cref="MaxPieces"/> are already down.
    /// </summary>
    public bool Lay(string id, Vector2 centre, float turnDegrees = 0f)
    {
        if (FindDown(id) is { } already)
        {
            Place(already, centre, turnDegrees);
            return true;
        }
        DistancePiece? template = Find(id);
        if (template is null)
        {
            Log.Warning($"[Tray] There is no piece '{id}' to lay.");
            return false;
        }
        if (_down.Count >= MaxPieces)
        {
            Log.Warning($"[Tray] '{template.Id}' not laid: {MaxPieces} pieces are already down; lift one first.");
            return false;
        }
        var piece = new TrayPiece(template, FreeSlot(), centre, Normalize(turnDegrees));
        _pieces.Add(piece);
        _down.Add(piece);
        Active = piece;
        return true;
    }

    /// <summary>Moves a piece that is down so that its centroid is at <paramref name="centre"/>; false when it is not down.</summary>
    public bool Move(string id, Vector2 centre)
    {
        TrayPiece? piece = FindDown(id);
        if (piece is null)
        {
            return false;
        }
        Place(piece, centre, piece.TurnDegrees);
        return true;
    }

    /// <summary>Turns a piece that is down to <paramref name="degrees"/> counter-clockwise from upright; false when it is not down.</summary>
    public bool SetTurn(string id, float degrees)
    {
        TrayPiece? piece = FindDown(id);
        if (piece is null)
        {
            return false;
        }
        Place(piece, piece.Centre, degrees);
        return true;
    }

    /// <summary>Turns a piece that is down by <paramref name="degrees"/> more (counter-clockwise); false when it is not down.</summary>
    public bool TurnBy(string id, float degrees)
    {
        TrayPiece? piece = FindDown(id);
        if (piece is null)
        {
            return false;
        }
        Place(piece, piece.Centre, piece.TurnDegrees + degrees);
        return true;
    }

    /// <summary>Lifts a piece that is down: its touches end at the next frame. False when it is not down.</summary>
    public bool Lift(string id)
    {
        TrayPiece? piece = FindDown(id);
        if (piece is null)
        {
            return false;
        }
        piece.IsLifted = true;
        _down.Remove(piece);
        if (ReferenceEquals(Active, piece))
        {
            Active = _down.Count > 0 ? _down[^1] : null;
        }
        return true;
    }

    /// <summary>The piece down whose footprint holds <paramref name="point"/> (pixels), the newest first; null when none.</summary>
    public TrayPiece? PieceAt(Vector2 point)
    {
        for (int i = _down.Count - 1; i >= 0; i--)
        {
            TrayPiece piece = _down[i];
            if (Vector2.Distance(point, piece.Centre) <= FootprintRadius(piece.Template))
            {
                return piece;
            }
        }
        return null;
    }

    /// <summary>Distance in pixels from the centroid to the farthest foot of a template, with room for the feet.</summary>
    public float FootprintRadius(DistancePiece template)
    {
        TriangleFeet.Upright(template, out Vector2 left, out Vector2 right, out Vector2 top);
        float millimetres = MathF.Max(left.Length(), MathF.Max(right.Length(), top.Length())) + FootRadiusMillimetres;
        return millimetres / MathF.Min(_pixelSize.X, _pixelSize.Y);
    }

    /// <summary>Where the three feet of a piece stand now, in pixels: left, right, top.</summary>
    public void Feet(TrayPiece piece, out Vector2 left, out Vector2 right, out Vector2 top) =>
        TriangleFeet.Laid(piece.Template, piece.Centre, piece.TurnDegrees, _pixelSize, out left, out right, out top);

    /// <inheritdoc />
    public void Poll(InputEvents events, double time)
    {
        for (int i = 0; i < _pieces.Count; i++)
        {
            TrayPiece piece = _pieces[i];
            Feet(piece, out Vector2 left, out Vector2 right, out Vector2 top);
            if (piece.IsNew)
            {
                piece.IsNew = false;
                Send(events, piece, 0, left, down: true);
                Send(events, piece, 1, right, down: true);
                Send(events, piece, 2, top, down: true);
            }
            else if (!piece.IsLifted)
            {
                Send(events, piece, 0, left, down: false);
                Send(events, piece, 1, right, down: false);
                Send(events, piece, 2, top, down: false);
            }
            if (piece.IsLifted)
            {
                for (int foot = 0; foot < FeetPerPiece; foot++)
                {
                    events.TouchUp(TouchId(piece, foot), piece.Sent[foot]);
                }
            }
        }
        _pieces.RemoveAll(static piece => piece.IsLifted);
    }

    private static void Send(InputEvents events, TrayPiece piece, int foot, Vector2 position, bool down)
    {
        if (down)
        {
            events.TouchDown(TouchId(piece, foot), position);
        }
        else if (position != piece.Sent[foot])
        {
            events.TouchMove(TouchId(piece, foot), position);
        }
        piece.Sent[foot] = position;
    }

    private static long TouchId(TrayPiece piece, int foot) => piece.Slot * FeetPerPiece + foot;

    private void Place(TrayPiece piece, Vector2 centre, float turnDegrees)
    {
        piece.Centre = centre;
        piece.TurnDegrees = Normalize(turnDegrees);
        Active = piece;
    }

    private int FreeSlot()
    {
        for (int slot = 0; slot < Slots; slot++)
        {
            bool used = false;
            foreach (TrayPiece piece in _pieces)
            {
                used |= piece.Slot == slot;
            }
            if (!used)
            {
                return slot;
            }
        }
        throw new InvalidOperationException("No touch slot is free although fewer than the most pieces are down.");
    }

    private static float Normalize(float degrees)
    {
        if (!float.IsFinite(degrees))
        {
            return 0f;
        }
        float turned = degrees % 360f;
        return turned < 0f ? turned + 360f : turned;
    }
}
