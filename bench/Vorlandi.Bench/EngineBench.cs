using System.Diagnostics;
using Vorlandi.Platform;

namespace Vorlandi.Bench;

/// <summary>The headless loop over an idle scene of 1,000 objects that each carry a component with an Update.</summary>
internal static class EngineBench
{
    private const int Objects = 1000;
    private const int Warmup = 2000;
    private const int Rounds = 5;

    /// <summary>Runs five rounds of <paramref name="measured"/> frames each and prints the median round.</summary>
    public static void Run(int measured)
    {
        SceneManager.Register("IdleScene", BuildIdleScene);
        Engine.Boot(1, Path.Combine(Path.GetTempPath(), "vorlandi-bench"), headless: true);
        Engine.LoadFirstScene("IdleScene");
        var runner = new HeadlessRunner();
        runner.Run(Warmup);
        var fps = new List<double>();
        var allocations = new List<double>();
        for (var round = 0; round < Rounds; round++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            var watch = Stopwatch.StartNew();
            runner.Run(measured);
            watch.Stop();
            allocations.Add((GC.GetAllocatedBytesForCurrentThread() - before) / (double)measured);
            fps.Add(measured / watch.Elapsed.TotalSeconds);
        }
        fps.Sort();
        allocations.Sort();
        Console.WriteLine($"engine_fps: {fps[Rounds / 2]:0} frames/s");
        Console.WriteLine($"alloc_bytes_per_frame: {allocations[Rounds / 2]:0.##} B");
    }

    private static void BuildIdleScene()
    {
        for (var i = 0; i < Objects; i++)
        {
            new GameObject("idle " + i).AddComponent<IdleSpinner>();
        }
    }
}
