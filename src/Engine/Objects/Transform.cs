using System;
using System.Collections.Generic;
using System.Numerics;
using Engine.Components;
using Engine.Scenes;

namespace Engine.Objects;

/// <summary>
/// Placement of a scene object: parent, ordered children, local position, rotation and scale.
/// Every scene object has exactly one, made with it. Matrices follow System.Numerics (row vectors):
/// a point goes to world space as <c>Vector3.Transform(p, LocalToWorldMatrix)</c>.
/// </summary>
public class Transform : Component
{
    private readonly List<Transform> _children = new();
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private bool _hasChanged = true;

    /// <summary>Made by the scene object; derived transforms are added with <see cref="SceneObject.AddComponent{T}"/>.</summary>
    protected Transform()
    {
    }

    /// <summary>The parent transform, or null at the top of the hierarchy.</summary>
    public Transform? Parent { get; private set; }

    /// <summary>The top transform of this hierarchy.</summary>
    public Transform Root
    {
        get
        {
            Transform t = this;
            while (t.Parent is not null)
            {
                t = t.Parent;
            }
            return t;
        }
    }

    /// <summary>Number of direct children.</summary>
    public int ChildCount => _children.Count;

    /// <summary>The direct child at <paramref name="index"/>.</summary>
    public Transform GetChild(int index) => _children[index];

    /// <summary>The first direct child whose object has this name (ordinal), or null.</summary>
    public Transform? FindChild(string name)
    {
        foreach (Transform child in _children)
        {
            if (string.Equals(child.SceneObject.Name, name, StringComparison.Ordinal))
            {
                return child;
            }
        }
        return null;
    }

    /// <summary>True when this is <paramref name="ancestor"/> or lies under it.</summary>
    public bool IsChildOf(Transform ancestor)
    {
        for (Transform? t = this; t is not null; t = t.Parent)
        {
            if (ReferenceEquals(t, ancestor))
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>
    /// True once the position, rotation, scale or parent of this transform or of one of its ancestors has been set
    /// since code last cleared it; a new transform starts true.
    /// </summary>
    public bool HasChanged
    {
        get => _hasChanged;
        set => _hasChanged = value;
    }

    /// <summary>Position relative to the parent.</summary>
    public Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            _localPosition = value;
            MarkChanged();
            OnLocalPositionChanged();
        }
    }

    /// <summary>Rotation relative to the parent.</summary>
    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            _localRotation = Quaternion.Normalize(value);
            MarkChanged();
        }
    }

    /// <summary>Scale relative to the parent.</summary>
    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            MarkChanged();
        }
    }

    /// <summary>Local rotation as Euler angles in degrees (see <see cref="EulerAngles"/>).</summary>
    public Vector3 LocalEulerAngles
    {
        get => RotationMath.ToEulerDegrees(_localRotation);
        set
        {
            _localRotation = RotationMath.FromEulerDegrees(value);
            MarkChanged();
        }
    }

    /// <summary>Position in world space.</summary>
    public Vector3 Position
    {
        get => Parent is null ? _localPosition : Vector3.Transform(_localPosition, Parent.LocalToWorldMatrix);
        set
        {
            if (Parent is null)
            {
                _localPosition = value;
            }
            else if (Matrix4x4.Invert(Parent.LocalToWorldMatrix, out Matrix4x4 toParent))
            {
                _localPosition = Vector3.Transform(value, toParent);
            }
            MarkChanged();
            OnLocalPositionChanged();
        }
    }

    /// <summary>Rotation in world space.</summary>
    public Quaternion Rotation
    {
        get => Parent is null ? _localRotation : Quaternion.Normalize(Parent.Rotation * _localRotation);
        set
        {
            _localRotation = Parent is null
                ? Quaternion.Normalize(value)
                : Quaternion.Normalize(Quaternion.Inverse(Parent.Rotation) * value);
            MarkChanged();
        }
    }

    /// <summary>
    /// World rotation as Euler angles in degrees, each in [0, 360): the rotation turns by z about the Z axis,
    /// then by x about the X axis, then by y about the Y axis. A 2D turn is (0, 0, angle).
    /// </summary>
    public Vector3 EulerAngles
    {
        get => RotationMath.ToEulerDegrees(Rotation);
        set => Rotation = RotationMath.FromEulerDegrees(value);
    }

    /// <summary>World scale as the product of the local scales up the hierarchy (rotations ignored).</summary>
    public Vector3 LossyScale => Parent is null ? _localScale : Parent.LossyScale * _localScale;

    /// <summary>Matrix of this transform relative to its parent: scale, then rotation, then translation.</summary>
    public Matrix4x4 LocalMatrix =>
        Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation) * Matrix4x4.CreateTranslation(_localPosition);

    /// <summary>Matrix from this transform's local space to world space.</summary>
    public Matrix4x4 LocalToWorldMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.LocalToWorldMatrix;

    /// <summary>Matrix from world space to this transform's local space (identity when not invertible).</summary>
    public Matrix4x4 WorldToLocalMatrix => Matrix4x4.Invert(LocalToWorldMatrix, out Matrix4x4 inverse) ? inverse : Matrix4x4.Identity;

    /// <summary>A point of local space in world space.</summary>
    public Vector3 TransformPoint(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorldMatrix);

    /// <summary>A point of world space in local space.</summary>
    public Vector3 InverseTransformPoint(Vector3 worldPoint) => Vector3.Transform(worldPoint, WorldToLocalMatrix);

    /// <summary>Sets local position and rotation together.</summary>
    public void SetLocalPositionAndRotation(Vector3 position, Quaternion rotation)
    {
        _localPosition = position;
        LocalRotation = rotation;
        OnLocalPositionChanged();
    }

    /// <summary>Index among the parent's children (or among the scene's root objects).</summary>
    public int SiblingIndex
    {
        get
        {
            if (Parent is not null)
            {
                return Parent._children.IndexOf(this);
            }
            return SceneObject.Scene?.Roots.IndexOf(SceneObject) ?? 0;
        }
        set
        {
            if (Parent is not null)
            {
                Move(Parent._children, this, value);
            }
            else if (SceneObject.Scene is { } scene)
            {
                Move(scene.Roots, SceneObject, value);
            }
        }
    }

    /// <summary>Moves this transform first among its siblings.</summary>
    public void SetAsFirstSibling() => SiblingIndex = 0;

    /// <summary>Moves this transform last among its siblings.</summary>
    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>
    /// Moves this transform under <paramref name="parent"/> (null: to the top of its scene), as the last child.
    /// With <paramref name="keepWorldPosition"/> the world position, rotation and scale are kept; otherwise the
    /// local values are kept. An object moved under a parent of another scene moves to that scene.
    /// </summary>
    public void SetParent(Transform? parent, bool keepWorldPosition = true)
    {
        if (ReferenceEquals(parent, Parent))
        {
            return;
        }
        if (IsDestroyed || SceneObject.IsDestroyed)
        {
            throw new InvalidOperationException("A destroyed object cannot be moved.");
        }
        if (parent is not null)
        {
            if (!IsAlive(parent))
            {
                throw new ArgumentException("The parent has been destroyed.", nameof(parent));
            }
            if (parent.IsChildOf(this))
            {
                throw new ArgumentException("An object cannot be placed under itself or one of its descendants.", nameof(parent));
            }
            if (parent.SceneObject.IsTemplate != SceneObject.IsTemplate)
            {
                throw new ArgumentException("Templates and scene objects cannot be parented to each other.", nameof(parent));
            }
        }

        Vector3 worldPosition = Position;
        Quaternion worldRotation = Rotation;
        Vector3 worldScale = LossyScale;

        Scene? scene = SceneObject.Scene;
        if (Parent is not null)
        {
            Parent._children.Remove(this);
        }
        else
        {
            scene?.Roots.Remove(SceneObject);
        }

        Parent = parent;
        if (parent is not null)
        {
            parent._children.Add(this);
            Scene? parentScene = parent.SceneObject.Scene;
            if (!ReferenceEquals(parentScene, scene))
            {
                SceneObject.SetSceneOfHierarchy(parentScene);
            }
        }
        else
        {
            scene?.Roots.Add(SceneObject);
        }

        if (keepWorldPosition)
        {
            Position = worldPosition;
            Rotation = worldRotation;
            Vector3 parentScale = parent?.LossyScale ?? Vector3.One;
            _localScale = new Vector3(
                Divide(worldScale.X, parentScale.X), Divide(worldScale.Y, parentScale.Y), Divide(worldScale.Z, parentScale.Z));
        }
        MarkChanged();
        OnParentChanged(keepWorldPosition);
        SceneObject.RefreshActivity();
    }

    /// <summary>Takes the place of <paramref name="old"/> in the hierarchy, with its local values and children.</summary>
    internal void TakePlaceOf(Transform old)
    {
        _localPosition = old._localPosition;
        _localRotation = old._localRotation;
        _localScale = old._localScale;
        Parent = old.Parent;
        if (Parent is not null)
        {
            Parent._children[Parent._children.IndexOf(old)] = this;
        }
        _children.AddRange(old._children);
        foreach (Transform child in _children)
        {
            child.Parent = this;
        }
        old._children.Clear();
        old.Parent = null;
        OnTookPlace();
    }

    /// <summary>Copies the local placement of <paramref name="source"/>.</summary>
    internal void CopyLocalValues(Transform source)
    {
        _localPosition = source._localPosition;
        _localRotation = source._localRotation;
        _localScale = source._localScale;
    }

    /// <summary>Forgets the parent link when the whole object is being destroyed.</summary>
    internal void Detach()
    {
        if (Parent is not null)
        {
            Parent._children.Remove(this);
            Parent = null;
        }
        else
        {
            SceneObject.Scene?.Roots.Remove(SceneObject);
        }
    }

    /// <summary>Attaches a freshly made child without any recomputation (used while cloning).</summary>
    internal void AttachNewChild(Transform child)
    {
        child.Parent = this;
        _children.Add(child);
    }

    /// <summary>Called after the local position was written through any public setter.</summary>
    protected virtual void OnLocalPositionChanged()
    {
    }

    /// <summary>Called after <see cref="SetParent"/> moved this transform; the flag tells whether the world placement was kept.</summary>
    protected virtual void OnParentChanged(bool keptWorldPosition)
    {
    }

    /// <summary>Called when this derived transform has just replaced the plain one and taken its placement and children.</summary>
    protected virtual void OnTookPlace()
    {
    }

    // The flag of this transform and of every descendant, whose world placement follows it.
    private void MarkChanged()
    {
        _hasChanged = true;
        for (int i = 0; i < _children.Count; i++)
        {
            _children[i].MarkChanged();
        }
    }

    private static float Divide(float value, float by) => by == 0f ? value : value / by;

    private static void Move<T>(List<T> list, T item, int index)
    {
        int current = list.IndexOf(item);
        if (current < 0)
        {
            return;
        }
        list.RemoveAt(current);
        list.Insert(Math.Clamp(index, 0, list.Count), item);
    }
}
