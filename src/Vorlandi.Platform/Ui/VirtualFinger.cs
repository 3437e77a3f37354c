namespace Vorlandi.Platform;

/// <summary>
/// Keys and pad buttons that act as a finger held on the centre of an interface element: this one, or the one it is
/// pointed at (<see cref="target"/>). The finger presses the
/// element only while a press at that point would reach it (the topmost element there is this one or a child of
/// it), and lets go when the input is released or something comes up over that point; if the input is still held
/// when the way clears, it presses again. Released while it still reaches the element, it clicks it, as a finger
/// lifted off a button does. So an overlay that catches a real finger catches these inputs too.
/// A finger that only clicks (<see cref="freshPressOnly"/>) presses on a new press alone: an input already held when
/// it comes live, or held while the way was covered, does nothing until it is let go and pressed again.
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

    /// <summary>
    /// Whether only a press made while the finger reaches its element counts (a button to click), rather than any
    /// input held at all (an area held down, which presses again whenever the way clears).
    /// </summary>
    public bool freshPressOnly;

    /// <summary>
    /// When set, a click by this finger calls this instead of the element's own click, so two fingers on one
    /// button can do two things (the mouse still gets the element's click).
    /// </summary>
    public Action? onClick;

    /// <summary>
    /// The element the finger presses, or null for its own object. A focus moves it from button to button; it is
    /// only moved while the finger is not pressing, so a press always ends where it began.
    /// </summary>
    public GameObject? target;

    // A held input that did not start as a fresh press; it counts again once every bound input is let go.
    private bool stale;

    /// <summary>The element the finger presses: <see cref="target"/>, else its own object.</summary>
    public GameObject Element => target ?? gameObject;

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
    public override void OnEnable()
    {
        UiEvents.AddFinger(this);
        stale = IsHeld();
    }

    /// <summary>
    /// Whether the finger holds its element this frame, given that the way to it is <paramref name="open"/>.
    /// </summary>
    internal bool Holds(bool open)
    {
        var held = IsHeld();
        if (!freshPressOnly)
        {
            return held && open;
        }
        if (!held)
        {
            stale = false;
            return false;
        }
        if (stale || !open)
        {
            stale = true;
            return false;
        }
        return true;
    }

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
