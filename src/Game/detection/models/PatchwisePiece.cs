/*
 * Adds a type to DistancePiece and carries it from template to recognition result: the inherited
 * CreateCopy sets the measured sides on a CreateEmpty instance, then calls CopyTo.
 */
using Engine.Maths;
using Engine.Serialization;

namespace Kestavel.Detection.Models;

/// <summary>A piece of the patchwork set.</summary>
public class PatchwisePiece : DistancePiece
{
    [Stored] private PatchwisePieceType type;

    public PatchwisePiece()
    {
    }

    public PatchwisePiece(string id, Color color, float d1, float d2, bool iso, float correctionAngle, PatchwisePieceType type)
        : base(id, color, d1, d2, iso, correctionAngle)
    {
        this.type = type;
    }

    public PatchwisePieceType Type { get => type; set => type = value; }

    public override void CopyTo(Piece target)
    {
        if (target is not PatchwisePiece piece)
        {
            return;
        }
        base.CopyTo(piece);
        piece.type = type;
    }

    /// <summary>
    /// Must be a PatchwisePiece, or CopyTo returns before copying anything.
    /// </summary>
    protected override DistancePiece CreateEmpty() => new PatchwisePiece();
}
