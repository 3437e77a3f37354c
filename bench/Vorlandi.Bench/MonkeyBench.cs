using System.Diagnostics;
using System.Globalization;
using Vorlandi.Platform;

namespace Vorlandi.Bench;

/// <summary>
/// The window monkey: the game in a real window on a private display for N minutes, taken through every scene in turn
/// while a seeded hand throws random keys, clicks, drags, wheel notches and pointer moves at it through the X server,
/// resizes the window and takes its focus away and back, and random pads press on. It fails (exit 1) on any fault
/// the game logs or any exception, any frame over 100 ms after the first second, a save that does not parse, or
/// memory past the bound it prints.
/// </summary>
internal static class MonkeyBench
{
    private const string SaveName = "com.tesmek.vorlandi.txt";

    public static int Run(int minutes, int seed)
    {
        using var display = BenchDisplay.Open(out var problem, shared: false, screen: "1600x900x24");
        if (display == null)
        {
            Console.Error.WriteLine("Vorlandi.Bench: " + problem);
            return 1;
        }
        // The window library reads DISPLAY from the C library's environment, which this process's own setting does
        // not reach: the game plays in a worker process started on the display.
        var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardError = true, UseShellExecute = false };
        foreach (var a in new[] { "monkey", "--worker", "--minutes", minutes.ToString(CultureInfo.InvariantCulture), "--seed", seed.ToString(CultureInfo.InvariantCulture) })
        {
            start.ArgumentList.Add(a);
        }
        start.Environment["DISPLAY"] = display.Name;
        using var worker = Process.Start(start)!;
        string? line;
        while ((line = worker.StandardError.ReadLine()) != null)
        {
            // The sound library's chatter about the missing sound card is left out.
            if (!line.StartsWith("ALSA lib ", StringComparison.Ordinal))
            {
                Console.Error.WriteLine(line);
            }
        }
        worker.WaitForExit();
        return worker.ExitCode;
    }

    /// <summary>The monkey's game, in this process, on the display DISPLAY names.</summary>
    public static int RunWorker(int minutes, int seed)
    {
        var folder = Path.Combine(Path.GetTempPath(), "vorlandi-monkey-" + Environment.ProcessId);
        Directory.CreateDirectory(Path.Combine(folder, "data"));
        File.WriteAllText(Path.Combine(folder, "data", SaveName), "{ \"gdprAccepted\": true }");
        try
        {
            return Play(Environment.GetEnvironmentVariable("DISPLAY")!, folder, minutes, seed);
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }

    private static int Play(string displayName, string folder, int minutes, int seed)
    {
        var faults = new MonkeyFaults();
        Log.Enabled = true;
        Log.WriteToConsole = false;
        Variables.effaceLogs = false;
        Log.MessageLogged += (level, message) =>
        {
            if (level == LogLevel.Error)
            {
                faults.Add("the game logged a fault: " + message);
            }
        };
        AppDomain.CurrentDomain.UnhandledException += (_, e) => Console.Error.WriteLine("monkey: an exception ended the game: " + e.ExceptionObject);
        TaskScheduler.UnobservedTaskException += (_, e) => faults.Add("a task's exception was never looked at: " + e.Exception);

        var tour = new MonkeyTour(minutes * 60.0 / MonkeyTour.StopNames.Length, seed + 1);
        var hand = new MonkeyRound(displayName, Path.Combine(folder, "data"), minutes, seed, tour, faults);
        var handThread = new Thread(hand.Play) { IsBackground = true, Name = "Monkey hand" };
        handThread.Start();
        int code;
        try
        {
            code = GameLauncher.Run(new LaunchSettings { DataDir = folder, Seed = seed, EachFrame = tour.Frame });
        }
        catch (Exception e)
        {
            faults.Add("an exception ended the game: " + e);
            code = -1;
        }
        hand.GameEnded();
        handThread.Join();
        if (code != 0)
        {
            faults.Add("the game exited with code " + code.ToString(CultureInfo.InvariantCulture));
        }
        hand.CheckSave();
        Report(minutes, seed, tour, hand, faults);
        return faults.Count == 0 ? 0 : 1;
    }

    private static void Report(int minutes, int seed, MonkeyTour tour, MonkeyRound hand, MonkeyFaults faults)
    {
        BenchLines.Print("minutes", minutes, "min");
        BenchLines.Print("seed", seed, "");
        BenchLines.Print("actions", hand.Actions, "actions");
        BenchLines.Print("resizes", hand.Resizes, "resizes");
        BenchLines.Print("focus_losses", hand.FocusLosses, "times");
        BenchLines.Print("frames", tour.Frames, "frames");
        for (var s = 0; s < MonkeyTour.StopNames.Length; s++)
        {
            BenchLines.Print("frames_at_" + MonkeyTour.StopNames[s], tour.FramesAtStop[s], "frames");
            if (tour.FramesAtStop[s] == 0)
            {
                faults.Add("the tour never reached the " + MonkeyTour.StopNames[s].Replace('_', ' '));
            }
        }
        BenchLines.Print("frame_ms_max", tour.LongestFrameSeconds * 1000.0, "ms");
        Console.WriteLine("frame_ms_max_at: " + tour.LongestFrameAt);
        BenchLines.Print("frames_over_100ms", tour.LongFrames, "frames");
        if (tour.LongFrames > 0)
        {
            faults.Add($"{tour.LongFrames} frames took over 100 ms: " + string.Join("; ", tour.LongFramesSeen));
        }
        BenchLines.Print("saves_checked", hand.SavesChecked, "saves");
        BenchLines.Print("memory_bound_mib", hand.MemoryBoundMib, "MiB");
        BenchLines.Print("working_set_mib_max", hand.WorkingSetMaxMib, "MiB");
        BenchLines.Print("managed_heap_mib_max", hand.ManagedMaxMib, "MiB");
        BenchLines.Print("faults", faults.Count, "faults");
        foreach (var fault in faults.First(10))
        {
            Console.Error.WriteLine("monkey: " + fault);
        }
    }
}
