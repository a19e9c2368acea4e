using Engine.Maths;
using Engine.Serialization;

namespace Kestavel.Detection.Models;

/// <summary>A piece recognised by its side lengths and the turning sense of its touch triangle.</summary>
public class DeterminantPiece : Piece
{
    [Stored] private float correctionAngle;
    [Stored] private bool iso;
    [Stored] private float d1;
    [Stored] private float d2;
    [Stored] private bool isDeterminantPositive;
    private float d3;

    public DeterminantPiece()
    {
    }

    /// <summary>A template: sides in millimetres and the expected sign of the turning value.</summary>
    public DeterminantPiece(string id, Color color, float d1, float d2, bool iso, float correctionAngle, bool isDeterminantPositive)
        : base(id, color)
    {
        this.d1 = d1;
        this.d2 = d2;
        this.iso = iso;
        this.correctionAngle = correctionAngle;
        this.isDeterminantPositive = isDeterminantPositive;
    }

    public float D1 { get => d1; set => d1 = value; }

    public float D2 { get => d2; set => d2 = value; }

    public float D3 { get => d3; set => d3 = value; }

    public bool Iso { get => iso; set => iso = value; }

    /// <summary>The expected sign of the triangle's turning value.</summary>
    public bool IsDeterminantPositive { get => isDeterminantPositive; set => isDeterminantPositive = value; }

    public override float CorrectionAngle => correctionAngle;

    public override void CopyTo(Piece target)
    {
        if (target is not DeterminantPiece piece)
        {
            return;
        }
        base.CopyTo(piece);
        piece.iso = iso;
        piece.correctionAngle = correctionAngle;
        piece.isDeterminantPositive = isDeterminantPositive;
    }

    /// <summary>A new piece of this template's class with the measured sides and this template's values.</summary>
    public virtual DeterminantPiece CreateCopy(float d1, float d2, float d3)
    {
        DeterminantPiece copy = CreateEmpty();
        copy.d1 = d1;
        copy.d2 = d2;
        copy.d3 = d3;
        CopyTo(copy);
        return copy;
    }

    /// <summary>A new, empty piece of this template's own class.</summary>
    protected virtual DeterminantPiece CreateEmpty() => new();
}
