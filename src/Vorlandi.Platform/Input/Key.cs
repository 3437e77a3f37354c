namespace Vorlandi.Platform;

/// <summary>
/// The keyboard keys the game reads: those it binds by default first, then the rest of a keyboard, any of which a
/// player may bind an action to. At most 128 (the input keeps one bit a key).
/// </summary>
public enum Key
{
    /// <summary>Space bar.</summary>
    Space,
    /// <summary>Up arrow.</summary>
    Up,
    /// <summary>Down arrow.</summary>
    Down,
    /// <summary>Left arrow.</summary>
    Left,
    /// <summary>Right arrow.</summary>
    Right,
    /// <summary>W.</summary>
    W,
    /// <summary>A.</summary>
    A,
    /// <summary>S.</summary>
    S,
    /// <summary>D.</summary>
    D,
    /// <summary>Left Shift.</summary>
    LeftShift,
    /// <summary>Right Shift.</summary>
    RightShift,
    /// <summary>Escape (a back key).</summary>
    Escape,
    /// <summary>Backspace (a back key).</summary>
    Backspace,
    /// <summary>Enter.</summary>
    Enter,
    /// <summary>F11 (fullscreen).</summary>
    F11,
    /// <summary>B.</summary>
    B,
    /// <summary>C.</summary>
    C,
    /// <summary>E.</summary>
    E,
    /// <summary>F.</summary>
    F,
    /// <summary>G.</summary>
    G,
    /// <summary>H.</summary>
    H,
    /// <summary>I.</summary>
    I,
    /// <summary>J.</summary>
    J,
    /// <summary>K.</summary>
    K,
    /// <summary>L.</summary>
    L,
    /// <summary>M.</summary>
    M,
    /// <summary>N.</summary>
    N,
    /// <summary>O.</summary>
    O,
    /// <summary>P.</summary>
    P,
    /// <summary>Q.</summary>
    Q,
    /// <summary>R.</summary>
    R,
    /// <summary>T.</summary>
    T,
    /// <summary>U.</summary>
    U,
    /// <summary>V.</summary>
    V,
    /// <summary>X.</summary>
    X,
    /// <summary>Y.</summary>
    Y,
    /// <summary>Z.</summary>
    Z,
    /// <summary>The 0 key above the letters.</summary>
    Digit0,
    /// <summary>The 1 key above the letters.</summary>
    Digit1,
    /// <summary>The 2 key above the letters.</summary>
    Digit2,
    /// <summary>The 3 key above the letters.</summary>
    Digit3,
    /// <summary>The 4 key above the letters.</summary>
    Digit4,
    /// <summary>The 5 key above the letters.</summary>
    Digit5,
    /// <summary>The 6 key above the letters.</summary>
    Digit6,
    /// <summary>The 7 key above the letters.</summary>
    Digit7,
    /// <summary>The 8 key above the letters.</summary>
    Digit8,
    /// <summary>The 9 key above the letters.</summary>
    Digit9,
    /// <summary>F1.</summary>
    F1,
    /// <summary>F2.</summary>
    F2,
    /// <summary>F3.</summary>
    F3,
    /// <summary>F4.</summary>
    F4,
    /// <summary>F5.</summary>
    F5,
    /// <summary>F6.</summary>
    F6,
    /// <summary>F7.</summary>
    F7,
    /// <summary>F8.</summary>
    F8,
    /// <summary>F9.</summary>
    F9,
    /// <summary>F10.</summary>
    F10,
    /// <summary>F12.</summary>
    F12,
    /// <summary>Tab.</summary>
    Tab,
    /// <summary>Caps Lock.</summary>
    CapsLock,
    /// <summary>Left Control.</summary>
    LeftControl,
    /// <summary>Right Control.</summary>
    RightControl,
    /// <summary>Left Alt.</summary>
    LeftAlt,
    /// <summary>Right Alt (AltGr).</summary>
    RightAlt,
    /// <summary>Insert.</summary>
    Insert,
    /// <summary>Delete.</summary>
    Delete,
    /// <summary>Home.</summary>
    Home,
    /// <summary>End.</summary>
    End,
    /// <summary>Page Up.</summary>
    PageUp,
    /// <summary>Page Down.</summary>
    PageDown,
    /// <summary>Comma.</summary>
    Comma,
    /// <summary>Full stop.</summary>
    Period,
    /// <summary>Slash.</summary>
    Slash,
    /// <summary>Semicolon.</summary>
    Semicolon,
    /// <summary>Apostrophe.</summary>
    Apostrophe,
    /// <summary>Minus.</summary>
    Minus,
    /// <summary>Equals.</summary>
    Equal,
    /// <summary>Left bracket.</summary>
    LeftBracket,
    /// <summary>Right bracket.</summary>
    RightBracket,
    /// <summary>Backslash.</summary>
    Backslash,
    /// <summary>Grave accent (backtick).</summary>
    Grave,
    /// <summary>Keypad 0.</summary>
    Keypad0,
    /// <summary>Keypad 1.</summary>
    Keypad1,
    /// <summary>Keypad 2.</summary>
    Keypad2,
    /// <summary>Keypad 3.</summary>
    Keypad3,
    /// <summary>Keypad 4.</summary>
    Keypad4,
    /// <summary>Keypad 5.</summary>
    Keypad5,
    /// <summary>Keypad 6.</summary>
    Keypad6,
    /// <summary>Keypad 7.</summary>
    Keypad7,
    /// <summary>Keypad 8.</summary>
    Keypad8,
    /// <summary>Keypad 9.</summary>
    Keypad9,
    /// <summary>Keypad full stop.</summary>
    KeypadDecimal,
    /// <summary>Keypad slash.</summary>
    KeypadDivide,
    /// <summary>Keypad star.</summary>
    KeypadMultiply,
    /// <summary>Keypad minus.</summary>
    KeypadSubtract,
    /// <summary>Keypad plus.</summary>
    KeypadAdd,
    /// <summary>Keypad Enter.</summary>
    KeypadEnter,
}
