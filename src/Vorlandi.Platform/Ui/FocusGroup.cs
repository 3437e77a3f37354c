namespace Vorlandi.Platform;

/// <summary>
/// Keys and pads round a panel's buttons. One element has the focus, shown by a frame laid over it. The previous
/// and next keys (Left and Right, or Up and Down for a column; a pad's d-pad and left stick alike) move the focus
/// to the nearest element a finger could press now, past hidden or covered ones. The press keys are a finger on
/// the focused element (<see cref="finger"/>): they press it as the mouse would, on a fresh press only, and not
/// while something covers it. A pointer press on an element moves the focus there too. Each time the panel
/// shows, and whenever the focused element goes away, the focus goes back to the home element.
/// Build one with <see cref="UiFactory.Focus"/>.
/// </summary>
public sealed class FocusGroup : Component
{
    /// <summary>The keys that press the focused element.</summary>
    public static readonly Key[] PressKeys = [Key.Enter, Key.Space];

    /// <summary>The pad buttons that press the focused element.</summary>
    public static readonly PadButton[] PressPadButtons = [PadButton.A];

    private const float StickPush = 0.5f;
    private const float StickRest = 0.3f;

    /// <summary>The elements in order: left to right, or top to bottom for a column.</summary>
    public GameObject[] elements = [];

    /// <summary>The element focused when the panel shows.</summary>
    public int home;

    /// <summary>A column (Up and Down move the focus) rather than a row (Left and Right).</summary>
    public bool vertical;

    /// <summary>The focus frame: it goes under the focused element, drawn over it and shown and scaled with it.</summary>
    public Graphic? frame;

    /// <summary>The press keys, pointed at the focused element.</summary>
    public VirtualFinger? finger;

    private bool stickArmed = true;

    /// <summary>The focused element's index.</summary>
    public int focused { get; private set; }

    /// <inheritdoc/>
    public override void OnEnable() => Focus(home);

    /// <inheritdoc/>
    public override void Update()
    {
        if (elements.Length == 0 || (finger != null && finger.IsPressing))
        {
            return;
        }
        if (focused != home && !elements[focused].activeInHierarchy)
        {
            Focus(home);
        }
        if (Input.PointerDown)
        {
            FollowPointer();
        }
        var step = Step();
        if (step != 0)
        {
            Move(step);
        }
    }

    /// <summary>Puts the focus on element <paramref name="index"/>.</summary>
    public void Focus(int index)
    {
        if ((uint)index >= (uint)elements.Length)
        {
            return;
        }
        focused = index;
        var element = elements[index];
        if (finger != null)
        {
            finger.target = element;
        }
        frame?.transform.SetParent(element.transform);
    }

    private int Step()
    {
        var back = vertical ? Key.Up : Key.Left;
        var on = vertical ? Key.Down : Key.Right;
        var padBack = vertical ? PadButton.DpadUp : PadButton.DpadLeft;
        var padOn = vertical ? PadButton.DpadDown : PadButton.DpadRight;
        if (Input.GetKeyDown(back) || AnyPadDown(padBack))
        {
            return -1;
        }
        if (Input.GetKeyDown(on) || AnyPadDown(padOn))
        {
            return 1;
        }
        return StickStep();
    }

    /// <summary>A push of the stick moves one element; it must come back near the middle before it moves again.</summary>
    private int StickStep()
    {
        var push = StrongestStick();
        if (MathF.Abs(push) < StickRest)
        {
            stickArmed = true;
            return 0;
        }
        if (!stickArmed || MathF.Abs(push) < StickPush)
        {
            return 0;
        }
        stickArmed = false;
        return push > 0f ? 1 : -1;
    }

    private float StrongestStick()
    {
        var strongest = 0f;
        for (var pad = 0; pad < Input.MaxPads; pad++)
        {
            // A stick pushed up reads positive, and up is back in a column.
            var v = vertical ? -Input.GetPadAxis(pad, PadAxis.LeftY) : Input.GetPadAxis(pad, PadAxis.LeftX);
            if (MathF.Abs(v) > MathF.Abs(strongest))
            {
                strongest = v;
            }
        }
        return strongest;
    }

    private void Move(int step)
    {
        for (var i = focused + step; i >= 0 && i < elements.Length; i += step)
        {
            if (Reachable(elements[i]))
            {
                Focus(i);
                return;
            }
        }
    }

    private void FollowPointer()
    {
        var hit = UiEvents.Raycast(Input.PointerPosition);
        for (var i = 0; i < elements.Length; i++)
        {
            if (UiEvents.Reaches(hit, elements[i]))
            {
                Focus(i);
                return;
            }
        }
    }

    /// <summary>Shown, and not covered at its centre, where the press keys would press it.</summary>
    private static bool Reachable(GameObject element)
    {
        if (!element.activeInHierarchy || element.GetComponent<UiRect>() is not { } rect)
        {
            return false;
        }
        return UiEvents.Reaches(UiEvents.Raycast(rect.GetScreenRect().Center), element);
    }

    private static bool AnyPadDown(PadButton button)
    {
        for (var pad = 0; pad < Input.MaxPads; pad++)
        {
            if (Input.GetPadButtonDown(pad, button))
            {
                return true;
            }
        }
        return false;
    }
}
