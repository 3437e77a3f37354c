using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using Vorlandi.Platform;

namespace Vorlandi.Bench;

/// <summary>
/// The road's costs in a run at top speed (ten minutes on level 1 unless told otherwise): one piece placed with its terrain rebuilds, one triangulation
/// of the running outline, the longest outline, and the whole frame against the bare physics step; and the recorder's
/// own time and allocations in each frame, set against the frame's. On a day's road the recorder also keeps the
/// vehicle's poses after each fixed step, for the ghost of that day's best.
/// </summary>
internal static class RoadBench
{
    private const int FramesPerMinute = 60 * 60;
    private const int SteadyFrom = 600;

    /// <summary>Drives <paramref name="minutes"/> on the road of <paramref name="level"/>, or with <paramref name="daily"/> on a day's road of its stage.</summary>
    public static int Run(int level, int minutes, bool record, bool daily)
    {
        var frameCount = minutes * FramesPerMinute;
        GameSetup.Register();
        Replays.Enabled = record;
        // The stage follows the level as in the playtest: one stage a level, in order.
        var stage = (level - 1) % 5;
        if (daily)
        {
            var day = DailyBest.DayOf(stage);
            DailyRun.Clock = () => day;
            DailyRun.Enter();
        }
        RecorderWatch? watch = null;
        BenchGame.Start("vorlandi-road", level, stage, vehicle: 7, seed: 3, SceneNames.Game, () => watch = RecorderWatch.BeforeRecorder());
        watch!.Wrap();
        Engine.Feed.SetKey(Key.Space, true);
        var runner = new HeadlessRunner();
        runner.Step();
        var control = GameControl.instance!;
        var route = RouteScript.instance!;
        // Nothing may end the measured run: not the end of the level, not a lost box.
        control.cleared = true;
        control.nombreBox = 1000;
        // The bench lays the pieces itself, with the builder's own rule, to time each placement.
        var ecart = route.ecartCreation;
        route.ecartCreation = float.NegativeInfinity;
        var placements = new List<double>(frameCount);
        var triangulations = new List<double>(frameCount / 60);
        var continues = 0;
        var rebuiltUntil = 0;
        var counted = 0;
        var frames = new double[frameCount - SteadyFrom];
        var recorderMicros = new double[frameCount - SteadyFrom];
        long recorderBytes = 0;
        var recorderAllocatingFrames = 0;
        var triangulator = new Triangulator();
        var outlineMax = 0;
        long allocated = 0;
        long gameAllocated = 0;
        var stepsBefore = 0;
        long stepBytesBefore = 0;
        using var tracer = Environment.GetEnvironmentVariable("VORLANDI_TRACE_ALLOC") == "1" ? new AllocationTracer() : null;
        for (var f = 0; f < frameCount; f++)
        {
            if (f == SteadyFrom)
            {
                tracer?.Start();
                stepsBefore = Engine.Stats.StepCount;
                stepBytesBefore = Engine.Stats.StepAllocatedBytes;
            }
            var bytes = GC.GetAllocatedBytesForCurrentThread();
            var stepBytes = Engine.Stats.StepAllocatedBytes;
            var start = Stopwatch.GetTimestamp();
            runner.Step();
            watch.EndFrame();
            if (control.GetVehiculeX() > route.newX - ecart)
            {
                var placeStart = Stopwatch.GetTimestamp();
                route.TirageAuSort();
                placements.Add(Stopwatch.GetElapsedTime(placeStart).TotalMilliseconds * 1000.0);
            }
            var elapsed = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            if (f >= SteadyFrom)
            {
                frames[f - SteadyFrom] = elapsed;
                recorderMicros[f - SteadyFrom] = watch.FrameMicros;
                // The frame that ends the run (the game-over screen comes up) and those that build the fresh
                // vehicle after the continue are not driving.
                if (f >= rebuiltUntil && !control.IsGameOver())
                {
                    var frameBytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
                    allocated += frameBytes;
                    gameAllocated += frameBytes - (Engine.Stats.StepAllocatedBytes - stepBytes);
                    recorderBytes += watch.FrameBytes;
                    recorderAllocatingFrames += watch.FrameBytes > 0 ? 1 : 0;
                    counted++;
                }
            }
            var outline = TerreScript.instance!.verticesTab;
            outlineMax = Math.Max(outlineMax, outline.Count);
            if (f % 60 == 0)
            {
                var t = Stopwatch.GetTimestamp();
                triangulator.SetPoints(CollectionsMarshal.AsSpan(outline));
                triangulator.Triangulate();
                triangulations.Add(Stopwatch.GetElapsedTime(t).TotalMilliseconds * 1000.0);
            }
            if (control.IsGameOver())
            {
                // Stuck against a climb: the bot gives the run back to a fresh vehicle, as a continue would.
                control.Continue();
                continues++;
                rebuiltUntil = f + 3;
            }
        }
        if (!watch.IsInPlace)
        {
            // The replays put their own tap back (a new boot or scene): the recorder's times stopped being taken.
            Console.Error.WriteLine("Vorlandi.Bench: the recorder's watch was taken off the engine during the run");
            return 1;
        }
        var frameMsTotal = frames.Sum();
        var recorderMsTotal = recorderMicros.Sum() / 1000.0;
        foreach (var (type, n) in tracer?.Top ?? [])
        {
            Console.Error.WriteLine($"allocation sample: {type} x{n}");
        }
        Array.Sort(frames);
        var steps = Engine.Stats.StepCount - stepsBefore;
        Print("placement_us_p50", Median(placements), "us");
        Print("triangulate_us_p50", Median(triangulations), "us");
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"outline_points_max: {outlineMax} points"));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"distance_driven: {control.GetVehiculeX():0} units"));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"continues: {continues}"));
        // With --record on, the run's replay so far: what it keeps a frame.
        Print("recorded_frames", Replays.Recorder.Frames.Count, "frames");
        Print("recorded_bytes", Replays.Recorder.Frames.Bytes.Written.Length, "B");
        Print("frame_ms_p50", frames[frames.Length / 2], "ms");
        Print("frame_ms_p99", frames[(int)(frames.Length * 0.99)], "ms");
        Print("physics_step_ms_p50", Engine.Stats.StepPercentile(0.5), "ms");
        Print("alloc_bytes_per_frame", allocated / (double)Math.Max(1, counted), "B");
        // What the game itself allocates in a driving frame, outside the physics steps.
        Print("game_alloc_bytes_per_frame", gameAllocated / (double)Math.Max(1, counted), "B");
        Print("physics_alloc_bytes_per_step", (Engine.Stats.StepAllocatedBytes - stepBytesBefore) / (double)Math.Max(1, steps), "B");
        // On a day's road, the ghost's track the recorder kept: a pose set a fixed step.
        Print("ghost_track_steps", Replays.Recorder.Track.Count, "steps");
        Array.Sort(recorderMicros);
        Print("record_us_per_frame_p50", recorderMicros[recorderMicros.Length / 2], "us");
        Print("record_us_per_frame_p99", recorderMicros[(int)(recorderMicros.Length * 0.99)], "us");
        Print("record_share_of_frame", 100.0 * recorderMsTotal / Math.Max(1e-9, frameMsTotal), "%");
        Print("record_alloc_bytes_per_frame", recorderBytes / (double)Math.Max(1, counted), "B");
        // The frames that allocated at all: a recording that grows its store by doubling allocates in a few of them only.
        Print("record_alloc_frames", recorderAllocatingFrames, "frames");
        return 0;
    }

    private static double Median(List<double> values)
    {
        values.Sort();
        return values.Count == 0 ? double.NaN : values[values.Count / 2];
    }

    private static void Print(string name, double value, string unit)
        => Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name}: {value:0.###} {unit}"));
}
