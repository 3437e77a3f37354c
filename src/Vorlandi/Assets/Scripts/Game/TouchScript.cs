using System.Numerics;
using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>The pulsing hint on the intro overlay that shows the player where to touch.</summary>
public sealed class TouchScript : Component
{
    public const float tempsAttenteAvantFin = 0.8f;
    public const float vitesseScale = 0.15f;
    public const float tailleMaxScale = 1.8f;
    public const float tempsAttenteAvantReprise = 0.6f;

    private const float HauteurRelative = 2f / 7f;

    public Image? image;
    public int state = 3;
    public float temps;

    public override void Start()
    {
        image = gameObject.GetComponent<Image>();
        temps = Time.RealtimeSinceStartup;
        // 2/7 of the view's height above its bottom edge (2h / 3.5 − h for a camera of half-height h centred on 0).
        var rect = gameObject.GetComponent<UiRect>();
        if (rect != null)
        {
            rect.anchorMin = new Vector2(rect.anchorMin.X, HauteurRelative);
            rect.anchorMax = new Vector2(rect.anchorMax.X, HauteurRelative);
            rect.anchoredPosition = new Vector2(rect.anchoredPosition.X, 0f);
            return;
        }
        var camera = Camera.main;
        if (camera != null)
        {
            var h = camera.orthographicSize;
            var p = transform.position;
            transform.position = new Vector3(p.X, (2f * h / 3.5f) - h, p.Z);
        }
    }

    public override void Update() => state = Pulse.Step(transform, image, state, ref temps,
        tempsAttenteAvantFin, tempsAttenteAvantReprise, vitesseScale, tailleMaxScale);
}
