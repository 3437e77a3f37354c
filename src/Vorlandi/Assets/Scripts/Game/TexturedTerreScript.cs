using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>
/// A strip of three ground-texture tiles that keeps up with the camera: it leaps three tiles ahead once it has
/// dropped well behind, and steps one tile up or down to stay within half a tile of the camera's height.
/// </summary>
public sealed class TexturedTerreScript : Component
{
    private const int NombreTuiles = 3;

    /// <summary>The tile step, world units.</summary>
    public const float largeur = 24f;

    public Camera? cam;
    public SpriteRenderer?[] texTers = new SpriteRenderer?[NombreTuiles];

    public override void Start()
    {
        var state = Variables.instance;
        var count = Math.Min(NombreTuiles, transform.childCount);
        for (var i = 0; i < count; i++)
        {
            var tuile = transform.GetChild(i).gameObject.GetComponent<SpriteRenderer>();
            texTers[i] = tuile;
            if (tuile != null && Exists(state))
            {
                tuile.sprite = Resources.LoadSprite(StageArtCatalog.Earth(state.GetStringStageNom()));
                tuile.color = state.GetStageTerreColor();
            }
        }
    }

    public override void Update()
    {
        if (cam == null)
        {
            return;
        }
        var p = transform.position;
        var c = cam.transform.position;
        if (p.X < c.X - largeur - (largeur / 2f))
        {
            p.X += NombreTuiles * largeur;
        }
        else if (p.Y < c.Y - (largeur / 2f))
        {
            p.Y += largeur;
        }
        else if (p.Y > c.Y + (largeur / 2f))
        {
            p.Y -= largeur;
        }
        else
        {
            return;
        }
        transform.position = p;
    }
}
