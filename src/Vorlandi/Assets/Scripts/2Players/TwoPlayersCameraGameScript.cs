using System.Numerics;
using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>
/// One player's camera: it follows that player's vehicle over the player's own copy of the course (50 units above
/// the road for player 1, 50 below for player 2), leading further and zooming out with speed, both smoothed. Its
/// view is made for a 600 × 480 frame shown across the half, so a half spans the same stretch of road in any window
/// (18.5 units at rest, 27.7 at speed) and only its height follows the window's shape.
/// </summary>
public sealed class TwoPlayersCameraGameScript : Component
{
    public const float distance = 3f;
    public const float vitesseZoomCam = 0.6f;
    public const float vitesseMouvementCam = 0.3f;
    public const float largeurScreen = 12f;

    /// <summary>Width over height of the frame the view is made for.</summary>
    public const float cadre = 600f / 480f;

    /// <summary>
    /// How far ahead of its vehicle a half's view reaches at most: the longest lead and half the widest view. The
    /// road must be laid beyond it, or its end shows at speed.
    /// </summary>
    public static readonly float PorteeDevant = Avance(float.MaxValue) + (Taille(Largeur(float.MaxValue)) * cadre);

    public Camera? cam;
    public Vector3 vecArrivee;
    public float velocity;
    public Vector3 velocityVec;
    public int quelPlayer = 1;
    public float ecartPlayer;

    /// <summary>The orthographic size for a view <paramref name="largeur"/> units wide in the players' reference frame.</summary>
    public static float Taille(float largeur) => largeur / cadre / 1.3f;

    /// <summary>How far ahead of the vehicle the camera aims at speed <paramref name="v"/>.</summary>
    public static float Avance(float v) => v <= 10f ? distance + (v * 0.6f) : distance + 6f;

    /// <summary>The view width the zoom aims at, at speed <paramref name="v"/>.</summary>
    public static float Largeur(float v) => v <= 12f ? largeurScreen * ((v * 0.041666668f) + 1f) : largeurScreen * 1.5f;

    public override void Awake()
    {
        cam = gameObject.GetComponent<Camera>();
        if (cam != null)
        {
            cam.referenceAspect = cadre;
            cam.orthographicSize = Taille(largeurScreen);
        }
    }

    public override void Start()
    {
        ecartPlayer = PlayerSide.Of(quelPlayer).Ecart;
        transform.position = new Vector3(VehiculeX() + distance, VehiculeY() + ecartPlayer, transform.position.Z);
    }

    public override void LateUpdate()
    {
        var v = Vitesse();
        vecArrivee = new Vector3(VehiculeX() + Avance(v), VehiculeY() + ecartPlayer, transform.position.Z);
        transform.position = Damping.SmoothDamp(transform.position, vecArrivee, ref velocityVec, vitesseMouvementCam, Time.DeltaTime);
        if (cam != null)
        {
            cam.orthographicSize = Damping.SmoothDamp(cam.orthographicSize, Taille(Largeur(v)), ref velocity, vitesseZoomCam, Time.DeltaTime);
        }
    }

    /// <summary>The resting view width.</summary>
    public float getLargeurScreen() => largeurScreen;

    private float Vitesse() => Exists(TwoPlayersControl.instance) ? TwoPlayersControl.instance.GetVehiculeVitesse(quelPlayer) : 0f;

    private float VehiculeX() => Exists(TwoPlayersControl.instance) ? TwoPlayersControl.instance.GetVehiculeX(quelPlayer) : 0f;

    private float VehiculeY() => Exists(TwoPlayersControl.instance) ? TwoPlayersControl.instance.GetVehiculeY(quelPlayer) : 0f;
}
