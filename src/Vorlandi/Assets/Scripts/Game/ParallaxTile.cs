using System.Numerics;
using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>
/// A tile of a wrapping layer behind the road: it follows the camera's travel divided by the layer's depth, and
/// when it falls a tile behind it leaps two tiles ahead, right after its twin.
/// </summary>
public abstract class ParallaxTile : Component
{
    public const float vitesseMouvementCam = 0.05f;

    public Camera? cam;
    public SpriteRenderer? spriteRenderer;
    public Vector3 velocityVec;
    public float largeur = 24f;
    public float initialPos;
    public float baseCam;
    public Vector2 vecArrivee;

    /// <summary>How far the layer moves for one unit of camera travel.</summary>
    protected abstract float Facteur { get; }

    /// <summary>The layer's picture: "middle" or "front".</summary>
    protected abstract string Couche { get; }

    public override void Awake()
    {
        initialPos = transform.position.X;
        baseCam = cam?.transform.position.X ?? 0f;
    }

    public override void Start()
    {
        spriteRenderer = gameObject.GetComponent<SpriteRenderer>();
        if (spriteRenderer != null)
        {
            spriteRenderer.sprite = Resources.LoadSprite(Parallax.Chemin(Couche));
        }
        PlaceAtTarget();
    }

    public override void LateUpdate()
    {
        if (cam == null)
        {
            return;
        }
        var camX = cam.transform.position.X;
        if (transform.position.X < camX - largeur)
        {
            initialPos += 2f * largeur;
            PlaceAtTarget();
            if (spriteRenderer != null)
            {
                spriteRenderer.enabled = false;
            }
        }
        if (transform.position.X < camX + largeur && spriteRenderer != null)
        {
            spriteRenderer.enabled = true;
        }
        vecArrivee = Parallax.Cible(cam, baseCam, initialPos, Facteur);
        transform.position = Damping.SmoothDamp(transform.position, new Vector3(vecArrivee, 0f), ref velocityVec, vitesseMouvementCam, Time.DeltaTime);
    }

    /// <summary>Puts the tile on its target at once.</summary>
    protected void PlaceAtTarget()
    {
        if (cam != null)
        {
            vecArrivee = Parallax.Cible(cam, baseCam, initialPos, Facteur);
            transform.position = new Vector3(vecArrivee, 0f);
        }
    }
}
