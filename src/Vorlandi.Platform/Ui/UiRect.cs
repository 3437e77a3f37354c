using System.Numerics;

namespace Vorlandi.Platform;

/// <summary>
/// The area of an interface element, in interface units relative to its parent's area: anchors (0..1 of the
/// parent), a pivot (0..1 of itself), a position of the pivot from the anchors and a size added to the anchors'
/// span. The transform's local scale scales the element (and its children) about the pivot.
/// </summary>
public sealed class UiRect : Component
{
    /// <summary>Lower-left anchor, 0..1 of the parent's area.</summary>
    public Vector2 anchorMin = new(0.5f, 0.5f);
    /// <summary>Upper-right anchor, 0..1 of the parent's area.</summary>
    public Vector2 anchorMax = new(0.5f, 0.5f);
    /// <summary>Pivot, 0..1 of the element's own area.</summary>
    public Vector2 pivot = new(0.5f, 0.5f);
    /// <summary>Position of the pivot relative to the anchors, units.</summary>
    public Vector2 anchoredPosition;
    /// <summary>Size beyond the anchors' span, units (the whole size when both anchors coincide).</summary>
    public Vector2 sizeDelta = new(100f, 100f);

    /// <summary>Places the element at a fixed point of its parent: anchors and pivot at <paramref name="anchor"/>.</summary>
    public UiRect Place(Vector2 anchor, Vector2 position, Vector2 size)
    {
        anchorMin = anchorMax = pivot = anchor;
        anchoredPosition = position;
        sizeDelta = size;
        return this;
    }

    /// <summary>Stretches the element over its parent's whole area, inset by <paramref name="inset"/> units.</summary>
    public UiRect Stretch(float inset = 0f)
    {
        anchorMin = Vector2.Zero;
        anchorMax = Vector2.One;
        pivot = new Vector2(0.5f, 0.5f);
        anchoredPosition = Vector2.Zero;
        sizeDelta = new Vector2(-2f * inset, -2f * inset);
        return this;
    }

    /// <summary>The element's area on screen, pixels, origin bottom-left, y up (scales applied).</summary>
    public UiScreenRect GetScreenRect()
    {
        Resolve(out var origin, out var scale, out var min, out var max);
        return new UiScreenRect(origin + (min * scale), origin + (max * scale));
    }

    /// <summary>
    /// Works out how this element maps to the screen: a point q of its own space (origin at the pivot) lies at
    /// origin + q × scale, and its own area spans min..max in that space.
    /// </summary>
    internal void Resolve(out Vector2 origin, out Vector2 scale, out Vector2 min, out Vector2 max)
    {
        Vector2 parentOrigin, parentScale, parentMin, parentMax;
        var parentRect = transform.parent?.gameObject.GetComponent<UiRect>();
        if (parentRect != null)
        {
            parentRect.Resolve(out parentOrigin, out parentScale, out parentMin, out parentMax);
        }
        else
        {
            parentOrigin = Vector2.Zero;
            parentScale = new Vector2(Canvas.ScaleFactor);
            parentMin = Vector2.Zero;
            parentMax = Canvas.Size;
        }
        var parentSize = parentMax - parentMin;
        var aMin = parentMin + (anchorMin * parentSize);
        var aMax = parentMin + (anchorMax * parentSize);
        var size = aMax - aMin + sizeDelta;
        var pivotInParent = aMin + ((aMax - aMin) * pivot) + anchoredPosition;
        var ls = transform.localScale;
        origin = parentOrigin + (pivotInParent * parentScale);
        scale = parentScale * new Vector2(ls.X, ls.Y);
        min = -pivot * size;
        max = (Vector2.One - pivot) * size;
    }
}

/// <summary>A screen area in pixels (origin bottom-left, y up); min and max may be swapped by a negative scale.</summary>
public readonly record struct UiScreenRect(Vector2 a, Vector2 b)
{
    /// <summary>The lower-left corner.</summary>
    public Vector2 Min => Vector2.Min(a, b);
    /// <summary>The upper-right corner.</summary>
    public Vector2 Max => Vector2.Max(a, b);
    /// <summary>Width and height, pixels.</summary>
    public Vector2 Size => Max - Min;
    /// <summary>The centre point.</summary>
    public Vector2 Center => (a + b) * 0.5f;

    /// <summary>Whether a screen point lies inside (edges included).</summary>
    public bool Contains(Vector2 p) => p.X >= Min.X && p.X <= Max.X && p.Y >= Min.Y && p.Y <= Max.Y;
}
