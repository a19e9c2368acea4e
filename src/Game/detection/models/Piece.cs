using System;
using System.Numerics;
using Engine.Input;
using Engine.Maths;
using Engine.Serialization;

namespace Kestavel.Detection.Models;

/// <summary>
/// A physical piece: a template row of a deck, or a recognition result copied from one that carries
/// the measured values, the three touches and the orientation as laid.
/// </summary>
public abstract class Piece : IEquatable<Piece>
{
    [Stored] private string id = string.Empty;
    [Stored] private Color color = Color.Black;
    private float alpha;
    private Touch ptATouch;
    private Touch ptBTouch;
    private Touch ptCTouch;

    protected Piece()
    {
    }

    protected Piece(string id, Color color)
    {
        this.id = id;
        this.color = color;
    }

    /// <summary>The piece's identifier, for example a letter.</summary>
    public string Id { get => id; set => id = value; }

    /// <summary>The piece's colour; opaque black when not set.</summary>
    public Color Color { get => color; set => color = value; }

    /// <summary>Orientation as laid, in degrees.</summary>
    public float Alpha { get => alpha; set => alpha = value; }

    public Touch PtATouch { get => ptATouch; set => ptATouch = value; }

    public Touch PtBTouch { get => ptBTouch; set => ptBTouch = value; }

    public Touch PtCTouch { get => ptCTouch; set => ptCTouch = value; }

    /// <summary>The mean of the three touch positions, in screen pixels.</summary>
    public Vector2 Position
    {
        get
        {
            Vector2 a = ptATouch.Position;
            Vector2 b = ptBTouch.Position;
            Vector2 c = ptCTouch.Position;
            return new Vector2((a.X + b.X + c.X) / 3f, (a.Y + b.Y + c.Y) / 3f);
        }
    }

    /// <summary>Degrees added to <see cref="Alpha"/> so that 0 is the piece's upright pose.</summary>
    public abstract float CorrectionAngle { get; }

    /// <summary>True when both pieces have the same id (ordinal); the classes need not match.</summary>
    public virtual bool Equals(Piece? other) => other is not null && string.Equals(id, other.id, StringComparison.Ordinal);

    /// <summary>Writes this piece's template fields into <paramref name="target"/>.</summary>
    public virtual void CopyTo(Piece target)
    {
        if (target is null)
        {
            return;
        }
        target.id = id;
        target.color = color;
    }

    /// <summary>True when the corrected orientation lies strictly between 90 and 270 degrees.</summary>
    public virtual bool IsUpsideDown()
    {
        float a = (alpha + CorrectionAngle + 360f) % 360f;
        return 90f < a && a < 270f;
    }
}
