using System;
using System.Numerics;
using Engine.Components;
using Engine.Events;
using Engine.Interaction;
using Engine.Maths;
using Engine.Rendering;
using Engine.Serialization;
using Engine.Timing;

namespace Engine.UI;

/// <summary>
/// A scroll view: dragging moves <see cref="Content"/> inside <see cref="Viewport"/> (this object's rectangle when
/// left empty) along the enabled axes, following the pointer from where it went down; with <see cref="Inertia"/> the content glides on after the release and slows
/// down by <see cref="DecelerationRate"/> per second. The normalised position is 0 when the content's left (bottom)
/// edge is at the view's left (bottom) edge and 1 when its right (top) edge is at the view's right (top) edge.
/// Content smaller than the view stays where its pivot puts it. Changes raise <see cref="OnValueChanged"/>.
/// </summary>
public class ScrollView : Component, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    private const float StopSpeed = 1f;

    private Vector2 _pointerStart;
    private Vector2 _contentStart;
    private Vector2 _previousPosition;
    private Vector2 _previousNormalized = new(float.NaN, float.NaN);
    private bool _dragging;

    /// <summary>The moving rectangle, usually a child of the viewport.</summary>
    [field: Stored]
    public RectTransform? Content { get; set; }

    /// <summary>The visible area; this object's rectangle when left empty.</summary>
    [field: Stored]
    public RectTransform? Viewport { get; set; }

    /// <summary>The content moves left and right.</summary>
    [field: Stored]
    public bool Horizontal { get; set; } = true;

    /// <summary>The content moves up and down.</summary>
    [field: Stored]
    public bool Vertical { get; set; } = true;

    /// <summary>Clamped or free movement.</summary>
    [field: Stored]
    public ScrollMovement Movement { get; set; } = ScrollMovement.Clamped;

    /// <summary>The content glides on after a drag.</summary>
    [field: Stored]
    public bool Inertia { get; set; } = true;

    /// <summary>Fraction of the speed kept after one second of gliding.</summary>
    [field: Stored]
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>Raised with the normalised position whenever the content moved.</summary>
    [field: Stored]
    public SceneEvent<Vector2> OnValueChanged { get; private set; } = new();

    /// <summary>The content's speed in the viewport's units per second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>True while a pointer drags the content.</summary>
    public bool IsDragging => _dragging;

    /// <summary>The visible area.</summary>
    public RectTransform ViewRect => IsAlive(Viewport) ? Viewport! : RectTransform.Of(SceneObject);

    /// <summary>The normalised position on both axes.</summary>
    public Vector2 NormalizedPosition
    {
        get => new(GetNormalizedPosition(0), GetNormalizedPosition(1));
        set
        {
            SetNormalizedPosition(value.X, 0);
            SetNormalizedPosition(value.Y, 1);
        }
    }

    /// <summary>The normalised position on the horizontal axis.</summary>
    public float HorizontalNormalizedPosition
    {
        get => GetNormalizedPosition(0);
        set => SetNormalizedPosition(value, 0);
    }

    /// <summary>The normalised position on the vertical axis.</summary>
    public float VerticalNormalizedPosition
    {
        get => GetNormalizedPosition(1);
        set => SetNormalizedPosition(value, 1);
    }

    /// <summary>Stops any gliding.</summary>
    public void StopMovement() => Velocity = Vector2.Zero;

    /// <inheritdoc />
    public virtual void OnBeginDrag(PointerEventData eventData)
    {
        if (!IsActiveAndEnabled || !IsAlive(Content)
            || !RectTransform.ScreenPointToLocalPointInRectangle(ViewRect, eventData.PressPosition, EventCamera, out _pointerStart))
        {
            return;
        }
        _contentStart = Content!.AnchoredPosition;
        _dragging = true;
        Velocity = Vector2.Zero;
    }

    /// <inheritdoc />
    public virtual void OnDrag(PointerEventData eventData)
    {
        if (!_dragging || !IsActiveAndEnabled || !IsAlive(Content)
            || !RectTransform.ScreenPointToLocalPointInRectangle(ViewRect, eventData.Position, EventCamera, out Vector2 pointer))
        {
            return;
        }
        Vector2 target = _contentStart + ViewToContentParent(pointer - _pointerStart);
        Vector2 current = Content!.AnchoredPosition;
        if (!Horizontal)
        {
            target.X = current.X;
        }
        if (!Vertical)
        {
            target.Y = current.Y;
        }
        MoveContentTo(target);
    }

    /// <inheritdoc />
    public virtual void OnEndDrag(PointerEventData eventData) => _dragging = false;

    /// <inheritdoc />
    protected override void OnDisable()
    {
        _dragging = false;
        Velocity = Vector2.Zero;
    }

    /// <inheritdoc />
    protected override void LateUpdate()
    {
        if (!IsAlive(Content))
        {
            return;
        }
        float dt = Time.UnscaledDeltaTime;
        RectTransform content = Content!;
        if (!_dragging && Velocity != Vector2.Zero)
        {
            if (Inertia && dt > 0f)
            {
                Vector2 position = content.AnchoredPosition + Velocity * dt;
                Velocity *= MathF.Pow(Math.Clamp(DecelerationRate, 0f, 1f), dt);
                if (Velocity.Length() < StopSpeed)
                {
                    Velocity = Vector2.Zero;
                }
                MoveContentTo(position);
            }
            else
            {
                Velocity = Vector2.Zero;
            }
        }
        else if (!_dragging && Movement == ScrollMovement.Clamped)
        {
            // The content or the view may have changed size since the last frame.
            MoveContentTo(content.AnchoredPosition);
        }
        if (_dragging && Inertia && dt > 0f)
        {
            Vector2 speed = (content.AnchoredPosition - _previousPosition) / dt;
            Velocity = Vector2.Lerp(Velocity, speed, Math.Clamp(dt * 10f, 0f, 1f));
        }
        _previousPosition = content.AnchoredPosition;
        Vector2 normalized = NormalizedPosition;
        if (normalized != _previousNormalized)
        {
            bool first = float.IsNaN(_previousNormalized.X);
            _previousNormalized = normalized;
            if (!first)
            {
                OnValueChanged.Invoke(normalized);
            }
        }
    }

    /// <summary>The canvas camera screen points are seen through (null for overlays).</summary>
    private CameraComponent? EventCamera => SceneObject.GetComponentInParent<Canvas>()?.RootCanvas.EventCamera;

    private float GetNormalizedPosition(int axis)
    {
        if (!IsAlive(Content))
        {
            return 0f;
        }
        (Rect view, Rect content) = Bounds();
        float viewMin = Min(view, axis);
        float contentMin = Min(content, axis);
        float hidden = Size(content, axis) - Size(view, axis);
        if (hidden <= 0f)
        {
            return viewMin > contentMin + 0.001f ? 1f : 0f;
        }
        return (viewMin - contentMin) / hidden;
    }

    private void SetNormalizedPosition(float value, int axis)
    {
        if (!IsAlive(Content))
        {
            return;
        }
        (Rect view, Rect content) = Bounds();
        float hidden = Size(content, axis) - Size(view, axis);
        float targetMin = Min(view, axis) - value * hidden;
        float shift = targetMin - Min(content, axis);
        if (MathF.Abs(shift) < 1e-4f)
        {
            return;
        }
        Vector2 delta = ViewToContentParent(axis == 0 ? new Vector2(shift, 0f) : new Vector2(0f, shift));
        Content!.AnchoredPosition += delta;
        Velocity = axis == 0 ? Velocity with { X = 0f } : Velocity with { Y = 0f };
    }

    /// <summary>Moves the content's anchored position, clamped into the view when the movement is clamped.</summary>
    private void MoveContentTo(Vector2 anchoredPosition)
    {
        RectTransform content = Content!;
        content.AnchoredPosition = anchoredPosition;
        if (Movement != ScrollMovement.Clamped)
        {
            return;
        }
        (Rect view, Rect bounds) = Bounds();
        Vector2 offset = new(ClampOffset(view, bounds, content.Pivot.X, 0), ClampOffset(view, bounds, content.Pivot.Y, 1));
        if (offset == Vector2.Zero)
        {
            return;
        }
        content.AnchoredPosition += ViewToContentParent(offset);
        if (offset.X != 0f)
        {
            Velocity = Velocity with { X = 0f };
        }
        if (offset.Y != 0f)
        {
            Velocity = Velocity with { Y = 0f };
        }
    }

    /// <summary>How far the content must move along an axis to cover the view (or, when smaller, to sit by its pivot).</summary>
    private static float ClampOffset(Rect view, Rect content, float pivot, int axis)
    {
        float viewMin = Min(view, axis);
        float viewSize = Size(view, axis);
        float contentMin = Min(content, axis);
        float contentSize = Size(content, axis);
        if (contentSize <= viewSize)
        {
            float wanted = viewMin + (viewSize - contentSize) * pivot;
            return wanted - contentMin;
        }
        if (contentMin > viewMin)
        {
            return viewMin - contentMin;
        }
        float contentMax = contentMin + contentSize;
        float viewMax = viewMin + viewSize;
        return contentMax < viewMax ? viewMax - contentMax : 0f;
    }

    /// <summary>The view's rectangle and the content's bounds, both in the view's local space.</summary>
    private (Rect View, Rect Content) Bounds()
    {
        RectTransform view = ViewRect;
        Span<Vector3> corners = stackalloc Vector3[4];
        Content!.GetWorldCorners(corners);
        Matrix4x4 toView = view.WorldToLocalMatrix;
        Vector2 min = new(float.PositiveInfinity);
        Vector2 max = new(float.NegativeInfinity);
        foreach (Vector3 corner in corners)
        {
            Vector3 local = Vector3.Transform(corner, toView);
            var p = new Vector2(local.X, local.Y);
            min = Vector2.Min(min, p);
            max = Vector2.Max(max, p);
        }
        return (view.Rect, Rect.FromMinMax(min, max));
    }

    /// <summary>A movement in the view's space as a movement in the content's parent's space.</summary>
    private Vector2 ViewToContentParent(Vector2 viewDelta)
    {
        Vector3 world = Vector3.TransformNormal(new Vector3(viewDelta, 0f), ViewRect.LocalToWorldMatrix);
        Objects.Transform? parent = Content!.Parent;
        Vector3 local = parent is null ? world : Vector3.TransformNormal(world, parent.WorldToLocalMatrix);
        return new Vector2(local.X, local.Y);
    }

    private static float Min(Rect r, int axis) => axis == 0 ? r.XMin : r.YMin;

    private static float Size(Rect r, int axis) => axis == 0 ? r.Width : r.Height;
}
