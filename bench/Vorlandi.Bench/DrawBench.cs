using System.Diagnostics;
using Vorlandi.Platform;

namespace Vorlandi.Bench;

/// <summary>
/// What drawing a frame of the single run ("GameScene") or of the split-screen race costs in a real window, and the same for the bare reference program at the same
/// moment on the same display: uncapped frame drawing times with the per-layer breakdown, then the CPU used while
/// paced at 60 frames a second. Each pass is a process of its own, as a player's game is. With the ghost on, the
/// game's passes drive the day's road with the day's best beside the player, and one more pass draws the same road
/// without it, so the ghost's own cost is the difference of the two.
/// </summary>
internal static class DrawBench
{
    private const int Warmup = 60;

    /// <summary>
    /// On the day's road the player waits at the start this long over the warm-up frames, the time the ghost takes to
    /// drive off and stop in view ahead: then the measured frames all show it beside the player.
    /// </summary>
    private static readonly TimeSpan waitPerWarmupFrame = TimeSpan.FromMilliseconds(60);

    private static readonly System.Text.RegularExpressions.Regex Figure = new("^[a-z0-9_]+: ", System.Text.RegularExpressions.RegexOptions.CultureInvariant);

    /// <summary>The passes, in the order run, and the prefix of their lines.</summary>
    private static readonly (string Pass, string Prefix)[] Passes =
    [
        ("game", ""),
        ("reference", "reference_"),
        ("game-paced", "paced_"),
        ("reference-paced", "reference_paced_"),
    ];

    /// <summary>The passes with the ghost: the day's road with it and without it, and the reference.</summary>
    private static readonly (string Pass, string Prefix)[] GhostPasses =
    [
        ("ghost", ""),
        ("daily", "noghost_"),
        ("ghost-blink", "blink_"),
        ("reference", "reference_"),
        ("ghost-paced", "paced_"),
        ("reference-paced", "reference_paced_"),
    ];

    /// <summary>
    /// Runs every pass of <paramref name="frames"/> frames of the scene on the level's stage (or on a day's road of
    /// that stage with <paramref name="ghost"/>) and prints their figures; <paramref name="screenshot"/> keeps the
    /// first pass's last frame.
    /// </summary>
    public static int Run(int frames, int stage, string scene, bool ghost, string? screenshot)
    {
        using var display = BenchDisplay.Open(out var problem);
        if (display == null)
        {
            Console.Error.WriteLine("Vorlandi.Bench: " + problem);
            return 1;
        }
        var figures = new Dictionary<string, double>(StringComparer.Ordinal);
        var first = true;
        foreach (var (pass, prefix) in ghost ? GhostPasses : Passes)
        {
            if (!RunPass(pass, prefix, frames, stage, scene, display.Name, first ? screenshot : null, figures))
            {
                return 1;
            }
            first = false;
        }
        if (ghost)
        {
            // The same road, the same moment of the run: what is left is the ghost's drawing and its tag's.
            Difference(figures, "ghost_draw_ms_p50_delta", "draw_ms_p50");
            Difference(figures, "ghost_interface_ms_p50_delta", "layer_interface_ms_p50");
            if (figures.TryGetValue("blink_shown_frame_ms_p50", out var shown) && figures.TryGetValue("blink_hidden_frame_ms_p50", out var hidden))
            {
                Console.WriteLine(string.Create(System.Globalization.CultureInfo.InvariantCulture, $"ghost_blink_frame_ms_p50_delta: {shown - hidden:0.###} ms"));
            }
        }
        return 0;
    }

    private static void Difference(Dictionary<string, double> figures, string name, string figure)
    {
        if (figures.TryGetValue(figure, out var with) && figures.TryGetValue("noghost_" + figure, out var without))
        {
            Console.WriteLine(string.Create(System.Globalization.CultureInfo.InvariantCulture, $"{name}: {with - without:0.###} ms"));
        }
    }

    /// <summary>One pass in this process: the game's window (on the day's road for the ghost's passes) or the reference program's.</summary>
    public static int RunWorker(string pass, int frames, int stage, string scene, string? screenshot)
    {
        var paced = pass.EndsWith("-paced", StringComparison.Ordinal);
        if (pass.StartsWith("reference", StringComparison.Ordinal))
        {
            ReferenceSprites.Run(Warmup, frames, paced);
            return 0;
        }
        var folder = Path.Combine(Path.GetTempPath(), "vorlandi-draw-" + Environment.ProcessId);
        try
        {
            Directory.CreateDirectory(Path.Combine(folder, "data"));
            File.WriteAllText(Path.Combine(folder, "data", "com.tesmek.vorlandi.txt"),
                $"{{ \"gdprAccepted\": true, \"level\": {(stage * 4) + 2}, \"quelStage\": {stage} }}");
            Log.Enabled = false;
            var daily = pass.StartsWith("ghost", StringComparison.Ordinal) || pass == "daily";
            if (daily)
            {
                var day = DailyBest.DayOf(stage);
                DailyRun.Clock = () => day;
                // The game's boot sets its day from this variable: without it the window would drive today's road.
                Environment.SetEnvironmentVariable(DailyRun.DateVariable, day.ToString("yyyy-MM-dd", System.Globalization.CultureInfo.InvariantCulture));
                DailyRun.Enter();
            }
            if (pass.StartsWith("ghost", StringComparison.Ordinal))
            {
                if (DailyBest.Record(folder, 1, out var problem) is not { } ahead)
                {
                    Console.Error.WriteLine("Vorlandi.Bench: " + problem);
                    return 1;
                }
                Console.WriteLine(string.Create(System.Globalization.CultureInfo.InvariantCulture, $"ghost_ahead_m: {ahead:0.###} m"));
            }
            if (pass == "ghost-blink")
            {
                return RunBlink(folder, frames);
            }
            var profile = new DrawProfile(Warmup, frames, partByPart: !paced);
            // Looked for until seen, and only where one is drawn: the pass without it does no extra work a frame.
            var lookForGhost = pass.StartsWith("ghost", StringComparison.Ordinal);
            var sawGhost = false;
            var wait = WaitAtStart();
            var code = GameLauncher.Run(new LaunchSettings
            {
                DataDir = folder,
                Frames = profile.FramesNeeded,
                Seed = 1,
                Scene = scene,
                NoFrameCap = !paced,
                DrawProfile = profile,
                Screenshot = screenshot,
                EachFrame = daily ? feed =>
                {
                    wait(feed);
                    sawGhost = sawGhost || (lookForGhost && GameObject.Find("Ghost") != null);
                }
                : null,
            });
            profile.WriteReport(Console.Out);
            if (lookForGhost && !sawGhost)
            {
                Console.Error.WriteLine("Vorlandi.Bench: the day's road showed no ghost");
                return 1;
            }
            return code;
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }

    /// <summary>The ghost shown and hidden frame after frame, uncapped, each whole frame timed.</summary>
    private static int RunBlink(string folder, int frames)
    {
        var blink = new GhostBlink(Warmup, frames);
        var wait = WaitAtStart();
        var code = GameLauncher.Run(new LaunchSettings
        {
            DataDir = folder,
            Frames = blink.FramesNeeded,
            Seed = 1,
            Scene = SceneNames.Game,
            NoFrameCap = true,
            EachFrame = feed =>
            {
                wait(feed);
                blink.BeforeFrame();
            },
        });
        if (!blink.SawGhost)
        {
            Console.Error.WriteLine("Vorlandi.Bench: the day's road showed no ghost to blink");
            return 1;
        }
        blink.WriteReport(Console.Out);
        return code;
    }

    /// <summary>Over the warm-up frames, the game's clock runs on while the player waits.</summary>
    private static Action<InputFeed> WaitAtStart()
    {
        var frame = 0;
        return _ =>
        {
            if (frame++ < Warmup)
            {
                Thread.Sleep(waitPerWarmupFrame);
            }
        };
    }

    private static bool RunPass(string pass, string prefix, int frames, int stage, string scene, string display, string? screenshot, Dictionary<string, double> figures)
    {
        // The window and sound libraries chatter on the error stream: it is shown only when a pass fails.
        var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var a in new[] { "draw", "--worker", pass, "--frames", frames.ToString(System.Globalization.CultureInfo.InvariantCulture),
            "--stage", stage.ToString(System.Globalization.CultureInfo.InvariantCulture), "--scene", scene })
        {
            start.ArgumentList.Add(a);
        }
        if (screenshot != null)
        {
            start.ArgumentList.Add("--screenshot");
            start.ArgumentList.Add(Path.GetFullPath(screenshot));
        }
        start.Environment["DISPLAY"] = display;
        using var worker = Process.Start(start)!;
        var errors = worker.StandardError.ReadToEndAsync();
        string? line;
        while ((line = worker.StandardOutput.ReadLine()) != null)
        {
            // Only the figures: raylib's own notices share the stream.
            if (Figure.IsMatch(line))
            {
                Console.WriteLine(prefix + line);
                Keep(figures, prefix + line);
            }
        }
        worker.WaitForExit();
        if (worker.ExitCode != 0)
        {
            Console.Error.Write(errors.Result);
            Console.Error.WriteLine($"Vorlandi.Bench: the {pass} pass ended with code {worker.ExitCode}");
            return false;
        }
        return true;
    }

    /// <summary>Keeps a <c>name: value unit</c> line's value by its name.</summary>
    private static void Keep(Dictionary<string, double> figures, string line)
    {
        var parts = line.Split(' ');
        if (parts.Length >= 2 && double.TryParse(parts[1], System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture, out var value))
        {
            figures[parts[0].TrimEnd(':')] = value;
        }
    }
}
