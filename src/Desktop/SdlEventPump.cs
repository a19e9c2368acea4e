using System;
using System.Collections.Generic;
using System.Numerics;
using Engine.Input;
using SDL;
using static SDL.SDL3;

namespace Desktop;

/// <summary>
/// Drains SDL's events once per frame into host state: touch records (pixels, origin bottom left), the mouse,
/// the frame's keys, and window notices (focus, minimise, resize, close, low memory) as events.
/// </summary>
public sealed unsafe class SdlEventPump
{
    private readonly GameWindow _window;
    private readonly TouchTracker _touches = new();
    private readonly List<HostKeyEvent> _keys = new(16);
    private readonly HashSet<uint> _held = new();
    private Vector2 _mousePosition;
    private Vector2 _mouseStart;
    private Vector2 _wheel;
    private MouseButtons _mouseHeld;
    private MouseButtons _mousePressed;
    private MouseButtons _mouseReleased;
    private bool _mouseInWindow;

    /// <summary>Creates the pump for a window.</summary>
    public SdlEventPump(GameWindow window)
    {
        _window = window ?? throw new ArgumentNullException(nameof(window));
    }

    /// <summary>The window gained (true) or lost (false) the keyboard focus.</summary>
    public event Action<bool>? FocusChanged;

    /// <summary>The window was minimised (true) or restored (false).</summary>
    public event Action<bool>? MinimizedChanged;

    /// <summary>The user asked to close the window or to quit.</summary>
    public event Action? QuitRequested;

    /// <summary>The system reported low memory.</summary>
    public event Action? LowMemory;

    /// <summary>The drawable size changed, in pixels (width, height).</summary>
    public event Action<int, int>? PixelSizeChanged;

    /// <summary>A key went down or up (also listed in <see cref="Keys"/>).</summary>
    public event Action<HostKeyEvent>? KeyChanged;

    /// <summary>The touches of this frame.</summary>
    public IReadOnlyList<Touch> Touches => _touches.Touches;

    /// <summary>The keys that went down or up this frame, in order.</summary>
    public IReadOnlyList<HostKeyEvent> Keys => _keys;

    /// <summary>The mouse in this frame.</summary>
    public MouseState Mouse { get; private set; }

    /// <summary>True once a quit or window close was asked for.</summary>
    public bool IsQuitRequested { get; private set; }

    /// <summary>True while the window has the keyboard focus.</summary>
    public bool HasFocus { get; private set; } = true;

    /// <summary>True while the window is minimised.</summary>
    public bool IsMinimized { get; private set; }

    /// <summary>True while the key with this SDL key code is held.</summary>
    public bool IsKeyHeld(uint keyCode) => _held.Contains(keyCode);

    /// <summary>Handles every waiting SDL event, then closes the frame's touches and mouse state.</summary>
    public void Pump(float deltaTime)
    {
        BeginFrame();
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            Handle(e);
        }
        EndFrame(deltaTime);
    }

    private void BeginFrame()
    {
        _keys.Clear();
        _mouseStart = _mousePosition;
        _wheel = Vector2.Zero;
        _mousePressed = MouseButtons.None;
        _mouseReleased = MouseButtons.None;
    }

    private void EndFrame(float deltaTime)
    {
        _touches.EndFrame(deltaTime);
        Mouse = new MouseState
        {
            Position = _mousePosition,
            Delta = _mousePosition - _mouseStart,
            Held = _mouseHeld,
            Pressed = _mousePressed,
            Released = _mouseReleased,
            Wheel = _wheel,
            InWindow = _mouseInWindow,
        };
    }

    private void Handle(in SDL_Event e)
    {
        switch ((SDL_EventType)e.type)
        {
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                _touches.Down((ulong)e.tfinger.touchID, (ulong)e.tfinger.fingerID, FingerPosition(e.tfinger), e.tfinger.pressure);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                _touches.Move((ulong)e.tfinger.touchID, (ulong)e.tfinger.fingerID, FingerPosition(e.tfinger), e.tfinger.pressure);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP:
                _touches.Up((ulong)e.tfinger.touchID, (ulong)e.tfinger.fingerID, FingerPosition(e.tfinger), e.tfinger.pressure);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                _touches.Cancel((ulong)e.tfinger.touchID, (ulong)e.tfinger.fingerID);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                _mousePosition = WindowToPixels(e.motion.x, e.motion.y);
                _mouseInWindow = true;
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN:
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                HandleButton(e.button);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                float flip = e.wheel.direction == SDL_MouseWheelDirection.SDL_MOUSEWHEEL_FLIPPED ? -1f : 1f;
                _wheel += new Vector2(e.wheel.x, e.wheel.y) * flip;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_ENTER:
                _mouseInWindow = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE:
                _mouseInWindow = false;
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
            case SDL_EventType.SDL_EVENT_KEY_UP:
                HandleKey(e.key);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                SetFocus(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                SetFocus(false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                SetMinimized(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED:
            case SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                SetMinimized(false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                _window.UpdatePixelSize();
                PixelSizeChanged?.Invoke(_window.PixelWidth, _window.PixelHeight);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
            case SDL_EventType.SDL_EVENT_QUIT:
                if (!IsQuitRequested)
                {
                    IsQuitRequested = true;
                    QuitRequested?.Invoke();
                }
                break;
            case SDL_EventType.SDL_EVENT_LOW_MEMORY:
                LowMemory?.Invoke();
                break;
        }
    }

    private void HandleButton(in SDL_MouseButtonEvent button)
    {
        _mousePosition = WindowToPixels(button.x, button.y);
        MouseButtons flag = button.button switch
        {
            1 => MouseButtons.Left,
            2 => MouseButtons.Middle,
            3 => MouseButtons.Right,
            4 => MouseButtons.X1,
            5 => MouseButtons.X2,
            _ => MouseButtons.None,
        };
        if (button.down)
        {
            _mouseHeld |= flag;
            _mousePressed |= flag;
        }
        else
        {
            _mouseHeld &= ~flag;
            _mouseReleased |= flag;
        }
    }

    private void HandleKey(in SDL_KeyboardEvent key)
    {
        uint code = (uint)key.key;
        bool down = key.down;
        if (down)
        {
            _held.Add(code);
        }
        else
        {
            _held.Remove(code);
        }
        var keyEvent = new HostKeyEvent(SDL_GetKeyName(key.key) ?? string.Empty, code, down, key.repeat);
        _keys.Add(keyEvent);
        KeyChanged?.Invoke(keyEvent);
    }

    private void SetFocus(bool focused)
    {
        if (HasFocus != focused)
        {
            HasFocus = focused;
            FocusChanged?.Invoke(focused);
        }
    }

    private void SetMinimized(bool minimized)
    {
        if (IsMinimized != minimized)
        {
            IsMinimized = minimized;
            MinimizedChanged?.Invoke(minimized);
        }
    }

    // Finger coordinates are 0..1 across the window, y down.
    private Vector2 FingerPosition(in SDL_TouchFingerEvent finger) =>
        new(finger.x * _window.PixelWidth, (1f - finger.y) * _window.PixelHeight);

    // Mouse coordinates are window coordinates, y down; pixels differ on HiDPI displays.
    private Vector2 WindowToPixels(float x, float y)
    {
        float density = _window.PixelDensity;
        return new Vector2(x * density, _window.PixelHeight - y * density);
    }
}
