using System;
using System.Numerics;

namespace Engine.Objects;

/// <summary>
/// Motion helpers of a <see cref="Transform"/>: its direction axes, translation, rotation, turning about a point,
/// looking at a target, and releasing its children. Angles are in degrees.
/// </summary>
public static class TransformMotion
{
    private const float DEGREES_TO_RADIANS = MathF.PI / 180f;

    extension(Transform transform)
    {
        /// <summary>The transform's X axis in world space; setting it turns the transform by the shortest arc.</summary>
        public Vector3 Right
        {
            get => Vector3.Transform(Vector3.UnitX, transform.Rotation);
            set => transform.Rotation = FromTo(Vector3.UnitX, value);
        }

        /// <summary>The transform's Y axis in world space; setting it turns the transform by the shortest arc.</summary>
        public Vector3 Up
        {
            get => Vector3.Transform(Vector3.UnitY, transform.Rotation);
            set => transform.Rotation = FromTo(Vector3.UnitY, value);
        }

        /// <summary>The transform's Z axis in world space; setting it turns the transform by the shortest arc.</summary>
        public Vector3 Forward
        {
            get => Vector3.Transform(Vector3.UnitZ, transform.Rotation);
            set => transform.Rotation = FromTo(Vector3.UnitZ, value);
        }
    }

    /// <summary>Sets the world position and rotation together.</summary>
    public static void SetPositionAndRotation(this Transform transform, Vector3 position, Quaternion rotation)
    {
        transform.Position = position;
        transform.Rotation = rotation;
    }

    /// <summary>Moves by <paramref name="translation"/> along the axes of <paramref name="relativeTo"/>.</summary>
    public static void Translate(this Transform transform, Vector3 translation, Space relativeTo = Space.Self) =>
        transform.Position += relativeTo == Space.Self ? Vector3.Transform(translation, transform.Rotation) : translation;

    /// <summary>Moves by (x, y, z) along the axes of <paramref name="relativeTo"/>.</summary>
    public static void Translate(this Transform transform, float x, float y, float z, Space relativeTo = Space.Self) =>
        transform.Translate(new Vector3(x, y, z), relativeTo);

    /// <summary>Moves by <paramref name="translation"/> along the axes of another transform (world axes when null).</summary>
    public static void Translate(this Transform transform, Vector3 translation, Transform? relativeTo) =>
        transform.Position += relativeTo is null ? translation : Vector3.Transform(translation, relativeTo.Rotation);

    /// <summary>Moves by (x, y, z) along the axes of another transform (world axes when null).</summary>
    public static void Translate(this Transform transform, float x, float y, float z, Transform? relativeTo) =>
        transform.Translate(new Vector3(x, y, z), relativeTo);

    /// <summary>Turns by Euler angles about the axes of <paramref name="relativeTo"/>.</summary>
    public static void Rotate(this Transform transform, Vector3 eulers, Space relativeTo = Space.Self) =>
        transform.Turn(RotationMath.FromEulerDegrees(eulers), relativeTo);

    /// <summary>Turns by the Euler angles (x, y, z) about the axes of <paramref name="relativeTo"/>.</summary>
    public static void Rotate(this Transform transform, float x, float y, float z, Space relativeTo = Space.Self) =>
        transform.Rotate(new Vector3(x, y, z), relativeTo);

    /// <summary>Turns by <paramref name="angle"/> about an axis given in the frame of <paramref name="relativeTo"/>.</summary>
    public static void Rotate(this Transform transform, Vector3 axis, float angle, Space relativeTo = Space.Self) =>
        transform.Turn(AxisAngle(axis, angle), relativeTo);

    /// <summary>Turns about a world axis through a world point, moving the position with the turn.</summary>
    public static void RotateAround(this Transform transform, Vector3 point, Vector3 axis, float angle)
    {
        Quaternion turn = AxisAngle(axis, angle);
        transform.Position = point + Vector3.Transform(transform.Position - point, turn);
        transform.Rotation = turn * transform.Rotation;
    }

    /// <summary>Turns so that the Z axis points at the target and the Y axis leans towards <paramref name="worldUp"/> (Y when omitted).</summary>
    public static void LookAt(this Transform transform, Transform target, Vector3? worldUp = null)
    {
        ArgumentNullException.ThrowIfNull(target);
        transform.LookAt(target.Position, worldUp);
    }

    /// <summary>Turns so that the Z axis points at a world position; nothing happens when the position is the transform's own.</summary>
    public static void LookAt(this Transform transform, Vector3 worldPosition, Vector3? worldUp = null)
    {
        Vector3 forward = worldPosition - transform.Position;
        if (forward.LengthSquared() < 1e-12f)
        {
            return;
        }
        transform.Rotation = LookRotation(Vector3.Normalize(forward), worldUp ?? Vector3.UnitY);
    }

    /// <summary>Moves every child to the top of the hierarchy, keeping its world placement.</summary>
    public static void DetachChildren(this Transform transform)
    {
        for (int i = transform.ChildCount - 1; i >= 0; i--)
        {
            transform.GetChild(i).SetParent(null);
        }
    }

    private static void Turn(this Transform transform, Quaternion turn, Space relativeTo)
    {
        if (relativeTo == Space.Self)
        {
            transform.LocalRotation *= turn;
        }
        else
        {
            transform.Rotation = turn * transform.Rotation;
        }
    }

    private static Quaternion AxisAngle(Vector3 axis, float angle) =>
        axis.LengthSquared() < 1e-12f ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), angle * DEGREES_TO_RADIANS);

    private static Quaternion FromTo(Vector3 from, Vector3 to)
    {
        if (to.LengthSquared() < 1e-12f)
        {
            return Quaternion.Identity;
        }
        to = Vector3.Normalize(to);
        float dot = Vector3.Dot(from, to);
        if (dot < -0.999999f)
        {
            Vector3 side = MathF.Abs(from.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY;
            return Quaternion.CreateFromAxisAngle(Vector3.Normalize(Vector3.Cross(from, side)), MathF.PI);
        }
        Vector3 axis = Vector3.Cross(from, to);
        return Quaternion.Normalize(new Quaternion(axis, 1f + dot));
    }

    private static Quaternion LookRotation(Vector3 forward, Vector3 up)
    {
        Vector3 right = Vector3.Cross(up, forward);
        if (right.LengthSquared() < 1e-12f)
        {
            return FromTo(Vector3.UnitZ, forward);
        }
        right = Vector3.Normalize(right);
        Vector3 trueUp = Vector3.Cross(forward, right);
        var basis = new Matrix4x4(
            right.X, right.Y, right.Z, 0f,
            trueUp.X, trueUp.Y, trueUp.Z, 0f,
            forward.X, forward.Y, forward.Z, 0f,
            0f, 0f, 0f, 1f);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(basis));
    }
}
