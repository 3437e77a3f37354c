using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>
/// A stretch of ground inside a larger piece (a footbridge's banks): it takes part in the two-player doubling and
/// wears the road's colour, like the sections either side of it. Its post, where the planks hang, is doubled too.
/// </summary>
public sealed class SolPasserelleScript : Component
{
    public SpriteRenderer?[] spriteRenderer = new SpriteRenderer?[2];
    public SpriteMask?[] spriteMaskOmbre = new SpriteMask?[2];

    /// <summary>The post for view 1 and its copy for view 2, bound by the template; none on a bare stretch.</summary>
    public GameObject?[] poteau = new GameObject?[2];

    public override void Start()
    {
        VuesDeuxJoueurs.Prepare(spriteRenderer, spriteMaskOmbre);
        if (RoutePiece.DeuxJoueurs() && poteau[0] is { } vue1 && poteau[1] is { } vue2)
        {
            VuesDeuxJoueurs.Double(vue1, vue2);
        }
        RoutePiece.TeinteRoute(spriteRenderer);
    }
}
