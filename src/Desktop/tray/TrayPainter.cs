/*
 * Builds one frame's draw list for the tray from the state that PieceTray and TrayMouseControl
 * hold, and changes neither. Draw refills a single list with the pieces down, then the ring under
 * the pointer, then the strip. Letters go through text layouts that are made on first use, kept
 * per template and released by Dispose. Positions are in pixels from the bottom left, as in the
 * tray and its layout.
 */
using System;
using System.Collections.Generic;
using System.Numerics;
using Engine.Drawing;
using Engine.Maths;
using Kestavel.Detection.Models;

namespace Desktop.Tray;

/// <summary>
/// Draws the tray over the game: the strip of piece buttons (disc in the piece's colour with its letter, a ring
/// around the chosen one), each piece that is down (its footprint, its three feet, its letter turned with it) and,
/// while a piece is chosen, a ring under the pointer where a click would lay it.
/// </summary>
public sealed class TrayPainter : IFrameLayer, IDisposable
{
    /// <summary>The font the letters are written in, as a resource path.</summary>
    public const string FontPath = "Fonts/Andika-Bold";

    private static readonly Color StripColor = new(0f, 0f, 0f, 0.3f);
    private static readonly Color DarkText = new(0.1f, 0.1f, 0.12f);

    private readonly PieceTray _tray;
    private readonly TrayMouseControl _control;
    private readonly FontAsset? _font;
    private readonly DrawList _list = new();
    /// <summary>
    /// A template can be in the strip and on the board in the same frame, at different sizes, so
    /// each use has its own text layout. One per template is enough on the board, since laying a
    /// letter that is already down moves it.
    /// </summary>
    private readonly Dictionary<DistancePiece, TextLayout> _buttonLetters = new();
    private readonly Dictionary<DistancePiece, TextLayout> _pieceLetters = new();

    /// <summary>Makes the painter of a tray; without a font the letters are left out.</summary>
    public TrayPainter(PieceTray tray, TrayMouseControl control, FontAsset? font)
    {
        _tray = tray ?? throw new ArgumentNullException(nameof(tray));
        _control = control ?? throw new ArgumentNullException(nameof(control));
        _font = font;
    }

    /// <inheritdoc />
    public DrawList Draw(int width, int height)
    {
        // The same list is handed out on each call, so the next Draw wipes what an earlier caller
        // still holds.
        _list.Clear();
        TrayLayout layout = new(_tray.Templates.Count, width, height);
        // All shapes share DrawOrder.Default, so the order of these calls is all that places the
        // strip after the pieces.
        DrawPiecesDown();
        DrawChoiceUnderPointer(layout);
        DrawStrip(layout);
        return _list;
    }

    /// <summary>Releases the text layouts.</summary>
    public void Dispose()
    {
        foreach (TextLayout text in _buttonLetters.Values)
        {
            text.Dispose();
        }
        foreach (TextLayout text in _pieceLetters.Values)
        {
            text.Dispose();
        }
    }

    private void DrawStrip(TrayLayout layout)
    {
        if (_tray.Templates.Count == 0)
        {
            return;
        }
        _list.AddRectangle(Matrix3x2.Identity, layout.Strip, StripColor, DrawOrder.Default);
        float radius = layout.ButtonRadius;
        for (int i = 0; i < _tray.Templates.Count; i++)
        {
            DistancePiece template = _tray.Templates[i];
            Vector2 centre = layout.ButtonCentre(i);
            if (ReferenceEquals(template, _tray.Chosen))
            {
                // The outer edge is 0.42 * 1.18 = 0.4956 of the cell, just under half, so the ring
                // stays inside its own cell.
                _list.AddRing(Matrix3x2.Identity, centre, radius, radius * 1.18f, Color.White, DrawOrder.Default);
            }
            _list.AddCircle(Matrix3x2.Identity, centre, radius, Opaque(template.Color), DrawOrder.Default);
            Letter(_buttonLetters, template, centre, 0f, radius * 1.3f);
        }
    }

    private void DrawPiecesDown()
    {
        for (int i = 0; i < _tray.Down.Count; i++)
        {
            TrayPiece piece = _tray.Down[i];
            Color color = Opaque(piece.Template.Color);
            float radius = _tray.FootprintRadius(piece.Template);
            // Dividing by the smaller pixel size gives the larger radius, as FootprintRadius does:
            // 3 mm at 0.25 mm per pixel is 12 pixels.
            float foot = PieceTray.FootRadiusMillimetres / MathF.Min(_tray.PixelSize.X, _tray.PixelSize.Y);
            _list.AddCircle(Matrix3x2.Identity, piece.Centre, radius, color with { A = 0.45f }, DrawOrder.Default);
            _tray.Feet(piece, out Vector2 left, out Vector2 right, out Vector2 top);
            Foot(left, foot, color);
            Foot(right, foot, color);
            Foot(top, foot, color);
            Letter(_pieceLetters, piece.Template, piece.Centre, piece.TurnDegrees, radius);
        }
    }

    private void DrawChoiceUnderPointer(TrayLayout layout)
    {
        // These tests mirror the press handling, where the strip and a piece under the pointer
        // take the click before anything is laid.
        if (_tray.Chosen is not { } chosen || _control.IsDragging || layout.Contains(_control.Pointer) || _tray.PieceAt(_control.Pointer) is not null)
        {
            return;
        }
        float radius = _tray.FootprintRadius(chosen);
        _list.AddRing(Matrix3x2.Identity, _control.Pointer, radius - 2f, radius, Opaque(chosen.Color) with { A = 0.8f }, DrawOrder.Default);
    }

    private void Foot(Vector2 at, float radius, Color color)
    {
        // The smaller coloured disc leaves a white rim: a 12 pixel foot keeps 3.6 pixels of white.
        _list.AddCircle(Matrix3x2.Identity, at, radius, Color.White, DrawOrder.Default);
        _list.AddCircle(Matrix3x2.Identity, at, radius * 0.7f, color, DrawOrder.Default);
    }

    private void Letter(Dictionary<DistancePiece, TextLayout> layouts, DistancePiece template, Vector2 centre, float turnDegrees, float size)
    {
        if (_font is null)
        {
            return;
        }
        if (!layouts.TryGetValue(template, out TextLayout? text))
        {
            text = new TextLayout();
            layouts.Add(template, text);
        }
        // Pure yellow has luminance 0.93 and gets dark ink; pure red has 0.21 and gets white.
        Color ink = Luminance(template.Color) > 0.6f ? DarkText : Color.White;
        // The box is centred on the origin, so the rotation below turns the letter about its own
        // middle.
        text.Update(template.Id, TextStyle.Create(_font, size, ink, TextAlignment.Center), new Rect(-size, -size * 0.5f, 2f * size, size));
        // Rotation must come first; after the translation it would swing the letter around the
        // screen's corner.
        Matrix3x2 transform = Matrix3x2.CreateRotation(turnDegrees * MathF.PI / 180f) * Matrix3x2.CreateTranslation(centre);
        _list.AddText(text, transform, Color.White, DrawOrder.Default);
    }

    private static Color Opaque(Color color) => color with { A = 1f };

    private static float Luminance(Color color) => 0.2126f * color.R + 0.7152f * color.G + 0.0722f * color.B;
}
