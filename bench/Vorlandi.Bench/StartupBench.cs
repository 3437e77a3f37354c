using System.Diagnostics;
using System.Globalization;
using Raylib_cs;

namespace Vorlandi.Bench;

/// <summary>
/// Start-up as a player sees it, in a real window with the picture cache filled: the native executable a player
/// downloads, the JIT build `dotnet run -c Release` makes, and a bare Raylib-cs program that opens its window, draws
/// one frame and closes, side by side, round after round in turns. The game starts as a player's does (the splash),
/// or in the scene given. Each start is timed from process start to the
/// first frame drawn, and a start-and-quit after two frames whole (wall and processor time, peak resident memory, as
/// GNU time reports them).
/// </summary>
internal static class StartupBench
{
    private static readonly string[] Kinds = ["native", "jit", "reference"];

    public static int Run(int rounds, string native, string jit, string? scene)
    {
        foreach (var (name, path) in new[] { ("--native", native), ("--jit", jit) })
        {
            if (!File.Exists(path))
            {
                Console.Error.WriteLine($"startup: {name} {path} does not exist (build it first: see the README's release archives)");
                return 2;
            }
        }
        using var display = BenchDisplay.Open(out var problem);
        if (display == null)
        {
            Console.Error.WriteLine("startup: " + problem);
            return 1;
        }
        var folder = Directory.CreateTempSubdirectory("vorlandi-startup-").FullName;
        try
        {
            var runner = new Runner(display.Name, folder, native, jit, scene);
            // The first start of each paints the pictures and fills the cache; a player's later starts read it.
            foreach (var kind in Kinds)
            {
                runner.Start(kind, frames: 120);
            }
            var samples = Kinds.ToDictionary(k => k, _ => new List<Sample>());
            for (var round = 0; round < rounds; round++)
            {
                foreach (var kind in Kinds)
                {
                    samples[kind].Add(runner.Start(kind, frames: 2));
                }
            }
            foreach (var kind in Kinds)
            {
                Report(kind, samples[kind]);
            }
            return 0;
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>The bare program: a window, one frame, closed; prints its first frame's time since process start.</summary>
    public static int RunReference()
    {
        var started = Process.GetCurrentProcess().StartTime.ToUniversalTime();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        Raylib.InitWindow(1280, 720, "reference");
        Raylib.BeginDrawing();
        Raylib.ClearBackground(new Color(170, 220, 245, 255));
        Raylib.EndDrawing();
        Console.WriteLine($"first_frame_ms: {(DateTime.UtcNow - started).TotalMilliseconds.ToString("0.#", CultureInfo.InvariantCulture)} ms");
        Raylib.CloseWindow();
        return 0;
    }

    private static void Report(string kind, List<Sample> samples)
    {
        BenchLines.Print(kind + "_first_frame_ms_p50", Median(samples, s => s.FirstFrameMs), "ms");
        BenchLines.Print(kind + "_start_and_quit_wall_s_p50", Median(samples, s => s.WallSeconds), "s");
        BenchLines.Print(kind + "_start_and_quit_cpu_s_p50", Median(samples, s => s.CpuSeconds), "s");
        BenchLines.Print(kind + "_peak_resident_mib_p50", Median(samples, s => s.PeakMib), "MiB");
        BenchLines.Print(kind + "_peak_resident_mib_max", samples.Max(s => s.PeakMib), "MiB");
    }

    private static double Median(List<Sample> samples, Func<Sample, double> figure)
    {
        var values = samples.Select(figure).Order().ToArray();
        return values.Length % 2 == 1 ? values[values.Length / 2] : (values[(values.Length / 2) - 1] + values[values.Length / 2]) / 2;
    }

    private readonly record struct Sample(double FirstFrameMs, double WallSeconds, double CpuSeconds, double PeakMib);

    private sealed class Runner(string display, string folder, string native, string jit, string? scene)
    {
        // GNU time writes its one line last on stderr: wall, user and system seconds, peak resident KiB.
        private const string TimeFormat = "startup-time: %e %U %S %M";

        public Sample Start(string kind, int frames)
        {
            var start = new ProcessStartInfo("/usr/bin/time") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
            start.ArgumentList.Add("-f");
            start.ArgumentList.Add(TimeFormat);
            foreach (var a in Command(kind, frames))
            {
                start.ArgumentList.Add(a);
            }
            start.Environment["DISPLAY"] = display;
            // A cache each: the two builds' pictures carry different keys, and sharing one folder would repaint them all
            // at every start, which no player sees.
            start.Environment["XDG_CACHE_HOME"] = Path.Combine(folder, "cache-" + kind);
            using var process = Process.Start(start)!;
            var output = process.StandardOutput.ReadToEndAsync();
            var errors = process.StandardError.ReadToEnd();
            process.WaitForExit();
            return Parse(kind, output.Result, errors);
        }

        private IEnumerable<string> Command(string kind, int frames)
        {
            if (kind == "reference")
            {
                return [Environment.ProcessPath!, "startup", "--worker", "reference"];
            }
            string[] game = [kind == "native" ? native : jit, "--frames", frames.ToString(CultureInfo.InvariantCulture), "--stats",
                "--data-dir", Path.Combine(folder, "data-" + kind)];
            return scene == null ? game : [.. game, "--scene", scene];
        }

        private static Sample Parse(string kind, string output, string errors)
        {
            var first = output.Split('\n').FirstOrDefault(l => l.StartsWith("first_frame_ms: ", StringComparison.Ordinal));
            var time = errors.Split('\n').LastOrDefault(l => l.StartsWith("startup-time: ", StringComparison.Ordinal));
            if (first == null || time == null)
            {
                throw new InvalidOperationException($"startup: the {kind} start printed no figures:\n{output}\n{errors}");
            }
            var t = time["startup-time: ".Length..].Split(' ').Select(v => double.Parse(v, CultureInfo.InvariantCulture)).ToArray();
            var ms = double.Parse(first["first_frame_ms: ".Length..].Split(' ')[0], CultureInfo.InvariantCulture);
            return new Sample(ms, t[0], t[1] + t[2], t[3] / 1024.0);
        }
    }
}
