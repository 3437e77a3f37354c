using System.Diagnostics;
using Vorlandi.Platform;

namespace Vorlandi.Bench;

/// <summary>
/// What drawing a frame of the single run ("GameScene") or of the split-screen race costs in a real window, and the same for the bare reference program at the same
/// moment on the same display: uncapped frame drawing times with the per-layer breakdown, then the CPU used while
/// paced at 60 frames a second. Each pass is a process of its own, as a player's game is.
/// </summary>
internal static class DrawBench
{
    private const int Warmup = 60;

    private static readonly System.Text.RegularExpressions.Regex Figure = new("^[a-z0-9_]+: ", System.Text.RegularExpressions.RegexOptions.CultureInvariant);

    /// <summary>The passes, in the order run, and the prefix of their lines.</summary>
    private static readonly (string Pass, string Prefix)[] Passes =
    [
        ("game", ""),
        ("reference", "reference_"),
        ("game-paced", "paced_"),
        ("reference-paced", "reference_paced_"),
    ];

    /// <summary>Runs every pass of <paramref name="frames"/> frames of the scene on the level's stage and prints their figures.</summary>
    public static int Run(int frames, int stage, string scene)
    {
        using var display = BenchDisplay.Open(out var problem);
        if (display == null)
        {
            Console.Error.WriteLine("Vorlandi.Bench: " + problem);
            return 1;
        }
        foreach (var (pass, prefix) in Passes)
        {
            if (!RunPass(pass, prefix, frames, stage, scene, display.Name))
            {
                return 1;
            }
        }
        return 0;
    }

    /// <summary>One pass in this process: the game's window or the reference program's.</summary>
    public static int RunWorker(string pass, int frames, int stage, string scene)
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
            var profile = new DrawProfile(Warmup, frames, partByPart: !paced);
            var code = GameLauncher.Run(new LaunchSettings
            {
                DataDir = folder,
                Frames = profile.FramesNeeded,
                Seed = 1,
                Scene = scene,
                NoFrameCap = !paced,
                DrawProfile = profile,
            });
            profile.WriteReport(Console.Out);
            return code;
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }

    private static bool RunPass(string pass, string prefix, int frames, int stage, string scene, string display)
    {
        // The window and sound libraries chatter on the error stream: it is shown only when a pass fails.
        var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var a in new[] { "draw", "--worker", pass, "--frames", frames.ToString(System.Globalization.CultureInfo.InvariantCulture),
            "--stage", stage.ToString(System.Globalization.CultureInfo.InvariantCulture), "--scene", scene })
        {
            start.ArgumentList.Add(a);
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
}
