namespace Engine.Input;

/// <summary>A key of the keyboard, named by its place on a US layout.</summary>
public enum Key
{
    /// <summary>No key.</summary>
    None,
    /// <summary>The A key.</summary>
    A,
    /// <summary>The B key.</summary>
    B,
    /// <summary>The C key.</summary>
    C,
    /// <summary>The D key.</summary>
    D,
    /// <summary>The E key.</summary>
    E,
    /// <summary>The F key.</summary>
    F,
    /// <summary>The G key.</summary>
    G,
    /// <summary>The H key.</summary>
    H,
    /// <summary>The I key.</summary>
    I,
    /// <summary>The J key.</summary>
    J,
    /// <summary>The K key.</summary>
    K,
    /// <summary>The L key.</summary>
    L,
    /// <summary>The M key.</summary>
    M,
    /// <summary>The N key.</summary>
    N,
    /// <summary>The O key.</summary>
    O,
    /// <summary>The P key.</summary>
    P,
    /// <summary>The Q key.</summary>
    Q,
    /// <summary>The R key.</summary>
    R,
    /// <summary>The S key.</summary>
    S,
    /// <summary>The T key.</summary>
    T,
    /// <summary>The U key.</summary>
    U,
    /// <summary>The V key.</summary>
    V,
    /// <summary>The W key.</summary>
    W,
    /// <summary>The X key.</summary>
    X,
    /// <summary>The Y key.</summary>
    Y,
    /// <summary>The Z key.</summary>
    Z,
    /// <summary>The 0 key of the main row.</summary>
    Digit0,
    /// <summary>The 1 key of the main row.</summary>
    Digit1,
    /// <summary>The 2 key of the main row.</summary>
    Digit2,
    /// <summary>The 3 key of the main row.</summary>
    Digit3,
    /// <summary>The 4 key of the main row.</summary>
    Digit4,
    /// <summary>The 5 key of the main row.</summary>
    Digit5,
    /// <summary>The 6 key of the main row.</summary>
    Digit6,
    /// <summary>The 7 key of the main row.</summary>
    Digit7,
    /// <summary>The 8 key of the main row.</summary>
    Digit8,
    /// <summary>The 9 key of the main row.</summary>
    Digit9,
    /// <summary>The space bar.</summary>
    Space,
    /// <summary>The enter (return) key.</summary>
    Enter,
    /// <summary>The escape key.</summary>
    Escape,
    /// <summary>The backspace key.</summary>
    Backspace,
    /// <summary>The tab key.</summary>
    Tab,
    /// <summary>The delete key.</summary>
    Delete,
    /// <summary>The insert key.</summary>
    Insert,
    /// <summary>The home key.</summary>
    Home,
    /// <summary>The end key.</summary>
    End,
    /// <summary>The page-up key.</summary>
    PageUp,
    /// <summary>The page-down key.</summary>
    PageDown,
    /// <summary>The up arrow.</summary>
    UpArrow,
    /// <summary>The down arrow.</summary>
    DownArrow,
    /// <summary>The left arrow.</summary>
    LeftArrow,
    /// <summary>The right arrow.</summary>
    RightArrow,
    /// <summary>Function key F1.</summary>
    F1,
    /// <summary>Function key F2.</summary>
    F2,
    /// <summary>Function key F3.</summary>
    F3,
    /// <summary>Function key F4.</summary>
    F4,
    /// <summary>Function key F5.</summary>
    F5,
    /// <summary>Function key F6.</summary>
    F6,
    /// <summary>Function key F7.</summary>
    F7,
    /// <summary>Function key F8.</summary>
    F8,
    /// <summary>Function key F9.</summary>
    F9,
    /// <summary>Function key F10.</summary>
    F10,
    /// <summary>Function key F11.</summary>
    F11,
    /// <summary>Function key F12.</summary>
    F12,
    /// <summary>The left shift key.</summary>
    LeftShift,
    /// <summary>The right shift key.</summary>
    RightShift,
    /// <summary>The left control key.</summary>
    LeftControl,
    /// <summary>The right control key.</summary>
    RightControl,
    /// <summary>The left alt key.</summary>
    LeftAlt,
    /// <summary>The right alt (alt gr) key.</summary>
    RightAlt,
    /// <summary>The left system key (Windows, Command or Super).</summary>
    LeftMeta,
    /// <summary>The right system key.</summary>
    RightMeta,
    /// <summary>The minus key of the main row.</summary>
    Minus,
    /// <summary>The equals key.</summary>
    Equals,
    /// <summary>The comma key.</summary>
    Comma,
    /// <summary>The full-stop key.</summary>
    Period,
    /// <summary>The slash key.</summary>
    Slash,
    /// <summary>The semicolon key.</summary>
    Semicolon,
    /// <summary>The apostrophe key.</summary>
    Quote,
    /// <summary>The left square bracket key.</summary>
    LeftBracket,
    /// <summary>The right square bracket key.</summary>
    RightBracket,
    /// <summary>The backslash key.</summary>
    Backslash,
    /// <summary>The grave accent key.</summary>
    Backquote,
}
