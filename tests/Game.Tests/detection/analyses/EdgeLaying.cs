using System;
using System.Collections.Generic;
using System.Numerics;
using Engine.Input;
using Kestavel.Detection.Models;

namespace Game.Tests.Detection.Analyses;

/// <summary>
/// Random frames whose triangles and bases sit close to the tolerance bounds of the templates they
/// imitate, laid anywhere on a 2560 x 1600 screen, on integer, half or free pixel positions, with
/// stray fingers, repeated touch records and ended touches mixed in.
/// </summary>
internal sealed class EdgeLaying
{
    private readonly Random random;
    private int nextFinger;

    public EdgeLaying(int seed)
    {
        random = new Random(seed);
    }

    public Random Random => random;

    /// <summary>One frame imitating 1 to 3 of the templates, in a random order.</summary>
    public List<Touch> Frame(IReadOnlyList<Piece> templates, Vector2 pixelSize)
    {
        var touches = new List<Touch>();
        int snap = random.Next(4);
        int pieces = 1 + random.Next(3);
        for (int p = 0; p < pieces; p++)
        {
            Piece template = templates[random.Next(templates.Count)];
            Vector2[] feet = template is AnglePiece number ? NumberFeet(number) : FeetOfSides(SidesOf(template));
            Vector2 centre = new(Between(100f, 2460f), Between(100f, 1500f));
            float turn = random.Next(5) == 0 ? 90f * random.Next(4) : Between(-180f, 180f);
            foreach (Vector2 foot in feet)
            {
                touches.Add(NewTouch(Snap(Kestavel.Detection.Models.TriangleFeet.Place(foot, centre, turn, pixelSize), snap)));
            }
        }
        int strays = random.Next(4);
        for (int s = 0; s < strays; s++)
        {
            Vector2 near = touches[random.Next(touches.Count)].Position;
            Vector2 position = random.Next(2) == 0
                ? new Vector2(Between(0f, 2560f), Between(0f, 1600f))
                : near + new Vector2(Between(-30f, 30f) / pixelSize.X, Between(-30f, 30f) / pixelSize.Y);
            touches.Add(NewTouch(Snap(position, snap)));
        }
        switch (random.Next(8))
        {
            case 0:
                touches.Add(touches[random.Next(touches.Count)]);
                break;
            case 1:
                touches.Add(NewTouch(touches[random.Next(touches.Count)].Position));
                break;
            case 2:
                int ended = random.Next(touches.Count);
                touches[ended] = touches[ended] with { Phase = random.Next(2) == 0 ? TouchPhase.Ended : TouchPhase.Canceled };
                break;
        }
        random.Shuffle(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(touches));
        return touches;
    }

    // Sides near the template's tolerance bounds: shortest, middle, longest in millimetres.
    private (double D1, double D2, double D3) SidesOf(Piece template)
    {
        (float refD1, float refD2, bool iso) = template switch
        {
            DeterminantPiece p => (p.D1, p.D2, p.Iso),
            DistancePiece p => (p.D1, p.D2, p.Iso),
            _ => throw new ArgumentException("Not a side-length template"),
        };
        double d1 = refD1 + Edge(1.5);
        bool isoTriangle = random.Next(6) == 0 ? !iso : iso;
        if (isoTriangle)
        {
            double diff = random.Next(2) == 0 ? 2 + Tiny() : random.NextDouble() * 2.3;
            double mean = refD2 + Edge(2);
            return (d1, mean - diff / 2, mean + diff / 2);
        }
        double scaleneDiff = random.Next(3) switch
        {
            0 => 2 + Tiny(),
            1 => 6 + Tiny(),
            _ => 1.5 + random.NextDouble() * 5,
        };
        double sum = 2 * (refD2 + Edge(2)) + 4;
        return (d1, (sum - scaleneDiff) / 2, (sum + scaleneDiff) / 2);
    }

    // The three feet around their centroid, in a random order and either way round.
    private Vector2[] FeetOfSides((double D1, double D2, double D3) sides)
    {
        double[] s = { sides.D1, sides.D2, sides.D3 };
        random.Shuffle(s);
        if (!(s[0] + s[1] > s[2] && s[0] + s[2] > s[1] && s[1] + s[2] > s[0]) || s[0] <= 0)
        {
            s = new[] { 20.0, 30.0, 31.0 };
        }
        Kestavel.Detection.Models.TriangleFeet.Upright(s[0], s[1], s[2], out Vector2 left, out Vector2 right, out Vector2 top);
        float flip = random.Next(2) == 0 ? 1f : -1f;
        var feet = new[] { left * new Vector2(flip, 1f), right * new Vector2(flip, 1f), top * new Vector2(flip, 1f) };
        random.Shuffle(feet);
        return feet;
    }

    // A base near 23.8, 26 or 28.2 mm and a third foot near the template's rho and theta bounds.
    private Vector2[] NumberFeet(AnglePiece template)
    {
        double length = random.Next(3) switch
        {
            0 => 23.8 + Tiny(),
            1 => 28.2 + Tiny(),
            _ => 23 + random.NextDouble() * 6,
        };
        double rho = template.Rho + Edge(2);
        double theta = (template.Theta + Edge(4.5)) * Math.PI / 180;
        var feet = new[]
        {
            new Vector2((float)(-length / 2), 0f),
            new Vector2((float)(length / 2), 0f),
            new Vector2((float)(rho * Math.Cos(theta)), (float)(rho * Math.Sin(theta))),
        };
        random.Shuffle(feet);
        return feet;
    }

    // An offset inside the tolerance, or just inside or outside its bound.
    private double Edge(double tolerance)
    {
        double sign = random.Next(2) == 0 ? -1 : 1;
        return random.Next(3) == 0 ? sign * random.NextDouble() * tolerance * 1.2 : sign * (tolerance + Tiny());
    }

    // A signed offset of 1e-1 down to 1e-6.
    private double Tiny() => (random.Next(2) == 0 ? -1 : 1) * Math.Pow(10, -1 - 5 * random.NextDouble());

    private float Between(float min, float max) => min + (float)random.NextDouble() * (max - min);

    private static Vector2 Snap(Vector2 position, int snap) => snap switch
    {
        0 => new Vector2(MathF.Round(position.X), MathF.Round(position.Y)),
        1 => new Vector2(MathF.Round(position.X * 2f) / 2f, MathF.Round(position.Y * 2f) / 2f),
        _ => position,
    };

    private Touch NewTouch(Vector2 position) => Touches.At(position, ++nextFinger, (TouchPhase)random.Next(3));
}
