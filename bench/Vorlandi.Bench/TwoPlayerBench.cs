using System.Diagnostics;
using Vorlandi.Platform;

namespace Vorlandi.Bench;

/// <summary>
/// Two careful bots race a series of matches on the two-player road, both players on the same vehicle in each
/// match, the stages following one another as the game moves them on; each bot keeps its speed under a limit of its
/// own and starts after a reaction time of its own, drawn for each match. The figures say how the matches ended and
/// whether either player's side has an edge, with the frame and physics-step costs of the racing frames.
/// </summary>
internal static class TwoPlayerBench
{
    private const int FramesPerSecond = 60;
    private const int MaxSeconds = 240;
    private const float CarefulSpeed = 8f;
    private const float SpeedSpread = 0.6f;
    private const int MaxReaction = 12;

    /// <summary>Frames left out at the start of each match: the scene's first frames and the intro.</summary>
    private const int WarmUpFrames = 60;

    private static readonly Key[] driveKeys = [Key.W, Key.Up];

    private sealed class Tally
    {
        public int Matches, Player1Wins, StuckLosses, BoxLosses, DistanceWins, Timeouts;
        public readonly List<double> Frames = [];
        public long AllocBytes;
        public int AllocFrames;
    }

    public static void Run(int matches, int seed)
    {
        GameSetup.Register();
        BenchGame.Start("vorlandi-twoplayer", level: 1, stage: 0, vehicle: 0, seed, SceneNames.Game);
        var state = Variables.instance!;
        state.ResetTwoPlayer();
        var runner = new HeadlessRunner();
        var draws = new Random(seed);
        var tally = new Tally();
        using var tracer = Environment.GetEnvironmentVariable("VORLANDI_TRACE_ALLOC") == "1" ? new AllocationTracer() : null;
        tracer?.Start();
        var stepsBefore = Engine.Stats.StepCount;
        var stepBytesBefore = Engine.Stats.StepAllocatedBytes;
        for (var m = 0; m < matches; m++)
        {
            // Both players on the same vehicle, a different one each match: 0, 1, 2... round the table.
            var vehicle = m % Variables.combienVehicules;
            state.quelVehiculeTwoPlayers[0] = vehicle;
            state.quelVehiculeTwoPlayers[1] = vehicle;
            SceneManager.LoadScene(SceneNames.TwoPlayers);
            runner.Step();
            Play(runner, draws, tally);
        }
        Report(tally, Engine.Stats.StepCount - stepsBefore, Engine.Stats.StepAllocatedBytes - stepBytesBefore);
        foreach (var (type, n) in tracer?.Top ?? [])
        {
            Console.Error.WriteLine($"allocation sample: {type} x{n}");
        }
    }

    private static void Play(HeadlessRunner runner, Random draws, Tally tally)
    {
        var control = TwoPlayersControl.instance!;
        var limit = new[] { CarefulSpeed + Spread(draws), CarefulSpeed + Spread(draws) };
        var reaction = new[] { draws.Next(MaxReaction), draws.Next(MaxReaction) };
        var raceFrames = new[] { 0, 0 };
        var readyAt = WarmUpFrames - 10;
        for (var f = 0; f < MaxSeconds * FramesPerSecond; f++)
        {
            for (var p = 0; p < 2; p++)
            {
                var racing = !control.gameOver;
                raceFrames[p] = racing ? raceFrames[p] + 1 : 0;
                // A tap of each player's key says ready; in the race the same key is the throttle.
                var hold = f == readyAt
                    || (racing && raceFrames[p] > reaction[p] && control.GetVehiculeVitesse(p + 1) < limit[p]);
                Engine.Feed.SetKey(driveKeys[p], hold);
            }
            var bytes = GC.GetAllocatedBytesForCurrentThread();
            var start = Stopwatch.GetTimestamp();
            runner.Step();
            var elapsed = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            var allocated = GC.GetAllocatedBytesForCurrentThread() - bytes;
            if (f >= WarmUpFrames && !control.gameOver)
            {
                tally.Frames.Add(elapsed);
                tally.AllocBytes += allocated;
                tally.AllocFrames++;
            }
            if (control.ready && control.gameOver && control.GetQuelPlayerWin() != 0)
            {
                Count(control, tally);
                return;
            }
        }
        tally.Matches++;
        tally.Timeouts++;
        Variables.instance!.ChangeRouteTwoPlayers();
    }

    private static float Spread(Random draws) => (float)((draws.NextDouble() * 2.0) - 1.0) * SpeedSpread;

    /// <summary>How the decided match ended: the winner over the distance, or the loser's boxes, or the loser stuck.</summary>
    private static void Count(TwoPlayersControl control, Tally tally)
    {
        var winner = control.GetQuelPlayerWin();
        var loser = 3 - winner;
        tally.Matches++;
        tally.Player1Wins += winner == 1 ? 1 : 0;
        if (control.GetVehiculeX(winner) - control.xDepart[winner - 1] >= control.distance)
        {
            tally.DistanceWins++;
        }
        else if (control.nombreBox[loser - 1] <= 0)
        {
            tally.BoxLosses++;
        }
        else
        {
            tally.StuckLosses++;
        }
        for (var p = 0; p < 2; p++)
        {
            Engine.Feed.SetKey(driveKeys[p], false);
        }
    }

    private static void Report(Tally tally, int steps, long stepBytes)
    {
        var decided = tally.Matches - tally.Timeouts;
        BenchLines.Print("matches", tally.Matches, "");
        BenchLines.Print("player1_win_share", decided > 0 ? tally.Player1Wins / (double)decided : 0, "");
        BenchLines.Print("stuck_losses", tally.StuckLosses, "");
        BenchLines.Print("box_losses", tally.BoxLosses, "");
        BenchLines.Print("distance_wins", tally.DistanceWins, "");
        BenchLines.Print("timeouts", tally.Timeouts, "");
        var frames = tally.Frames.ToArray();
        Array.Sort(frames);
        BenchLines.Print("frame_ms_p50", frames.Length > 0 ? frames[frames.Length / 2] : 0, "ms");
        BenchLines.Print("frame_ms_p99", frames.Length > 0 ? frames[(int)(frames.Length * 0.99)] : 0, "ms");
        BenchLines.Print("physics_step_ms_p50", Engine.Stats.StepPercentile(0.5), "ms");
        BenchLines.Print("alloc_bytes_per_frame", tally.AllocFrames > 0 ? tally.AllocBytes / (double)tally.AllocFrames : 0, "B");
        BenchLines.Print("physics_alloc_bytes_per_step", steps > 0 ? stepBytes / (double)steps : 0, "B");
    }
}
