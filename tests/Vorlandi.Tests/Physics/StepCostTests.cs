using Vorlandi.Platform;
using Vorlandi.Tests.Support;
using Xunit.Abstractions;

namespace Vorlandi.Tests.Physics;

[Collection(EngineCollection.Name)]
public sealed class StepCostTests(ITestOutputHelper output) : IDisposable
{
    private readonly TestEngine engine = new();

    public void Dispose() => engine.Dispose();

    private static Car DrivingCarScene(bool topSpeed = true)
    {
        PhysicsScene.FlatGround(height: 0f, pieces: 20, pieceLength: 4f, fromX: -6f);
        var car = PhysicsScene.Car(-4f, 0f);
        if (topSpeed)
        {
            car.Drive();
        }
        else
        {
            // About 5 units a second: slow enough that no body needs the library's continuous collision, which allocates.
            car.Drive(-700f, 300f);
        }
        PhysicsScene.Box(new System.Numerics.Vector2(-4f, 2f), new System.Numerics.Vector2(0.5f, 0.5f), name: "cargo");
        return car;
    }

    [Fact]
    public void The_same_scene_run_twice_ends_in_bit_identical_poses()
    {
        var first = RunAndHash();
        engine.Dispose();
        using var again = new TestEngine();
        var second = RunAndHash();
        Assert.Equal(first, second);

        ulong RunAndHash()
        {
            var car = DrivingCarScene();
            var runner = new HeadlessRunner();
            runner.Run(300);
            return PhysicsScene.PoseHash(car.Bodies);
        }
    }

    [Fact]
    public void A_driving_car_scene_steps_without_allocating_once_warmed_up()
    {
        DrivingCarScene(topSpeed: false);
        engine.RunFrames(60);

        var before = GC.GetAllocatedBytesForCurrentThread();
        engine.RunFrames(200);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
    }

    // The time a step takes is measured by the drive bench; here only what does not depend on the machine.
    [Fact]
    public void A_step_of_the_car_scene_at_full_throttle_checks_few_pairs_and_allocates_little()
    {
        DrivingCarScene();
        engine.RunFrames(60);
        var world = Platform.Physics2D.World;
        const int steps = 600;
        var pairs = 0;
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < steps; i++)
        {
            world.Step(Time.FixedDeltaTime);
            world.AfterStep();
            pairs = Math.Max(pairs, world.ContactCount);
        }
        var perStep = (GC.GetAllocatedBytesForCurrentThread() - allocatedBefore) / (double)steps;
        output.WriteLine($"car scene step at full throttle: at most {pairs} pairs, {perStep:F0} B allocated per step");
        // Only the ground pieces under the car pair with it, not all twenty.
        Assert.InRange(pairs, 3, 12);
        // Flat out, the wheels move fast enough to be checked as bullets, and the library allocates a little for those checks.
        Assert.InRange(perStep, 0, 512);
    }
}
