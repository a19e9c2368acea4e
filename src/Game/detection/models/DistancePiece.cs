using Engine.Maths;
using Engine.Serialization;

namespace Kestavel.Detection.Models;

/// <summary>A piece recognised by the three side lengths of its touch triangle.</summary>
public class DistancePiece : Piece
{
    [Stored] private float correctionAngle;
    [Stored] private bool iso;
    [Stored] private float d1;
    [Stored] private float d2;
    private float d3;

    public DistancePiece()
    {
    }

    /// <summary>A template: shortest side <paramref name="d1"/> and middle side <paramref name="d2"/> in millimetres.</summary>
    public DistancePiece(string id, Color color, float d1, float d2, bool iso, float correctionAngle)
        : base(id, color)
    {
        this.d1 = d1;
        this.d2 = d2;
        this.iso = iso;
        this.correctionAngle = correctionAngle;
    }

    /// <summary>Shortest side in millimetres: the reference on a template, the measured one on a result.</summary>
    public float D1 { get => d1; set => d1 = value; }

    /// <summary>Middle side in millimetres: the reference on a template, the measured one on a result.</summary>
    public float D2 { get => d2; set => d2 = value; }

    /// <summary>Longest side as measured, in millimetres.</summary>
    public float D3 { get => d3; set => d3 = value; }

    /// <summary>True when the two longer sides are nearly equal.</summary>
    public bool Iso { get => iso; set => iso = value; }

    public override float CorrectionAngle => correctionAngle;

    public override void CopyTo(Piece target)
    {
        if (target is not DistancePiece piece)
        {
            return;
        }
        base.CopyTo(piece);
        piece.iso = iso;
        piece.correctionAngle = correctionAngle;
    }

    /// <summary>A new piece of this template's class with the measured sides and this template's values.</summary>
    public virtual DistancePiece CreateCopy(float d1, float d2, float d3)
    {
        DistancePiece copy = CreateEmpty();
        copy.d1 = d1;
        copy.d2 = d2;
        copy.d3 = d3;
        CopyTo(copy);
        return copy;
    }

    /// <summary>A new, empty piece of this template's own class.</summary>
    protected virtual DistancePiece CreateEmpty() => new();
}
