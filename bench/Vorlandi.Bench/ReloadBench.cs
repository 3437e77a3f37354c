using System.Diagnostics;
using System.Globalization;
using Vorlandi.Platform;

namespace Vorlandi.Bench;

/// <summary>
/// What a cleared level's scene change costs: "GameScene" loaded again and again, the frame that builds it and the
/// next one (its Starts and first road) timed, as the window would see them minus the drawing.
/// </summary>
internal static class ReloadBench
{
    /// <summary>Loads the scene again <paramref name="reloads"/> times; the first three are left out of the figures.</summary>
    public static void Run(int reloads)
    {
        GameSetup.Register();
        BenchGame.Start("vorlandi-reload", level: 1, stage: 0, vehicle: 0, seed: 3, SceneNames.Game);
        var runner = new HeadlessRunner();
        runner.Run(30);
        var builds = new List<double>();
        var firsts = new List<double>();
        var pauses = new List<double>();
        var allocated = new List<double>();
        for (var i = 0; i < reloads; i++)
        {
            SceneManager.LoadScene(SceneNames.Game);
            var start = Stopwatch.GetTimestamp();
            runner.Step();
            builds.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            var pause = GC.GetTotalPauseDuration();
            var bytes = GC.GetAllocatedBytesForCurrentThread();
            start = Stopwatch.GetTimestamp();
            runner.Step();
            firsts.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            pauses.Add((GC.GetTotalPauseDuration() - pause).TotalMilliseconds);
            allocated.Add((GC.GetAllocatedBytesForCurrentThread() - bytes) / 1024.0);
            runner.Run(10);
        }
        // The first few carry the JIT; a player meets them once.
        var steady = builds.Skip(3).ToList();
        steady.Sort();
        var next = firsts.Skip(3).ToList();
        next.Sort();
        Print("reload_frame_ms_first", builds[0]);
        Print("reload_frame_ms_p50", steady[steady.Count / 2]);
        Print("reload_frame_ms_max", steady[^1]);
        Print("after_reload_frame_ms_p50", next[next.Count / 2]);
        Print("after_reload_frame_ms_max", next[^1]);
        var gc = pauses.Skip(3).ToList();
        gc.Sort();
        Print("after_reload_gc_pause_ms_p50", gc[gc.Count / 2]);
        var kb = allocated.Skip(3).ToList();
        kb.Sort();
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"after_reload_allocated_kb_p50: {kb[kb.Count / 2]:0} KB"));
    }

    private static void Print(string name, double ms)
        => Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name}: {ms:0.###} ms"));
}
