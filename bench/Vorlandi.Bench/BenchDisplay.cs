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

    /// <summary>
    /// DISPLAY's display when set and <paramref name="shared"/>, else a private Xvfb with this <paramref name="screen"/>;
    /// null with a message when neither is to be had.
    /// </summary>
    public static BenchDisplay? Open(out string? problem, bool shared = true, string screen = "1280x720x24")
    {
        problem = null;
        var previous = Environment.GetEnvironmentVariable("DISPLAY");
        if (shared && !string.IsNullOrEmpty(previous))
        {
            return new BenchDisplay(null, previous, previous);
        }
        Process xvfb;
        try
        {
            // Without -noreset the server starts over when its last client leaves, and the next window is turned away.
            xvfb = Process.Start(new ProcessStartInfo("Xvfb", ["-displayfd", "1", "-screen", "0", screen, "-nolisten", "tcp", "-noreset"])
            {
                UseShellExecute = false,
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            })!;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            problem = shared ? "the bench needs a display: set DISPLAY or install Xvfb" : "the bench needs Xvfb for a display of its own";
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
        // On a busy machine the number is out a while before the server takes clients.
        var socket = "/tmp/.X11-unix/X" + number.Result.Trim();
        for (var i = 0; i < 200 && !File.Exists(socket); i++)
        {
            Thread.Sleep(50);
        }
        Environment.SetEnvironmentVariable("DISPLAY", name);
        return new BenchDisplay(xvfb, name, previous);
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
