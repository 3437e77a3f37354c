using System.Numerics;
using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>Scenery beside a section, in front of or behind the road, chosen to fit the section's slope.</summary>
public sealed class DecoScript : Component
{
    public const float largeur = 5f;
    private const float HauteurDevant = 3.7f;
    private const float HauteurDerriere = 4.3f;
    private const string Devant = "Front";

    public SpriteRenderer?[] spriteRenderer = new SpriteRenderer?[2];
    public Dictionary<string, Sprite> spriteSheet = [];

    public override void Awake()
    {
        LoadSpriteSheet();
    }

    public override void Start()
    {
        if (!RoutePiece.DeuxJoueurs() || spriteRenderer[0] is not { } vue1 || spriteRenderer[1] is not { } vue2)
        {
            return;
        }
        VuesDeuxJoueurs.Double(vue1.gameObject, vue2.gameObject);
    }

    /// <summary>Every picture of the stage's decorations, by its own name ("Plat", "Monte2", ...).</summary>
    public void LoadSpriteSheet()
    {
        spriteSheet.Clear();
        var dossier = "Deco/" + RoutePiece.Stage() + "/";
        foreach (var sprite in Resources.LoadAllSprites(dossier))
        {
            spriteSheet[sprite.name[(sprite.name.LastIndexOf('/') + 1)..]] = sprite;
        }
    }

    /// <summary>Dresses and places the decoration beside the section <paramref name="quel"/> laid at (x, y).</summary>
    public void Activation(string quel, float x, float y, string ou)
    {
        var devant = ou == Devant;
        transform.position = new Vector3(x, y + (devant ? HauteurDevant : HauteurDerriere), 0f);
        var nom = NomImage(quel);
        var vues = RoutePiece.DeuxJoueurs() ? 2 : 1;
        for (var k = 0; k < vues; k++)
        {
            if (spriteRenderer[k] is not { } drawer)
            {
                continue;
            }
            if (nom != null)
            {
                drawer.sprite = spriteSheet.GetValueOrDefault(nom);
            }
            drawer.sortingLayerName = devant ? "DecoFront" : "DecoBack";
        }
    }

    public override void Update()
    {
        if (RoutePiece.EstDerriere(transform.position.X, largeur))
        {
            Desactivation();
        }
    }

    /// <summary>Back to the pool; a decoration adds no terrain points.</summary>
    public void Desactivation() => gameObject.SetActive(false);

    /// <summary>The picture its row in the piece table gives the section <paramref name="quel"/> ("SolMonte4" shows "Monte4"); null keeps the picture.</summary>
    public static string? NomImage(string quel) => RoutePieceTable.Of(quel)?.Deco;
}
