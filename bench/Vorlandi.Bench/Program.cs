using BenchmarkDotNet.Running;

namespace Vorlandi.Bench;

/// <summary>Benchmarks: whole-frame harnesses print <c>name: value unit</c> lines; <c>micro</c> runs BenchmarkDotNet.</summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        var command = args.Length > 0 ? args[0] : "";
        switch (command)
        {
            case "engine":
                EngineBench.Run();
                return 0;
            case "drive":
                DriveBench.Run();
                return 0;
            case "road":
                RoadBench.Run(args.Length > 2 && args[1] == "--level" ? int.Parse(args[2], System.Globalization.CultureInfo.InvariantCulture) : 1);
                return 0;
            case "reload":
                ReloadBench.Run();
                return 0;
            case "playtest":
                return PlaytestBench.Run(args[1..]);
            case "micro":
                BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args[1..]);
                return 0;
            default:
                Console.Error.WriteLine("usage: Vorlandi.Bench engine | drive | road [--level N] | reload | playtest | micro [BenchmarkDotNet options]");
                return 2;
        }
    }
}
