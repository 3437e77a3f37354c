/*
 * Holds the shared state of pointer input over the interface and turns each frame's input into
 * press, release, click, enter and exit events. Process handles the pointer first, comparing it
 * with the hover chain and press targets kept from earlier calls, then the fingers registered
 * through AddFinger. Both hit-test with Raycast, which rebuilds the draw order and searches it
 * from the front. Handler climbs from the element hit to the object that receives a press or
 * click, and GameCalls runs the matching components. FocusGroup and EventSystem use the same
 * Raycast and Reaches, so their answers agree with this routing.
 */
using System.Numerics;

namespace Vorlandi.Platform;

/// <summary>
/// Routes the primary pointer to interface elements. The mouse acts as a finger: an element is "entered" only while
/// the pointer is down over it, so a finger (or held mouse) that lands or slides onto an element enters it, and one
/// that lifts or slides off leaves it. Events go to the topmost element that catches the pointer and bubble up to
/// the nearest parent that handles them. Virtual fingers (keys and pad buttons bound to an element) are routed after
/// the pointer, by the same hit test.
/// </summary>
internal static class UiEvents
{
    /// <summary>
    /// One list reused by each collection and handed out by CollectDrawOrder, so the next Raycast
    /// overwrites what a caller still holds.
    /// </summary>
    private static readonly List<Graphic> drawOrder = [];
    /// <summary>
    /// The hit object and its parents up to the root, as last processed. hoveredNext holds the same
    /// for the current frame, and the difference between the two gives the enter and exit events.
    /// </summary>
    private static readonly List<GameObject> hovered = [];
    private static readonly List<GameObject> hoveredNext = [];
    private static readonly PointerEventData data = new();
    /// <summary>
    /// Kept apart from data: a finger press during a held pointer must not change data.pressed,
    /// which Button.OnPointerEnter compares with its own object.
    /// </summary>
    private static readonly PointerEventData fingerData = new();
    private static readonly List<VirtualFinger> fingers = [];
    private static readonly List<VirtualFinger> fingersNow = [];
    private static GameObject? pressTarget;
    private static GameObject? clickTarget;

    /// <summary>Every drawn interface element, back to front: canvases by order, then depth first.</summary>
    public static List<Graphic> CollectDrawOrder()
    {
        drawOrder.Clear();
        // Canvases are sorted as they are enabled; a sortingOrder changed afterwards does not move
        // a canvas here until it is enabled again.
        foreach (var canvas in Canvas.Live)
        {
            if (canvas.isActiveAndEnabled)
            {
                Collect(canvas.gameObject);
            }
        }
        return drawOrder;
    }

    public static void Process()
    {
        ProcessPointer();
        ProcessFingers();
    }

    internal static void AddFinger(VirtualFinger finger) => fingers.Add(finger);

    internal static void RemoveFinger(VirtualFinger finger) => fingers.Remove(finger);

    private static void ProcessPointer()
    {
        var down = Input.PointerDown;
        var held = Input.PointerHeld;
        var up = Input.PointerUp;
        // A leftover hover chain or press target keeps the work going without input, so hovered
        // elements still get their exit.
        if (!down && !held && !up && hovered.Count == 0 && pressTarget == null)
        {
            return;
        }
        data.position = Input.PointerPosition;
        var hit = held || up ? Raycast(data.position) : null;
        // Once the pointer is no longer held the chain is empty, so UpdateHover sends exits, while
        // Release still needs the hit itself.
        BuildChain(held ? hit : null, hoveredNext);
        // The order is release, hover, press. A click thus arrives before the exit, and a fresh
        // press sends enter while data.pressed is still null: Button ignores that enter and
        // darkens on the down event that follows.
        if (up)
        {
            Release(hit);
        }
        UpdateHover();
        if (down)
        {
            Press(hit);
        }
    }

    /// <summary>The topmost element that catches the pointer at <paramref name="screen"/>, or null.</summary>
    public static GameObject? Raycast(Vector2 screen)
    {
        var order = CollectDrawOrder();
        // Later elements are drawn on top, so searching from the end meets the topmost first. Tint
        // and alpha play no part.
        for (var i = order.Count - 1; i >= 0; i--)
        {
            var g = order[i];
            if (g.raycastTarget && g.rectTransform.GetScreenRect().Contains(screen))
            {
                return g.gameObject;
            }
        }
        return null;
    }

    internal static void Reset()
    {
        // Drops the state without sending up or exit events. Fingers must be added again to be
        // routed.
        fingers.Clear();
        hovered.Clear();
        hoveredNext.Clear();
        pressTarget = null;
        clickTarget = null;
        data.pressed = null;
    }

    /// <summary>Each held finger presses its element while the element is the topmost target at its centre.</summary>
    private static void ProcessFingers()
    {
        if (fingers.Count == 0)
        {
            return;
        }
        // A press may enable or disable fingers: walk a copy.
        fingersNow.Clear();
        fingersNow.AddRange(fingers);
        foreach (var finger in fingersNow)
        {
            if (!finger.isActiveAndEnabled)
            {
                continue;
            }
            var element = finger.Element;
            // Without a UiRect the test falls on the screen's bottom-left corner.
            var centre = element.GetComponent<UiRect>() is { } rect ? rect.GetScreenRect().Center : Vector2.Zero;
            var open = Reaches(Raycast(centre), element);
            var reaches = finger.Holds(open);
            // Only a change sends events, so a steady hold presses once. IsPressing is stored
            // first, so handlers already see the new state.
            if (reaches != finger.IsPressing)
            {
                finger.IsPressing = reaches;
                fingerData.position = centre;
                fingerData.pressed = reaches ? element : null;
                SendFinger(element, reaches);
                // Let go where it pressed, as a finger lifted off a button: a click. Covered over, it is not.
                if (!reaches && open)
                {
                    Click(finger, element);
                }
            }
        }
    }

    /// <summary>Whether <paramref name="hit"/> is <paramref name="element"/> or lies under it.</summary>
    internal static bool Reaches(GameObject? hit, GameObject element)
    {
        // Starts at the hit itself and climbs: a label inside a button reaches the button, but the
        // button does not reach the label. A null hit gives false.
        for (var t = hit?.transform; t != null; t = t.parent)
        {
            if (t.gameObject == element)
            {
                return true;
            }
        }
        return false;
    }

    private static void SendFinger(GameObject element, bool down)
    {
        var target = down ? Handler<IPointerDownHandler>(element) : Handler<IPointerUpHandler>(element);
        if (target == null)
        {
            return;
        }
        foreach (var c in target.Components)
        {
            if (!c.isActiveAndEnabled)
            {
                continue;
            }
            if (down && c is IPointerDownHandler d)
            {
                GameCalls.Run(d, fingerData, nameof(IPointerDownHandler.OnPointerDown), static (h, p) => h.OnPointerDown(p));
            }
            else if (!down && c is IPointerUpHandler u)
            {
                GameCalls.Run(u, fingerData, nameof(IPointerUpHandler.OnPointerUp), static (h, p) => h.OnPointerUp(p));
            }
        }
    }

    private static void Click(VirtualFinger finger, GameObject element)
    {
        // onClick replaces the element's own click handlers; the up event has already gone to the
        // element's handler either way.
        if (finger.onClick != null)
        {
            GameCalls.Run(finger, "click", static f => f.onClick!());
            return;
        }
        SendFingerClick(element);
    }

    private static void SendFingerClick(GameObject element)
    {
        var target = Handler<IPointerClickHandler>(element);
        if (target == null)
        {
            return;
        }
        foreach (var c in target.Components)
        {
            if (c is IPointerClickHandler h && c.isActiveAndEnabled)
            {
                GameCalls.Run(h, fingerData, nameof(IPointerClickHandler.OnPointerClick), static (x, p) => x.OnPointerClick(p));
            }
        }
    }

    private static void Press(GameObject? hit)
    {
        // The two targets are found separately. If an icon handles only down and its parent only
        // clicks, the icon becomes pressTarget and data.pressed, while the parent waits as
        // clickTarget.
        pressTarget = Handler<IPointerDownHandler>(hit);
        clickTarget = Handler<IPointerClickHandler>(hit);
        data.pressed = pressTarget ?? clickTarget;
        if (pressTarget != null)
        {
            foreach (var c in pressTarget.Components)
            {
                if (c is IPointerDownHandler h && c.isActiveAndEnabled)
                {
                    GameCalls.Run(h, data, nameof(IPointerDownHandler.OnPointerDown), static (x, p) => x.OnPointerDown(p));
                }
            }
        }
    }

    private static void Release(GameObject? hit)
    {
        // The up event goes to the object that was pressed, wherever the pointer is now, unless
        // that object has died during the hold.
        if (pressTarget is { IsAlive: true })
        {
            foreach (var c in pressTarget.Components)
            {
                if (c is IPointerUpHandler h && c.isActiveAndEnabled)
                {
                    GameCalls.Run(h, data, nameof(IPointerUpHandler.OnPointerUp), static (x, p) => x.OnPointerUp(p));
                }
            }
        }
        // Handlers are compared, not the elements hit: pressing a button's icon and releasing on
        // its label still clicks the button. The lookup follows the up handlers, so one that
        // disables the click component prevents the click.
        var clicked = Handler<IPointerClickHandler>(hit);
        if (clicked != null && clicked == clickTarget)
        {
            foreach (var c in clicked.Components)
            {
                if (c is IPointerClickHandler h && c.isActiveAndEnabled)
                {
                    GameCalls.Run(h, data, nameof(IPointerClickHandler.OnPointerClick), static (x, p) => x.OnPointerClick(p));
                }
            }
        }
        pressTarget = null;
        clickTarget = null;
        data.pressed = null;
    }

    private static void UpdateHover()
    {
        // Sliding from an icon to a label in the same button sends exit to the icon and enter to
        // the label; the button is in both chains and hears nothing.
        foreach (var go in hovered)
        {
            if (go.IsAlive && !hoveredNext.Contains(go))
            {
                Send<IPointerExitHandler>(go, nameof(IPointerExitHandler.OnPointerExit), static (h, d) => h.OnPointerExit(d));
            }
        }
        foreach (var go in hoveredNext)
        {
            if (!hovered.Contains(go))
            {
                Send<IPointerEnterHandler>(go, nameof(IPointerEnterHandler.OnPointerEnter), static (h, d) => h.OnPointerEnter(d));
            }
        }
        hovered.Clear();
        hovered.AddRange(hoveredNext);
    }

    private static void Send<T>(GameObject go, string eventName, Action<T, PointerEventData> call) where T : class
    {
        foreach (var c in go.Components)
        {
            // Tested just before each call, so a handler that disables a later component on this
            // object keeps the event from it.
            if (c is T h && c.isActiveAndEnabled)
            {
                GameCalls.Run(h, data, eventName, call);
            }
        }
    }

    /// <summary>
    /// Disabled handlers do not count: the search climbs past them to the nearest object with an
    /// enabled one, or returns null after the root.
    /// </summary>
    private static GameObject? Handler<T>(GameObject? go) where T : class
    {
        for (var t = go?.transform; t != null; t = t.parent)
        {
            foreach (var c in t.gameObject.Components)
            {
                if (c is T && c.isActiveAndEnabled)
                {
                    return t.gameObject;
                }
            }
        }
        return null;
    }

    private static void BuildChain(GameObject? hit, List<GameObject> chain)
    {
        chain.Clear();
        for (var t = hit?.transform; t != null; t = t.parent)
        {
            chain.Add(t.gameObject);
        }
    }

    /// <summary>
    /// Adds an object before its children, and children by index. If A holds B and then C, the
    /// order is A, B, C, and C is hit first where they overlap. An inactive object cuts off its
    /// whole subtree, while a disabled graphic leaves out only itself.
    /// </summary>
    private static void Collect(GameObject go)
    {
        if (!go.activeInHierarchy)
        {
            return;
        }
        foreach (var c in go.Components)
        {
            if (c is Graphic g && g.enabled && !g.destroyed)
            {
                drawOrder.Add(g);
            }
        }
        for (var i = 0; i < go.transform.childCount; i++)
        {
            Collect(go.transform.GetChild(i).gameObject);
        }
    }
}
