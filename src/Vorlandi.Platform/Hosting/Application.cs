using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;

namespace Vorlandi.Platform;

/// <summary>Process-wide facts and services: frame rate, data folder, headless flag, quitting, opening web addresses.</summary>
public static class Application
{
    /// <summary>Frames per second the runner aims at (the headless clock steps by one frame of this rate).</summary>
    public static int TargetFrameRate { get; set; } = 60;

    /// <summary>The per-user data folder (see <see cref="DataFolder"/>).</summary>
    public static string PersistentDataPath { get; internal set; } = DataFolder.Default();

    /// <summary>True when running without a window or audio device.</summary>
    public static bool IsHeadless { get; internal set; } = true;

    // Written by a signal handler's thread as well as the game's.
    private static volatile bool quitRequested;

    /// <summary>Set by <see cref="Quit"/>; the runner stops after the current frame.</summary>
    public static bool QuitRequested => quitRequested;

    /// <summary>Launches the system's browser for an address; replaced in tests. Receives an address already checked.</summary>
    public static Action<Uri> UrlOpener { get; set; } = UrlOpening.OpenWithSystemBrowser;

    // The last address that could not be opened; written by the browser launcher's exit, which comes on another thread.
    private static string? failedAddress;

    /// <summary>
    /// Takes the last address that could not be opened, if any: at once (no launcher to start) or later, when the
    /// system's launcher gave up (no browser). The game can then show it so the player opens it by hand.
    /// </summary>
    public static bool TakeFailedAddress([NotNullWhen(true)] out string? address)
    {
        address = Interlocked.Exchange(ref failedAddress, null);
        return address != null;
    }

    internal static void ReportFailedAddress(string address) => Volatile.Write(ref failedAddress, address);

    /// <summary>Asks the runner to stop after this frame (saving as on any exit).</summary>
    public static void Quit() => quitRequested = true;

    /// <summary>
    /// Opens <paramref name="address"/> in the system browser. Only absolute http and https addresses, and the HTML
    /// pages shipped in the game's own folder (as <c>file:</c> addresses), are opened; anything else is refused and logged. Returns whether the address was handed to the browser.
    /// </summary>
    public static bool OpenURL(string address)
    {
        if (!UrlOpening.TryAccept(address, out var uri))
        {
            Log.Warning("Refused to open address: " + address);
            return false;
        }
        try
        {
            UrlOpener(uri);
            return true;
        }
        catch (Exception e) when (e is InvalidOperationException or System.ComponentModel.Win32Exception or IOException)
        {
            Log.Warning("Could not open address: " + e.Message);
            ReportFailedAddress(uri.AbsoluteUri);
            return false;
        }
    }

    internal static void Reset()
    {
        quitRequested = false;
        failedAddress = null;
        TargetFrameRate = 60;
    }
}

/// <summary>Checks and hands over web addresses and the game's own pages without any shell in between.</summary>
internal static class UrlOpening
{
    public static bool TryAccept(string? address, out Uri uri)
    {
        uri = null!;
        if (string.IsNullOrWhiteSpace(address) || address.Any(char.IsControl))
        {
            return false;
        }
        if (!Uri.TryCreate(address, UriKind.Absolute, out var parsed))
        {
            return false;
        }
        if (parsed.Scheme != Uri.UriSchemeHttp && parsed.Scheme != Uri.UriSchemeHttps && !IsShippedPage(parsed))
        {
            return false;
        }
        uri = parsed;
        return true;
    }

    /// <summary>
    /// A page that came with the game, such as its privacy notice: an existing HTML file inside the game's own
    /// folder, and nothing else of the disk.
    /// </summary>
    private static bool IsShippedPage(Uri uri)
    {
        if (!uri.IsFile || uri.IsUnc)
        {
            return false;
        }
        var home = Path.GetFullPath(AppContext.BaseDirectory);
        var path = Path.GetFullPath(uri.LocalPath);
        return path.StartsWith(home, StringComparison.Ordinal)
            && path.EndsWith(".html", StringComparison.OrdinalIgnoreCase)
            && File.Exists(path);
    }

    /// <summary>The launcher to run instead of the system's one (tests stand in a launcher that fails).</summary>
    internal static string? LauncherOverride { get; set; }

    /// <summary>
    /// The opener gets the address as one argument of its own; it is never parsed by a shell. A launcher that ends in
    /// failure (no browser to open) reports the address back through <see cref="Application.TakeFailedAddress"/>.
    /// </summary>
    public static void OpenWithSystemBrowser(Uri uri)
    {
        var start = new ProcessStartInfo { UseShellExecute = false, FileName = LauncherOverride ?? SystemLauncher() };
        start.ArgumentList.Add(uri.AbsoluteUri);
        var process = new Process { StartInfo = start, EnableRaisingEvents = true };
        process.Exited += (_, _) =>
        {
            // Windows' explorer.exe ends with 1 even when the page opened: only the others' codes say anything.
            if (process.ExitCode != 0 && (LauncherOverride != null || !OperatingSystem.IsWindows()))
            {
                Application.ReportFailedAddress(uri.AbsoluteUri);
            }
            process.Dispose();
        };
        try
        {
            process.Start();
        }
        catch
        {
            process.Dispose();
            throw;
        }
    }

    private static string SystemLauncher()
    {
        if (OperatingSystem.IsWindows())
        {
            return "explorer.exe";
        }
        return OperatingSystem.IsMacOS() ? "open" : "xdg-open";
    }
}
