using System;
using System.Collections.Generic;
using System.Numerics;
using Engine.Input;
using Kestavel.Detection.Models;

namespace Kestavel.Detection.Analyses;

/// <summary>
/// The triple search shared by the side-length analyses: every triple of touches, in loop order, is
/// measured in millimetres and matched against the templates.
/// </summary>
public abstract class TriangleAnalyse<TPiece> : Analyse
    where TPiece : Piece
{
    /// <summary>Tolerance on the shortest side, in millimetres.</summary>
    public const float TOLERANCE_BASE = 1.5f;

    /// <summary>Tolerance on the middle side, in millimetres.</summary>
    public const float TOLERANCE_SIDE = 2.0f;

    /// <summary>Below this difference of the two longer sides a triangle is isosceles, in millimetres.</summary>
    protected const float ISOSCELES_DIFFERENCE = 2.0f;

    /// <summary>A non-isosceles triangle's two longer sides differ by less than this, in millimetres.</summary>
    protected const float MAXIMUM_DIFFERENCE = 6.0f;

    /// <summary>How much longer a non-isosceles template's longest side is than its middle side, in millimetres.</summary>
    public const float LONG_SIDE_EXCESS = 4.0f;

    private const int PIECE_CAPACITY = 3;

    private Vector2[] millimetres = new Vector2[10];
    private float[] distances = new float[100];
    private float smallestShortestSide;
    private float largestShortestSide;

    /// <summary>The deck's templates, in deck order: the deck's own array.</summary>
    protected readonly TPiece[] availablePieces;

    /// <summary>The pieces accepted by the last call.</summary>
    protected readonly List<TPiece> detectedPieces = new(PIECE_CAPACITY);

    protected TriangleAnalyse(TPiece[] availablePieces)
    {
        this.availablePieces = availablePieces;
    }

    protected sealed override IReadOnlyList<Piece> GetPiecesInternal(ReadOnlySpan<Touch> touches)
    {
        detectedPieces.Clear();
        int n = touches.Length;
        if (n < 3)
        {
            return detectedPieces;
        }
        MeasureDistances(touches);
        FindShortestSideWindow();
        for (int i = 0; i < n; i++)
        {
            for (int j = 1; j < n; j++)
            {
                for (int k = 2; k < n; k++)
                {
                    if (IsUsed(i) || IsUsed(j) || IsUsed(k))
                    {
                        continue;
                    }
                    SortSides(distances[i * n + j], distances[i * n + k], distances[j * n + k], out float d1, out float d2, out float d3);
                    TPiece? candidate = MayFitShortestSide(d1) || DisplayUnknownPieces
                        ? GetCandidate(d1, d2, d3, touches[i].Position, touches[j].Position, touches[k].Position)
                        : null;
                    if (candidate is null)
                    {
                        continue;
                    }
                    candidate.PtATouch = touches[i];
                    candidate.PtBTouch = touches[j];
                    candidate.PtCTouch = touches[k];
                    candidate.Alpha = AnalyseUtility.GetAlpha(candidate);
                    TryAccept(candidate, detectedPieces, i, j, k);
                }
            }
        }
        return detectedPieces;
    }

    /// <summary>
    /// The index of the first template in deck order that the measured sides fit, or −1; <paramref name="a"/>,
    /// <paramref name="b"/> and <paramref name="c"/> are the pixel positions of the triple's touches.
    /// </summary>
    protected abstract int FindTemplate(float d1, float d2, float d3, Vector2 a, Vector2 b, Vector2 c);

    /// <summary>The reference shortest side of a template, in millimetres.</summary>
    protected abstract float ShortestSideOf(TPiece template);

    /// <summary>The unknown piece of the measured sides.</summary>
    protected abstract TPiece CreateUnknown(float d1, float d2, float d3);

    /// <summary>A copy of the template at <paramref name="index"/> with the measured sides.</summary>
    protected abstract TPiece CreateCopy(int index, float d1, float d2, float d3);

    /// <summary>True when sides d1 ≤ d2 ≤ d3 fit a template of reference sides and isosceles flag.</summary>
    protected static bool FitsSides(float d1, float d2, float d3, float referenceD1, float referenceD2, bool referenceIso)
    {
        if (!(MathF.Abs(d1 - referenceD1) < TOLERANCE_BASE))
        {
            return false;
        }
        float diff = d3 - d2;
        if (diff < ISOSCELES_DIFFERENCE)
        {
            return referenceIso && MathF.Abs((d2 + d3) / 2f - referenceD2) < TOLERANCE_SIDE;
        }
        return ISOSCELES_DIFFERENCE < diff && diff < MAXIMUM_DIFFERENCE && !referenceIso
            && MathF.Abs((d2 + d3 - LONG_SIDE_EXCESS) / 2f - referenceD2) < TOLERANCE_SIDE;
    }

    /// <summary>True when the two longer sides count as equal.</summary>
    protected static bool IsIsosceles(float d2, float d3) => d3 - d2 < ISOSCELES_DIFFERENCE;

    // Unknown candidates are only made when they could be reported.
    private TPiece? GetCandidate(float d1, float d2, float d3, Vector2 a, Vector2 b, Vector2 c)
    {
        int index = FindTemplate(d1, d2, d3, a, b, c);
        if (index >= 0)
        {
            return CreateCopy(index, d1, d2, d3);
        }
        return DisplayUnknownPieces ? CreateUnknown(d1, d2, d3) : null;
    }

    // The smallest and largest reference shortest sides; templates holding no number are left out, as they fit nothing.
    private void FindShortestSideWindow()
    {
        float smallest = float.PositiveInfinity;
        float largest = float.NegativeInfinity;
        TPiece[] pieces = availablePieces;
        for (int p = 0; p < pieces.Length; p++)
        {
            float d1 = ShortestSideOf(pieces[p]);
            if (d1 < smallest)
            {
                smallest = d1;
            }
            if (d1 > largest)
            {
                largest = d1;
            }
        }
        smallestShortestSide = smallest;
        largestShortestSide = largest;
    }

    // Single-precision subtraction is monotonic: a shortest side the tolerance or more beyond either end of the
    // window is that far from every template's, so only triples that no template fits are left out.
    private bool MayFitShortestSide(float d1) =>
        d1 - largestShortestSide < TOLERANCE_BASE && d1 - smallestShortestSide > -TOLERANCE_BASE;

    // Millimetre positions once per touch, then every side once: the same single-precision values as measuring each triple.
    private void MeasureDistances(ReadOnlySpan<Touch> touches)
    {
        int n = touches.Length;
        Vector2 pixelSize = AnalyseUtility.Configuration.PixelSize;
        Vector2[] points = Reserve(ref millimetres, n);
        float[] sides = Reserve(ref distances, n * n);
        for (int x = 0; x < n; x++)
        {
            points[x] = AnalyseUtility.ToMillimetres(touches[x].Position, pixelSize);
        }
        for (int x = 0; x < n; x++)
        {
            sides[x * n + x] = AnalyseUtility.Distance(points[x], points[x]);
            for (int y = x + 1; y < n; y++)
            {
                float d = AnalyseUtility.Distance(points[x], points[y]);
                sides[x * n + y] = d;
                sides[y * n + x] = d;
            }
        }
    }

    private static void SortSides(float ij, float ik, float jk, out float d1, out float d2, out float d3)
    {
        if (ij > ik)
        {
            (ij, ik) = (ik, ij);
        }
        if (ik > jk)
        {
            (ik, jk) = (jk, ik);
        }
        if (ij > ik)
        {
            (ij, ik) = (ik, ij);
        }
        d1 = ij;
        d2 = ik;
        d3 = jk;
    }
}
