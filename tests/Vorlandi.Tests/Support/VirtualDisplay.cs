using System.Diagnostics;

namespace Vorlandi.Tests.Support;

/// <summary>
/// A private Xvfb display for window tests; the game runs as its own process on it. Never the shared DISPLAY: the
/// game runs no frame while its window has no focus, and a window opening on the same display (another test run's,
/// or a developer's) would take the focus from it.
/// </summary>
public sealed class VirtualDisplay : IDisposable
{
    /// <summary>The game's own window size: a window opened on it fills the screen from the top-left corner.</summary>
    public const string WindowSize = "1280x720x24";

    private readonly Process? xvfb;

    public VirtualDisplay(string screen = WindowSize)
    {
        try
        {
            // Xvfb picks a free display itself and writes its number once it takes connections: no race with
            // another test run choosing at the same moment, and stale lock files of killed servers are reclaimed.
            // Without -noreset the server starts over each time its last client leaves, and a game connecting in that
            // moment is turned away ("failed to open display").
            xvfb = Process.Start(new ProcessStartInfo("Xvfb", ["-displayfd", "1", "-screen", "0", screen, "-nolisten", "tcp", "-noreset"])
            {
                UseShellExecute = false,
                RedirectStandardError = true,
                RedirectStandardOutput = true,
            })!;
        }
        catch (System.ComponentModel.Win32Exception e)
        {
            throw new InvalidOperationException("Window tests need a display: set DISPLAY or install Xvfb (.ci/run installs it).", e);
        }
        xvfb.ErrorDataReceived += static (_, _) => { };
        xvfb.BeginErrorReadLine();
        var number = xvfb.StandardOutput.ReadLineAsync();
        if (!number.Wait(TimeSpan.FromSeconds(10)) || string.IsNullOrWhiteSpace(number.Result))
        {
            Dispose();
            throw new InvalidOperationException("Xvfb did not start.");
        }
        Name = ":" + number.Result.Trim();
        // On a busy machine the number is out a while before the server takes clients.
        for (var i = 0; i < 200 && !WindowCloser.Accepts(Name); i++)
        {
            Thread.Sleep(50);
        }
    }

    public string Name { get; } = "";

    /// <summary>Runs <paramref name="tool"/> (xdotool, import...) on this display and returns what it printed.</summary>
    public string Run(string tool, params string[] args)
    {
        var start = new ProcessStartInfo(tool) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var a in args)
        {
            start.ArgumentList.Add(a);
        }
        start.Environment["DISPLAY"] = Name;
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit(10_000);
        return output;
    }

    /// <summary>Runs xdotool on this display: keys, clicks and window searches as a player's desktop sends them.</summary>
    public string Xdotool(params string[] args) => Run("xdotool", args);

    public void Dispose()
    {
        if (xvfb is { HasExited: false })
        {
            // Asked to stop, the server removes its lock file and socket; killed, it would leave them behind.
            using (var stop = Process.Start("kill", ["-TERM", xvfb.Id.ToString(System.Globalization.CultureInfo.InvariantCulture)]))
            {
                stop.WaitForExit(2000);
            }
            if (!xvfb.WaitForExit(2000))
            {
                xvfb.Kill();
                xvfb.WaitForExit(2000);
            }
        }
        xvfb?.Dispose();
    }
}
