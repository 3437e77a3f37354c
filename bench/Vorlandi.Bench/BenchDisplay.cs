using System.Diagnostics;
using System.Globalization;

namespace Vorlandi.Bench;

/// <summary>
/// The display a window bench draws on: the one DISPLAY names, else a private Xvfb of the game's window size, started
/// here and stopped when done. Xvfb picks a free display number itself and writes it once it takes clients.
/// </summary>
internal sealed class BenchDisplay : IDisposable
{
    private readonly Process? xvfb;
    private readonly string? previous;

    private BenchDisplay(Process? xvfb, string name, string? previous)
    {
        this.xvfb = xvfb;
        this.previous = previous;
        Name = name;
    }

    /// <summary>The display, as DISPLAY names it.</summary>
    public string Name { get; }

    /// <summary>DISPLAY's display when set, else a private Xvfb; null with a message when neither is to be had.</summary>
    public static BenchDisplay? Open(out string? problem)
    {
        problem = null;
        var shared = Environment.GetEnvironmentVariable("DISPLAY");
        if (!string.IsNullOrEmpty(shared))
        {
            return new BenchDisplay(null, shared, shared);
        }
        Process xvfb;
        try
        {
            // Without -noreset the server starts over when its last client leaves, and the next window is turned away.
            xvfb = Process.Start(new ProcessStartInfo("Xvfb", ["-displayfd", "1", "-screen", "0", "1280x720x24", "-nolisten", "tcp", "-noreset"])
            {
                UseShellExecute = false,
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            })!;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            problem = "the draw bench needs a display: set DISPLAY or install Xvfb";
            return null;
        }
        xvfb.ErrorDataReceived += static (_, _) => { };
        xvfb.BeginErrorReadLine();
        var number = xvfb.StandardOutput.ReadLineAsync();
        if (!number.Wait(TimeSpan.FromSeconds(10)) || string.IsNullOrWhiteSpace(number.Result))
        {
            Stop(xvfb);
            problem = "Xvfb did not start";
            return null;
        }
        var name = ":" + number.Result.Trim();
        Environment.SetEnvironmentVariable("DISPLAY", name);
        return new BenchDisplay(xvfb, name, null);
    }

    public void Dispose()
    {
        if (xvfb != null)
        {
            Environment.SetEnvironmentVariable("DISPLAY", previous);
            Stop(xvfb);
        }
    }

    private static void Stop(Process xvfb)
    {
        if (!xvfb.HasExited)
        {
            // Asked to stop, the server removes its lock file and socket; killed, it would leave them behind.
            using (var stop = Process.Start("kill", ["-TERM", xvfb.Id.ToString(CultureInfo.InvariantCulture)]))
            {
                stop.WaitForExit(2000);
            }
            if (!xvfb.WaitForExit(2000))
            {
                xvfb.Kill();
                xvfb.WaitForExit(2000);
            }
        }
        xvfb.Dispose();
    }
}
