namespace Vorlandi.Platform;

/// <summary>An interface picture: a sprite stretched over the element's area, or a plain tinted rectangle without one.</summary>
public sealed class Image : Graphic
{
    /// <summary>The picture, or null for a plain rectangle.</summary>
    public Sprite? sprite;

    /// <summary>Keep the sprite's proportions inside the area instead of stretching it.</summary>
    public bool preserveAspect;
}
