/*
 * Turns bare positions into touch records for the detection tests: the tuple overload builds
 * vectors and hands them to the vector overload, which makes each touch through the single-touch
 * one.
 */
using System.Numerics;
using Engine.Input;

namespace Game.Tests.Detection;

/// <summary>Touch records for tests: one finger per position, in the given order.</summary>
internal static class Touches
{
    public static Touch[] At(params Vector2[] positions)
    {
        var touches = new Touch[positions.Length];
        for (int i = 0; i < positions.Length; i++)
        {
            // Ids restart at 1 on each call, so arrays from two calls repeat ids unless the caller
            // builds the touches one by one.
            touches[i] = At(positions[i], i + 1);
        }
        return touches;
    }

    public static Touch At(Vector2 position, int fingerId, TouchPhase phase = TouchPhase.Stationary) => new()
    {
        FingerId = fingerId,
        Position = position,
        RawPosition = position,
        Phase = phase,
        Type = TouchType.Direct,
        Pressure = 1f,
        MaximumPossiblePressure = 1f,
    };

    public static Touch[] At(params (float X, float Y)[] positions)
    {
        var points = new Vector2[positions.Length];
        for (int i = 0; i < positions.Length; i++)
        {
            points[i] = new Vector2(positions[i].X, positions[i].Y);
        }
        return At(points);
    }
}
