using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>
/// A stretch of ground inside a larger piece (a footbridge's banks): it takes part in the two-player doubling and
/// wears the road's colour, like the sections either side of it.
/// </summary>
public sealed class SolPasserelleScript : Component
{
    public SpriteRenderer?[] spriteRenderer = new SpriteRenderer?[2];
    public SpriteMask?[] spriteMaskOmbre = new SpriteMask?[2];

    public override void Start()
    {
        VuesDeuxJoueurs.Prepare(spriteRenderer, spriteMaskOmbre, couches: false);
        RoutePiece.TeinteRoute(spriteRenderer);
    }
}
