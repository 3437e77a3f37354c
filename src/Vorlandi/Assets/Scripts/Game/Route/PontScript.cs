using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>The bridge of the Cave stage over its chasm: its drawn parts sit under its child 0 in the shared layout, bound by its template.</summary>
public sealed class PontScript : Component
{
    public const float largeurSol = 12f;
    private const int PairesTerre = 5;

    public SpriteRenderer?[] spriteRenderer = new SpriteRenderer?[2];
    public SpriteMask?[] spriteMaskOmbre = new SpriteMask?[2];

    public override void Start() => VuesDeuxJoueurs.Prepare(spriteRenderer, spriteMaskOmbre, couches: false);

    public override void Update()
    {
        if (RoutePiece.EstDerriere(transform.position.X, largeurSol))
        {
            Desactivation();
        }
    }

    /// <summary>Back to the pool with the five terrain pairs of the chasm.</summary>
    public void Desactivation()
    {
        RoutePiece.RendPoints(PairesTerre);
        gameObject.SetActive(false);
    }
}
