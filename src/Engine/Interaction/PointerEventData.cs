using System.Collections.Generic;
using System.Numerics;
using Engine.Objects;
using Engine.Rendering;

namespace Engine.Interaction;

/// <summary>
/// The state of one pointer (a touch, or the mouse) as the event system tracks it, handed to every pointer
/// handler. Positions are screen pixels with the origin at the bottom-left. A record made by game code (for its own
/// raycasts) belongs to no event system.
/// </summary>
public sealed class PointerEventData
{
    /// <summary>The pointer id of the mouse.</summary>
    public const int MousePointerId = -1;

    /// <summary>Makes a record, optionally owned by an event system.</summary>
    public PointerEventData(EventSystem? eventSystem = null) => EventSystem = eventSystem;

    /// <summary>The event system that tracks this pointer, or null.</summary>
    public EventSystem? EventSystem { get; }

    /// <summary>The touch's finger id, or <see cref="MousePointerId"/> for the mouse.</summary>
    public int PointerId { get; set; }

    /// <summary>Where the pointer is now.</summary>
    public Vector2 Position { get; set; }

    /// <summary>Movement since the last frame.</summary>
    public Vector2 Delta { get; set; }

    /// <summary>Where the pointer went down.</summary>
    public Vector2 PressPosition { get; set; }

    /// <summary>Time (unscaled seconds) of the last press that counted for <see cref="ClickCount"/>.</summary>
    public float ClickTime { get; set; }

    /// <summary>Number of quick presses in a row on the same object (1 for a single click).</summary>
    public int ClickCount { get; set; }

    /// <summary>True while the pointer is down.</summary>
    public bool IsPressed { get; set; }

    /// <summary>True once the pointer moved far enough while down to be dragging.</summary>
    public bool Dragging { get; set; }

    /// <summary>True until a drag of another object cancels the click.</summary>
    public bool EligibleForClick { get; set; }

    /// <summary>The object that took the press (its pointer-down or click handler), or null.</summary>
    public SceneObject? PointerPress { get; set; }

    /// <summary>The object that was hit when the pointer went down, whether or not it handles anything.</summary>
    public SceneObject? RawPointerPress { get; set; }

    /// <summary>The object that receives the drag notices, or null.</summary>
    public SceneObject? PointerDrag { get; set; }

    /// <summary>The object the pointer is over (the last one it entered), or null.</summary>
    public SceneObject? PointerEnter { get; set; }

    /// <summary>The objects the pointer is inside, the entered object first, then its ancestors.</summary>
    public List<SceneObject> Hovered { get; } = new();

    /// <summary>The topmost hit under the pointer this frame.</summary>
    public RaycastResult PointerCurrentRaycast { get; set; }

    /// <summary>The topmost hit when the pointer went down.</summary>
    public RaycastResult PointerPressRaycast { get; set; }

    /// <summary>The camera of the raycaster that found the press, or null (overlays, or no press).</summary>
    public CameraComponent? PressEventCamera => PointerPressRaycast.Raycaster?.EventCamera;

    /// <summary>True when the pointer moved this frame.</summary>
    public bool IsPointerMoving => Delta.LengthSquared() > 0f;

    /// <summary>Set by a handler to tell later handlers that it dealt with the notice.</summary>
    public bool Used { get; private set; }

    /// <summary>Marks the notice as dealt with.</summary>
    public void Use() => Used = true;

    /// <summary>Clears the mark before the next notice.</summary>
    public void Reset() => Used = false;

    /// <summary>The frame in which the event system last saw this pointer.</summary>
    internal int SeenFrame { get; set; }

    /// <summary>Forgets everything about the last press and hover (for a pointer id used again).</summary>
    internal void Clear()
    {
        Position = Delta = PressPosition = Vector2.Zero;
        ClickTime = 0f;
        ClickCount = 0;
        IsPressed = Dragging = EligibleForClick = false;
        PointerPress = RawPointerPress = PointerDrag = PointerEnter = null;
        Hovered.Clear();
        PointerCurrentRaycast = PointerPressRaycast = default;
        Used = false;
    }
}
