using System.Numerics;
using Kestavel.Detection.Models;

namespace Kestavel.Detection.Analyses;

/// <summary>Recognises pieces by the three side lengths of their touch triangle.</summary>
public class DistanceAnalyse : TriangleAnalyse<DistancePiece>
{
    public DistanceAnalyse(DistancePiece[] availablePieces)
        : base(availablePieces)
    {
    }

    /// <summary>A copy of the first template that sides d1 ≤ d2 ≤ d3 fit, or an unknown piece with id "-1".</summary>
    public DistancePiece GetPieceUsingDistances(float d1, float d2, float d3)
    {
        int index = FindTemplate(d1, d2, d3);
        return index >= 0 ? CreateCopy(index, d1, d2, d3) : CreateUnknown(d1, d2, d3);
    }

    protected override int FindTemplate(float d1, float d2, float d3, Vector2 a, Vector2 b, Vector2 c) => FindTemplate(d1, d2, d3);

    protected override float ShortestSideOf(DistancePiece template) => template.D1;

    protected override DistancePiece CreateCopy(int index, float d1, float d2, float d3) => availablePieces[index].CreateCopy(d1, d2, d3);

    protected override DistancePiece CreateUnknown(float d1, float d2, float d3) =>
        new() { Id = "-1", D1 = d1, D2 = d2, D3 = d3, Iso = IsIsosceles(d2, d3) };

    private int FindTemplate(float d1, float d2, float d3)
    {
        DistancePiece[] pieces = availablePieces;
        for (int p = 0; p < pieces.Length; p++)
        {
            DistancePiece piece = pieces[p];
            if (FitsSides(d1, d2, d3, piece.D1, piece.D2, piece.Iso))
            {
                return p;
            }
        }
        return -1;
    }
}
