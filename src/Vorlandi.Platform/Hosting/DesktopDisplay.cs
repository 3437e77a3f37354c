using System.Runtime.InteropServices;

namespace Vorlandi.Platform;

/// <summary>
/// Checks that a window can be shown before the window library tries: raylib carries on after its window failed to
/// open and the process then crashes, so the display is tried first, the way the library itself reaches it.
/// </summary>
internal sealed unsafe class DesktopDisplay : IDisposable
{
    // The window library talks to X11 on Linux and the BSDs, through this library.
    private const string Xlib = "libX11.so.6";

    private readonly delegate* unmanaged<nint, int> close;
    private nint connection;

    private DesktopDisplay(delegate* unmanaged<nint, int> close, nint connection)
    {
        this.close = close;
        this.connection = connection;
    }

    /// <summary>
    /// Throws <see cref="DisplayUnavailableException"/> when no display would take the window. Keep the result until
    /// the window is open: an X server with no client left resets itself (Xvfb does), and would refuse the window's
    /// connection while it does.
    /// </summary>
    public static DesktopDisplay? EnsureAvailable()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD())
        {
            // Windows and macOS always have their desktop.
            return null;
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
        // The window library asks Xlib for threads first; Xlib wants that before any other call, so this check too.
        var initThreads = (delegate* unmanaged<int>)NativeLibrary.GetExport(xlib, "XInitThreads");
        initThreads();
        var open = (delegate* unmanaged<nint, nint>)NativeLibrary.GetExport(xlib, "XOpenDisplay");
        // A null name means: the display DISPLAY names, exactly as the window library will ask.
        var connection = open(0);
        if (connection == 0)
        {
            throw new DisplayUnavailableException("Xlib could not open the display " + display);
        }
        return new DesktopDisplay((delegate* unmanaged<nint, int>)NativeLibrary.GetExport(xlib, "XCloseDisplay"), connection);
    }

    /// <summary>Closes the check's own connection.</summary>
    public void Dispose()
    {
        if (connection != 0)
        {
            close(connection);
            connection = 0;
        }
    }
}
