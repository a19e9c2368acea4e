using System;
using System.Numerics;
using Engine.Animation;
using Engine.Maths;
using Engine.Objects;
using Engine.Rendering;
using Engine.Serialization;

namespace Engine.UI;

/// <summary>
/// The transform of a UI element: a rectangle placed in its parent's rectangle by anchors and a pivot. The anchors
/// (normalised points of the parent's rectangle) give a reference area; <see cref="SizeDelta"/> is how much larger
/// than that area this rectangle is, and <see cref="AnchoredPosition"/> is where the pivot sits relative to the
/// anchors' reference point. The local position follows from these and the parent's rectangle, and stays in step
/// when the parent is resized; moving the object through the plain transform updates <see cref="AnchoredPosition"/>.
/// Add it to a scene object (it replaces the plain transform in place), or read <see cref="Of"/>.
/// Clips and tweens can drive "anchoredPosition", "sizeDelta", "anchorMin", "anchorMax" and "pivot" (each ".x" and
/// ".y") besides the plain transform's properties.
/// </summary>
public sealed class RectTransform : Transform, IAnimatable
{
    private static readonly Vector2 Half = new(0.5f, 0.5f);

    private static readonly AnimatedPropertyTable<RectTransform> s_animated = new AnimatedPropertyTable<RectTransform>()
        .AddVector2("anchoredPosition", static r => r.AnchoredPosition, static (r, v) => r.AnchoredPosition = v)
        .AddVector2("sizeDelta", static r => r.SizeDelta, static (r, v) => r.SizeDelta = v)
        .AddVector2("anchorMin", static r => r.AnchorMin, static (r, v) => r.AnchorMin = v)
        .AddVector2("anchorMax", static r => r.AnchorMax, static (r, v) => r.AnchorMax = v)
        .AddVector2("pivot", static r => r.Pivot, static (r, v) => r.Pivot = v);

    private bool _applying;
    private bool _adopting;

    private RectTransform()
    {
    }

    /// <summary>Normalised point of the parent's rectangle where the lower-left anchor sits.</summary>
    [field: Stored]
    public Vector2 AnchorMin
    {
        get;
        set => SetLayoutValue(ref field, value);
    } = Half;

    /// <summary>Normalised point of the parent's rectangle where the upper-right anchor sits.</summary>
    [field: Stored]
    public Vector2 AnchorMax
    {
        get;
        set => SetLayoutValue(ref field, value);
    } = Half;

    /// <summary>The rectangle's own origin, normalised inside it ((0.5, 0.5) is the centre).</summary>
    [field: Stored]
    public Vector2 Pivot
    {
        get;
        set => SetLayoutValue(ref field, value);
    } = Half;

    /// <summary>Size of the rectangle minus the size of the area between the anchors.</summary>
    [field: Stored]
    public Vector2 SizeDelta
    {
        get;
        set => SetLayoutValue(ref field, value);
    } = new(100f, 100f);

    /// <summary>Position of the pivot relative to the anchors' reference point, in the parent's units.</summary>
    [field: Stored]
    public Vector2 AnchoredPosition
    {
        get;
        set
        {
            if (field == value)
            {
                return;
            }
            field = value;
            if (!_adopting)
            {
                ApplyPosition();
            }
        }
    }

    /// <summary>The lower-left corner relative to the lower-left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set
        {
            Vector2 offsetMax = OffsetMax;
            Vector2 size = offsetMax - value;
            SizeDelta = size;
            AnchoredPosition = value + size * Pivot;
        }
    }

    /// <summary>The upper-right corner relative to the upper-right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + SizeDelta * (Vector2.One - Pivot);
        set
        {
            Vector2 offsetMin = OffsetMin;
            Vector2 size = value - offsetMin;
            SizeDelta = size;
            AnchoredPosition = offsetMin + size * Pivot;
        }
    }

    /// <summary>The rectangle in its own local space: the pivot is the origin.</summary>
    public Rect Rect
    {
        get
        {
            Vector2 size = Size;
            return new Rect(-Pivot.X * size.X, -Pivot.Y * size.Y, size.X, size.Y);
        }
    }

    /// <summary>Width and height of the rectangle.</summary>
    public Vector2 Size => ParentRect.Size * (AnchorMax - AnchorMin) + SizeDelta;

    /// <summary>The parent's rectangle in the parent's local space; empty when the parent is not a rect transform.</summary>
    public Rect ParentRect => Parent is RectTransform parent ? parent.Rect : Rect.Zero;

    /// <summary>The rect transform of an object, added in place of its plain transform when it has none.</summary>
    public static RectTransform Of(SceneObject obj)
    {
        ArgumentNullException.ThrowIfNull(obj);
        return obj.Transform as RectTransform ?? obj.AddComponent<RectTransform>();
    }

    /// <inheritdoc />
    public AnimatedProperty? FindAnimatedProperty(string propertyName) => s_animated.Bind(this, propertyName);

    /// <summary>The four corners in local space: bottom-left, top-left, top-right, bottom-right.</summary>
    public void GetLocalCorners(Span<Vector3> corners)
    {
        if (corners.Length < 4)
        {
            throw new ArgumentException("Room for four corners is needed.", nameof(corners));
        }
        Rect r = Rect;
        corners[0] = new Vector3(r.XMin, r.YMin, 0f);
        corners[1] = new Vector3(r.XMin, r.YMax, 0f);
        corners[2] = new Vector3(r.XMax, r.YMax, 0f);
        corners[3] = new Vector3(r.XMax, r.YMin, 0f);
    }

    /// <summary>The four corners in world space: bottom-left, top-left, top-right, bottom-right.</summary>
    public void GetWorldCorners(Span<Vector3> corners)
    {
        GetLocalCorners(corners);
        Matrix4x4 toWorld = LocalToWorldMatrix;
        for (int i = 0; i < 4; i++)
        {
            corners[i] = Vector3.Transform(corners[i], toWorld);
        }
    }

    /// <summary>Makes the rectangle <paramref name="size"/> long along an axis, keeping its anchors.</summary>
    public void SetSizeWithCurrentAnchors(RectAxis axis, float size)
    {
        int a = (int)axis;
        Vector2 delta = SizeDelta;
        float anchored = Get(ParentRect.Size, a) * (Get(AnchorMax, a) - Get(AnchorMin, a));
        SizeDelta = With(delta, a, size - anchored);
    }

    /// <summary>Anchors the rectangle to one edge of its parent, <paramref name="inset"/> inside it and <paramref name="size"/> long across it.</summary>
    public void SetInsetAndSizeFromParentEdge(RectEdge edge, float inset, float size)
    {
        int axis = edge is RectEdge.Top or RectEdge.Bottom ? 1 : 0;
        bool fromEnd = edge is RectEdge.Top or RectEdge.Right;
        float anchor = fromEnd ? 1f : 0f;
        AnchorMin = With(AnchorMin, axis, anchor);
        AnchorMax = With(AnchorMax, axis, anchor);
        SizeDelta = With(SizeDelta, axis, size);
        float pivot = Get(Pivot, axis);
        float position = fromEnd ? -inset - size * (1f - pivot) : inset + size * pivot;
        AnchoredPosition = With(AnchoredPosition, axis, position);
    }

    /// <summary>
    /// The point of the rectangle's plane under a screen point, in world space. <paramref name="camera"/> is the
    /// canvas's camera, or null for an overlay canvas (whose world space is the screen's pixels). False when the
    /// plane is seen edge on.
    /// </summary>
    public static bool ScreenPointToWorldPointInRectangle(RectTransform rect, Vector2 screenPoint, CameraComponent? camera, out Vector3 worldPoint)
    {
        ArgumentNullException.ThrowIfNull(rect);
        Ray ray = camera is null
            ? new Ray(new Vector3(screenPoint, -1f), Vector3.UnitZ)
            : camera.ScreenPointToRay(screenPoint);
        Vector3 normal = Vector3.Transform(Vector3.UnitZ, rect.Rotation);
        float facing = Vector3.Dot(normal, ray.Direction);
        if (MathF.Abs(facing) < 1e-6f)
        {
            worldPoint = default;
            return false;
        }
        float distance = Vector3.Dot(rect.Position - ray.Origin, normal) / facing;
        worldPoint = ray.GetPoint(distance);
        return true;
    }

    /// <summary>The local point of the rectangle under a screen point (see <see cref="ScreenPointToWorldPointInRectangle"/>).</summary>
    public static bool ScreenPointToLocalPointInRectangle(RectTransform rect, Vector2 screenPoint, CameraComponent? camera, out Vector2 localPoint)
    {
        if (!ScreenPointToWorldPointInRectangle(rect, screenPoint, camera, out Vector3 world))
        {
            localPoint = default;
            return false;
        }
        Vector3 local = rect.InverseTransformPoint(world);
        localPoint = new Vector2(local.X, local.Y);
        return true;
    }

    /// <summary>True when a screen point falls inside the rectangle (lower and left edges included).</summary>
    public static bool RectangleContainsScreenPoint(RectTransform rect, Vector2 screenPoint, CameraComponent? camera) =>
        ScreenPointToLocalPointInRectangle(rect, screenPoint, camera, out Vector2 local) && rect.Rect.Contains(local);

    /// <summary>Puts the local position where the anchors, pivot and anchored position say it is.</summary>
    internal void ApplyPosition()
    {
        Vector2 reference = AnchorReference();
        Vector3 local = LocalPosition;
        var placed = new Vector3(reference + AnchoredPosition, local.Z);
        if (placed == local)
        {
            return;
        }
        _applying = true;
        try
        {
            LocalPosition = placed;
        }
        finally
        {
            _applying = false;
        }
    }

    /// <summary>Re-places this rectangle and everything below it (after a change the rect transform could not see).</summary>
    internal void ApplyHierarchy()
    {
        ApplyPosition();
        ChildrenFollow();
    }

    /// <inheritdoc />
    protected override void Awake() => ApplyPosition();

    /// <inheritdoc />
    protected override void OnLocalPositionChanged()
    {
        if (!_applying)
        {
            Adopt();
        }
    }

    /// <inheritdoc />
    protected override void OnParentChanged(bool keptWorldPosition)
    {
        if (keptWorldPosition)
        {
            Adopt();
        }
        else
        {
            ApplyPosition();
        }
        ChildrenFollow();
    }

    /// <inheritdoc />
    protected override void OnTookPlace() => Adopt();

    /// <summary>The point of the parent's rectangle the anchored position is measured from, in the parent's space.</summary>
    private Vector2 AnchorReference()
    {
        Rect parent = ParentRect;
        Vector2 anchorPoint = AnchorMin + (AnchorMax - AnchorMin) * Pivot;
        return parent.Min + parent.Size * anchorPoint;
    }

    /// <summary>Takes the current local position as the truth: the anchored position is derived from it.</summary>
    private void Adopt()
    {
        Vector3 local = LocalPosition;
        _adopting = true;
        try
        {
            AnchoredPosition = new Vector2(local.X, local.Y) - AnchorReference();
        }
        finally
        {
            _adopting = false;
        }
    }

    private void SetLayoutValue(ref Vector2 field, Vector2 value)
    {
        if (field == value)
        {
            return;
        }
        field = value;
        ApplyPosition();
        ChildrenFollow();
    }

    /// <summary>Re-places the children after this rectangle changed; stretched children pass it on.</summary>
    private void ChildrenFollow()
    {
        for (int i = 0; i < ChildCount; i++)
        {
            if (GetChild(i) is RectTransform child)
            {
                child.ApplyPosition();
                if (child.AnchorMin != child.AnchorMax)
                {
                    child.ChildrenFollow();
                }
            }
        }
    }

    private static float Get(Vector2 v, int axis) => axis == 0 ? v.X : v.Y;

    private static Vector2 With(Vector2 v, int axis, float value) => axis == 0 ? v with { X = value } : v with { Y = value };
}
