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
    private static readonly uint[] padNow = new uint[InputFeed.PadCount];
    private static readonly uint[] padBefore = new uint[InputFeed.PadCount];
    private static readonly bool[] padConnected = new bool[InputFeed.PadCount];
    private static readonly float[] padAxes = new float[InputFeed.PadCount * 4];

    /// <summary>A stick this close to its centre reads 0, so a worn pad does not drift.</summary>
    public const float DeadZone = 0.2f;

    /// <summary>Wheel notches turned this frame, positive when turned away from the player.</summary>
    public static float mouseScrollDelta { get; private set; }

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

    /// <summary>Whether pad <paramref name="pad"/> (0 = player 1, 1 = player 2) is plugged in.</summary>
    public static bool IsPadConnected(int pad) => InPadRange(pad) && padConnected[pad];

    /// <summary>Button <paramref name="b"/> of pad <paramref name="pad"/> is held (false for a missing pad).</summary>
    public static bool GetPadButton(int pad, PadButton b) => InPadRange(pad) && (padNow[pad] & PadBit(b)) != 0;

    /// <summary>Button <paramref name="b"/> of pad <paramref name="pad"/> went down this frame.</summary>
    public static bool GetPadButtonDown(int pad, PadButton b) => InPadRange(pad) && (padNow[pad] & ~padBefore[pad] & PadBit(b)) != 0;

    /// <summary>Button <paramref name="b"/> of pad <paramref name="pad"/> went up this frame.</summary>
    public static bool GetPadButtonUp(int pad, PadButton b) => InPadRange(pad) && (~padNow[pad] & padBefore[pad] & PadBit(b)) != 0;

    /// <summary>Axis <paramref name="a"/> of pad <paramref name="pad"/>, 0 within the dead zone or for a missing pad.</summary>
    public static float GetPadAxis(int pad, PadAxis a) => InPadRange(pad) ? padAxes[(pad * 4) + (int)a] : 0f;

    /// <summary>Reads the feed at the start of a frame; edges compare it with the previous frame.</summary>
    internal static void BeginFrame(InputFeed feed)
    {
        keysBefore = keysNow;
        pointerBefore = pointerNow;
        pointerPositionBefore = pointerPosition;
        keysNow = feed.KeyBits;
        pointerNow = feed.PointerHeld;
        pointerPosition = feed.PointerPosition;
        mouseScrollDelta = feed.TakeScroll();
        for (var pad = 0; pad < InputFeed.PadCount; pad++)
        {
            padBefore[pad] = padNow[pad];
            padNow[pad] = feed.PadBits(pad);
            padConnected[pad] = feed.IsPadConnected(pad);
            for (var a = 0; a < 4; a++)
            {
                var v = feed.PadAxisValue(pad, (PadAxis)a);
                padAxes[(pad * 4) + a] = MathF.Abs(v) < DeadZone ? 0f : v;
            }
        }
    }

    internal static void Reset()
    {
        keysNow = keysBefore = 0;
        pointerNow = pointerBefore = false;
        pointerPosition = pointerPositionBefore = Vector2.Zero;
        mouseScrollDelta = 0f;
        Array.Clear(padNow);
        Array.Clear(padBefore);
        Array.Clear(padConnected);
        Array.Clear(padAxes);
    }

    private static bool InPadRange(int pad) => pad >= 0 && pad < InputFeed.PadCount;

    private static uint PadBit(PadButton b) => 1u << (int)b;

    private static ulong Bit(Key key) => 1UL << (int)key;
}
