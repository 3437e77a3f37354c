using System.Diagnostics;

namespace Vorlandi.Tests.Support;

/// <summary>
/// A display for window tests: the one in DISPLAY when set, else a private Xvfb started for the test run.
/// Window tests run the game as its own process on it.
/// </summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly Process? xvfb;

    public VirtualDisplay()
    {
        var existing = Environment.GetEnvironmentVariable("DISPLAY");
        if (!string.IsNullOrEmpty(existing))
        {
            Name = existing;
            return;
        }
        var number = Enumerable.Range(90, 60).First(IsFree);
        Name = ":" + number;
        try
        {
            xvfb = Process.Start(new ProcessStartInfo("Xvfb", [Name, "-screen", "0", "1280x720x24", "-nolisten", "tcp"])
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
        var socket = $"/tmp/.X11-unix/X{number}";
        for (var i = 0; i < 100 && !File.Exists(socket); i++)
        {
            Thread.Sleep(50);
        }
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

    /// <summary>A display number nobody holds: no lock, or the lock of a server that is gone (it takes it over).</summary>
    private static bool IsFree(int number)
    {
        var lockFile = $"/tmp/.X{number}-lock";
        if (!File.Exists(lockFile))
        {
            return !File.Exists($"/tmp/.X11-unix/X{number}");
        }
        try
        {
            return int.TryParse(File.ReadAllText(lockFile).Trim(), out var pid) && !Directory.Exists($"/proc/{pid}");
        }
        catch (IOException)
        {
            return false;
        }
    }
}
