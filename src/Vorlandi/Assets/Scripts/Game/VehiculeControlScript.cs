using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>
/// On a vehicle's body: turns the accelerator into the wheel motors' target speeds each fixed step. Holding it
/// ramps the targets up to the top speed, less on climbs; letting go brings them back to zero, which brakes.
/// </summary>
public sealed class VehiculeControlScript : Component
{
    private const float DampingRepos = 0.05f;
    private const float BaisseDamping = 9f;

    // Every rate is divided by the wheel radius, so the speeds at the rim do not depend on the wheel's size:
    // 1500 degrees a second at a radius of 1 is about 26 units a second.
    private const float VitesseMaxRayon = 1500f;
    private const float PartAccelerationRayon = 0.5f;
    private const float FreinageRayon = 300f;
    private const float FacteurPente = 80f;
    private const float RayonSansRoue = 0.4f;
    private const float AccelerationSansEtat = 1000f;

    public readonly List<WheelJoint2D> wheelJoints = [];
    public JointMotor2D motorBack;
    public JointMotor2D motorFront;
    public float maxFwdSpeedAR = -3000f;
    public float maxFwdSpeedAV;
    public float accelerationRateAR = 1000f;
    public float accelerationRateAV;
    public float brakeSpeedAR = 600f;
    public float brakeSpeedAV;
    public float gravity = 20f;
    public float slope;
    public Rigidbody2D? rb2d;
    public readonly CircleCollider2D?[] circleColliders = new CircleCollider2D?[2];
    public const float reductionFactor = 0.001f;
    private float rayon = RayonSansRoue;

    private VehiculeScript? vehiculeScript;

    public override void Start()
    {
        rb2d = gameObject.GetComponent<Rigidbody2D>();
        wheelJoints.Clear();
        gameObject.GetComponents(wheelJoints);
        motorBack = wheelJoints[0].motor;
        motorFront = wheelJoints[1].motor;
        var r = circleColliders[0]?.radius ?? RayonSansRoue;
        rayon = r;
        maxFwdSpeedAR = maxFwdSpeedAV = -VitesseMaxRayon / r;
        var a = Acceleration();
        accelerationRateAR = accelerationRateAV = a * PartAccelerationRayon / r;
        brakeSpeedAR = brakeSpeedAV = FreinageRayon / r;
    }

    public override void FixedUpdate()
    {
        if (rb2d == null || wheelJoints.Count < 2)
        {
            return;
        }
        if (rb2d.angularDamping > DampingRepos)
        {
            rb2d.angularDamping = MathF.Max(0f, rb2d.angularDamping - BaisseDamping);
        }
        slope = Slope(rb2d.transform.rotation);
        var dt = Time.FixedDeltaTime;
        float back, front;
        if (Accelerates())
        {
            // Not Angle: its rounding differs in the last bit, and over a level that bit moves where the vehicle
            // ends up, so the drive keeps the rounding its runs were tuned with.
            var climb = gravity * MathF.Sin(slope * MathF.PI / 180f) * FacteurPente;
            back = motorBack.motorSpeed - (dt * (accelerationRateAR - climb));
            front = motorFront.motorSpeed - (dt * (accelerationRateAV - climb));
        }
        else
        {
            back = motorBack.motorSpeed + (dt * brakeSpeedAR);
            front = motorFront.motorSpeed + (dt * brakeSpeedAV);
        }
        motorBack = motorBack with { motorSpeed = Math.Clamp(back, maxFwdSpeedAR, 0f) };
        motorFront = motorFront with { motorSpeed = Math.Clamp(front, maxFwdSpeedAV, 0f) };
        wheelJoints[0].motor = motorBack;
        wheelJoints[1].motor = motorFront;
        MotorSound();
    }

    // The engine's pitch follows the rear wheel's rim speed: at the top speed the factor is 3, past the ceiling.
    // In the race each player's drive reports its own factor, and the sound manager sings their mean.
    private void MotorSound()
    {
        if (!Exists(SoundsManager.instance))
        {
            return;
        }
        var v = MathF.Abs(wheelJoints[0].jointSpeed * 2f * rayon) * reductionFactor;
        if (!DeuxJoueurs())
        {
            SoundsManager.instance.MotorSound(v);
        }
        else if (QuelPlayer() is var player and > 0)
        {
            SoundsManager.instance.MotorSoundTwoPlayers(player, v);
        }
    }

    /// <summary>The body's tilt in degrees in [−180, 180), positive nose up.</summary>
    public static float Slope(float rotation)
    {
        var s = rotation % 360f;
        if (s < 0f)
        {
            s += 360f;
        }
        return s >= 180f ? s - 360f : s;
    }

    private bool Accelerates()
    {
        if (DeuxJoueurs())
        {
            var player = QuelPlayer();
            return player > 0 && Exists(TwoPlayersControl.instance) && TwoPlayersControl.instance.IsVehiculeAvance(player);
        }
        return Exists(GameControl.instance) && GameControl.instance.IsVehiculeAvance();
    }

    /// <summary>The acceleration of the vehicle this body belongs to: the player's choice in the race.</summary>
    private float Acceleration()
    {
        var state = Variables.instance;
        if (!Exists(state))
        {
            return AccelerationSansEtat;
        }
        var quel = DeuxJoueurs() && Exists(TwoPlayersControl.instance) && QuelPlayer() > 0
            ? TwoPlayersControl.instance.GetQuelVehicule(QuelPlayer())
            : state.GetQuelVehicule();
        return state.GetAccelerationVehicule(quel);
    }

    private static bool DeuxJoueurs() => Exists(Variables.instance) && Variables.instance.IsTwoPlayersMode();

    /// <summary>The player driving this body, from the vehicle's root; 0 before the controller assigns one.</summary>
    private int QuelPlayer()
    {
        vehiculeScript ??= transform.parent?.gameObject.GetComponent<VehiculeScript>();
        return vehiculeScript != null ? vehiculeScript.GetQuelPlayer() : 0;
    }
}
