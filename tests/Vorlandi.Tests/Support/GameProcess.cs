using System.Diagnostics;

namespace Vorlandi.Tests.Support;

/// <summary>Runs the built game as its own process, as a player's shell would.</summary>
public static class GameProcess
{
    public static string GameDll => typeof(GameSetup).Assembly.Location;

    /// <summary>
    /// Runs the game to its end. An environment value of null removes the variable. <paramref name="meanwhile"/> acts on
    /// the running game (its window, say) while its output is read.
    /// </summary>
    public static (int ExitCode, string Output, string Errors) Run(IEnumerable<string> args, IDictionary<string, string?>? environment = null, int timeoutMs = 60_000,
        Action<Process>? meanwhile = null)
    {
        using var process = Start(args, environment);
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        meanwhile?.Invoke(process);
        if (!process.WaitForExit(timeoutMs))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException("The game did not exit in time: " + string.Join(' ', args));
        }
        return (process.ExitCode, output.Result, errors.Result);
    }

    /// <summary>Starts the game and leaves it running; the caller reads its output and ends it.</summary>
    public static Process Start(IEnumerable<string> args, IDictionary<string, string?>? environment = null) => Process.Start(StartInfo(args, environment))!;

    private static ProcessStartInfo StartInfo(IEnumerable<string> args, IDictionary<string, string?>? environment = null)
    {
        // Through env, which hands over its own process: Ctrl+C reaches the game as it does from a player's shell,
        // even when the tests were started in the background of a script, which leaves it ignored for all it starts.
        var start = new ProcessStartInfo("env")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add("--default-signal=INT");
        start.ArgumentList.Add("dotnet");
        start.ArgumentList.Add(GameDll);
        foreach (var a in args)
        {
            start.ArgumentList.Add(a);
        }
        // The game's caches (painted pictures, the start-up's compile list) stay out of the user's own.
        start.Environment["XDG_CACHE_HOME"] = Path.Combine(Path.GetTempPath(), "vorlandi-tests", "cache");
        // The window tests' games draw side by side in software: a few drawing threads each, not one a core each,
        // or the driver's threads spend the machine waiting on one another.
        start.Environment["LP_NUM_THREADS"] = SoftwareDrawingThreads;
        foreach (var (key, value) in environment ?? new Dictionary<string, string?>())
        {
            if (value == null)
            {
                start.Environment.Remove(key);
            }
            else
            {
                start.Environment[key] = value;
            }
        }
        return start;
    }

    /// <summary>The software renderer's threads for each game (Mesa's llvmpipe reads LP_NUM_THREADS).</summary>
    private const string SoftwareDrawingThreads = "4";
}
