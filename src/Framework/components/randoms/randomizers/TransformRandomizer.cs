using System.Numerics;
using Engine.Maths;
using Engine.Objects;
using Engine.Serialization;

namespace Kestavel.Core.Randoms.Randomizers;

/// <summary>Gives a transform a random local x, y, z-rotation and flat scale, each within its range when asked to.</summary>
public class TransformRandomizer : URandomizer
{
    [Stored] private Transform? transformToRandomize = null;
    [Stored] private bool randomizePositionX = false;
    [Stored] private float minPositionX = 0f;
    [Stored] private float maxPositionX = 0f;
    [Stored] private bool randomizePositionY = false;
    [Stored] private float minPositionY = 0f;
    [Stored] private float maxPositionY = 0f;
    [Stored] private bool randomizeRotation = false;
    [Stored] private float minRotation = 0f;
    [Stored] private float maxRotation = 0f;
    [Stored] private bool randomizeScale = false;
    [Stored] private float minScale = 0f;
    [Stored] private float maxScale = 0f;

    /// <summary>Draws each asked-for value between its bounds (both included) and applies it, in the order x, y, rotation, scale.</summary>
    public override void Randomize()
    {
        if (randomizePositionX)
        {
            Vector3 position = transformToRandomize!.LocalPosition;
            transformToRandomize.LocalPosition = position with { X = PlatformRandom.Range(minPositionX, maxPositionX) };
        }
        if (randomizePositionY)
        {
            Vector3 position = transformToRandomize!.LocalPosition;
            transformToRandomize.LocalPosition = position with { Y = PlatformRandom.Range(minPositionY, maxPositionY) };
        }
        if (randomizeRotation)
        {
            // The drawn value is an angle in degrees about z; the other angles stay.
            Vector3 angles = transformToRandomize!.LocalEulerAngles;
            transformToRandomize.LocalEulerAngles = angles with { Z = PlatformRandom.Range(minRotation, maxRotation) };
        }
        if (randomizeScale)
        {
            float scale = PlatformRandom.Range(minScale, maxScale);
            transformToRandomize!.LocalScale = new Vector3(scale, scale, transformToRandomize.LocalScale.Z);
        }
    }
}
