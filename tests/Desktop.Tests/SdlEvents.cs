/*
 * Builds SDL input and window events by hand and queues them, so that tests can drive
 * event-reading code without a real device. Each public method starts from a zeroed SDL_Event,
 * fills the union member that fits its event type and hands it to Push, which throws when SDL does
 * not take it. Fields that are not set, such as the window id, stay zero.
 */
using System;
using SDL;
using static SDL.SDL3;

namespace Desktop.Tests;

/// <summary>Pushes hand-made events into SDL's queue, as a device or the window system would send them.</summary>
internal static unsafe class SdlEvents
{
    public static void Finger(SDL_EventType type, ulong device, ulong finger, float x, float y, float pressure = 1f)
    {
        SDL_Event e = default;
        e.tfinger.type = type;
        e.tfinger.touchID = (SDL_TouchID)device;
        e.tfinger.fingerID = (SDL_FingerID)finger;
        e.tfinger.x = x;
        e.tfinger.y = y;
        e.tfinger.pressure = pressure;
        Push(e);
    }

    public static void Key(SDL_Keycode key, SDL_Scancode scancode, bool down, bool repeat = false)
    {
        SDL_Event e = default;
        // Type and down flag come from the same argument, so the two cannot disagree.
        e.key.type = down ? SDL_EventType.SDL_EVENT_KEY_DOWN : SDL_EventType.SDL_EVENT_KEY_UP;
        e.key.key = key;
        e.key.scancode = scancode;
        e.key.down = down;
        e.key.repeat = repeat;
        Push(e);
    }

    public static void MouseButton(byte button, bool down, float x, float y)
    {
        SDL_Event e = default;
        e.button.type = down ? SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN : SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP;
        e.button.button = button;
        e.button.down = down;
        e.button.clicks = 1;
        e.button.x = x;
        e.button.y = y;
        Push(e);
    }

    public static void Wheel(float x, float y, bool flipped)
    {
        SDL_Event e = default;
        e.wheel.type = SDL_EventType.SDL_EVENT_MOUSE_WHEEL;
        e.wheel.x = x;
        e.wheel.y = y;
        e.wheel.direction = flipped ? SDL_MouseWheelDirection.SDL_MOUSEWHEEL_FLIPPED : SDL_MouseWheelDirection.SDL_MOUSEWHEEL_NORMAL;
        Push(e);
    }

    public static void Window(SDL_EventType type)
    {
        SDL_Event e = default;
        e.window.type = type;
        Push(e);
    }

    private static void Push(SDL_Event e)
    {
        // SDL copies the event into its queue, so the address of this parameter need only be valid
        // during the call.
        if (!SDL_PushEvent(&e))
        {
            throw new InvalidOperationException($"SDL refused the event: {SDL_GetError()}");
        }
    }
}
