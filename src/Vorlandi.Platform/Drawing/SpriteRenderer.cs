namespace Vorlandi.Platform;

/// <summary>Draws a sprite at its object's transform, tinted by <see cref="color"/>.</summary>
public sealed class SpriteRenderer : Renderer
{
    /// <summary>The picture; nothing is drawn without one.</summary>
    public Sprite? sprite;

    /// <summary>Tint and alpha.</summary>
    public Color color = Color.white;

    /// <summary>Mirror horizontally.</summary>
    public bool flipX;

    /// <summary>Mirror vertically.</summary>
    public bool flipY;

    /// <summary>How sprite masks affect this sprite.</summary>
    public SpriteMaskInteraction maskInteraction;
}
