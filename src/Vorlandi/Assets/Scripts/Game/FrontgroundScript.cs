using System.Numerics;
using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>
/// A tile of the front layer: it drifts at two thirds of the camera's pace; it takes its place as soon as it is made.
/// Below its picture hangs a plain foot in the colour of the picture's bottom edge: a tall (portrait) view reaches
/// below the layers, and down a chasm it then sees the layer's ground go on instead of the sky's colour.
/// </summary>
public sealed class FrontgroundScript : ParallaxTile
{
    /// <summary>How far the foot reaches below the picture: past the bottom of a view in any window shape.</summary>
    public const float HauteurPied = 200f;

    // The foot reaches a hair into its picture and its neighbour's, so no line shows where they meet.
    private const float Recouvrement = 0.05f;

    /// <summary>The foot's drawer, on the tile's own layer and sorting layer.</summary>
    public SpriteRenderer? pied;

    protected override float Facteur => 1f / 1.5f;

    protected override string Couche => "front";

    public override void Awake()
    {
        base.Awake();
        PlaceAtTarget();
    }

    public override void Start()
    {
        base.Start();
        var go = gameObject.CreateChild("Pied");
        go.layer = gameObject.layer;
        var size = StageArtCatalog.LayerSize;
        go.transform.localPosition = new Vector3(0f, Recouvrement - (size.Y / 2f) - (HauteurPied / 2f), 0f);
        go.transform.localScale = new Vector3(size.X + Recouvrement, HauteurPied, 1f);
        pied = go.AddComponent<SpriteRenderer>();
        pied.sprite = Resources.LoadSprite(SharedArt.White);
        pied.color = BackdropArt.FrontFoot(RoutePiece.Stage());
        if (spriteRenderer != null)
        {
            pied.sortingLayerName = spriteRenderer.sortingLayerName;
            pied.sortingOrder = spriteRenderer.sortingOrder;
        }
    }

    // The foot hides with its picture for the frame of a wrap.
    public override void LateUpdate()
    {
        base.LateUpdate();
        if (pied != null && spriteRenderer != null)
        {
            pied.enabled = spriteRenderer.enabled;
        }
    }
}
