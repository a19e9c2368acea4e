using System.Numerics;
using Engine.Components;
using Engine.Maths;
using Engine.Physics;
using Engine.Serialization;
#pragma warning disable CS0618 // The vector asset is deprecated, but scenes still give the force through it.
using Kestavel.Core.DataAssets.Models;

namespace Kestavel.Core.Utils;

/// <summary>Pushes a 2-D body with a set force or one drawn per axis.</summary>
public class Physic2DUtils : Component
{
    [Stored] private bool isRandomVector2 = false;
    [Stored] private RigidBody? rigidbody2D = null;
    [Stored] private Vector2DataAsset? vector2 = null;
    [Stored] private bool setValueX = false;
    [Stored] private float minRandomValueX = 0f;
    [Stored] private float maxRandomValueX = 0f;
    [Stored] private float valueX = 0f;
    [Stored] private bool setValueY = false;
    [Stored] private float minRandomValueY = 0f;
    [Stored] private float maxRandomValueY = 0f;
    [Stored] private float valueY = 0f;

    /// <summary>The body pushed.</summary>
    public RigidBody? Rigidbody2D
    {
        get => rigidbody2D;
        set => rigidbody2D = value;
    }

    /// <summary>(<see cref="X"/>, <see cref="Y"/>) when the force is drawn, otherwise the vector asset's value.</summary>
    public Vector2 Vector2 => isRandomVector2 ? new Vector2(X, Y) : vector2!.Value;

    /// <summary>The set x, or one drawn between its bounds (both included) on every read.</summary>
    public float X => setValueX ? valueX : PlatformRandom.Range(minRandomValueX, maxRandomValueX);

    /// <summary>The set y, or one drawn between its bounds (both included) on every read.</summary>
    public float Y => setValueY ? valueY : PlatformRandom.Range(minRandomValueY, maxRandomValueY);

    /// <summary>True when the force comes from the vector asset.</summary>
    public bool isntRandomVector2 => !isRandomVector2;

    /// <summary>True when x is drawn.</summary>
    public bool isRandomValueX => isRandomVector2 && !setValueX;

    /// <summary>True when y is drawn.</summary>
    public bool isRandomValueY => isRandomVector2 && !setValueY;

    /// <summary>Adds <see cref="Vector2"/> to the body as a force.</summary>
    public void AddForceToRigidbody2D() => rigidbody2D!.AddForce(Vector2);

    /// <summary>Makes <paramref name="body"/> the body pushed, then pushes it.</summary>
    public void AddForceToRigidbody2D(RigidBody body)
    {
        rigidbody2D = body;
        AddForceToRigidbody2D();
    }
}
