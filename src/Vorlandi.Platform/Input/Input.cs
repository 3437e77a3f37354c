using System.Numerics;

namespace Vorlandi.Platform;

/// <summary>
/// Input as the game reads it during a frame: the primary pointer (went down, held, went up, position), touches
/// (on the desktop the mouse is finger 0), keys, gamepads, the mouse wheel, and the back key (Escape, Backspace or
/// a pad's B). Positions are screen pixels with the origin at the bottom-left and y up.
/// </summary>
public static class Input
{
    /// <summary>How many gamepads are read (pad 0 is player 1's, pad 1 player 2's).</summary>
    public const int MaxPads = 4;

    // A resting stick drifts by a few hundredths; a trigger rests a little above zero on some pads.
    private const float StickDeadZone = 0.2f;
    private const float TriggerDeadZone = 0.05f;

    private static readonly uint[] padNow = new uint[MaxPads];
    private static readonly uint[] padBefore = new uint[MaxPads];
    private static UInt128 keysNow, keysBefore;
    private static bool pointerNow, pointerBefore;
    private static Vector2 pointerPosition, pointerPositionBefore;
    private static InputFeed? source;

    /// <summary>The back keys as the game ships: Escape and Backspace.</summary>
    public static readonly Key[] DefaultBackKeys = [Key.Escape, Key.Backspace];

    /// <summary>The back key's pad buttons as the game ships: B.</summary>
    public static readonly PadButton[] DefaultBackPadButtons = [PadButton.B];

    private static Key[] backKeys = [.. DefaultBackKeys];
    private static PadButton[] backPadButtons = [.. DefaultBackPadButtons];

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

    /// <summary>The back key (Escape, Backspace, or B on any pad, unless bound otherwise) went down this frame.</summary>
    public static bool BackKeyDown => AnyKeyDown(backKeys) || AnyPadButtonDown(backPadButtons);

    /// <summary>The keys that are the back key (Escape and Backspace unless bound otherwise).</summary>
    public static IReadOnlyList<Key> BackKeys => backKeys;

    /// <summary>The pad buttons that are the back key, on any pad (B unless bound otherwise).</summary>
    public static IReadOnlyList<PadButton> BackPadButtons => backPadButtons;

    /// <summary>Binds the back key to <paramref name="keys"/> and, on any pad, <paramref name="padButtons"/>.</summary>
    public static void SetBackKeys(Key[] keys, PadButton[] padButtons)
    {
        backKeys = [.. keys];
        backPadButtons = [.. padButtons];
    }

    /// <summary>
    /// The key that went down this frame, if any: the lowest in <see cref="Key"/> order when several did (what a
    /// "press a key" prompt takes).
    /// </summary>
    public static Key? KeyDownThisFrame()
    {
        var down = keysNow & ~keysBefore;
        return down == UInt128.Zero ? null : (Key)(int)UInt128.TrailingZeroCount(down);
    }

    /// <summary>The pad button that went down this frame on pad <paramref name="pad"/> (any pad for −1), if any.</summary>
    public static PadButton? PadButtonDownThisFrame(int pad = -1)
    {
        for (var p = 0; p < MaxPads; p++)
        {
            var down = padNow[p] & ~padBefore[p];
            if ((pad < 0 || pad == p) && down != 0)
            {
                return (PadButton)System.Numerics.BitOperations.TrailingZeroCount(down);
            }
        }
        return null;
    }

    /// <summary>Wheel notches turned this frame; positive is the wheel turned away from the player.</summary>
    public static float mouseScrollDelta { get; private set; }

    /// <summary>Whether pad <paramref name="pad"/> is plugged in.</summary>
    public static bool IsPadConnected(int pad) => InRange(pad) && source != null && source.IsPadConnected(pad);

    /// <summary>The pad button is held (false for a pad that is not plugged in).</summary>
    public static bool GetPadButton(int pad, PadButton button) => InRange(pad) && (padNow[pad] & PadBit(button)) != 0;

    /// <summary>The pad button went down this frame.</summary>
    public static bool GetPadButtonDown(int pad, PadButton button) => InRange(pad) && (padNow[pad] & ~padBefore[pad] & PadBit(button)) != 0;

    /// <summary>The pad button went up this frame.</summary>
    public static bool GetPadButtonUp(int pad, PadButton button) => InRange(pad) && (~padNow[pad] & padBefore[pad] & PadBit(button)) != 0;

    /// <summary>
    /// The pad axis: sticks −1..1 (+x right, +y up), triggers 0..1, with a small dead zone around rest; 0 for a pad
    /// that is not plugged in.
    /// </summary>
    public static float GetPadAxis(int pad, PadAxis axis)
    {
        if (!InRange(pad) || source == null)
        {
            return 0f;
        }
        var value = source.PadAxisValue(pad, axis);
        return axis is PadAxis.LeftX or PadAxis.LeftY
            ? DeadZone(Math.Clamp(value, -1f, 1f), StickDeadZone)
            : DeadZone(Math.Clamp(value, 0f, 1f), TriggerDeadZone);
    }

    /// <summary>
    /// Reads the feed at the start of a frame; edges compare it with the previous frame. A press that was already
    /// released shows as held for this one frame, so it goes down now and up in the next.
    /// </summary>
    internal static void BeginFrame(InputFeed feed)
    {
        source = feed;
        keysBefore = keysNow;
        pointerBefore = pointerNow;
        pointerPositionBefore = pointerPosition;
        keysNow = feed.KeyBits | (feed.KeyPresses & ~keysBefore);
        pointerNow = feed.PointerHeld || (feed.PointerPressed && !pointerBefore);
        pointerPosition = feed.PointerPosition;
        feed.ClearPresses(keysNow, pointerNow);
        for (var pad = 0; pad < MaxPads; pad++)
        {
            padBefore[pad] = padNow[pad];
            padNow[pad] = feed.PadButtonBits(pad);
        }
        mouseScrollDelta = feed.TakeScroll();
    }

    /// <summary>
    /// Copies the input as the game reads it between frames: <paramref name="now"/> what this frame saw,
    /// <paramref name="before"/> what the frame before saw (the edges compare the two), pads with their axes.
    /// </summary>
    public static void CaptureState(InputFeed now, InputFeed before)
    {
        ArgumentNullException.ThrowIfNull(now);
        ArgumentNullException.ThrowIfNull(before);
        now.SetState(keysNow, 0, pointerNow, false, pointerPosition, mouseScrollDelta);
        before.SetState(keysBefore, 0, pointerBefore, false, pointerPositionBefore, 0f);
        for (var pad = 0; pad < MaxPads; pad++)
        {
            var connected = source != null && source.IsPadConnected(pad);
            now.SetPadState(pad, connected, padNow[pad]);
            before.SetPadState(pad, connected, padBefore[pad]);
            for (var axis = PadAxis.LeftX; axis <= PadAxis.LeftTrigger; axis++)
            {
                var value = connected ? source!.PadAxisSet(pad, axis) : 0f;
                now.SetPadAxis(pad, axis, value);
                before.SetPadAxis(pad, axis, value);
            }
        }
    }

    /// <summary>
    /// Puts back what <see cref="CaptureState"/> copied, so the next frame's edges and anything read before it
    /// come out as they did then. <paramref name="now"/> serves as the pads' source until the next frame.
    /// </summary>
    public static void RestoreState(InputFeed now, InputFeed before)
    {
        ArgumentNullException.ThrowIfNull(now);
        ArgumentNullException.ThrowIfNull(before);
        keysNow = now.KeysHeldBits;
        keysBefore = before.KeysHeldBits;
        pointerNow = now.PointerHeld;
        pointerBefore = before.PointerHeld;
        pointerPosition = now.PointerPosition;
        pointerPositionBefore = before.PointerPosition;
        mouseScrollDelta = now.PendingScroll;
        for (var pad = 0; pad < MaxPads; pad++)
        {
            padNow[pad] = now.IsPadPluggedIn(pad) ? now.PadButtonsHeld(pad) : 0;
            padBefore[pad] = before.IsPadPluggedIn(pad) ? before.PadButtonsHeld(pad) : 0;
        }
        source = now;
    }

    internal static void Reset()
    {
        keysNow = keysBefore = UInt128.Zero;
        pointerNow = pointerBefore = false;
        pointerPosition = pointerPositionBefore = Vector2.Zero;
        Array.Clear(padNow);
        Array.Clear(padBefore);
        mouseScrollDelta = 0f;
        source = null;
        SetBackKeys(DefaultBackKeys, DefaultBackPadButtons);
    }

    private static bool AnyKeyDown(Key[] keys)
    {
        foreach (var key in keys)
        {
            if (GetKeyDown(key))
            {
                return true;
            }
        }
        return false;
    }

    private static bool AnyPadButtonDown(PadButton[] buttons)
    {
        for (var pad = 0; pad < MaxPads; pad++)
        {
            foreach (var button in buttons)
            {
                if (GetPadButtonDown(pad, button))
                {
                    return true;
                }
            }
        }
        return false;
    }

    private static float DeadZone(float value, float zone)
    {
        var size = MathF.Abs(value);
        // Rescaled past the zone so the reading still runs smoothly from 0 to full.
        return size <= zone ? 0f : MathF.CopySign((size - zone) / (1f - zone), value);
    }

    private static bool InRange(int pad) => (uint)pad < MaxPads;

    private static uint PadBit(PadButton button) => 1u << (int)button;

    private static UInt128 Bit(Key key) => UInt128.One << (int)key;
}
