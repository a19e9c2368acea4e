/*
 * Computes the expected pieces for a set of touches by trying combinations of three and matching
 * their measures to deck templates. Frame filters the touches and passes them through the decks in
 * order, removing what each deck used; Analyse picks the side-length or the angle method by deck
 * type. Both methods build a candidate per combination, known or unknown, and leave the decision
 * to Accept, which is where pieces and used touches are recorded. Results are compared bit for
 * bit, so even reordering a float expression can change the outcome.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Engine.Input;
using Kestavel.Core.Registers;
using Kestavel.Detection.Models;

namespace Game.Tests.Detection.Analyses;

/// <summary>
/// Recognition written the plain way, step by step and with fresh lists everywhere, as the yardstick
/// for the optimised analyses: same loops, same single-precision formulas, same acceptance rule.
/// </summary>
internal static class ReferenceRecognition
{
    /// <summary>
    /// Marks a candidate that matched no template; Accept tests for it.
    /// </summary>
    private const string UnknownId = "-1";
    private const float RadiansToDegrees = 57.29578f;
    private const float Pi = 3.1415927f;

    /// <summary>One analysis call: the accepted pieces and the touches they used.</summary>
    internal sealed record Outcome(List<Piece> Pieces, List<Touch> UsedTouches);

    /// <summary>One frame of the detector: null when nothing is raised, else the frame's pieces.</summary>
    public static List<Piece>? Frame(DetectionConfiguration configuration, IEnumerable<Touch> frameTouches)
    {
        if (!configuration.IsDetecting)
        {
            return null;
        }
        var pieces = new List<Piece>();
        // ToList gives this method its own list, so removing used touches below leaves the
        // caller's touches alone.
        var touches = frameTouches.Where(t => t.Phase != TouchPhase.Ended && t.Phase != TouchPhase.Canceled).ToList();
        if (touches.Count >= 3)
        {
            foreach (Deck deck in configuration.Decks)
            {
                // Three touches are the least a piece needs. With 7 touches, a first deck that
                // reads one piece leaves 4 for the next; a second piece leaves 1 and ends the
                // loop.
                if (touches.Count <= 2)
                {
                    break;
                }
                Outcome outcome = Analyse(deck, touches);
                pieces.AddRange(outcome.Pieces);
                foreach (Touch used in outcome.UsedTouches)
                {
                    touches.Remove(used);
                }
            }
        }
        return pieces;
    }

    /// <summary>The analysis of the deck's kind over the given touches.</summary>
    public static Outcome Analyse(Deck deck, IEnumerable<Touch> touches) => deck switch
    {
        NumbersDeck => Angles(deck.Pieces.Cast<AnglePiece>().ToArray(), touches.ToArray()),
        DeterminantDeck => Triangles(deck.Pieces.Cast<DeterminantPiece>().ToArray(), touches.ToArray(), determinant: true),
        LettersDeck or ZorukDeck or PatchwiseDeck or DistanceDeck => Triangles(deck.Pieces.ToArray(), touches.ToArray(), determinant: false),
        _ => throw new ArgumentException("Unknown deck kind " + deck.GetType().Name),
    };

    /// <summary>
    /// The match uses side lengths in millimetres, sorted so that the order of the touches has no
    /// influence on it. The turning value and the orientation are taken from raw pixel positions
    /// instead.
    /// </summary>
    private static Outcome Triangles(Piece[] templates, Touch[] t, bool determinant)
    {
        var outcome = new Outcome(new List<Piece>(), new List<Touch>());
        Vector2 size = Registry.Instance.Get<DetectionConfiguration>().PixelSize;
        int n = t.Length;
        for (int i = 0; i < n; i++)
        {
            // j and k start at fixed values, not after i, so triples can repeat a touch or return
            // in another order. Three touches give six triples, of which only 0, 1, 2 has three
            // different touches; the others have a side of length 0. The sequence decides which
            // piece is found first and must stay as it is.
            for (int j = 1; j < n; j++)
            {
                for (int k = 2; k < n; k++)
                {
                    // Checked for each triple, because an acceptance earlier in these loops may
                    // just have used one of the three.
                    if (outcome.UsedTouches.Contains(t[i]) || outcome.UsedTouches.Contains(t[j]) || outcome.UsedTouches.Contains(t[k]))
                    {
                        continue;
                    }
                    var sides = new List<float>
                    {
                        Distance(Millimetres(t[i].Position, size), Millimetres(t[j].Position, size)),
                        Distance(Millimetres(t[i].Position, size), Millimetres(t[k].Position, size)),
                        Distance(Millimetres(t[j].Position, size), Millimetres(t[k].Position, size)),
                    };
                    sides.Sort();
                    Piece candidate = determinant
                        ? MatchSides(templates, sides[0], sides[1], sides[2], Determinant(t[i].Position, t[j].Position, t[k].Position))
                        : MatchSides(templates, sides[0], sides[1], sides[2], null);
                    candidate.PtATouch = t[i];
                    candidate.PtBTouch = t[j];
                    candidate.PtCTouch = t[k];
                    candidate.Alpha = AlphaOfPiece(candidate);
                    Accept(outcome, candidate, n, t[i], t[j], t[k]);
                }
            }
        }
        return outcome;
    }

    /// <summary>
    /// Reads a piece as a base of two touches plus a third one, described by its distance rho from
    /// the base's midpoint and its angle theta against the base.
    /// </summary>
    private static Outcome Angles(AnglePiece[] templates, Touch[] t)
    {
        var outcome = new Outcome(new List<Piece>(), new List<Touch>());
        Vector2 size = Registry.Instance.Get<DetectionConfiguration>().PixelSize;
        int n = t.Length;
        for (int i = 0; i <= n - 2; i++)
        {
            for (int j = i + 1; j <= n - 1; j++)
            {
                float length = Distance(Millimetres(t[i].Position, size), Millimetres(t[j].Position, size));
                // Only a pair 26 mm apart, give or take less than 2.2 mm, can be a base. Both
                // bounds are exclusive.
                if (!(23.8f < length && length < 28.2f))
                {
                    continue;
                }
                Vector2 a = Millimetres(t[i].Position, size);
                Vector2 b = Millimetres(t[j].Position, size);
                // Makes b the right-hand end, since theta is measured from the direction towards
                // b. With equal x the points swap as well. The touches stored on the piece keep
                // their i, j, k order.
                if (!(a.X < b.X))
                {
                    (a, b) = (b, a);
                }
                for (int k = 0; k <= n - 1; k++)
                {
                    Vector2 c = Millimetres(t[k].Position, size);
                    // k runs over all touches, so the base's own ends are dropped here by
                    // position. Another touch at the very same spot is dropped too.
                    if (SamePoint(c, a) || SamePoint(c, b))
                    {
                        continue;
                    }
                    if (outcome.UsedTouches.Contains(t[i]) || outcome.UsedTouches.Contains(t[j]) || outcome.UsedTouches.Contains(t[k]))
                    {
                        continue;
                    }
                    Vector2 m = new((a.X + b.X) / 2f, (a.Y + b.Y) / 2f);
                    float rho = Distance(m, c);
                    float theta = Theta(m, b, c);
                    float dBase = Distance(a, b);
                    // The first template in deck order wins, not the nearest. For a base from (0,
                    // 0) to (26, 0) and a third point (13, 15), rho is 15 and theta 90, which fits
                    // templates (14, 90) and (14.5, 92) alike.
                    AnglePiece? match = templates.FirstOrDefault(p => MathF.Abs(rho - p.Rho) < 2.0f && MathF.Abs(theta - p.Theta) < 4.5f);
                    AnglePiece candidate = match is not null
                        ? match.CreateCopy(rho, theta, dBase)
                        : new AnglePiece { Id = UnknownId, Rho = rho, Theta = theta, DBase = dBase };
                    candidate.PtATouch = t[i];
                    candidate.PtBTouch = t[j];
                    candidate.PtCTouch = t[k];
                    candidate.Alpha = Alpha(a, b, c);
                    Accept(outcome, candidate, n, t[i], t[j], t[k]);
                }
            }
        }
        return outcome;
    }

    /// <summary>
    /// Adds a candidate only if its id is not yet in the result and fewer than n / 3 pieces were
    /// taken. The division drops the remainder: 5 touches allow one piece, 6 allow two. Rejected
    /// candidates leave their touches free for later combinations.
    /// </summary>
    private static void Accept(Outcome outcome, Piece candidate, int n, Touch a, Touch b, Touch c)
    {
        bool known = candidate.Id != UnknownId || DetectionConfiguration.DISPLAY_UNKNOWN_PIECES;
        bool newId = !outcome.Pieces.Any(p => string.Equals(p.Id, candidate.Id, StringComparison.Ordinal));
        if (known && newId && outcome.Pieces.Count < n / 3)
        {
            outcome.Pieces.Add(candidate);
            outcome.UsedTouches.Add(a);
            outcome.UsedTouches.Add(b);
            outcome.UsedTouches.Add(c);
        }
    }

    // Side lengths d1 <= d2 <= d3; with a turning value, scalene templates also need its sign.
    private static Piece MatchSides(Piece[] templates, float d1, float d2, float d3, float? determinant)
    {
        float diff = d3 - d2;
        float mean = (d2 + d3) / 2f;
        // Half the sum less 2 mm, which equals d2 when d3 is 4 mm longer: sides 20, 25 and 29 give
        // 25, an exact match for a non-iso template with D2 = 25.
        float shifted = (d2 + d3 - 4f) / 2f;
        foreach (Piece template in templates)
        {
            (float refD1, float refD2, bool iso, bool positive) = template switch
            {
                DeterminantPiece p => (p.D1, p.D2, p.Iso, p.IsDeterminantPositive),
                DistancePiece p => (p.D1, p.D2, p.Iso, false),
                _ => throw new ArgumentException("Not a side-length template"),
            };
            if (!(MathF.Abs(d1 - refD1) < 1.5f))
            {
                continue;
            }
            bool fits;
            // The difference of the two longer sides picks the kind: below 2 mm only iso templates
            // fit, between 2 and 6 mm only the others. Exactly 2 mm, or 6 mm and more, fits none.
            if (diff < 2f)
            {
                fits = iso && MathF.Abs(mean - refD2) < 2f;
            }
            else
            {
                fits = 2f < diff && diff < 6f && !iso && MathF.Abs(shifted - refD2) < 2f;
                if (determinant is float turn)
                {
                    // A turn of exactly 0 has no sign and fits neither kind. Iso templates never
                    // reach this test, so their sign plays no part.
                    fits = fits && (turn > 0f ? positive : turn < 0f ? !positive : false);
                }
            }
            if (fits)
            {
                // The caller writes touches and alpha into the result, so it gets a copy with the
                // measured sides rather than the deck's template.
                return template switch
                {
                    DeterminantPiece p => p.CreateCopy(d1, d2, d3),
                    DistancePiece p => p.CreateCopy(d1, d2, d3),
                    _ => throw new ArgumentException("Not a side-length template"),
                };
            }
        }
        return determinant is null
            ? new DistancePiece { Id = UnknownId, D1 = d1, D2 = d2, D3 = d3, Iso = diff < 2f }
            : new DeterminantPiece { Id = UnknownId, D1 = d1, D2 = d2, D3 = d3, Iso = diff < 2f, IsDeterminantPositive = false };
    }

    /// <summary>
    /// Gives the turn of the triangle a sign that depends on its shape, not on the order of the
    /// touches, so a piece and its mirror image can be told apart.
    /// </summary>
    private static float Determinant(Vector2 a, Vector2 b, Vector2 c)
    {
        var combinations = new List<(float Distance, Vector2[] Points)>
        {
            (Distance(a, b), new[] { a, b, c }),
            (Distance(b, c), new[] { b, c, a }),
            (Distance(a, c), new[] { a, c, b }),
        };
        Vector2[] middle = combinations.OrderBy(x => x.Distance).ElementAt(1).Points.ToArray();
        // Puts first the end of the middle side that lies nearer to the third point, so p0 is the
        // corner where the shortest and middle sides meet.
        if (Distance(middle[0], middle[2]) > Distance(middle[1], middle[2]))
        {
            (middle[0], middle[1]) = (middle[1], middle[0]);
        }
        Vector2 p0 = middle[0], p1 = middle[1], p2 = middle[2];
        // For p0 (0, 0), p1 (4, 0) and p2 (0, 3) this is -12; mirrored to p2 (0, -3) it is 12.
        return -((p1.X - p0.X) * (p2.Y - p0.Y) - (p1.Y - p0.Y) * (p2.X - p0.X));
    }

    /// <summary>
    /// Takes the strictly shortest side as the base, its left end first, and the remaining touch as
    /// the third point. If two sides tie for shortest, three zero points go on and alpha comes out
    /// as 0.
    /// </summary>
    private static float AlphaOfPiece(Piece piece)
    {
        Vector2 pa = piece.PtATouch.Position, pb = piece.PtBTouch.Position, pc = piece.PtCTouch.Position;
        float ab = Distance(pa, pb), ac = Distance(pa, pc), bc = Distance(pb, pc);
        Vector2 a, b, c;
        if (ab < ac && ab < bc)
        {
            (a, b, c) = pa.X < pb.X ? (pa, pb, pc) : (pb, pa, pc);
        }
        else if (ac < ab && ac < bc)
        {
            (a, b, c) = pa.X < pc.X ? (pa, pc, pb) : (pc, pa, pb);
        }
        else if (bc < ab && bc < ac)
        {
            (a, b, c) = pb.X < pc.X ? (pb, pc, pa) : (pc, pb, pa);
        }
        else
        {
            (a, b, c) = (Vector2.Zero, Vector2.Zero, Vector2.Zero);
        }
        return Alpha(a, b, c);
    }

    // On a vertical side (a and b on one x) the third foot's side is read from the cross product.
    private static float Alpha(Vector2 a, Vector2 b, Vector2 c)
    {
        bool swap;
        // Equal x would divide by zero in the slope below, hence the separate case.
        if (a.X == b.X)
        {
            swap = (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X) < 0f;
        }
        else
        {
            float s = (a.Y - b.Y) / (a.X - b.X);
            // Compares c with the height of the line through a and b at c's x. For (0, 0) and (10,
            // 0), a third point (5, 8) keeps the order and gives 0 degrees; (5, -8) swaps the ends
            // and gives 180.
            swap = c.Y < s * c.X + (a.Y - s * a.X);
        }
        if (swap)
        {
            (a, b) = (b, a);
        }
        Vector2 m = new((a.X + b.X) / 2f, (a.Y + b.Y) / 2f);
        return MathF.Atan2(b.Y - m.Y, b.X - m.X) * RadiansToDegrees;
    }

    /// <summary>
    /// Folds the angle between b and the satellite, seen from the center, into 0 to 180 degrees.
    /// Both -90 and 270 become 90, so theta does not tell on which side of the base the satellite
    /// lies.
    /// </summary>
    private static float Theta(Vector2 center, Vector2 b, Vector2 satellite)
    {
        float t = MathF.Atan2(satellite.Y - center.Y, satellite.X - center.X) - MathF.Atan2(b.Y - center.Y, b.X - center.X);
        while (t < 0f)
        {
            t += Pi;
        }
        if (t > Pi)
        {
            t -= Pi;
        }
        return t * RadiansToDegrees;
    }

    /// <summary>
    /// Compares squared distances, so 1e-10 stands for 0.00001 mm.
    /// </summary>
    private static bool SamePoint(Vector2 p, Vector2 q) => (p.X - q.X) * (p.X - q.X) + (p.Y - q.Y) * (p.Y - q.Y) < 1e-10f;

    private static Vector2 Millimetres(Vector2 pixels, Vector2 size) => new(pixels.X * size.X, pixels.Y * size.Y);

    private static float Distance(Vector2 a, Vector2 b) => MathF.Sqrt((a.X - b.X) * (a.X - b.X) + (a.Y - b.Y) * (a.Y - b.Y));
}
