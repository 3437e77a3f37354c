using System.Numerics;

namespace Vorlandi.Platform;

/// <summary>
/// Input as the game reads it during a frame: the primary pointer (went down, held, went up, position), touches
/// (on the desktop the mouse is finger 0), keys, and the back key (Escape or Backspace).
/// Positions are screen pixels with the origin at the bottom-left and y up.
/// </summary>
public static class Input
{
    private static ulong keysNow, keysBefore;
    private static bool pointerNow, pointerBefore;
    private static Vector2 pointerPosition, pointerPositionBefore;

    /// <summary>The primary pointer went down this frame.</summary>
    public static bool PointerDown => pointerNow && !pointerBefore;

    /// <summary>The primary pointer is down.</summary>
    public static bool PointerHeld => pointerNow;

    /// <summary>The primary pointer went up this frame.</summary>
    public static bool PointerUp => !pointerNow && pointerBefore;

    /// <summary>The primary pointer's position, screen pixels.</summary>
    public static Vector2 PointerPosition => pointerPosition;

    /// <summary>Number of touches this frame (a touch that ended this frame still counts).</summary>
    public static int touchCount => pointerNow || pointerBefore ? 1 : 0;

    /// <summary>The touch at <paramref name="index"/> (0 .. <see cref="touchCount"/> − 1).</summary>
    public static Touch GetTouch(int index)
    {
        if (index != 0 || touchCount == 0)
        {
            throw new ArgumentOutOfRangeException(nameof(index));
        }
        var phase = PointerDown ? TouchPhase.Began
            : PointerUp ? TouchPhase.Ended
            : pointerPosition != pointerPositionBefore ? TouchPhase.Moved
            : TouchPhase.Stationary;
        return new Touch(0, phase, pointerPosition);
    }

    /// <summary>The key is held.</summary>
    public static bool GetKey(Key key) => (keysNow & Bit(key)) != 0;

    /// <summary>The key went down this frame.</summary>
    public static bool GetKeyDown(Key key) => (keysNow & ~keysBefore & Bit(key)) != 0;

    /// <summary>The key went up this frame.</summary>
    public static bool GetKeyUp(Key key) => (~keysNow & keysBefore & Bit(key)) != 0;

    /// <summary>The back key (Escape or Backspace) went down this frame.</summary>
    public static bool BackKeyDown => GetKeyDown(Key.Escape) || GetKeyDown(Key.Backspace);

    /// <summary>Reads the feed at the start of a frame; edges compare it with the previous frame.</summary>
    internal static void BeginFrame(InputFeed feed)
    {
        keysBefore = keysNow;
        pointerBefore = pointerNow;
        pointerPositionBefore = pointerPosition;
        keysNow = feed.KeyBits;
        pointerNow = feed.PointerHeld;
        pointerPosition = feed.PointerPosition;
    }

    internal static void Reset()
    {
        keysNow = keysBefore = 0;
        pointerNow = pointerBefore = false;
        pointerPosition = pointerPositionBefore = Vector2.Zero;
    }

    private static ulong Bit(Key key) => 1UL << (int)key;
}
