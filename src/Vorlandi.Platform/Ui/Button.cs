namespace Vorlandi.Platform;

/// <summary>
/// A pressable area: a press and release on it calls every bound handler. While pressed, the element's image
/// darkens a little so the player sees the touch land.
/// </summary>
public sealed class Button : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IPointerExitHandler, IPointerEnterHandler
{
    private const float PressedShade = 0.82f;

    private readonly List<Action> handlers = [];
    private Graphic? shaded;
    private bool pressedLook;

    /// <summary>Whether the button reacts.</summary>
    public bool interactable = true;

    /// <summary>Binds <paramref name="handler"/> to the click.</summary>
    public void AddListener(Action handler) => handlers.Add(handler);

    /// <summary>Unbinds every handler.</summary>
    public void RemoveAllListeners() => handlers.Clear();

    /// <summary>Calls the bound handlers as a click does; a handler that fails is logged and the next ones still run.</summary>
    public void Click()
    {
        if (!interactable)
        {
            return;
        }
        foreach (var handler in handlers)
        {
            try
            {
                handler();
            }
            catch (Exception e) when (!GameCalls.LetThrough)
            {
                GameCalls.Report(e, this, "click");
            }
        }
    }

    /// <inheritdoc/>
    public void OnPointerDown(PointerEventData data) => SetPressedLook(true);

    /// <inheritdoc/>
    public void OnPointerUp(PointerEventData data) => SetPressedLook(false);

    /// <inheritdoc/>
    public void OnPointerExit(PointerEventData data) => SetPressedLook(false);

    /// <inheritdoc/>
    public void OnPointerEnter(PointerEventData data)
    {
        if (data.pressed == gameObject)
        {
            SetPressedLook(true);
        }
    }

    /// <inheritdoc/>
    public void OnPointerClick(PointerEventData data) => Click();

    /// <inheritdoc/>
    public override void OnDisable() => SetPressedLook(false);

    private void SetPressedLook(bool pressed)
    {
        if (pressed == pressedLook || (pressed && !interactable))
        {
            return;
        }
        shaded ??= gameObject.GetComponent<Graphic>();
        if (shaded == null)
        {
            return;
        }
        pressedLook = pressed;
        // The shade applies at draw time, so a colour the game animates meanwhile is never overwritten.
        shaded.shade = pressed ? PressedShade : 1f;
    }
}
