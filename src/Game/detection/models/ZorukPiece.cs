/*
 * Adds a stored symmetry flag to a side-length piece; the flag travels along in CopyTo and, when
 * set, overrides the upside-down answer of the base class.
 */
using Engine.Maths;
using Engine.Serialization;

namespace Kestavel.Detection.Models;

/// <summary>A piece of the Zoruk set; a symmetrical piece reads the same either way up.</summary>
public class ZorukPiece : DistancePiece
{
    [Stored] private bool isSymmetrical;

    public ZorukPiece()
    {
    }

    public ZorukPiece(string id, Color color, float d1, float d2, bool iso, float correctionAngle, bool isSymmetrical)
        : base(id, color, d1, d2, iso, correctionAngle)
    {
        this.isSymmetrical = isSymmetrical;
    }

    public bool IsSymmetrical { get => isSymmetrical; set => isSymmetrical = value; }

    public override void CopyTo(Piece target)
    {
        // A target of another type is left wholly unchanged, base values included, because this
        // check comes before the base copy.
        if (target is not ZorukPiece piece)
        {
            return;
        }
        base.CopyTo(piece);
        piece.isSymmetrical = isSymmetrical;
    }

    public override bool IsUpsideDown() => !isSymmetrical && base.IsUpsideDown();

    protected override DistancePiece CreateEmpty() => new ZorukPiece();
}
