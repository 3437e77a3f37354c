using System.Diagnostics;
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

    [Fact]
    public void One_step_of_the_car_scene_is_timed()
    {
        DrivingCarScene();
        engine.RunFrames(60);
        var world = Platform.Physics2D.World;
        var samples = new double[600];
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < samples.Length; i++)
        {
            var start = Stopwatch.GetTimestamp();
            world.Step(Time.FixedDeltaTime);
            world.AfterStep();
            samples[i] = Stopwatch.GetElapsedTime(start).TotalMicroseconds;
        }
        var perStep = (GC.GetAllocatedBytesForCurrentThread() - allocatedBefore) / (double)samples.Length;
        Array.Sort(samples);
        // Flat out, the wheels move fast enough to be checked as bullets, and the library allocates for those checks.
        output.WriteLine($"car scene step at full throttle: median {samples[samples.Length / 2]:F1} µs, "
            + $"p99 {samples[(int)(samples.Length * 0.99)]:F1} µs, {perStep:F0} B allocated per step");
        Assert.True(samples[samples.Length / 2] < 2000, "a step of a small scene should take well under 2 ms");
    }
}
