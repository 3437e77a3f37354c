using System.Numerics;
using Vorlandi.Platform;
using Vorlandi.Tests.Support;

namespace Vorlandi.Tests.Vehicles;

/// <summary>
/// One vehicle on a test course, driven the way <see cref="VehiculeControlScript"/> drives it (same ramps, same
/// climb allowance, same brake) but with the throttle in the test's hands, one fixed step at a time.
/// </summary>
public sealed class VehicleRun
{
    private const float Gravity = 20f;

    private readonly TestEngine engine;
    private readonly float acceleration;
    private float back;
    private float front;

    private VehicleRun(TestEngine engine, VehicleBlueprint blueprint, float acceleration)
    {
        this.engine = engine;
        this.acceleration = acceleration;
        Blueprint = blueprint;
        var template = Resources.LoadTemplate(VehicleNames.ResourcePath(blueprint.Nom)) ?? throw new InvalidOperationException(blueprint.Nom);
        var root = template.Instantiate(new Vector3(-3f, blueprint.HauteurSol, 0f));
        var body = root.transform.Find("Body")!.gameObject;
        // The game's drive waits for the game's accelerator; here the test holds it.
        body.GetComponent<VehiculeControlScript>()!.enabled = false;
        Body = body.GetComponent<Rigidbody2D>()!;
        var joints = new List<WheelJoint2D>();
        body.GetComponents(joints);
        Rear = joints[0];
        Front = joints[1];
        Boxes = [.. Enumerable.Range(0, blueprint.BoxX.Length).Select(k => root.transform.Find("Box" + k)!.gameObject.GetComponent<Rigidbody2D>()!)];
    }

    public VehicleBlueprint Blueprint { get; }
    public Rigidbody2D Body { get; }
    public WheelJoint2D Rear { get; }
    public WheelJoint2D Front { get; }
    public Rigidbody2D[] Boxes { get; }
    public float Time { get; private set; }

    /// <summary>Fastest wheel spin seen so far, degrees per second.</summary>
    public float TopWheelSpin { get; private set; }

    public float Speed => Body.velocity.X;
    public float Tilt => VehiculeControlScript.Slope(Body.rotation);

    /// <summary>The vehicle as the run spawns it, at (−3, its starting height), on a course already built.</summary>
    public static VehicleRun Spawn(TestEngine engine, VehicleBlueprint blueprint)
    {
        var row = Array.IndexOf(Variables.vehiculeNom, blueprint.Nom);
        return new VehicleRun(engine, blueprint, row >= 0 ? Variables.vehiculeAcceleration[row] : 1000f);
    }

    /// <summary>One fixed step with the accelerator held or not.</summary>
    public void Step(bool throttle)
    {
        var r = Blueprint.RearRadius;
        var top = -1500f / r;
        var dt = Platform.Time.FixedDeltaTime;
        if (throttle)
        {
            var rate = (acceleration * 0.5f / r) - (Gravity * MathF.Sin(Tilt * MathF.PI / 180f) * 80f);
            back -= dt * rate;
            front -= dt * rate;
        }
        else
        {
            back += dt * 300f / r;
            front += dt * 300f / r;
        }
        back = Math.Clamp(back, top, 0f);
        front = Math.Clamp(front, top, 0f);
        Rear.motor = Rear.motor with { motorSpeed = back };
        Front.motor = Front.motor with { motorSpeed = front };
        engine.RunFrames(1);
        Time += dt;
        TopWheelSpin = MathF.Max(TopWheelSpin, MathF.Max(MathF.Abs(Rear.connectedBody!.angularVelocity), MathF.Abs(Front.connectedBody!.angularVelocity)));
    }

    /// <summary>Steps until <paramref name="done"/> holds or <paramref name="seconds"/> pass; whether it held.</summary>
    public bool Until(bool throttle, float seconds, Func<bool> done, Action? eachStep = null)
    {
        var end = Time + seconds;
        while (Time < end)
        {
            Step(throttle);
            eachStep?.Invoke();
            if (done())
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>Where box <paramref name="k"/> is in the body's own frame.</summary>
    public Vector2 BoxOnBody(int k)
    {
        var a = Angle.ToRadians(-Body.rotation);
        var d = Boxes[k].position - Body.position;
        return new Vector2((d.X * MathF.Cos(a)) - (d.Y * MathF.Sin(a)), (d.X * MathF.Sin(a)) + (d.Y * MathF.Cos(a)));
    }

    /// <summary>The boxes that have left the load bed: below it, beyond the chassis' ends, or far above it.</summary>
    public IEnumerable<int> BoxesOff()
    {
        var minX = Blueprint.Chassis.Min(p => p.X);
        var maxX = Blueprint.Chassis.Max(p => p.X);
        for (var k = 0; k < Boxes.Length; k++)
        {
            var at = BoxOnBody(k);
            if (at.Y < Blueprint.BedTop - 0.1f || at.Y > Blueprint.BedTop + (2f * Blueprint.BoxSize) + 0.6f || at.X < minX - 0.1f || at.X > maxX + 0.1f)
            {
                yield return k;
            }
        }
    }

    /// <summary>How far the lower side of each wheel is above the flat start, units.</summary>
    public (float Rear, float Front) WheelClearance()
    {
        var rear = Rear.connectedBody!.position.Y - Blueprint.RearRadius - TestCourse.Sol;
        var front = Front.connectedBody!.position.Y - Blueprint.FrontRadius - TestCourse.Sol;
        return (rear, front);
    }
}
