using System.Numerics;

namespace Vorlandi.Platform.Painting;

/// <summary>How <see cref="Lettering.Draw"/> paints a word: fill, outline, drop shadow and highlight.</summary>
public sealed class LetteringStyle
{
    /// <summary>The letters' paint.</summary>
    public required Paint Fill { get; init; }

    /// <summary>Colour of the outline around the letters (transparent for none).</summary>
    public Color Outline { get; init; } = Color.clear;

    /// <summary>Thickness of the outline beyond the letters' edge, pixels.</summary>
    public float OutlineWidth { get; init; }

    /// <summary>Colour of the soft drop shadow of the outlined letters (transparent for none).</summary>
    public Color Shadow { get; init; } = Color.clear;

    /// <summary>Offset of the shadow, image pixels.</summary>
    public Vector2 ShadowOffset { get; init; } = new(0f, 6f);

    /// <summary>Blur of the shadow's edge, pixels.</summary>
    public float ShadowBlur { get; init; } = 10f;

    /// <summary>Colour of the lit rim along the letters' upper edges, blended over the fill (transparent for none).</summary>
    public Color Highlight { get; init; } = Color.clear;
}
