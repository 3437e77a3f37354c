namespace Vorlandi.Platform;

/// <summary>
/// The root of an interface tree, drawn over every camera. Interface units scale with the window: the canvas is
/// <see cref="ReferenceWidth"/> × <see cref="ReferenceHeight"/> units at 1280 × 720 pixels and keeps the whole
/// reference area in view in any window shape (the extra space goes to the longer side).
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>Reference width of the interface, units.</summary>
    public const float ReferenceWidth = 1280f;
    /// <summary>Reference height of the interface, units.</summary>
    public const float ReferenceHeight = 720f;

    private static readonly List<Canvas> live = [];

    /// <summary>Canvases draw in rising order; a higher order is drawn on top and hit first.</summary>
    public int sortingOrder;

    /// <summary>Pixels per interface unit in the current window.</summary>
    public static float ScaleFactor => MathF.Min(Screen.width / ReferenceWidth, Screen.height / ReferenceHeight);

    /// <summary>The canvas size in interface units in the current window.</summary>
    public static System.Numerics.Vector2 Size => new(Screen.width / ScaleFactor, Screen.height / ScaleFactor);

    internal static List<Canvas> Live => live;

    /// <inheritdoc/>
    public override void OnEnable()
    {
        live.Add(this);
        // Stable insertion keeps creation order among canvases of the same order.
        for (var i = live.Count - 1; i > 0 && live[i - 1].sortingOrder > live[i].sortingOrder; i--)
        {
            (live[i - 1], live[i]) = (live[i], live[i - 1]);
        }
    }

    /// <inheritdoc/>
    public override void OnDisable() => live.Remove(this);
}
