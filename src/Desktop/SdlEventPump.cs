using System;
using System.Collections.Generic;
using System.Numerics;
using Engine.Application;
using Engine.Device;
using Engine.Input;
using Engine.Logging;
using SDL;
using static SDL.SDL3;

namespace Desktop;

using Input = Engine.Input.Input;

/// <summary>
/// Drains SDL's events once per frame. Fingers, mouse, wheel and keys become Engine input events (pixels, origin at
/// the bottom left, y up), offered first to the host's filters and then pushed into <see cref="Input.Events"/>.
/// Window notices become application notices: focus, pause while minimised, low memory, the screen's size.
/// A close or quit request is remembered in <see cref="IsQuitRequested"/> for the frame loop.
/// </summary>
public sealed unsafe class SdlEventPump
{
    private readonly GameWindow _window;
    private readonly SdlFingerIds _fingers = new();
    private readonly List<IHostInputFilter> _filters = new();
    private readonly bool[] _keysHeld = new bool[Enum.GetValues<Key>().Length];
    private readonly bool[] _buttonsHeld = new bool[Enum.GetValues<MouseButton>().Length];

    /// <summary>Creates the pump for a window.</summary>
    public SdlEventPump(GameWindow window)
    {
        _window = window ?? throw new ArgumentNullException(nameof(window));
    }

    /// <summary>True once the window was closed or SDL was asked to quit.</summary>
    public bool IsQuitRequested { get; private set; }

    /// <summary>True while the window has the keyboard focus.</summary>
    public bool HasFocus { get; private set; } = true;

    /// <summary>True while the window is minimised.</summary>
    public bool IsMinimized { get; private set; }

    /// <summary>SDL fingers currently down.</summary>
    public int FingersDown => _fingers.Count;

    /// <summary>Adds a filter; filters see each event in the order they were added.</summary>
    public void AddFilter(IHostInputFilter filter) => _filters.Add(filter ?? throw new ArgumentNullException(nameof(filter)));

    /// <summary>Handles every waiting SDL event.</summary>
    public void Pump()
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            Handle(e);
        }
    }

    private void Handle(in SDL_Event e)
    {
        switch ((SDL_EventType)e.type)
        {
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                FingerDown(e.tfinger);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                FingerMotion(e.tfinger);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP:
                FingerEnd(e.tfinger, canceled: false);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                FingerEnd(e.tfinger, canceled: true);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Push(InputEvent.MouseMove(WindowToPixels(e.motion.x, e.motion.y)));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN:
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                MouseButtonChanged(e.button);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                float flip = e.wheel.direction == SDL_MouseWheelDirection.SDL_MOUSEWHEEL_FLIPPED ? -1f : 1f;
                Push(InputEvent.MouseWheel(new Vector2(e.wheel.x, e.wheel.y) * flip));
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
            case SDL_EventType.SDL_EVENT_KEY_UP:
                KeyChanged(e.key);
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
                Screen.SetSize(_window.PixelWidth, _window.PixelHeight);
                Log.Info($"Window resized to {_window.PixelWidth} x {_window.PixelHeight} pixels");
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_DISPLAY_CHANGED:
                Screen.CurrentResolution = _window.DisplayMode();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
            case SDL_EventType.SDL_EVENT_QUIT:
                if (!IsQuitRequested)
                {
                    IsQuitRequested = true;
                    Log.Info("Quit requested");
                }
                break;
            case SDL_EventType.SDL_EVENT_LOW_MEMORY:
                Log.Warning("The system is low on memory");
                App.RaiseLowMemory();
                break;
        }
    }

    private void FingerDown(in SDL_TouchFingerEvent finger)
    {
        if (_fingers.Acquire((ulong)finger.touchID, (ulong)finger.fingerID, out int id))
        {
            Push(InputEvent.TouchDown(id, FingerPosition(finger), finger.pressure));
        }
    }

    // A finger never seen going down counts as going down here.
    private void FingerMotion(in SDL_TouchFingerEvent finger)
    {
        if (_fingers.TryGet((ulong)finger.touchID, (ulong)finger.fingerID, out int id))
        {
            Push(InputEvent.TouchMove(id, FingerPosition(finger), finger.pressure));
        }
        else
        {
            FingerDown(finger);
        }
    }

    private void FingerEnd(in SDL_TouchFingerEvent finger, bool canceled)
    {
        if (_fingers.Release((ulong)finger.touchID, (ulong)finger.fingerID, out int id))
        {
            Push(canceled ? InputEvent.TouchCancel(id) : InputEvent.TouchUp(id, FingerPosition(finger)));
        }
    }

    private void MouseButtonChanged(in SDL_MouseButtonEvent button)
    {
        Push(InputEvent.MouseMove(WindowToPixels(button.x, button.y)));
        if (!SdlKeys.ToButton(button.button, out MouseButton engineButton))
        {
            return;
        }
        _buttonsHeld[(int)engineButton] = button.down;
        Push(button.down ? InputEvent.MouseButtonDown(engineButton) : InputEvent.MouseButtonUp(engineButton));
    }

    private void KeyChanged(in SDL_KeyboardEvent keyEvent)
    {
        if (keyEvent.repeat)
        {
            return;
        }
        Key key = SdlKeys.ToKey(keyEvent.key, keyEvent.scancode);
        if (key == Key.None)
        {
            return;
        }
        _keysHeld[(int)key] = keyEvent.down;
        Push(keyEvent.down ? InputEvent.KeyDown(key) : InputEvent.KeyUp(key));
    }

    private void SetFocus(bool focused)
    {
        if (HasFocus == focused)
        {
            return;
        }
        HasFocus = focused;
        Log.Info(focused ? "Window focus gained" : "Window focus lost");
        if (!focused)
        {
            // Keys let go while another window has the focus never come back up here.
            ReleaseHeld();
        }
        App.RaiseFocus(focused);
    }

    private void SetMinimized(bool minimized)
    {
        if (IsMinimized == minimized)
        {
            return;
        }
        IsMinimized = minimized;
        Log.Info(minimized ? "Window minimised" : "Window restored");
        App.RaisePause(minimized);
    }

    private void ReleaseHeld()
    {
        for (int i = 0; i < _keysHeld.Length; i++)
        {
            if (_keysHeld[i])
            {
                _keysHeld[i] = false;
                Push(InputEvent.KeyUp((Key)i));
            }
        }
        for (int i = 0; i < _buttonsHeld.Length; i++)
        {
            if (_buttonsHeld[i])
            {
                _buttonsHeld[i] = false;
                Push(InputEvent.MouseButtonUp((MouseButton)i));
            }
        }
    }

    private void Push(in InputEvent inputEvent)
    {
        for (int i = 0; i < _filters.Count; i++)
        {
            if (_filters[i].Filter(inputEvent))
            {
                return;
            }
        }
        Input.Events.Add(inputEvent);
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
