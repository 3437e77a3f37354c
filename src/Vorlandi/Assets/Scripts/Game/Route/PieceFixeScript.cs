using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>
/// A wide piece with no moving part (jump, steps, bumps): its drawn copies follow the shared layout, and it goes
/// back to the pool once behind the vehicle, giving back the terrain pairs its placement added.
/// </summary>
public abstract class PieceFixeScript : Component
{
    public SpriteRenderer?[] spriteRenderer = new SpriteRenderer?[2];
    public SpriteMask?[] spriteMaskOmbre = new SpriteMask?[2];

    /// <summary>Its row in the piece table: its width and the terrain pairs its placement added.</summary>
    protected abstract RoutePieceRow Row { get; }

    public override void Start() => VuesDeuxJoueurs.Prepare(spriteRenderer, spriteMaskOmbre);

    public override void Update()
    {
        if (Exists(Variables.instance) && RoutePiece.EstDerriere(transform.position.X, Row.Largeur))
        {
            Desactivation();
        }
    }

    /// <summary>Back to the pool with its terrain pairs.</summary>
    public void Desactivation()
    {
        RoutePiece.RendPoints(Row.Paires);
        gameObject.SetActive(false);
    }
}
