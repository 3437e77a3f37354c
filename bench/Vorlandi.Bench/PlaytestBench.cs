/*
 * Plays the playtest in one of two roles, picked by the Worker option. The parent starts a copy of
 * this program for each vehicle, gathers their outcomes and hands them to PlaytestReport; a worker
 * plays its share and prints one line per run. The flag in the child's arguments keeps it from
 * starting children in turn. The two sides share only text, written by Outcome.ToLine and read
 * back by Outcome.Parse.
 */
using System.Diagnostics;
using System.Globalization;

namespace Vorlandi.Bench;

/// <summary>
/// Two bots play levels on the road with each vehicle and several seeds: the holding bot keeps the throttle down,
/// the careful one holds it below 8 units/s and lets go above. One worker process per vehicle plays in parallel.
/// </summary>
internal static class PlaytestBench
{
    public static int Run(PlaytestOptions options)
    {
        if (options.Worker)
        {
            RunWorker(options);
            return 0;
        }
        var outcomes = RunWorkers(options);
        PlaytestReport.Write(outcomes, options);
        return 0;
    }

    private static void RunWorker(PlaytestOptions options)
    {
        GameSetup.Register();
        foreach (var vehicle in options.Vehicles)
        {
            foreach (var bot in options.Bots)
            {
                // Both level bounds are played, and seeds count from 1: levels 1-5 with 3 seeds
                // make 15 runs for each vehicle and bot.
                for (var level = options.FirstLevel; level <= options.LastLevel; level++)
                {
                    for (var seed = 1; seed <= options.Seeds; seed++)
                    {
                        Console.WriteLine(PlaytestRun.Play(bot, level, vehicle, seed).ToLine());
                    }
                }
            }
        }
    }

    private static List<PlaytestRun.Outcome> RunWorkers(PlaytestOptions options)
    {
        var self = Environment.ProcessPath!;
        var assembly = typeof(PlaytestBench).Assembly.Location;
        var processes = new List<Process>();
        foreach (var vehicle in options.Vehicles)
        {
            var start = new ProcessStartInfo(self) { RedirectStandardOutput = true, UseShellExecute = false };
            // Started through the dotnet host, the process path is the host itself, which needs
            // the assembly as its first argument.
            if (Path.GetFileNameWithoutExtension(self) == "dotnet")
            {
                start.ArgumentList.Add(assembly);
            }
            foreach (var a in WorkerArguments(options, vehicle))
            {
                start.ArgumentList.Add(a);
            }
            processes.Add(Process.Start(start)!);
        }
        var outcomes = new List<PlaytestRun.Outcome>();
        // ToArray starts every read at once. Waiting for exit before reading could hang, as a
        // worker blocks when its output pipe is full.
        var readers = processes.Select(p => p.StandardOutput.ReadToEndAsync()).ToArray();
        foreach (var text in readers)
        {
            foreach (var line in text.Result.Split('\n'))
            {
                // Lines that are not outcomes, such as the empty one after the last newline, parse
                // to null and are dropped.
                if (PlaytestRun.Outcome.Parse(line.Trim()) is { } o)
                {
                    outcomes.Add(o);
                }
            }
        }
        foreach (var p in processes)
        {
            p.WaitForExit();
            p.Dispose();
        }
        return outcomes;
    }

    /// <summary>The command line of the worker that plays <paramref name="vehicle"/>'s share.</summary>
    private static List<string> WorkerArguments(PlaytestOptions options, int vehicle)
    {
        var args = new List<string>
        {
            "playtest", "--worker",
            "--levels", string.Create(CultureInfo.InvariantCulture, $"{options.FirstLevel}-{options.LastLevel}"),
            "--vehicles", vehicle.ToString(CultureInfo.InvariantCulture),
            "--seeds", options.Seeds.ToString(CultureInfo.InvariantCulture),
        };
        if (options.Bots.Length == 1)
        {
            args.Add("--bot");
            args.Add(options.Bots[0]);
        }
        return args;
    }
}
