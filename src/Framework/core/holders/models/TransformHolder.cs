using System.Numerics;
using Engine.Objects;

namespace Kestavel.Core.Holders.Models;

/// <summary>A shared reference to a transform, with the transform's operations applied to the one held.</summary>
public class TransformHolder : UClassHolder<Transform>
{
    /// <summary>Sets the world position.</summary>
    public void SetPosition(Vector3 position) => Value.Position = position;

    /// <summary>Sets the position relative to the parent.</summary>
    public void SetLocalPosition(Vector3 localPosition) => Value.LocalPosition = localPosition;

    /// <summary>Sets the world rotation as Euler angles.</summary>
    public void SetEulerAngles(Vector3 eulerAngles) => Value.EulerAngles = eulerAngles;

    /// <summary>Sets the local rotation as Euler angles.</summary>
    public void SetLocalEulerAngles(Vector3 localEulerAngles) => Value.LocalEulerAngles = localEulerAngles;

    /// <summary>Turns the held transform so that its X axis points along <paramref name="right"/>.</summary>
    public void SetRight(Vector3 right) => Value.Right = right;

    /// <summary>Turns the held transform so that its Y axis points along <paramref name="up"/>.</summary>
    public void SetUp(Vector3 up) => Value.Up = up;

    /// <summary>Turns the held transform so that its Z axis points along <paramref name="forward"/>.</summary>
    public void SetForward(Vector3 forward) => Value.Forward = forward;

    /// <summary>Sets the world rotation.</summary>
    public void SetRotation(Quaternion rotation) => Value.Rotation = rotation;

    /// <summary>Sets the rotation relative to the parent.</summary>
    public void SetLocalRotation(Quaternion localRotation) => Value.LocalRotation = localRotation;

    /// <summary>Sets the scale relative to the parent.</summary>
    public void SetLocalScale(Vector3 localScale) => Value.LocalScale = localScale;

    /// <summary>Sets or clears the held transform's changed flag.</summary>
    public void SetHasChanged(bool hasChanged) => Value.HasChanged = hasChanged;

    /// <summary>Moves the held transform under <paramref name="parent"/>, keeping its world position.</summary>
    public void SetParent(Transform? parent) => Value.SetParent(parent);

    /// <summary>Moves the held transform under <paramref name="parent"/>, keeping its world or its local values.</summary>
    public void SetParent(Transform? parent, bool worldPositionStays) => Value.SetParent(parent, worldPositionStays);

    /// <summary>Sets the world position and rotation together.</summary>
    public void SetPositionAndRotation(Vector3 position, Quaternion rotation) => Value.SetPositionAndRotation(position, rotation);

    /// <summary>Moves along the axes of <paramref name="relativeTo"/>.</summary>
    public void Translate(Vector3 translation, Space relativeTo) => Value.Translate(translation, relativeTo);

    /// <summary>Moves along the held transform's own axes.</summary>
    public void Translate(Vector3 translation) => Value.Translate(translation);

    /// <summary>Moves by (x, y, z) along the axes of <paramref name="relativeTo"/>.</summary>
    public void Translate(float x, float y, float z, Space relativeTo) => Value.Translate(x, y, z, relativeTo);

    /// <summary>Moves by (x, y, z) along the held transform's own axes.</summary>
    public void Translate(float x, float y, float z) => Value.Translate(x, y, z);

    /// <summary>Moves along the axes of another transform.</summary>
    public void Translate(Vector3 translation, Transform? relativeTo) => Value.Translate(translation, relativeTo);

    /// <summary>Moves by (x, y, z) along the axes of another transform.</summary>
    public void Translate(float x, float y, float z, Transform? relativeTo) => Value.Translate(x, y, z, relativeTo);

    /// <summary>Turns by Euler angles about the axes of <paramref name="relativeTo"/>.</summary>
    public void Rotate(Vector3 eulers, Space relativeTo) => Value.Rotate(eulers, relativeTo);

    /// <summary>Turns by Euler angles about the held transform's own axes.</summary>
    public void Rotate(Vector3 eulers) => Value.Rotate(eulers);

    /// <summary>Turns by the angles (x, y, z) about the axes of <paramref name="relativeTo"/>.</summary>
    public void Rotate(float xAngle, float yAngle, float zAngle, Space relativeTo) => Value.Rotate(xAngle, yAngle, zAngle, relativeTo);

    /// <summary>Turns by the angles (x, y, z) about the held transform's own axes.</summary>
    public void Rotate(float xAngle, float yAngle, float zAngle) => Value.Rotate(xAngle, yAngle, zAngle);

    /// <summary>Turns by an angle about an axis of the frame <paramref name="relativeTo"/>.</summary>
    public void Rotate(Vector3 axis, float angle, Space relativeTo) => Value.Rotate(axis, angle, relativeTo);

    /// <summary>Turns by an angle about an axis of the held transform's own frame.</summary>
    public void Rotate(Vector3 axis, float angle) => Value.Rotate(axis, angle);

    /// <summary>Turns about a world axis through a world point.</summary>
    public void RotateAround(Vector3 point, Vector3 axis, float angle) => Value.RotateAround(point, axis, angle);

    /// <summary>Turns towards a target transform with an up direction.</summary>
    public void LookAt(Transform target, Vector3 worldUp) => Value.LookAt(target, worldUp);

    /// <summary>Turns towards a target transform.</summary>
    public void LookAt(Transform target) => Value.LookAt(target);

    /// <summary>Turns towards a world position with an up direction.</summary>
    public void LookAt(Vector3 worldPosition, Vector3 worldUp) => Value.LookAt(worldPosition, worldUp);

    /// <summary>Turns towards a world position.</summary>
    public void LookAt(Vector3 worldPosition) => Value.LookAt(worldPosition);

    /// <summary>Moves every child of the held transform to the top of the hierarchy.</summary>
    public void DetachChildren() => Value.DetachChildren();

    /// <summary>Moves the held transform first among its siblings.</summary>
    public void SetAsFirstSibling() => Value.SetAsFirstSibling();

    /// <summary>Moves the held transform last among its siblings.</summary>
    public void SetAsLastSibling() => Value.SetAsLastSibling();

    /// <summary>Moves the held transform to a position among its siblings.</summary>
    public void SetSiblingIndex(int index) => Value.SiblingIndex = index;
}
