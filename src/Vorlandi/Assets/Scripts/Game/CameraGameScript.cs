/*
 * Awake sets the resting zoom and Start puts the camera straight at its target, so a run opens
 * without a glide. LateUpdate then recomputes the target position and width from the vehicle's
 * position and speed, after the frame's Update calls, and eases towards both. velocityVec and
 * velocity hold the smoothing state between frames, so nothing else should write to them. Without
 * a GameControl, position and speed read as 0.
 */
using System.Numerics;
using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>
/// The run's camera: 12 units wide at rest, a little ahead of the vehicle, leading further and widening up to 18
/// units with speed, both smoothed so the view never jumps.
/// </summary>
public sealed class CameraGameScript : Component
{
    public const float distance = 3f;
    public const float vitesseZoomCam = 0.6f;
    public const float vitesseMouvementCam = 0.3f;
    public const float largeurScreen = 12f;

    public Vector3 vecArrivee;
    public float velocity;
    public Vector3 velocityVec;

    private Camera? cam;

    public override void Awake()
    {
        cam = gameObject.GetComponent<Camera>();
        if (cam != null)
        {
            // orthographicSize is half the view's height: 12 units wide on a 1600 by 900 screen
            // gives 3.375. Multiplying by the float first avoids an integer division of height by
            // width.
            cam.orthographicSize = largeurScreen * Screen.height / Screen.width * 0.5f;
        }
    }

    public override void Start()
    {
        var v = Vitesse();
        vecArrivee = new Vector3(VehiculeX() + distance + (v * 0.6f), VehiculeY(), transform.position.Z);
        transform.position = vecArrivee;
    }

    public override void LateUpdate()
    {
        var v = Vitesse();
        // The lead is 3 at rest, 6 at speed 5 and stays at 9 from speed 10 on; the two branches
        // meet there, so it never jumps.
        var lead = v <= 10f ? distance + (v * 0.6f) : distance + 6f;
        vecArrivee = new Vector3(VehiculeX() + lead, VehiculeY(), transform.position.Z);
        transform.position = Damping.SmoothDamp(transform.position, vecArrivee, ref velocityVec, vitesseMouvementCam, Time.DeltaTime);
        // The factor is 1/24: speed 6 gives 15 units, and speed 12 reaches the 18 where the width
        // stops growing.
        var width = v <= 12f ? largeurScreen * ((v * 0.041666668f) + 1f) : largeurScreen * 1.5f;
        if (cam != null)
        {
            var target = width * Screen.height / Screen.width * 0.5f;
            cam.orthographicSize = Damping.SmoothDamp(cam.orthographicSize, target, ref velocity, vitesseZoomCam, Time.DeltaTime);
        }
    }

    /// <summary>The resting view width.</summary>
    public float getLargeurScreen() => largeurScreen;

    private static float Vitesse() => Exists(GameControl.instance) ? GameControl.instance.GetVehiculeVitesse() : 0f;

    private static float VehiculeX() => Exists(GameControl.instance) ? GameControl.instance.GetVehiculeX() : 0f;

    private static float VehiculeY() => Exists(GameControl.instance) ? GameControl.instance.GetVehiculeY() : 0f;
}
