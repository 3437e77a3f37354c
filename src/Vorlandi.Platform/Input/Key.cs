namespace Vorlandi.Platform;

/// <summary>The keyboard keys the game reads.</summary>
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
}
