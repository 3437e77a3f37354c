namespace Vorlandi.Platform;

/// <summary>
/// Keys and pad buttons that act as a finger held on the centre of this interface element. The finger presses the
/// element only while a press at that point would reach it (the topmost element there is this one or a child of
/// it), and lets go when the input is released or something comes up over that point; if the input is still held
/// when the way clears, it presses again. Released while it still reaches the element, it clicks it, as a finger
/// lifted off a button does. So an overlay that catches a real finger catches these inputs too.
/// </summary>
public sealed class VirtualFinger : Component
{
    /// <summary>Reads the buttons and axes of every plugged-in pad.</summary>
    public const int AnyPad = -1;

    /// <summary>A trigger counts as held past this pull (a resting trigger on an unmapped pad can read one half).</summary>
    public const float AxisHeld = 0.6f;

    /// <summary>Keys that hold the finger down.</summary>
    public Key[] keys = [];

    /// <summary>The pad whose buttons and axes count, or <see cref="AnyPad"/>.</summary>
    public int pad = AnyPad;

    /// <summary>Pad buttons that hold the finger down.</summary>
    public PadButton[] padButtons = [];

    /// <summary>Pad axes (triggers) that hold the finger down when pulled past <see cref="AxisHeld"/>.</summary>
    public PadAxis[] padAxes = [];

    /// <summary>Whether the finger is pressing the element now.</summary>
    public bool IsPressing { get; internal set; }

    /// <summary>Whether any of the bound inputs is held this frame.</summary>
    public bool IsHeld()
    {
        foreach (var key in keys)
        {
            if (Input.GetKey(key))
            {
                return true;
            }
        }
        for (var p = 0; p < Input.MaxPads; p++)
        {
            if ((pad == AnyPad || pad == p) && PadHeld(p))
            {
                return true;
            }
        }
        return false;
    }

    /// <inheritdoc/>
    public override void OnEnable() => UiEvents.AddFinger(this);

    /// <inheritdoc/>
    public override void OnDisable()
    {
        UiEvents.RemoveFinger(this);
        IsPressing = false;
    }

    private bool PadHeld(int p)
    {
        foreach (var button in padButtons)
        {
            if (Input.GetPadButton(p, button))
            {
                return true;
            }
        }
        foreach (var axis in padAxes)
        {
            if (Input.GetPadAxis(p, axis) > AxisHeld)
            {
                return true;
            }
        }
        return false;
    }
}
