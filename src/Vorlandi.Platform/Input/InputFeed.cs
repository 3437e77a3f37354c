using System.Numerics;

namespace Vorlandi.Platform;

/// <summary>
/// The raw input state the runner writes before each frame: in a window from the mouse, keyboard and gamepads,
/// in a headless run from a test or a bot. A press that is released again before the frame reads the feed is
/// kept, so the frame still sees it go down (and the next one sees it go up).
/// </summary>
public sealed class InputFeed
{
    private const int AxisCount = 4;

    private readonly bool[] padConnected = new bool[Input.MaxPads];
    private readonly uint[] padButtons = new uint[Input.MaxPads];
    private readonly float[] padAxes = new float[Input.MaxPads * AxisCount];
    private UInt128 keysHeld;
    private UInt128 keysPressed;
    private bool pointerHeld;
    private bool pointerPressed;
    private float scroll;

    /// <summary>The primary pointer button (left mouse button, or a finger) is down.</summary>
    public bool PointerHeld
    {
        get => pointerHeld;
        set
        {
            pointerPressed |= value && !pointerHeld;
            pointerHeld = value;
        }
    }

    /// <summary>Pointer position in screen pixels, origin bottom-left, y up.</summary>
    public Vector2 PointerPosition { get; set; }

    /// <summary>Whether <paramref name="key"/> is held.</summary>
    public bool IsHeld(Key key) => (keysHeld & Bit(key)) != 0;

    /// <summary>Holds or releases <paramref name="key"/>.</summary>
    public void SetKey(Key key, bool held)
    {
        if (held)
        {
            keysPressed |= Bit(key) & ~keysHeld;
            keysHeld |= Bit(key);
        }
        else
        {
            keysHeld &= ~Bit(key);
        }
    }

    /// <summary>Records that <paramref name="key"/> went down since the last frame even if it is up again now.</summary>
    public void NoteKeyPressed(Key key) => keysPressed |= Bit(key);

    /// <summary>Records that the pointer went down since the last frame even if it is up again now (a quick click).</summary>
    public void NotePointerPressed() => pointerPressed = true;

    /// <summary>Plugs in or unplugs pad <paramref name="pad"/>; an unplugged pad lets go of everything.</summary>
    public void SetPadConnected(int pad, bool connected)
    {
        padConnected[pad] = connected;
        if (!connected)
        {
            ReleasePad(pad);
        }
    }

    /// <summary>Holds or releases button <paramref name="button"/> of pad <paramref name="pad"/>.</summary>
    public void SetPadButton(int pad, PadButton button, bool held)
    {
        var bit = 1u << (int)button;
        padButtons[pad] = held ? padButtons[pad] | bit : padButtons[pad] & ~bit;
    }

    /// <summary>Sets axis <paramref name="axis"/> of pad <paramref name="pad"/> (sticks −1..1, y up; triggers 0..1).</summary>
    public void SetPadAxis(int pad, PadAxis axis, float value) => padAxes[(pad * AxisCount) + (int)axis] = value;

    /// <summary>Adds wheel notches (positive: turned away from the player); they add up until the next frame reads them.</summary>
    public void AddScroll(float notches) => scroll += notches;

    /// <summary>Releases everything (focus lost, new boot); pads stay plugged in.</summary>
    public void ReleaseAll()
    {
        keysHeld = keysPressed = UInt128.Zero;
        pointerHeld = pointerPressed = false;
        scroll = 0;
        for (var pad = 0; pad < Input.MaxPads; pad++)
        {
            ReleasePad(pad);
        }
    }

    /// <summary>Lets go of everything and forgets which pads are plugged in: a fresh boot knows of none until the runner reports them.</summary>
    public void Forget()
    {
        ReleaseAll();
        Array.Clear(padConnected);
    }

    /// <summary>Keys held, one bit a <see cref="Key"/>.</summary>
    public UInt128 KeysHeldBits => keysHeld;

    /// <summary>Keys that went down since the last frame read the feed, one bit a <see cref="Key"/>.</summary>
    public UInt128 KeysPressedBits => keysPressed;

    /// <summary>Whether the pointer went down since the last frame read the feed.</summary>
    public bool PointerPressNoted => pointerPressed;

    /// <summary>Wheel notches waiting for the next frame.</summary>
    public float PendingScroll => scroll;

    /// <summary>Whether pad <paramref name="pad"/> is plugged in.</summary>
    public bool IsPadPluggedIn(int pad) => padConnected[pad];

    /// <summary>The buttons held on pad <paramref name="pad"/>, one bit a <see cref="PadButton"/>, as last set.</summary>
    public uint PadButtonsHeld(int pad) => padButtons[pad];

    /// <summary>Axis <paramref name="axis"/> of pad <paramref name="pad"/> as last set, before any dead zone.</summary>
    public float PadAxisSet(int pad, PadAxis axis) => padAxes[(pad * AxisCount) + (int)axis];

    /// <summary>
    /// Puts the keys, the pointer and the wheel in this exact state, presses noted included (a recorded frame
    /// played back); the pads keep theirs.
    /// </summary>
    public void SetState(UInt128 held, UInt128 pressed, bool pointerDown, bool pointerPressNoted, System.Numerics.Vector2 position, float notches)
    {
        keysHeld = held;
        keysPressed = pressed;
        pointerHeld = pointerDown;
        pointerPressed = pointerPressNoted;
        PointerPosition = position;
        scroll = notches;
    }

    /// <summary>Puts pad <paramref name="pad"/> in this exact state: plugged in or not, and its buttons (axes are set one by one).</summary>
    public void SetPadState(int pad, bool connected, uint buttons)
    {
        padConnected[pad] = connected;
        padButtons[pad] = buttons;
    }

    /// <summary>Makes this feed an exact copy of <paramref name="other"/>.</summary>
    public void CopyFrom(InputFeed other)
    {
        ArgumentNullException.ThrowIfNull(other);
        SetState(other.keysHeld, other.keysPressed, other.pointerHeld, other.pointerPressed, other.PointerPosition, other.scroll);
        Array.Copy(other.padConnected, padConnected, padConnected.Length);
        Array.Copy(other.padButtons, padButtons, padButtons.Length);
        Array.Copy(other.padAxes, padAxes, padAxes.Length);
    }

    /// <summary>
    /// Whether <paramref name="key"/> went down since the last frame or the last take, and forgets that press: a key
    /// read aside from the game (a replay's own controls) is taken here so the game never sees it.
    /// </summary>
    public bool TakePress(Key key)
    {
        var pressed = (keysPressed & Bit(key)) != 0;
        keysPressed &= ~Bit(key);
        return pressed;
    }

    /// <summary>Forgets every press noted and the wheel turned, keeping what is held.</summary>
    public void ForgetPresses()
    {
        keysPressed = 0;
        pointerPressed = false;
        scroll = 0;
    }

    internal UInt128 KeyBits => keysHeld;

    internal UInt128 KeyPresses => keysPressed;

    internal bool PointerPressed => pointerPressed;

    internal bool IsPadConnected(int pad) => padConnected[pad];

    internal uint PadButtonBits(int pad) => padConnected[pad] ? padButtons[pad] : 0;

    internal float PadAxisValue(int pad, PadAxis axis) => padConnected[pad] ? padAxes[(pad * AxisCount) + (int)axis] : 0f;

    /// <summary>Forgets the presses a frame has now shown as down.</summary>
    internal void ClearPresses(UInt128 keysShown, bool pointerShown)
    {
        keysPressed &= ~keysShown;
        pointerPressed &= !pointerShown;
    }

    internal float TakeScroll()
    {
        var notches = scroll;
        scroll = 0;
        return notches;
    }

    private void ReleasePad(int pad)
    {
        padButtons[pad] = 0;
        for (var a = 0; a < AxisCount; a++)
        {
            padAxes[(pad * AxisCount) + a] = 0f;
        }
    }

    private static UInt128 Bit(Key key) => UInt128.One << (int)key;
}
