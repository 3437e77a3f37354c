/*
 * Registers the test ground scene, then starts a fresh game per vehicle and steps it headless with
 * the space key held, printing one table row for each. DriveOne does both kinds of run: the plain
 * ones supply speed, tipping, boxes and distance, and a last run of vehicle 0 with measure set
 * supplies the timing and allocation figures. Registration has to come before the first DriveOne,
 * which starts the game on that scene by name.
 */
using System.Diagnostics;
using System.Globalization;
using Vorlandi.Platform;

namespace Vorlandi.Bench;

/// <summary>
/// A bot holds the drive button from the first frame on the run's ground, for each of the twelve vehicles, and the
/// table says how each behaves; one driving run also gives the frame and physics-step figures.
/// </summary>
internal static class DriveBench
{
    private const int FramesPerSecond = 60;
    private const float Speed = 20f;

    /// <summary>The run scene on the rolling test ground instead of the road.</summary>
    private const string Scene = "DriveTestGround";

    /// <summary>Drives each vehicle for <paramref name="seconds"/>, then the measured run as long.</summary>
    public static void Run(int seconds)
    {
        GameSetup.Register();
        // The factory runs at scene load, so each DriveOne gets newly built ground.
        SceneManager.Register(Scene, static () => GameScene.Build(static () => new GameObject("Ground").AddComponent<TestGroundScript>()));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"| vehicle | s to 20 u/s | top speed u/s | tipped over | boxes lost | distance after {seconds} s |"));
        Console.WriteLine("|---|---|---|---|---|---|");
        for (var v = 0; v < 12; v++)
        {
            var r = DriveOne(v, seconds, measure: false);
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"| {r.Name} | {(r.To20 is { } t ? t.ToString("0.00", CultureInfo.InvariantCulture) : "never")} | {r.Top:0.0} | {(r.Tipped ? "yes" : "no")} | {r.BoxesLost} | {r.Distance:0.0} |"));
        }
        // A run apart from the table, because measure changes the box count and the cleared flag;
        // only its timing and allocation fields are printed.
        var m = DriveOne(0, seconds, measure: true);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"frame_ms_p50: {m.FrameP50:0.####} ms"));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"frame_ms_p99: {m.FrameP99:0.####} ms"));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"physics_step_ms_p50: {m.StepP50:0.####} ms"));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"alloc_bytes_per_frame: {m.AllocPerFrame:0.#} B"));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"physics_alloc_bytes_per_step: {m.AllocPerStep:0.#} B"));
    }

    private sealed record Result(string Name, double? To20, float Top, bool Tipped, int BoxesLost, float Distance,
        double FrameP50 = 0, double FrameP99 = 0, double StepP50 = 0, double AllocPerFrame = 0, double AllocPerStep = 0);

    /// <summary>
    /// Needs seconds of at least 1 when measure is set, since the percentiles index into the frames
    /// array.
    /// </summary>
    private static Result DriveOne(int vehicle, int seconds, bool measure)
    {
        // Level 30 on the first stage: a road long enough that no run is won inside the 30 seconds.
        BenchGame.Start("vorlandi-drive-" + vehicle, level: 30, stage: 0, vehicle, seed: 1, Scene);
        Engine.Feed.SetKey(Key.Space, true);
        var runner = new HeadlessRunner();
        var control = GameControl.instance!;
        if (measure)
        {
            // The figures are for driving: neither a lost box nor the end of the road may end the run.
            control.nombreBox = 1000;
            control.cleared = true;
        }
        var startX = control.GetVehiculeX();
        double? to20 = null;
        var top = 0f;
        var tipped = false;
        // One slot per simulated frame, not per wall-clock second: 30 seconds gives 1800 frames.
        var frames = new double[seconds * FramesPerSecond];
        long allocBytes = 0;
        // Allocation figures skip the first third, so start-up work does not count: of 1800
        // frames, counting starts at frame 600. The frame percentiles still cover the whole run.
        var steadyFrom = frames.Length / 3;
        var stepsBefore = 0;
        long stepBytesBefore = 0;
        using var tracer = measure && Environment.GetEnvironmentVariable("VORLANDI_TRACE_ALLOC") == "1" ? new AllocationTracer() : null;
        for (var f = 0; f < frames.Length; f++)
        {
            if (f == steadyFrom)
            {
                tracer?.Start();
                // Engine counters are running totals, so their values here are subtracted at the
                // end.
                stepsBefore = Engine.Stats.StepCount;
                stepBytesBefore = Engine.Stats.StepAllocatedBytes;
            }
            // Read before the timestamp, so the reading itself stays out of the frame's time. It
            // counts this thread's allocations only.
            var bytes = GC.GetAllocatedBytesForCurrentThread();
            var start = Stopwatch.GetTimestamp();
            runner.Step();
            frames[f] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            if (f >= steadyFrom)
            {
                allocBytes += GC.GetAllocatedBytesForCurrentThread() - bytes;
            }
            var vx = control.GetVehiculeVitesse();
            top = MathF.Max(top, vx);
            if (to20 == null && vx >= Speed)
            {
                // Simulated time at the end of the frame: first reaching 20 in frame index 89
                // gives 90 / 60 = 1.50 s. The null check keeps the first crossing.
                to20 = (f + 1) / (double)FramesPerSecond;
            }
            var tilt = MathF.Abs(VehiculeControlScript.Slope(control.vehiculeRb2d!.transform.rotation));
            // Latches: one frame tilted past 100 either way marks the run, even if the vehicle
            // rights itself.
            tipped |= tilt > 100f;
        }
        var boxes = Variables.instance!.GetCombienVehiculeBoxes(vehicle);
        var name = Variables.instance.GetStringVehicule(vehicle);
        // The clamp keeps a negative count from reporting more boxes lost than the vehicle
        // carries.
        var result = new Result(name, to20, top, tipped, boxes - Math.Max(0, control.nombreBox), control.GetVehiculeX() - startX);
        if (!measure)
        {
            return result;
        }
        foreach (var (type, n) in tracer?.Top ?? [])
        {
            Console.Error.WriteLine($"allocation sample: {type} x{n}");
        }
        var steadyFrames = frames.Length - steadyFrom;
        var steps = Engine.Stats.StepCount - stepsBefore;
        // Sorting loses the frame order, so it comes after the loop; with 1800 frames the median
        // is index 900 and p99 index 1782.
        Array.Sort(frames);
        return result with
        {
            FrameP50 = frames[frames.Length / 2],
            FrameP99 = frames[(int)(frames.Length * 0.99)],
            StepP50 = Engine.Stats.StepPercentile(0.5),
            AllocPerFrame = allocBytes / (double)steadyFrames,
            AllocPerStep = (Engine.Stats.StepAllocatedBytes - stepBytesBefore) / (double)Math.Max(1, steps),
        };
    }
}
