using System.Numerics;

namespace Vorlandi.Platform;

/// <summary>
/// The raw input state the runner writes before each frame: in a window from the mouse and keyboard,
/// in a headless run from a test or a bot.
/// </summary>
public sealed class InputFeed
{
    private ulong keysHeld;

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

    /// <summary>Releases everything (focus lost, new boot).</summary>
    public void ReleaseAll()
    {
        keysHeld = 0;
        PointerHeld = false;
    }

    internal ulong KeyBits => keysHeld;
}
