using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>
/// A slope section (and the end piece): dresses itself in the stage's road picture and colour at its first use,
/// and goes back to the pool, giving back its terrain pair, once it lies far behind the vehicle.
/// </summary>
public sealed class SolStaticScript : Component
{
    /// <summary>The section's picture under "Stages/" + stage + "/"; the templates use the road tags.</summary>
    public string quelSpriteSol = RoutePieceTable.Plat.Tag;
    public SpriteRenderer?[] spriteRenderer = new SpriteRenderer?[2];
    public SpriteMask?[] spriteMaskOmbre = new SpriteMask?[2];

    private static readonly Dictionary<(string Stage, string Sol), string> chemins = [];

    private RoutePieceRow? row;

    /// <summary>Its row in the piece table, found by its picture's name, which is its tag.</summary>
    private RoutePieceRow Row => row ??= RoutePieceTable.Of(quelSpriteSol) ?? RoutePieceTable.Plat;

    // Once per copy: a reused copy keeps the sprite and offsets of its first use.
    public override void Start()
    {
        VuesDeuxJoueurs.Prepare(spriteRenderer, spriteMaskOmbre);
        var image = RoutePiece.Image(Chemin(RoutePiece.Stage(), quelSpriteSol));
        var state = Variables.instance;
        var teinte = Exists(state) ? state.GetStageSolColor() : Color.white;
        for (var k = 0; k < 2; k++)
        {
            var drawer = spriteRenderer[k];
            if (drawer != null && drawer.gameObject.activeInHierarchy)
            {
                drawer.sprite = image;
                drawer.color = teinte;
            }
            // The vehicle's shadow falls only where the road is drawn.
            if (spriteMaskOmbre[k] is { } mask)
            {
                mask.sprite = image;
            }
        }
    }

    // A copy first used while the vehicle drives (the pool's spare copies) finds its picture's path made already.
    private static string Chemin(string stage, string sol)
    {
        if (!chemins.TryGetValue((stage, sol), out var chemin))
        {
            chemin = StageArtCatalog.Section(stage, sol);
            chemins[(stage, sol)] = chemin;
        }
        return chemin;
    }

    public override void Update()
    {
        if (RoutePiece.EstDerriere(transform.position.X, Row.Largeur))
        {
            Desactivation();
        }
    }

    /// <summary>Back to the pool with its terrain pair.</summary>
    public void Desactivation()
    {
        RoutePiece.RendPoints(Row.Paires);
        gameObject.SetActive(false);
    }
}
