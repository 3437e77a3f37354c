using System.Runtime.InteropServices;

namespace Vorlandi.Platform;

/// <summary>
/// Checks that a window can be shown before the window library tries: raylib carries on after its window failed to
/// open and the process then crashes, so the display is tried first, the way the library itself reaches it.
/// </summary>
internal static unsafe class DesktopDisplay
{
    // The window library talks to X11 on Linux and the BSDs, through this library.
    private const string Xlib = "libX11.so.6";

    /// <summary>Throws <see cref="DisplayUnavailableException"/> when no display would take the window.</summary>
    public static void EnsureAvailable()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD())
        {
            // Windows and macOS always have their desktop.
            return;
        }
        var display = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(display))
        {
            throw new DisplayUnavailableException("the DISPLAY environment variable is missing");
        }
        if (!NativeLibrary.TryLoad(Xlib, out var xlib))
        {
            throw new DisplayUnavailableException("the X11 client library " + Xlib + " could not be loaded");
        }
        var open = (delegate* unmanaged<nint, nint>)NativeLibrary.GetExport(xlib, "XOpenDisplay");
        var close = (delegate* unmanaged<nint, int>)NativeLibrary.GetExport(xlib, "XCloseDisplay");
        // A null name means: the display DISPLAY names, exactly as the window library will ask.
        var connection = open(0);
        if (connection == 0)
        {
            throw new DisplayUnavailableException("Xlib could not open the display " + display);
        }
        close(connection);
    }
}
