/*
 * Start snaps the layer onto the camera, then LateUpdate eases it towards the camera's x and y,
 * with velocityVec carrying the smoothing speed from one frame to the next.
 */
using System.Numerics;
using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>The back layer of the stage: it stays in the view, trailing the camera by a short smoothing.</summary>
public sealed class BackgroundScript : Component
{
    public const float vitesseMouvementCam = 0.05f;

    public Camera? cam;
    public SpriteRenderer? spriteRenderer;
    public Vector3 velocityVec;

    public override void Start()
    {
        spriteRenderer = gameObject.GetComponent<SpriteRenderer>();
        if (spriteRenderer != null)
        {
            spriteRenderer.sprite = Resources.LoadSprite(Parallax.Chemin("back"));
        }
        // Starting on the camera spares the first frames a visible slide from wherever the scene
        // placed the layer.
        if (cam != null)
        {
            var c = cam.transform.position;
            transform.position = new Vector3(c.X, c.Y, 0f);
        }
    }

    public override void LateUpdate()
    {
        if (cam == null)
        {
            return;
        }
        var c = cam.transform.position;
        transform.position = Damping.SmoothDamp(transform.position, new Vector3(c.X, c.Y, 0f), ref velocityVec, vitesseMouvementCam, Time.DeltaTime);
    }
}
