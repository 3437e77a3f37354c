using System.Numerics;

namespace Vorlandi.Platform;

/// <summary>
/// The raw input state the runner writes before each frame: in a window from the mouse and keyboard,
/// in a headless run from a test or a bot.
/// </summary>
public sealed class InputFeed
{
    /// <summary>How many pads the game reads (player 1 and player 2).</summary>
    public const int PadCount = 2;

    private const int AxisCount = 4;

    private readonly bool[] padConnected = new bool[PadCount];
    private readonly uint[] padButtons = new uint[PadCount];
    private readonly float[] padAxes = new float[PadCount * AxisCount];
    private ulong keysHeld;
    private float scroll;

    /// <summary>The primary pointer button (left mouse button, or a finger) is down.</summary>
    public bool PointerHeld { get; set; }

    /// <summary>Pointer position in screen pixels, origin bottom-left, y up.</summary>
    public Vector2 PointerPosition { get; set; }

    /// <summary>Whether <paramref name="key"/> is held.</summary>
    public bool IsHeld(Key key) => (keysHeld & (1UL << (int)key)) != 0;

    /// <summary>Holds or releases <paramref name="key"/>.</summary>
    public void SetKey(Key key, bool held)
    {
        if (held)
        {
            keysHeld |= 1UL << (int)key;
        }
        else
        {
            keysHeld &= ~(1UL << (int)key);
        }
    }

    /// <summary>Plugs or unplugs pad <paramref name="pad"/> (0 or 1); an unplugged pad reads nothing.</summary>
    public void SetPadConnected(int pad, bool connected)
    {
        padConnected[pad] = connected;
        if (!connected)
        {
            padButtons[pad] = 0;
            Array.Clear(padAxes, pad * AxisCount, AxisCount);
        }
    }

    /// <summary>Holds or releases button <paramref name="b"/> of pad <paramref name="pad"/>.</summary>
    public void SetPadButton(int pad, PadButton b, bool held)
    {
        if (held)
        {
            padButtons[pad] |= 1u << (int)b;
        }
        else
        {
            padButtons[pad] &= ~(1u << (int)b);
        }
    }

    /// <summary>Sets axis <paramref name="a"/> of pad <paramref name="pad"/> (sticks −1..1, triggers 0..1).</summary>
    public void SetPadAxis(int pad, PadAxis a, float value) => padAxes[(pad * AxisCount) + (int)a] = value;

    /// <summary>Adds wheel notches (positive away from the player); they add up until the next frame reads them.</summary>
    public void AddScroll(float notches) => scroll += notches;

    /// <summary>Releases everything (focus lost, new boot).</summary>
    public void ReleaseAll()
    {
        keysHeld = 0;
        PointerHeld = false;
        scroll = 0f;
        Array.Clear(padButtons);
        Array.Clear(padAxes);
    }

    internal ulong KeyBits => keysHeld;

    internal bool IsPadConnected(int pad) => padConnected[pad];

    internal uint PadBits(int pad) => padConnected[pad] ? padButtons[pad] : 0u;

    internal float PadAxisValue(int pad, PadAxis a) => padConnected[pad] ? padAxes[(pad * AxisCount) + (int)a] : 0f;

    /// <summary>The wheel notches since the last frame; reading them starts a new count.</summary>
    internal float TakeScroll()
    {
        var notches = scroll;
        scroll = 0f;
        return notches;
    }
}
