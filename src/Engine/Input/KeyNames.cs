using System;
using System.Collections.Generic;

namespace Engine.Input;

/// <summary>Reads key and mouse-button names as scripts and command lines write them.</summary>
public static class KeyNames
{
    private static readonly Dictionary<string, Key> s_keys = BuildKeys();

    private static readonly Dictionary<string, MouseButton> s_buttons = new(StringComparer.OrdinalIgnoreCase)
    {
        ["left"] = MouseButton.Left, ["0"] = MouseButton.Left,
        ["right"] = MouseButton.Right, ["1"] = MouseButton.Right,
        ["middle"] = MouseButton.Middle, ["2"] = MouseButton.Middle,
        ["back"] = MouseButton.Back, ["3"] = MouseButton.Back,
        ["forward"] = MouseButton.Forward, ["4"] = MouseButton.Forward,
    };

    /// <summary>
    /// Reads a key: its <see cref="Key"/> name in any case, a single digit (the main-row digit key),
    /// or one of the aliases Return, Esc, Up, Down, Left, Right, Shift, Ctrl, Control, Alt.
    /// </summary>
    public static bool TryParseKey(string? text, out Key key)
    {
        key = Key.None;
        return text is not null && s_keys.TryGetValue(text, out key);
    }

    /// <summary>Reads a mouse button: left, right, middle, back, forward, or 0 to 4.</summary>
    public static bool TryParseButton(string? text, out MouseButton button)
    {
        button = MouseButton.Left;
        return text is not null && s_buttons.TryGetValue(text, out button);
    }

    private static Dictionary<string, Key> BuildKeys()
    {
        var keys = new Dictionary<string, Key>(StringComparer.OrdinalIgnoreCase);
        foreach (Key key in Enum.GetValues<Key>())
        {
            if (key != Key.None)
            {
                keys[key.ToString()] = key;
            }
        }
        for (int digit = 0; digit <= 9; digit++)
        {
            keys[digit.ToString(System.Globalization.CultureInfo.InvariantCulture)] = Key.Digit0 + digit;
        }
        keys["Return"] = Key.Enter;
        keys["Esc"] = Key.Escape;
        keys["Up"] = Key.UpArrow;
        keys["Down"] = Key.DownArrow;
        keys["Left"] = Key.LeftArrow;
        keys["Right"] = Key.RightArrow;
        keys["Shift"] = Key.LeftShift;
        keys["Ctrl"] = Key.LeftControl;
        keys["Control"] = Key.LeftControl;
        keys["Alt"] = Key.LeftAlt;
        return keys;
    }
}
