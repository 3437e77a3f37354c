/*
 * Drives, pushes and takes apart a two-wheeled car in the running physics simulation, then reads
 * the outcome from its wheel joints and bodies. The scenes are built through static PhysicsScene
 * helpers, so the engine held by the test class has to be running first. xUnit creates a new
 * instance of the class for each case, which gives each case its own engine, disposed when the
 * case ends.
 */
using System.Numerics;
using Vorlandi.Platform;
using Vorlandi.Tests.Support;

namespace Vorlandi.Tests.Physics;

[Collection(EngineCollection.Name)]
public sealed class VehicleTests : IDisposable
{
    private readonly TestEngine engine = new();

    public void Dispose() => engine.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_car_drives_towards_plus_x_and_only_pieces_that_know_their_neighbours_roll_it_without_a_jolt(bool neighbours)
    {
        var pieces = PhysicsScene.FlatGround(height: 0f, pieces: 12, pieceLength: 2f, fromX: -6f);
        if (!neighbours)
        {
            // Setting the same points again keeps the shape of the ground but gives the pieces the
            // state without neighbours that the second case needs.
            foreach (var piece in pieces)
            {
                piece.SetPoints(piece.points);
            }
        }
        var car = PhysicsScene.Car(-4f, 0f);
        engine.RunFrames(60);
        var start = car.Chassis.position.X;

        car.Drive();
        // The launch lifts the nose; measure the wheels once the car is rolling.
        engine.RunFrames(40);
        // Frames are run one at a time and the larger wheel speed is kept, because a jolt at a
        // corner may last a single frame.
        var maxVertical = 0f;
        for (var i = 0; i < 80; i++)
        {
            engine.RunFrames(1);
            maxVertical = MathF.Max(maxVertical, MathF.Abs(car.Rear.connectedBody!.velocity.Y));
            maxVertical = MathF.Max(maxVertical, MathF.Abs(car.Front.connectedBody!.velocity.Y));
        }

        Assert.True(car.Chassis.position.X - start > 10f, $"drove {car.Chassis.position.X - start}");
        // Rolling towards plus x is a clockwise turn, hence the negative joint speeds.
        Assert.True(car.Rear.jointSpeed < -3000f && car.Front.jointSpeed < -3000f, $"joint speeds {car.Rear.jointSpeed}, {car.Front.jointSpeed}");
        if (neighbours)
        {
            Assert.True(maxVertical < 0.05f, $"vertical speed reached {maxVertical}");
        }
        else
        {
            // Without the neighbours a wheel catches on the corner where two pieces meet.
            Assert.True(maxVertical > 0.3f, $"vertical speed only reached {maxVertical}");
        }
    }

    [Theory]
    [InlineData(60, 0.3f, -1f)]
    [InlineData(50, 0.3f, -1f)]
    [InlineData(60, 0.5f, 1f)]
    public void A_lifted_wheel_reaches_the_top_motor_speed_in_the_motor_sign_under_the_rotation_cap(int stepsPerSecond, float radius, float sign)
    {
        Time.FixedDeltaTime = 1f / stepsPerSecond;
        var car = PhysicsScene.Car(0f, 0f, radius);
        car.Chassis.bodyType = RigidbodyType2D.Static;
        // With radius 0.3 and sign -1 this gives -5000, checked to within 50; with radius 0.5 and
        // sign 1 it gives 3000, checked to within 30.
        var top = sign * 1500f / radius;
        car.Drive(top, 300f);

        engine.RunFrames(120);

        Assert.Equal(top, car.Rear.jointSpeed, MathF.Abs(top) * 0.01f);
        // The static chassis does not turn, so the wheel's own angular velocity must match the
        // speed of the joint, which is relative to the chassis.
        Assert.Equal(top, car.Rear.connectedBody!.angularVelocity, MathF.Abs(top) * 0.01f);
    }

    [Theory]
    [InlineData(-1f)]
    [InlineData(1f)]
    public void A_hard_push_or_pull_on_a_wheel_stops_at_the_suspension_travel_limit(float direction)
    {
        var car = PhysicsScene.Car(0f, 5f);
        car.Chassis.bodyType = RigidbodyType2D.Static;
        car.Rear.maxSuspensionTravel = 0.3f;
        var wheel = car.Rear.connectedBody!;

        for (var i = 0; i < 60; i++)
        {
            // The force is renewed before each frame so that the load lasts for the whole run and
            // holds the wheel against its limit.
            wheel.AddForce(new Vector2(0f, direction * 20000f));
            engine.RunFrames(1);
        }

        Assert.Equal(direction * 0.3f, car.Rear.jointTranslation, 0.03f);
        // The suspension gives way only along its axis, so the wheel must keep its sideways offset
        // under the load.
        Assert.Equal(-0.8f, wheel.position.X - car.Chassis.position.X, 0.01f);
        // The front wheel only sags under its own weight: 10 kg on a 4 Hz spring.
        Assert.InRange(car.Front.jointTranslation, -0.05f, 0f);
    }

    [Fact]
    public void A_wheel_taken_out_and_put_back_is_held_by_its_joint_again_and_a_destroyed_one_is_let_go()
    {
        PhysicsScene.FlatGround(height: 0f);
        var car = PhysicsScene.Car(0f, 0f);
        var wheel = car.Front.connectedBody!;
        engine.RunFrames(30);

        wheel.gameObject.SetActive(false);
        engine.RunFrames(30);
        Assert.Equal(0f, car.Front.jointSpeed);
        // The wheel is moved while inactive, so it comes back into the simulation at this place.
        wheel.transform.position = new Vector3(0.8f, 0.9f, 0f);
        wheel.gameObject.SetActive(true);
        engine.RunFrames(60);

        // The anchor is taken through the chassis transform, so any shift or tilt of the chassis
        // is counted in.
        var anchor = car.Chassis.transform.TransformPoint(new Vector2(0.8f, -0.5f));
        Assert.Equal(anchor.X, wheel.position.X, 0.02f);
        // Back on the ground, under its anchor, with the spring holding the chassis up.
        Assert.Equal(PhysicsScene.WheelRadius, wheel.position.Y, 0.02f);
        // Positive translation means the wheel is pushed up towards the chassis, as under a
        // carried load.
        Assert.InRange(car.Front.jointTranslation, 0f, 0.2f);

        GameObject.Destroy(wheel.gameObject);
        engine.RunFrames(30);
        Assert.Equal(0f, car.Front.jointTranslation);
        // The wide tolerance lets the chassis lean on the side that lost its wheel, but not tip
        // over.
        Assert.Equal(0f, car.Chassis.rotation, 45f);
    }
}
