using System.Diagnostics;
using System.Globalization;
using Vorlandi.Platform;

namespace Vorlandi.Bench;

/// <summary>
/// The two-player road's costs over matches raced to the finish, one a stage as the game plays them: player 1
/// holds the throttle, player 2 keeps below a careful speed, so the two drift apart and the road lives from behind
/// the one to ahead of the other. Prints one rebuild of both players' earth bands (what each fixed step does), one
/// placement, the outline sizes, the pieces alive, the pool's growth, and the whole frame against the bare physics step.
/// </summary>
internal static class TwoPlayersRoadBench
{
    private const string Scene = "TwoPlayersRoadBench";
    private const int FramesPerSecond = 60;
    // The first second of each race, where the vehicles settle and start, is left out; a race that has not
    // finished after three minutes is stopped.
    private const int SteadyFrom = FramesPerSecond;
    private const int LongestRace = 3 * 60 * FramesPerSecond;
    private const float CarefulSpeed = 8f;

    private static bool reset;

    /// <summary>Races <paramref name="matches"/> matches, the first on the Jungle, each on the next stage.</summary>
    public static void Run(int matches)
    {
        GameSetup.Register();
        SceneManager.Register(Scene, BuildScene);
        reset = false;
        BenchGame.Start("vorlandi-tworoad", level: 11, stage: 0, vehicle: 0, seed: 3, Scene);
        var runner = new HeadlessRunner();
        var placements = new List<double>();
        var rebuilds = new List<double>();
        var frames = new List<double>();
        var starts = new List<double>();
        var windowMax = 0;
        var outlineMax = 0;
        var aliveMax = 0;
        var grown = 0;
        var gapMax = 0f;
        long allocated = 0;
        long gameAllocated = 0;
        long roadAllocated = 0;
        var stepsBefore = 0;
        long stepBytesBefore = 0;
        using var tracer = Environment.GetEnvironmentVariable("VORLANDI_TRACE_ALLOC") == "1" ? new AllocationTracer() : null;
        for (var m = 0; m < matches; m++)
        {
            if (m > 0)
            {
                // The load happens at the end of this frame; the new match starts in the next.
                SceneManager.LoadScene(Scene);
                runner.Step();
            }
            var first = Stopwatch.GetTimestamp();
            runner.Step();
            starts.Add(Stopwatch.GetElapsedTime(first).TotalMilliseconds);
            var match = TwoPlayersControl.instance!;
            var route = TwoPlayersRouteScript.instance!;
            var terre = TwoPlayersTerreScript.instance!;
            var pool = ObjectPooler.instance!;
            // The race is decided by the finish alone: no lost box, no stuck vehicle.
            match.ready = true;
            match.Go();
            match.nombreBox[0] = match.nombreBox[1] = 1000;
            // The bench lays the pieces itself, with the builder's own rule, to time each placement.
            var ecart = route.ecartCreation;
            route.ecartCreation = float.NegativeInfinity;
            var copiesAtStart = pool.pooledObjects.Count;
            for (var f = 0; f < LongestRace && !match.gameOver; f++)
            {
                if (m == 0 && f == SteadyFrom)
                {
                    tracer?.Start();
                    stepsBefore = Engine.Stats.StepCount;
                    stepBytesBefore = Engine.Stats.StepAllocatedBytes;
                }
                Drive(match);
                var bytes = GC.GetAllocatedBytesForCurrentThread();
                var stepBytes = Engine.Stats.StepAllocatedBytes;
                var start = Stopwatch.GetTimestamp();
                runner.Step();
                var placement = double.NaN;
                long placementBytes = 0;
                if (match.GetVehiculeXAvant() > route.newX - ecart)
                {
                    var placeBytes = GC.GetAllocatedBytesForCurrentThread();
                    var placeStart = Stopwatch.GetTimestamp();
                    route.TirageAuSort();
                    placement = Stopwatch.GetElapsedTime(placeStart).TotalMilliseconds * 1000.0;
                    placementBytes = GC.GetAllocatedBytesForCurrentThread() - placeBytes;
                }
                var elapsed = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
                var frameBytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
                if (!double.IsNaN(placement))
                {
                    placements.Add(placement);
                }
                if (f < SteadyFrom)
                {
                    continue;
                }
                frames.Add(elapsed);
                allocated += frameBytes;
                gameAllocated += frameBytes - (Engine.Stats.StepAllocatedBytes - stepBytes);
                roadAllocated += placementBytes;
                // One more rebuild of both bands, timed alone: what each fixed step costs.
                var rebuildBytes = GC.GetAllocatedBytesForCurrentThread();
                var rebuild = Stopwatch.GetTimestamp();
                terre.Gere();
                rebuilds.Add(Stopwatch.GetElapsedTime(rebuild).TotalMilliseconds * 1000.0);
                roadAllocated += GC.GetAllocatedBytesForCurrentThread() - rebuildBytes;
                windowMax = Math.Max(windowMax, terre.verticesTab.Count);
                outlineMax = Math.Max(outlineMax, terre.pointsHaut.Count * 2);
                aliveMax = Math.Max(aliveMax, Alive(route.sols));
                gapMax = Math.Max(gapMax, match.GetVehiculeXAvant() - match.GetVehiculeXArriere());
            }
            grown += pool.pooledObjects.Count - copiesAtStart;
            // The next match comes on the next stage, as after a decided race.
            if (!match.gameOver)
            {
                Variables.instance!.ChangeRouteTwoPlayers();
            }
        }
        foreach (var (type, n) in tracer?.Top ?? [])
        {
            Console.Error.WriteLine($"allocation sample: {type} x{n}");
        }
        var counted = Math.Max(1, frames.Count);
        var steps = Engine.Stats.StepCount - stepsBefore;
        Line($"matches: {matches}");
        Print("terrain_rebuild_us_p50", Percentile(rebuilds, 0.5), "us");
        Print("terrain_rebuild_us_p99", Percentile(rebuilds, 0.99), "us");
        Print("placement_us_p50", Percentile(placements, 0.5), "us");
        Line($"outline_points_max: {outlineMax} points");
        Line($"band_points_max: {windowMax} points");
        Line($"gap_max: {gapMax:0} units");
        Line($"pieces_alive_max: {aliveMax}");
        Line($"pool_copies_grown: {grown}");
        // The frame where a match's pool is filled and its road laid; the first carries the JIT.
        Print("match_start_ms_p50", Percentile(starts, 0.5), "ms");
        Print("frame_ms_p50", Percentile(frames, 0.5), "ms");
        Print("frame_ms_p99", Percentile(frames, 0.99), "ms");
        Print("physics_step_ms_p50", Engine.Stats.StepPercentile(0.5), "ms");
        Print("alloc_bytes_per_frame", allocated / (double)counted, "B");
        // What the game itself allocates in a racing frame, outside the physics steps.
        Print("game_alloc_bytes_per_frame", gameAllocated / (double)counted, "B");
        // Of which the road's placements and one rebuild of both bands; a copy's first use in a match may allocate.
        Print("road_alloc_bytes_per_frame", roadAllocated / (double)counted, "B");
        Print("physics_alloc_bytes_per_step", (Engine.Stats.StepAllocatedBytes - stepBytesBefore) / (double)Math.Max(1, steps), "B");
    }

    /// <summary>The match's road and controller, no screens: what the race's road costs, without its drawing.</summary>
    private static void BuildScene()
    {
        ProcessObjects.Ensure();
        if (!reset)
        {
            // Entering the mode: the first match is played on the stage of the save.
            Variables.instance!.ResetTwoPlayer();
            reset = true;
        }
        TwoPlayersRoadSetup.Build();
        new GameObject("TwoPlayersControl").AddComponent<TwoPlayersControl>();
    }

    private static void Drive(TwoPlayersControl match)
    {
        match.ClickButtonVehicule(1);
        if (match.GetVehiculeVitesse(2) < CarefulSpeed)
        {
            match.ClickButtonVehicule(2);
        }
        else
        {
            match.PasClickButtonVehicule(2);
        }
        // A vehicle held against a climb must not end the race.
        match.vehiculeBloque[0] = match.vehiculeBloque[1] = 0;
    }

    private static int Alive(List<GameObject> pieces)
    {
        var n = 0;
        foreach (var piece in pieces)
        {
            if (piece.activeSelf)
            {
                n++;
            }
        }
        return n;
    }

    private static double Percentile(List<double> values, double q)
    {
        values.Sort();
        return values.Count == 0 ? double.NaN : values[Math.Min(values.Count - 1, (int)(values.Count * q))];
    }

    private static void Line(FormattableString line) => Console.WriteLine(line.ToString(CultureInfo.InvariantCulture));

    private static void Print(string name, double value, string unit)
        => Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name}: {value:0.###} {unit}"));
}
