using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>The bridge of the Cave stage over its chasm: its drawn parts sit under its child 0 in the shared layout, bound by its template.</summary>
public sealed class PontScript : Component
{
    public SpriteRenderer?[] spriteRenderer = new SpriteRenderer?[2];
    public SpriteMask?[] spriteMaskOmbre = new SpriteMask?[2];

    /// <summary>The bridge: on a gentle slope, away from both ends of the level and from the last special piece.</summary>
    public static bool Regle(RouteBase route, int difficulte)
    {
        ArgumentNullException.ThrowIfNull(route);
        var m = route.morceau;
        if (m < 9 || route.longueur - m < 13 || route.hasard != 0 || route.inclinaison is < -2 or > 2
            || route.specialMini < RouteBase.Espacement)
        {
            return false;
        }
        route.specialMini = 0;
        route.sortDePool(RoutePieceTable.Pont.Tag, RoutePieceTable.Pont.Pente);
        return true;
    }

    public override void Start() => VuesDeuxJoueurs.Prepare(spriteRenderer, spriteMaskOmbre);

    public override void Update()
    {
        if (RoutePiece.EstDerriere(transform.position.X, RoutePieceTable.Pont.Largeur))
        {
            Desactivation();
        }
    }

    /// <summary>Back to the pool with the terrain pairs of the chasm.</summary>
    public void Desactivation()
    {
        RoutePiece.RendPoints(RoutePieceTable.Pont.Paires);
        gameObject.SetActive(false);
    }
}
