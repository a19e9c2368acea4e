using System;
using System.Numerics;
using Engine.Input;
using Kestavel.Detection.Models;

namespace Game.Tests.Detection;

/// <summary>Lays templates on a simulated screen: feet turned, moved and shaken by up to a given error each.</summary>
internal sealed class PieceLaying
{
    private readonly Random random;
    private int nextFinger = 1;

    public PieceLaying(Vector2 pixelSize, int seed)
    {
        PixelSize = pixelSize;
        random = new Random(seed);
    }

    public Vector2 PixelSize { get; }

    public Random Random => random;

    /// <summary>The three touches of <paramref name="template"/> with its centroid at <paramref name="centreMm"/>, turned counter-clockwise.</summary>
    public Touch[] Lay(DistancePiece template, Vector2 centreMm, float turnDegrees, float footErrorMm)
    {
        TriangleFeet.Upright(template, out Vector2 left, out Vector2 right, out Vector2 top);
        var centre = new Vector2(centreMm.X / PixelSize.X, centreMm.Y / PixelSize.Y);
        return new[]
        {
            Foot(left, centre, turnDegrees, footErrorMm),
            Foot(right, centre, turnDegrees, footErrorMm),
            Foot(top, centre, turnDegrees, footErrorMm),
        };
    }

    /// <summary>A uniformly drawn number in [<paramref name="min"/>, <paramref name="max"/>).</summary>
    public float Between(float min, float max) => min + (float)random.NextDouble() * (max - min);

    /// <summary>Shuffles in place.</summary>
    public void Shuffle(Touch[] touches) => random.Shuffle(touches);

    // Half the feet are off by the full error, the others by less, in a random direction.
    private Touch Foot(Vector2 offset, Vector2 centre, float turnDegrees, float errorMm)
    {
        double direction = random.NextDouble() * 2 * Math.PI;
        double distance = random.Next(2) == 0 ? errorMm : errorMm * random.NextDouble();
        var shaken = offset + new Vector2((float)(distance * Math.Cos(direction)), (float)(distance * Math.Sin(direction)));
        Vector2 position = TriangleFeet.Place(shaken, centre, turnDegrees, PixelSize);
        int finger = nextFinger++;
        return new Touch
        {
            FingerId = finger,
            Position = position,
            RawPosition = position,
            Phase = TouchPhase.Stationary,
            Type = TouchType.Direct,
            Pressure = 1f,
            MaximumPossiblePressure = 1f,
        };
    }
}
