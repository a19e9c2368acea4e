using System;
using System.Numerics;
using Engine.Drawing;
using Engine.Rendering;

namespace Kestavel.Core.Extensions;

/// <summary>Converts displacements, not points, between a camera's world, screen and viewport spaces.</summary>
public static class CameraExtensions
{
    /// <summary>The point conversion applied to the vector minus the conversion applied to zero.</summary>
    public static Vector3 ConvertBasis(Func<Vector3, Vector3> basisConverter, Vector3 vector)
    {
        ArgumentNullException.ThrowIfNull(basisConverter);
        return basisConverter(vector) - basisConverter(Vector3.Zero);
    }

    /// <summary>A world displacement in screen pixels.</summary>
    public static Vector3 WorldToScreenVector(this Camera camera, Vector3 vector) =>
        ConvertBasis(Require(camera).WorldToScreenPoint, vector);

    /// <summary>A world displacement in viewport units.</summary>
    public static Vector3 WorldToViewportVector(this Camera camera, Vector3 vector) =>
        ConvertBasis(Require(camera).WorldToViewportPoint, vector);

    /// <summary>A screen displacement in world units.</summary>
    public static Vector3 ScreenToWorldVector(this Camera camera, Vector3 vector) =>
        ConvertBasis(Require(camera).ScreenToWorldPoint, vector);

    /// <summary>A screen displacement in viewport units.</summary>
    public static Vector3 ScreenToViewportBase(this Camera camera, Vector3 vector) =>
        ConvertBasis(Require(camera).ScreenToViewportPoint, vector);

    /// <summary>A viewport displacement in screen pixels.</summary>
    public static Vector3 ViewportToScreenVector(this Camera camera, Vector3 vector) =>
        ConvertBasis(Require(camera).ViewportToScreenPoint, vector);

    /// <summary>A viewport displacement in world units.</summary>
    public static Vector3 ViewportToWorldVector(this Camera camera, Vector3 vector) =>
        ConvertBasis(Require(camera).ViewportToWorldPoint, vector);

    /// <summary>A world displacement in screen pixels, for a camera component.</summary>
    public static Vector3 WorldToScreenVector(this CameraComponent camera, Vector3 vector) =>
        Require(camera).Camera.WorldToScreenVector(vector);

    /// <summary>A world displacement in viewport units, for a camera component.</summary>
    public static Vector3 WorldToViewportVector(this CameraComponent camera, Vector3 vector) =>
        Require(camera).Camera.WorldToViewportVector(vector);

    /// <summary>A screen displacement in world units, for a camera component.</summary>
    public static Vector3 ScreenToWorldVector(this CameraComponent camera, Vector3 vector) =>
        Require(camera).Camera.ScreenToWorldVector(vector);

    /// <summary>A screen displacement in viewport units, for a camera component.</summary>
    public static Vector3 ScreenToViewportBase(this CameraComponent camera, Vector3 vector) =>
        Require(camera).Camera.ScreenToViewportBase(vector);

    /// <summary>A viewport displacement in screen pixels, for a camera component.</summary>
    public static Vector3 ViewportToScreenVector(this CameraComponent camera, Vector3 vector) =>
        Require(camera).Camera.ViewportToScreenVector(vector);

    /// <summary>A viewport displacement in world units, for a camera component.</summary>
    public static Vector3 ViewportToWorldVector(this CameraComponent camera, Vector3 vector) =>
        Require(camera).Camera.ViewportToWorldVector(vector);

    private static T Require<T>(T camera)
        where T : class
    {
        ArgumentNullException.ThrowIfNull(camera);
        return camera;
    }
}
