using System.Diagnostics;

namespace Vorlandi.Tests.Support;

/// <summary>
/// A private Xvfb display for one class of window tests; the game runs as its own process on it. Never the shared
/// DISPLAY: the game runs no frame while its window has no focus, and a second window opening on the same display
/// takes the focus, so two test classes on one display would stall each other.
/// </summary>
public sealed class VirtualDisplay : IDisposable
{
    /// <summary>Wider than the game's 1280 × 720 window, so the fullscreen window has a size of its own.</summary>
    public const string ScreenSize = "1600x900x24";

    private readonly Process? xvfb;

    public VirtualDisplay()
    {
        try
        {
            // Xvfb picks a free display itself and writes its number on -displayfd: sockets and locks that other
            // runs left behind in /tmp never make it fail.
            xvfb = Process.Start(new ProcessStartInfo("Xvfb", ["-displayfd", "1", "-screen", "0", ScreenSize, "-nolisten", "tcp"])
            {
                UseShellExecute = false,
                RedirectStandardError = true,
                RedirectStandardOutput = true,
            });
        }
        catch (System.ComponentModel.Win32Exception e)
        {
            throw new InvalidOperationException("Window tests need a display: set DISPLAY or install Xvfb (.ci/run installs it).", e);
        }
        var line = xvfb!.StandardOutput.ReadLineAsync();
        if (!line.Wait(10_000) || string.IsNullOrWhiteSpace(line.Result))
        {
            throw new InvalidOperationException("Xvfb did not start: " + xvfb.StandardError.ReadToEnd());
        }
        Name = ":" + line.Result.Trim();
    }

    public string Name { get; }

    public void Dispose()
    {
        if (xvfb is { HasExited: false })
        {
            // Asked to stop, the server takes its lock file and socket with it; killed outright it leaves both,
            // and every later run finds one display number fewer.
            using (var term = Process.Start("kill", ["-TERM", xvfb.Id.ToString(System.Globalization.CultureInfo.InvariantCulture)]))
            {
                term.WaitForExit(2000);
            }
            if (!xvfb.WaitForExit(2000))
            {
                xvfb.Kill();
            }
        }
        xvfb?.Dispose();
    }
}
