using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>
/// A wide piece with no moving part (jump, steps, bumps): its drawn copies follow the shared layout, and it goes
/// back to the pool once behind the vehicle, giving back the terrain pairs its placement added.
/// </summary>
public abstract class PieceFixeScript : Component
{
    public const float largeurSol = 6f;

    public SpriteRenderer?[] spriteRenderer = new SpriteRenderer?[2];
    public SpriteMask?[] spriteMaskOmbre = new SpriteMask?[2];

    /// <summary>Terrain pairs the placement added for this piece.</summary>
    protected abstract int PairesTerre { get; }

    public override void Start() => VuesDeuxJoueurs.Prepare(spriteRenderer, spriteMaskOmbre, couches: false);

    public override void Update()
    {
        if (Exists(Variables.instance) && RoutePiece.EstDerriere(transform.position.X, largeurSol))
        {
            Desactivation();
        }
    }

    /// <summary>Back to the pool with its terrain pairs.</summary>
    public void Desactivation()
    {
        RoutePiece.RendPoints(PairesTerre);
        gameObject.SetActive(false);
    }
}
