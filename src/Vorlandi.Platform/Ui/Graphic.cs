namespace Vorlandi.Platform;

/// <summary>A drawn interface element: its area comes from the <see cref="UiRect"/> on the same object.</summary>
public abstract class Graphic : Component
{
    private UiRect? rect;

    /// <summary>Tint (and alpha) of the element.</summary>
    public Color color = Color.white;

    /// <summary>Whether the element catches the pointer (a transparent blocker still does).</summary>
    public bool raycastTarget = true;

    /// <summary>Brightness factor applied when drawing (a pressed button darkens).</summary>
    internal float shade = 1f;

    /// <summary>The element's area.</summary>
    public UiRect rectTransform => rect ??= gameObject.GetComponent<UiRect>() ?? gameObject.AddComponent<UiRect>();
}
