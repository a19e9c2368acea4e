/*
 * Extends AnglePiece with a symmetry flag that CreateCopy carries into results through CreateEmpty
 * and CopyTo.
 */
using Engine.Maths;
using Engine.Serialization;

namespace Kestavel.Detection.Models;

/// <summary>A number piece; a symmetrical number reads the same either way up.</summary>
public class NumberPiece : AnglePiece
{
    [Stored] private bool isSymmetrical;

    public NumberPiece()
    {
    }

    public NumberPiece(string id, Color color, float rho, float theta, float beta, bool isSymmetrical)
        : base(id, color, rho, theta, beta)
    {
        this.isSymmetrical = isSymmetrical;
    }

    public bool IsSymmetrical { get => isSymmetrical; set => isSymmetrical = value; }

    public override void CopyTo(Piece target)
    {
        if (target is not NumberPiece piece)
        {
            return;
        }
        base.CopyTo(piece);
        piece.isSymmetrical = isSymmetrical;
    }

    /// <summary>
    /// With alpha 200 and beta 30, (200 + 330 + 360) % 360 is 170, so only a non-symmetrical piece
    /// counts as upside down.
    /// </summary>
    public override bool IsUpsideDown() => !isSymmetrical && base.IsUpsideDown();

    /// <summary>
    /// CopyTo skips everything, id included, when the target is not a NumberPiece.
    /// </summary>
    protected override AnglePiece CreateEmpty() => new NumberPiece();
}
