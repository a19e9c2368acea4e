using System;
using System.Collections.Generic;
using System.Numerics;
using Engine.Input;
using Kestavel.Detection.Models;

namespace Kestavel.Detection.Analyses;

/// <summary>
/// Recognises pieces by a base of two feet about 26 mm apart and the polar position of the third
/// foot from the middle of that base.
/// </summary>
public class AngleAnalyse : Analyse
{
    /// <summary>Length of a base, in millimetres.</summary>
    public const float BASE_SIZE = 26.0f;

    /// <summary>Tolerance on the base length, in millimetres.</summary>
    public const float BASE_SIZE_TOLERANCE = 2.2f;

    /// <summary>Tolerance on the third foot's distance, in millimetres.</summary>
    public const float VALEUR_TOLERANCE_RHO = 2.0f;

    /// <summary>Tolerance on the third foot's angle, in degrees.</summary>
    public const float VALEUR_TOLERANCE_THETA = 4.5f;

    private const float MINIMUM_BASE = BASE_SIZE - BASE_SIZE_TOLERANCE;
    private const float MAXIMUM_BASE = BASE_SIZE + BASE_SIZE_TOLERANCE;
    private const float SAME_POINT_SQUARED_DISTANCE = 1e-10f;
    private const int PIECE_CAPACITY = 3;

    private Vector2[] millimetres = new Vector2[10];

    /// <summary>The deck's templates, in deck order: the deck's own array.</summary>
    protected readonly AnglePiece[] availablePieces;

    /// <summary>The pieces accepted by the last call.</summary>
    protected readonly List<AnglePiece> detectedPieces = new(PIECE_CAPACITY);

    public AngleAnalyse(AnglePiece[] availablePieces)
    {
        this.availablePieces = availablePieces;
    }

    /// <summary>A copy of the first template that the polar values fit, or an unknown piece with id "-1".</summary>
    public AnglePiece GetPieceUsingAngles(float rho, float theta, float dBase)
    {
        int index = FindTemplate(rho, theta);
        return index >= 0 ? availablePieces[index].CreateCopy(rho, theta, dBase) : CreateUnknown(rho, theta, dBase);
    }

    protected override IReadOnlyList<Piece> GetPiecesInternal(ReadOnlySpan<Touch> touches)
    {
        detectedPieces.Clear();
        int n = touches.Length;
        if (n < 2)
        {
            return detectedPieces;
        }
        Vector2[] points = ToMillimetres(touches);
        for (int i = 0; i < n - 1; i++)
        {
            for (int j = i + 1; j < n; j++)
            {
                float length = AnalyseUtility.Distance(points[i], points[j]);
                if (!(MINIMUM_BASE < length && length < MAXIMUM_BASE))
                {
                    continue;
                }
                Vector2 a = points[i];
                Vector2 b = points[j];
                if (!(a.X < b.X))
                {
                    (a, b) = (b, a);
                }
                for (int k = 0; k < n; k++)
                {
                    Vector2 c = points[k];
                    if (IsSamePoint(c, a) || IsSamePoint(c, b) || IsUsed(i) || IsUsed(j) || IsUsed(k))
                    {
                        continue;
                    }
                    Vector2 m = AnalyseUtility.GetCenter(a, b);
                    float rho = AnalyseUtility.Distance(m, c);
                    float theta = AnalyseUtility.GetTheta(m, b, c);
                    AnglePiece? candidate = GetCandidate(rho, theta, AnalyseUtility.Distance(a, b));
                    if (candidate is null)
                    {
                        continue;
                    }
                    candidate.PtATouch = touches[i];
                    candidate.PtBTouch = touches[j];
                    candidate.PtCTouch = touches[k];
                    candidate.Alpha = AnalyseUtility.GetAlpha(a, b, c);
                    TryAccept(candidate, detectedPieces, i, j, k);
                }
            }
        }
        return detectedPieces;
    }

    // Unknown candidates are only made when they could be reported.
    private AnglePiece? GetCandidate(float rho, float theta, float dBase)
    {
        int index = FindTemplate(rho, theta);
        if (index >= 0)
        {
            return availablePieces[index].CreateCopy(rho, theta, dBase);
        }
        return DisplayUnknownPieces ? CreateUnknown(rho, theta, dBase) : null;
    }

    private int FindTemplate(float rho, float theta)
    {
        AnglePiece[] pieces = availablePieces;
        for (int p = 0; p < pieces.Length; p++)
        {
            AnglePiece piece = pieces[p];
            if (MathF.Abs(rho - piece.Rho) < VALEUR_TOLERANCE_RHO && MathF.Abs(theta - piece.Theta) < VALEUR_TOLERANCE_THETA)
            {
                return p;
            }
        }
        return -1;
    }

    private static AnglePiece CreateUnknown(float rho, float theta, float dBase) =>
        new() { Id = "-1", Rho = rho, Theta = theta, DBase = dBase };

    private Vector2[] ToMillimetres(ReadOnlySpan<Touch> touches)
    {
        Vector2 pixelSize = AnalyseUtility.Configuration.PixelSize;
        Vector2[] points = Reserve(ref millimetres, touches.Length);
        for (int x = 0; x < touches.Length; x++)
        {
            points[x] = AnalyseUtility.ToMillimetres(touches[x].Position, pixelSize);
        }
        return points;
    }

    private static bool IsSamePoint(Vector2 p, Vector2 q)
    {
        float dx = p.X - q.X;
        float dy = p.Y - q.Y;
        return dx * dx + dy * dy < SAME_POINT_SQUARED_DISTANCE;
    }
}
