using Engine.Maths;
using Engine.Serialization;

namespace Kestavel.Detection.Models;

/// <summary>A piece recognised by a base of two feet and the polar position of its third foot.</summary>
public class AnglePiece : Piece
{
    [Stored] private float rho;
    [Stored] private float theta;
    [Stored] private float beta;
    private float dBase;

    public AnglePiece()
    {
    }

    /// <summary>A template: the third foot <paramref name="rho"/> mm from the middle of the base, at <paramref name="theta"/> degrees.</summary>
    public AnglePiece(string id, Color color, float rho, float theta, float beta)
        : base(id, color)
    {
        this.rho = rho;
        this.theta = theta;
        this.beta = beta;
    }

    /// <summary>Distance of the third foot from the middle of the base, in millimetres.</summary>
    public float Rho { get => rho; set => rho = value; }

    /// <summary>Angle of the third foot from the base direction, 0 to 180 degrees.</summary>
    public float Theta { get => theta; set => theta = value; }

    public float Beta { get => beta; set => beta = value; }

    /// <summary>Base length as measured, in millimetres.</summary>
    public float DBase { get => dBase; set => dBase = value; }

    public override float CorrectionAngle => 360f - beta;

    public override void CopyTo(Piece target)
    {
        if (target is not AnglePiece piece)
        {
            return;
        }
        base.CopyTo(piece);
        piece.beta = beta;
    }

    /// <summary>A new piece of this template's class with the measured values and this template's values.</summary>
    public virtual AnglePiece CreateCopy(float rho, float theta, float dBase)
    {
        AnglePiece copy = CreateEmpty();
        copy.rho = rho;
        copy.theta = theta;
        copy.dBase = dBase;
        CopyTo(copy);
        return copy;
    }

    /// <summary>A new, empty piece of this template's own class.</summary>
    protected virtual AnglePiece CreateEmpty() => new();
}
