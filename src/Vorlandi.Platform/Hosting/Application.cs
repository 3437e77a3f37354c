using System.Diagnostics;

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

    /// <summary>Set by <see cref="Quit"/>; the runner stops after the current frame.</summary>
    public static bool QuitRequested { get; private set; }

    /// <summary>Launches the system's browser for an address; replaced in tests. Receives an address already checked.</summary>
    public static Action<Uri> UrlOpener { get; set; } = UrlOpening.OpenWithSystemBrowser;

    /// <summary>Asks the runner to stop after this frame (saving as on any exit).</summary>
    public static void Quit() => QuitRequested = true;

    /// <summary>
    /// Opens <paramref name="address"/> in the system browser. Only absolute http and https addresses are opened;
    /// anything else is refused and logged. Returns whether the address was handed to the browser.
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
            return false;
        }
    }

    internal static void Reset()
    {
        QuitRequested = false;
        TargetFrameRate = 60;
    }
}

/// <summary>Checks and hands over web addresses without any shell in between.</summary>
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
        if (parsed.Scheme != Uri.UriSchemeHttp && parsed.Scheme != Uri.UriSchemeHttps)
        {
            return false;
        }
        uri = parsed;
        return true;
    }

    /// <summary>The opener gets the address as one argument of its own; it is never parsed by a shell.</summary>
    public static void OpenWithSystemBrowser(Uri uri)
    {
        var start = new ProcessStartInfo { UseShellExecute = false };
        if (OperatingSystem.IsWindows())
        {
            start.FileName = "explorer.exe";
        }
        else if (OperatingSystem.IsMacOS())
        {
            start.FileName = "open";
        }
        else
        {
            start.FileName = "xdg-open";
        }
        start.ArgumentList.Add(uri.AbsoluteUri);
        using var process = Process.Start(start);
    }
}
