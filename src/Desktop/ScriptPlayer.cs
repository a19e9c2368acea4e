/*
 * Feeds a script's steps into SDL's event queue as host time passes. The constructor resolves all
 * key names, so a misspelt one fails before anything is played. Update then walks the sorted steps
 * with a cursor and hands each one that is due to Push, which fills in the matching SDL event.
 * Positions are converted from pixels with a bottom left origin to SDL's units, the reverse of
 * what SdlEventPump does when it reads the events.
 */
using System;
using System.Collections.Generic;
using SDL;
using static SDL.SDL3;

namespace Desktop;

/// <summary>
/// Plays an <see cref="InputScript"/> by pushing SDL events when their time comes, so scripted input takes
/// the same road through <see cref="SdlEventPump"/> as real input.
/// </summary>
public sealed unsafe class ScriptPlayer
{
    // Touch device id of scripted fingers; real devices have other ids.
    private const ulong ScriptTouchDevice = 0x5C0197;

    private readonly IReadOnlyList<ScriptStep> _steps;
    /// <summary>
    /// Runs parallel to _steps: entry i is the key code of step i, and stays at the default for
    /// steps without a key.
    /// </summary>
    private readonly SDL_Keycode[] _keys;
    private readonly GameWindow _window;
    /// <summary>
    /// Index of the first step not yet pushed; it only moves forward, so a script plays once.
    /// </summary>
    private int _next;

    /// <summary>Prepares a script for a window; throws <see cref="ArgumentException"/> for a key name SDL does not know.</summary>
    public ScriptPlayer(InputScript script, GameWindow window, string source)
    {
        _steps = script.Steps;
        _window = window;
        _keys = new SDL_Keycode[_steps.Count];
        for (int i = 0; i < _steps.Count; i++)
        {
            ScriptStep step = _steps[i];
            if (step.Key is not null)
            {
                SDL_Keycode key = SDL_GetKeyFromName(step.Key);
                if (key == SDL_Keycode.SDLK_UNKNOWN)
                {
                    throw new ArgumentException($"{source}:{step.Line}: '{step.Key}' is not a key name SDL knows.");
                }
                _keys[i] = key;
            }
        }
    }

    /// <summary>True once every step has been pushed.</summary>
    public bool IsFinished => _next >= _steps.Count;

    /// <summary>Pushes every step whose time is at or before <paramref name="time"/> seconds.</summary>
    public void Update(double time)
    {
        // Stops at the first step still to come, which is right only because the steps are in time
        // order. With times 0, 0.5, 0.5 and 2, a first call at 0.5 pushes three steps and leaves
        // the last. After a long frame the overdue steps all go out together, in order.
        while (_next < _steps.Count && _steps[_next].Time <= time)
        {
            Push(_steps[_next], _keys[_next]);
            _next++;
        }
    }

    private void Push(in ScriptStep step, SDL_Keycode key)
    {
        // Fields not set below stay zero; a key event thus has repeat false, and SdlEventPump
        // would ignore it otherwise.
        SDL_Event e = default;
        ulong now = SDL_GetTicksNS();
        SDL_WindowID window = _window.Id;
        switch (step.Action)
        {
            case ScriptAction.FingerDown:
            case ScriptAction.FingerMove:
            case ScriptAction.FingerUp:
            case ScriptAction.FingerCancel:
                e.tfinger.type = step.Action switch
                {
                    ScriptAction.FingerDown => SDL_EventType.SDL_EVENT_FINGER_DOWN,
                    ScriptAction.FingerMove => SDL_EventType.SDL_EVENT_FINGER_MOTION,
                    ScriptAction.FingerUp => SDL_EventType.SDL_EVENT_FINGER_UP,
                    _ => SDL_EventType.SDL_EVENT_FINGER_CANCELED,
                };
                e.tfinger.timestamp = now;
                e.tfinger.touchID = (SDL_TouchID)ScriptTouchDevice;
                e.tfinger.fingerID = (SDL_FingerID)(ulong)(uint)step.Finger;
                e.tfinger.x = step.X / _window.PixelWidth;
                // SDL wants finger positions as fractions of the window with y down. In a window
                // 800 pixels high, y = 200 becomes 1 - 0.25 = 0.75, which the pump turns back into
                // 200.
                e.tfinger.y = 1f - step.Y / _window.PixelHeight;
                e.tfinger.pressure = step.Pressure;
                e.tfinger.windowID = window;
                break;
            case ScriptAction.KeyDown:
            case ScriptAction.KeyUp:
                e.key.type = step.Action == ScriptAction.KeyDown ? SDL_EventType.SDL_EVENT_KEY_DOWN : SDL_EventType.SDL_EVENT_KEY_UP;
                e.key.timestamp = now;
                e.key.windowID = window;
                e.key.key = key;
                e.key.down = step.Action == ScriptAction.KeyDown;
                break;
            case ScriptAction.MouseMove:
                e.motion.type = SDL_EventType.SDL_EVENT_MOUSE_MOTION;
                e.motion.timestamp = now;
                e.motion.windowID = window;
                (e.motion.x, e.motion.y) = PixelsToWindow(step.X, step.Y);
                break;
            case ScriptAction.MouseDown:
            case ScriptAction.MouseUp:
                e.button.type = step.Action == ScriptAction.MouseDown ? SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN : SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP;
                e.button.timestamp = now;
                e.button.windowID = window;
                // SDL numbers the buttons 1, 2, 3 for left, middle, right, while MouseButtons
                // holds flags (Right is 4), so a cast would not do.
                e.button.button = step.Button switch
                {
                    MouseButtons.Middle => (byte)2,
                    MouseButtons.Right => (byte)3,
                    _ => (byte)1,
                };
                e.button.down = step.Action == ScriptAction.MouseDown;
                e.button.clicks = 1;
                (e.button.x, e.button.y) = PixelsToWindow(step.X, step.Y);
                break;
            case ScriptAction.Wheel:
                e.wheel.type = SDL_EventType.SDL_EVENT_MOUSE_WHEEL;
                e.wheel.timestamp = now;
                e.wheel.windowID = window;
                e.wheel.x = step.X;
                e.wheel.y = step.Y;
                // The pump negates the wheel for the flipped direction; with the normal one the
                // script's values arrive as written.
                e.wheel.direction = SDL_MouseWheelDirection.SDL_MOUSEWHEEL_NORMAL;
                break;
            case ScriptAction.Quit:
                e.quit.type = SDL_EventType.SDL_EVENT_QUIT;
                e.quit.timestamp = now;
                break;
        }
        // SDL copies the event into its queue, so passing the address of a local is enough.
        if (!SDL_PushEvent(&e))
        {
            throw new InvalidOperationException($"SDL refused a scripted event: {SDL_GetError()}");
        }
    }

    /// <summary>
    /// Mouse events use window coordinates with y down, not fractions as fingers do. With density 2
    /// and a height of 800 pixels, (100, 200) becomes (50, 300). Size and density are read at each
    /// push, so a step played after a resize uses the window's current values.
    /// </summary>
    private (float X, float Y) PixelsToWindow(float x, float y)
    {
        float density = _window.PixelDensity;
        return (x / density, (_window.PixelHeight - y) / density);
    }
}
