using System;
using System.Collections.Generic;
using System.Numerics;
using Engine.Components;
using Engine.Input;
using Engine.Logging;
using Engine.Objects;
using Engine.Serialization;
using Engine.Timing;

namespace Engine.Interaction;

using Input = Engine.Input.Input;

/// <summary>
/// Turns pointers into notices on the objects under them: every touch (pointer id = finger id), and the mouse's left
/// button (pointer id -1) in frames without touches. Per pointer and frame, in this order: press (enter first for a
/// touch, then down to the nearest object that handles it), release (up to the pressed object, then click when it
/// comes up over the object it went down on, then end of drag), enter and exit, and drag (begin once it moved
/// <see cref="DragThreshold"/> pixels from where it went down; a drag of another object cancels the press). Presses
/// on the same object within <see cref="MultipleClickTime"/> of each other count up <see cref="PointerEventData.ClickCount"/>. A notice
/// goes to every enabled handler component of the nearest object, the hit object or an ancestor, that has one.
/// The mouse counts as a pointer once it has moved or pressed its button.
/// One event system runs at a time (<see cref="Current"/>); it updates before game input (execution order -1000).
/// </summary>
[ExecutionOrder(UpdateOrder)]
public sealed class EventSystem : Component
{
    /// <summary>The execution order of the event system's update: before the game's input.</summary>
    public const int UpdateOrder = -1000;

    private static readonly List<EventSystem> s_enabled = new();

    private static readonly Action<IPointerDownHandler, PointerEventData> s_down = static (h, d) => h.OnPointerDown(d);
    private static readonly Action<IPointerUpHandler, PointerEventData> s_up = static (h, d) => h.OnPointerUp(d);
    private static readonly Action<IPointerClickHandler, PointerEventData> s_click = static (h, d) => h.OnPointerClick(d);
    private static readonly Action<IPointerEnterHandler, PointerEventData> s_enter = static (h, d) => h.OnPointerEnter(d);
    private static readonly Action<IPointerExitHandler, PointerEventData> s_exit = static (h, d) => h.OnPointerExit(d);
    private static readonly Action<IBeginDragHandler, PointerEventData> s_beginDrag = static (h, d) => h.OnBeginDrag(d);
    private static readonly Action<IDragHandler, PointerEventData> s_drag = static (h, d) => h.OnDrag(d);
    private static readonly Action<IEndDragHandler, PointerEventData> s_endDrag = static (h, d) => h.OnEndDrag(d);

    private readonly Dictionary<int, PointerEventData> _touches = new();
    private readonly Stack<PointerEventData> _freeTouches = new();
    private readonly List<int> _lostTouches = new();
    private readonly List<RaycastResult> _hits = new();
    private readonly List<IRaycaster> _raycasters = new();
    private readonly List<SceneObject> _chain = new();
    private PointerEventData? _mouse;
    private SceneObject? _lastClickObject;
    private float _lastClickTime = float.NegativeInfinity;
    private int _lastClickCount;
    private int _frame;
    private Vector2? _firstMousePosition;

    private EventSystem()
    {
    }

    /// <summary>The event system that processes pointers: the first one enabled, or null.</summary>
    public static EventSystem? Current => s_enabled.Count > 0 ? s_enabled[0] : null;

    /// <summary>Distance in pixels a pressed pointer moves before a drag begins.</summary>
    [field: Stored]
    public float DragThreshold { get; set; } = 10f;

    /// <summary>Longest gap in seconds between presses on one object that still counts them together.</summary>
    [field: Stored]
    public float MultipleClickTime { get; set; } = 0.3f;

    /// <summary>Process the touches.</summary>
    [field: Stored]
    public bool ProcessTouches { get; set; } = true;

    /// <summary>Process the mouse's left button in frames without touches.</summary>
    [field: Stored]
    public bool ProcessMouse { get; set; } = true;

    /// <summary>Replaces the content of <paramref name="results"/> by every UI element under a screen point, top first.</summary>
    public void RaycastAll(Vector2 screenPoint, List<RaycastResult> results)
    {
        ArgumentNullException.ThrowIfNull(results);
        results.Clear();
        Raycasters.GetSorted(_raycasters);
        foreach (IRaycaster raycaster in _raycasters)
        {
            raycaster.Raycast(screenPoint, results);
        }
        _raycasters.Clear();
    }

    /// <summary>Replaces the content of <paramref name="results"/> by every element under the record's position, top first.</summary>
    public void RaycastAll(PointerEventData eventData, List<RaycastResult> results)
    {
        ArgumentNullException.ThrowIfNull(eventData);
        RaycastAll(eventData.Position, results);
    }

    /// <summary>The tracked state of a pointer (a finger id, or -1 for the mouse), or null.</summary>
    public PointerEventData? GetPointer(int pointerId) =>
        pointerId == PointerEventData.MousePointerId ? _mouse : _touches.GetValueOrDefault(pointerId);

    /// <summary>True when the pointer is over an element that a raycast hits.</summary>
    public bool IsPointerOverElement(int pointerId = PointerEventData.MousePointerId) =>
        GetPointer(pointerId) is { PointerEnter: { } over } && IsAlive(over);

    /// <inheritdoc />
    protected override void OnEnable()
    {
        if (s_enabled.Count > 0)
        {
            Log.Warning($"'{Name}': another event system is already running; this one waits until it is disabled.", this);
        }
        s_enabled.Add(this);
        _firstMousePosition ??= Input.MousePosition;
    }

    /// <inheritdoc />
    protected override void OnDisable()
    {
        s_enabled.Remove(this);
        if (_mouse is not null)
        {
            Abandon(_mouse);
        }
        foreach (PointerEventData touch in _touches.Values)
        {
            Abandon(touch);
            _freeTouches.Push(touch);
        }
        _touches.Clear();
    }

    /// <inheritdoc />
    protected override void Update()
    {
        if (!ReferenceEquals(Current, this))
        {
            return;
        }
        _frame++;
        if (ProcessTouches)
        {
            ProcessTouchPointers();
        }
        if (ProcessMouse && (Input.TouchCount == 0 || _mouse is { IsPressed: true }) && MouseInUse())
        {
            ProcessMousePointer();
        }
    }

    private void ProcessTouchPointers()
    {
        ReadOnlySpan<Touch> touches = Input.Touches;
        for (int i = 0; i < touches.Length; i++)
        {
            Touch touch = touches[i];
            bool began = touch.Phase == TouchPhase.Began;
            bool ended = touch.Phase is TouchPhase.Ended or TouchPhase.Canceled;
            if (!_touches.TryGetValue(touch.FingerId, out PointerEventData? data))
            {
                if (!began && ended)
                {
                    continue;
                }
                data = _freeTouches.Count > 0 ? _freeTouches.Pop() : new PointerEventData(this);
                data.Clear();
                data.PointerId = touch.FingerId;
                data.Position = touch.Position;
                _touches.Add(touch.FingerId, data);
            }
            else if (began && data.IsPressed)
            {
                Release(data, null, canceled: true);
            }
            data.SeenFrame = _frame;
            Move(data, touch.Position);
            SceneObject? over = data.PointerCurrentRaycast.SceneObject;
            if (began)
            {
                UpdateHover(data, over);
                Press(data, over);
            }
            if (ended)
            {
                Release(data, over, canceled: touch.Phase == TouchPhase.Canceled);
                UpdateHover(data, null);
                _touches.Remove(touch.FingerId);
                _freeTouches.Push(data);
                continue;
            }
            UpdateHover(data, over);
            Drag(data);
        }

        // A touch that vanished without ending is cancelled.
        foreach (KeyValuePair<int, PointerEventData> pair in _touches)
        {
            if (pair.Value.SeenFrame != _frame)
            {
                _lostTouches.Add(pair.Key);
            }
        }
        foreach (int id in _lostTouches)
        {
            PointerEventData data = _touches[id];
            Abandon(data);
            _touches.Remove(id);
            _freeTouches.Push(data);
        }
        _lostTouches.Clear();
    }

    /// <summary>A mouse that has neither moved nor pressed its button since the event system started is no pointer.</summary>
    private bool MouseInUse()
    {
        if (_mouse is not null)
        {
            return true;
        }
        _firstMousePosition ??= Input.MousePosition;
        return Input.MousePosition != _firstMousePosition.Value || Input.MouseButtonHeld(MouseButton.Left) || Input.MouseButtonReleased(MouseButton.Left);
    }

    private void ProcessMousePointer()
    {
        if (_mouse is null)
        {
            _mouse = new PointerEventData(this) { PointerId = PointerEventData.MousePointerId, Position = Input.MousePosition };
        }
        PointerEventData data = _mouse;
        Move(data, Input.MousePosition);
        SceneObject? over = data.PointerCurrentRaycast.SceneObject;
        if (Input.MouseButtonPressed(MouseButton.Left) && !data.IsPressed)
        {
            Press(data, over);
        }
        if (Input.MouseButtonReleased(MouseButton.Left) && data.IsPressed)
        {
            Release(data, over, canceled: false);
        }
        UpdateHover(data, over);
        Drag(data);
    }

    private void Move(PointerEventData data, Vector2 position)
    {
        data.Delta = position - data.Position;
        data.Position = position;
        RaycastAll(position, _hits);
        data.PointerCurrentRaycast = _hits.Count > 0 ? _hits[0] : new RaycastResult { ScreenPosition = position };
        _hits.Clear();
    }

    private void Press(PointerEventData data, SceneObject? over)
    {
        data.IsPressed = true;
        data.EligibleForClick = true;
        data.Dragging = false;
        data.Delta = Vector2.Zero;
        data.PressPosition = data.Position;
        data.PointerPressRaycast = data.PointerCurrentRaycast;
        data.Reset();

        SceneObject? pressed = Execute(FindHandler<IPointerDownHandler>(over), data, s_down)
            ?? FindHandler<IPointerClickHandler>(over);
        float now = Time.UnscaledTime;
        bool again = pressed is not null && ReferenceEquals(pressed, _lastClickObject) && now - _lastClickTime <= MultipleClickTime;
        data.ClickCount = again ? _lastClickCount + 1 : 1;
        data.ClickTime = now;
        _lastClickObject = pressed;
        _lastClickTime = now;
        _lastClickCount = data.ClickCount;
        data.PointerPress = pressed;
        data.RawPointerPress = over;
        data.PointerDrag = FindDragHandler(over);
    }

    private void Release(PointerEventData data, SceneObject? over, bool canceled)
    {
        SceneObject? pressed = data.PointerPress;
        Execute(pressed, data, s_up);
        if (!canceled && pressed is not null && data.EligibleForClick && ReferenceEquals(pressed, FindHandler<IPointerClickHandler>(over)))
        {
            Execute(pressed, data, s_click);
        }
        if (data.Dragging)
        {
            Execute(data.PointerDrag, data, s_endDrag);
        }
        data.IsPressed = false;
        data.Dragging = false;
        data.EligibleForClick = false;
        data.PointerPress = null;
        data.RawPointerPress = null;
        data.PointerDrag = null;
    }

    private void Drag(PointerEventData data)
    {
        if (!data.IsPressed || data.PointerDrag is null)
        {
            return;
        }
        if (!data.Dragging)
        {
            if (Vector2.Distance(data.Position, data.PressPosition) < DragThreshold)
            {
                return;
            }
            Execute(data.PointerDrag, data, s_beginDrag);
            data.Dragging = true;
        }
        if (data.PointerPress is not null && !ReferenceEquals(data.PointerPress, data.PointerDrag))
        {
            Execute(data.PointerPress, data, s_up);
            data.EligibleForClick = false;
            data.PointerPress = null;
            data.RawPointerPress = null;
        }
        if (data.IsPointerMoving)
        {
            Execute(data.PointerDrag, data, s_drag);
        }
    }

    /// <summary>Sends exit to the objects the pointer left and enter to those it came into, the deepest first.</summary>
    private void UpdateHover(PointerEventData data, SceneObject? over)
    {
        if (ReferenceEquals(over, data.PointerEnter) && (over is null || IsAlive(over)))
        {
            return;
        }
        _chain.Clear();
        for (Transform? t = IsAlive(over) ? over!.Transform : null; t is not null; t = t.Parent)
        {
            _chain.Add(t.SceneObject);
        }
        List<SceneObject> hovered = data.Hovered;
        for (int i = 0; i < hovered.Count;)
        {
            SceneObject obj = hovered[i];
            if (_chain.Contains(obj))
            {
                i++;
                continue;
            }
            hovered.RemoveAt(i);
            Execute(obj, data, s_exit);
        }
        data.PointerEnter = IsAlive(over) ? over : null;
        foreach (SceneObject obj in _chain)
        {
            if (!hovered.Contains(obj))
            {
                hovered.Add(obj);
                Execute(obj, data, s_enter);
            }
        }
        _chain.Clear();
    }

    /// <summary>Ends a pointer without a click: up and end of drag where they are due, then exit everywhere.</summary>
    private void Abandon(PointerEventData data)
    {
        if (data.IsPressed)
        {
            Release(data, null, canceled: true);
        }
        UpdateHover(data, null);
    }

    /// <summary>The nearest object, <paramref name="start"/> or an ancestor, with an enabled <typeparamref name="T"/> component.</summary>
    private static SceneObject? FindHandler<T>(SceneObject? start) where T : class
    {
        for (Transform? t = IsAlive(start) ? start!.Transform : null; t is not null; t = t.Parent)
        {
            if (HasHandler<T>(t.SceneObject))
            {
                return t.SceneObject;
            }
        }
        return null;
    }

    private static SceneObject? FindDragHandler(SceneObject? start)
    {
        for (Transform? t = IsAlive(start) ? start!.Transform : null; t is not null; t = t.Parent)
        {
            SceneObject obj = t.SceneObject;
            if (HasHandler<IDragHandler>(obj) || HasHandler<IBeginDragHandler>(obj) || HasHandler<IEndDragHandler>(obj))
            {
                return obj;
            }
        }
        return null;
    }

    private static bool HasHandler<T>(SceneObject obj) where T : class
    {
        if (!obj.ActiveInHierarchy)
        {
            return false;
        }
        List<Component> components = obj.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is T && components[i].IsActiveAndEnabled)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>Calls every enabled <typeparamref name="T"/> component of the object; returns the object when one was called.</summary>
    private static SceneObject? Execute<T>(SceneObject? obj, PointerEventData data, Action<T, PointerEventData> call) where T : class
    {
        if (!IsAlive(obj) || !obj!.ActiveInHierarchy)
        {
            return null;
        }
        List<Component> handlers = ListPool<Component>.Rent();
        try
        {
            handlers.AddRange(obj.Components);
            bool called = false;
            foreach (Component component in handlers)
            {
                if (component is T handler && component.IsActiveAndEnabled)
                {
                    called = true;
                    data.Reset();
                    try
                    {
                        call(handler, data);
                    }
                    catch (Exception e)
                    {
                        Log.Exception(e, component);
                    }
                }
            }
            return called ? obj : null;
        }
        finally
        {
            ListPool<Component>.Return(handlers);
        }
    }
}
