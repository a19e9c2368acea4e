using System.Numerics;
using Kestavel.Detection.Models;

namespace Kestavel.Detection.Analyses;

/// <summary>Recognises pieces by their side lengths and the turning sense of their triangle.</summary>
public class DeterminantAnalyse : TriangleAnalyse<DeterminantPiece>
{
    public DeterminantAnalyse(DeterminantPiece[] availablePieces)
        : base(availablePieces)
    {
    }

    // One side of a triangle: its length and its corners, the side's ends first.
    private readonly struct Combination
    {
        public readonly float distance;
        public readonly Vector2 p0;
        public readonly Vector2 p1;
        public readonly Vector2 p2;

        public Combination(float distance, Vector2 p0, Vector2 p1, Vector2 p2)
        {
            this.distance = distance;
            this.p0 = p0;
            this.p1 = p1;
            this.p2 = p2;
        }
    }

    /// <summary>
    /// The turning value of triangle abc taken on its middle-length side from the end nearer the
    /// opposite corner: positive when that end, the other end and the corner turn clockwise.
    /// </summary>
    public static float GetDeterminant(Vector2 a, Vector2 b, Vector2 c)
    {
        var first = new Combination(AnalyseUtility.Distance(a, b), a, b, c);
        var second = new Combination(AnalyseUtility.Distance(b, c), b, c, a);
        var third = new Combination(AnalyseUtility.Distance(a, c), a, c, b);
        if (second.distance < first.distance)
        {
            (first, second) = (second, first);
        }
        if (third.distance < second.distance)
        {
            (second, third) = (third, second);
            if (second.distance < first.distance)
            {
                (first, second) = (second, first);
            }
        }
        Vector2 p0 = second.p0;
        Vector2 p1 = second.p1;
        Vector2 p2 = second.p2;
        if (AnalyseUtility.Distance(p0, p2) > AnalyseUtility.Distance(p1, p2))
        {
            (p0, p1) = (p1, p0);
        }
        return -((p1.X - p0.X) * (p2.Y - p0.Y) - (p1.Y - p0.Y) * (p2.X - p0.X));
    }

    /// <summary>
    /// A copy of the first template that sides d1 ≤ d2 ≤ d3 and, for a non-isosceles triangle, the
    /// sign of <paramref name="determinant"/> fit, or an unknown piece with id "-1".
    /// </summary>
    public DeterminantPiece GetPieceUsingDistances(float d1, float d2, float d3, float determinant)
    {
        int index = FindTemplate(d1, d2, d3, determinant);
        return index >= 0 ? CreateCopy(index, d1, d2, d3) : CreateUnknown(d1, d2, d3);
    }

    protected override int FindTemplate(float d1, float d2, float d3, Vector2 a, Vector2 b, Vector2 c) =>
        FindTemplate(d1, d2, d3, GetDeterminant(a, b, c));

    protected override float ShortestSideOf(DeterminantPiece template) => template.D1;

    protected override DeterminantPiece CreateCopy(int index, float d1, float d2, float d3) => availablePieces[index].CreateCopy(d1, d2, d3);

    protected override DeterminantPiece CreateUnknown(float d1, float d2, float d3) =>
        new() { Id = "-1", D1 = d1, D2 = d2, D3 = d3, Iso = IsIsosceles(d2, d3), IsDeterminantPositive = false };

    private int FindTemplate(float d1, float d2, float d3, float determinant)
    {
        bool isosceles = IsIsosceles(d2, d3);
        DeterminantPiece[] pieces = availablePieces;
        for (int p = 0; p < pieces.Length; p++)
        {
            DeterminantPiece piece = pieces[p];
            if (FitsSides(d1, d2, d3, piece.D1, piece.D2, piece.Iso) && (isosceles || FitsTurn(determinant, piece.IsDeterminantPositive)))
            {
                return p;
            }
        }
        return -1;
    }

    // Zero or not a number fits no turning sense.
    private static bool FitsTurn(float determinant, bool isDeterminantPositive) =>
        isDeterminantPositive ? determinant > 0f : determinant < 0f;
}
