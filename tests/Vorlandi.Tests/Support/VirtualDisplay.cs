using System.Diagnostics;

namespace Vorlandi.Tests.Support;

/// <summary>
/// A display for window tests: the one in DISPLAY when set, else a private Xvfb started for the test run.
/// Window tests run the game as its own process on it.
/// </summary>
public sealed class VirtualDisplay : IDisposable
{
    /// <summary>Wider than the game's 1280 × 720 window, so the fullscreen window has a size of its own.</summary>
    public const string ScreenSize = "1600x900x24";

    private readonly Process? xvfb;

    public VirtualDisplay()
    {
        var existing = Environment.GetEnvironmentVariable("DISPLAY");
        if (!string.IsNullOrEmpty(existing))
        {
            Name = existing;
            return;
        }
        try
        {
            // Xvfb picks a free display itself and writes its number once it takes connections: no race with
            // another test run choosing at the same moment, and stale lock files of killed servers are reclaimed.
            // Without -noreset it starts afresh each time its last client leaves (a test's xdotool between two
            // looks for the window), dropping what it knew and refusing whoever connects meanwhile.
            xvfb = Process.Start(new ProcessStartInfo("Xvfb", ["-displayfd", "1", "-screen", "0", ScreenSize, "-nolisten", "tcp", "-noreset"])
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
    }

    public string Name { get; } = "";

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
