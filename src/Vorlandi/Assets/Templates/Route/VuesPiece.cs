using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>The four parts of a piece's shared drawn layout, as the template made them, for binding to the piece's fields.</summary>
public sealed record VuesPiece(GameObject Sprite, GameObject Sprite2, GameObject Ombre, GameObject Ombre2)
{
    /// <summary>Hands the drawers and masks of both views to a piece's fields.</summary>
    public void Lie(SpriteRenderer?[] spriteRenderer, SpriteMask?[] spriteMaskOmbre)
    {
        spriteRenderer[0] = Sprite.GetComponent<SpriteRenderer>();
        spriteRenderer[1] = Sprite2.GetComponent<SpriteRenderer>();
        spriteMaskOmbre[0] = Ombre.GetComponent<SpriteMask>();
        spriteMaskOmbre[1] = Ombre2.GetComponent<SpriteMask>();
    }
}
