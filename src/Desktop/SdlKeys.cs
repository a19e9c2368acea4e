/*
 * Translates SDL's key and mouse button numbers into the Engine's own enums, keeping no state
 * between calls. A key goes through two lookups: first the character in its keycode, then, only
 * when that gives Key.None, its scancode. Letters, digits and punctuation are covered by both, so
 * a layout that types other characters there still yields a usable key. Mouse buttons take a
 * separate path that reports an unknown number through a false result.
 */
using Engine.Input;
using SDL;

namespace Desktop;

/// <summary>
/// SDL keys to Engine keys. A key that types a letter, digit or punctuation mark is read by what it types on the
/// user's layout (the A key is the key marked A); any other key by its place on the keyboard.
/// </summary>
public static class SdlKeys
{
    /// <summary>The Engine key of an SDL key event; <see cref="Key.None"/> when the Engine has no such key.</summary>
    public static Key ToKey(SDL_Keycode keycode, SDL_Scancode scancode)
    {
        // SDL keycodes of printing keys are Unicode code points, so the cast gives a character to
        // compare. On a French layout the key at the US Q place sends 'a' and becomes Key.A; a
        // Cyrillic 'ф' matches nothing and falls back to its place, also Key.A.
        Key typed = FromCharacter((uint)keycode);
        return typed != Key.None ? typed : FromPlace(scancode);
    }

    private static Key FromCharacter(uint character)
    {
        if (character is >= 'a' and <= 'z')
        {
            // Needs Key.A to Key.Z to be consecutive and in alphabetical order: 'c' - 'a' is 2,
            // which lands on Key.C. Upper-case codes do not match and are left to the scancode.
            return Key.A + (int)(character - 'a');
        }
        if (character is >= '0' and <= '9')
        {
            return Key.Digit0 + (int)(character - '0');
        }
        // Return, Tab, Escape and Backspace carry control codes as keycodes, so they end at None
        // here and are resolved by scancode.
        return character switch
        {
            ' ' => Key.Space,
            '-' => Key.Minus,
            '=' => Key.Equals,
            ',' => Key.Comma,
            '.' => Key.Period,
            '/' => Key.Slash,
            ';' => Key.Semicolon,
            '\'' => Key.Quote,
            '[' => Key.LeftBracket,
            ']' => Key.RightBracket,
            '\\' => Key.Backslash,
            '`' => Key.Backquote,
            _ => Key.None,
        };
    }

    private static Key FromPlace(SDL_Scancode scancode)
    {
        if (scancode is >= SDL_Scancode.SDL_SCANCODE_A and <= SDL_Scancode.SDL_SCANCODE_Z)
        {
            return Key.A + (scancode - SDL_Scancode.SDL_SCANCODE_A);
        }
        // SDL numbers the digit row 1 to 9 and then 0, so 0 cannot share this offset and has its
        // own case in the switch below.
        if (scancode is >= SDL_Scancode.SDL_SCANCODE_1 and <= SDL_Scancode.SDL_SCANCODE_9)
        {
            return Key.Digit1 + (scancode - SDL_Scancode.SDL_SCANCODE_1);
        }
        if (scancode is >= SDL_Scancode.SDL_SCANCODE_F1 and <= SDL_Scancode.SDL_SCANCODE_F12)
        {
            return Key.F1 + (scancode - SDL_Scancode.SDL_SCANCODE_F1);
        }
        // Keypad Enter is folded into Enter; the other keypad keys have no case and give None.
        return scancode switch
        {
            SDL_Scancode.SDL_SCANCODE_0 => Key.Digit0,
            SDL_Scancode.SDL_SCANCODE_RETURN or SDL_Scancode.SDL_SCANCODE_KP_ENTER => Key.Enter,
            SDL_Scancode.SDL_SCANCODE_ESCAPE => Key.Escape,
            SDL_Scancode.SDL_SCANCODE_BACKSPACE => Key.Backspace,
            SDL_Scancode.SDL_SCANCODE_TAB => Key.Tab,
            SDL_Scancode.SDL_SCANCODE_SPACE => Key.Space,
            SDL_Scancode.SDL_SCANCODE_DELETE => Key.Delete,
            SDL_Scancode.SDL_SCANCODE_INSERT => Key.Insert,
            SDL_Scancode.SDL_SCANCODE_HOME => Key.Home,
            SDL_Scancode.SDL_SCANCODE_END => Key.End,
            SDL_Scancode.SDL_SCANCODE_PAGEUP => Key.PageUp,
            SDL_Scancode.SDL_SCANCODE_PAGEDOWN => Key.PageDown,
            SDL_Scancode.SDL_SCANCODE_UP => Key.UpArrow,
            SDL_Scancode.SDL_SCANCODE_DOWN => Key.DownArrow,
            SDL_Scancode.SDL_SCANCODE_LEFT => Key.LeftArrow,
            SDL_Scancode.SDL_SCANCODE_RIGHT => Key.RightArrow,
            SDL_Scancode.SDL_SCANCODE_LSHIFT => Key.LeftShift,
            SDL_Scancode.SDL_SCANCODE_RSHIFT => Key.RightShift,
            SDL_Scancode.SDL_SCANCODE_LCTRL => Key.LeftControl,
            SDL_Scancode.SDL_SCANCODE_RCTRL => Key.RightControl,
            SDL_Scancode.SDL_SCANCODE_LALT => Key.LeftAlt,
            SDL_Scancode.SDL_SCANCODE_RALT => Key.RightAlt,
            SDL_Scancode.SDL_SCANCODE_LGUI => Key.LeftMeta,
            SDL_Scancode.SDL_SCANCODE_RGUI => Key.RightMeta,
            SDL_Scancode.SDL_SCANCODE_MINUS => Key.Minus,
            SDL_Scancode.SDL_SCANCODE_EQUALS => Key.Equals,
            SDL_Scancode.SDL_SCANCODE_COMMA => Key.Comma,
            SDL_Scancode.SDL_SCANCODE_PERIOD => Key.Period,
            SDL_Scancode.SDL_SCANCODE_SLASH => Key.Slash,
            SDL_Scancode.SDL_SCANCODE_SEMICOLON => Key.Semicolon,
            SDL_Scancode.SDL_SCANCODE_APOSTROPHE => Key.Quote,
            SDL_Scancode.SDL_SCANCODE_LEFTBRACKET => Key.LeftBracket,
            SDL_Scancode.SDL_SCANCODE_RIGHTBRACKET => Key.RightBracket,
            SDL_Scancode.SDL_SCANCODE_BACKSLASH => Key.Backslash,
            SDL_Scancode.SDL_SCANCODE_GRAVE => Key.Backquote,
            _ => Key.None,
        };
    }

    /// <summary>The Engine button of an SDL mouse button number; false for buttons the Engine does not know.</summary>
    public static bool ToButton(byte sdlButton, out MouseButton button)
    {
        switch (sdlButton)
        {
            case 1: button = MouseButton.Left; return true;
            case 2: button = MouseButton.Middle; return true;
            case 3: button = MouseButton.Right; return true;
            case 4: button = MouseButton.Back; return true;
            case 5: button = MouseButton.Forward; return true;
            // An out value must be set even on failure; Left is only a filler here, so check the
            // result before using it.
            default: button = MouseButton.Left; return false;
        }
    }
}
