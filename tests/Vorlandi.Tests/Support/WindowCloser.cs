using System.Runtime.InteropServices;

namespace Vorlandi.Tests.Support;

/// <summary>The X display as the window tests need it: whether it accepts clients, and closing a window as a window manager does (a WM_DELETE_WINDOW message).</summary>
public static partial class WindowCloser
{
    private const int ClientMessage = 33;

    /// <summary>Whether a client can connect to <paramref name="display"/> yet: a server just started may not accept one.</summary>
    public static bool Accepts(string display)
    {
        var d = XOpenDisplay(display);
        if (d == IntPtr.Zero)
        {
            return false;
        }
        XCloseDisplay(d);
        return true;
    }

    public static void Close(string display, ulong window)
    {
        var d = XOpenDisplay(display);
        if (d == IntPtr.Zero)
        {
            throw new InvalidOperationException("cannot open display " + display);
        }
        try
        {
            // An XClientMessageEvent as 64-bit Xlib lays it out, inside the 24 longs of an XEvent.
            var ev = new long[24];
            ev[0] = ClientMessage;
            ev[4] = (long)window;
            ev[5] = (long)XInternAtom(d, "WM_PROTOCOLS", 0);
            ev[6] = 32;
            ev[7] = (long)XInternAtom(d, "WM_DELETE_WINDOW", 0);
            XSendEvent(d, window, 0, 0, ev);
            XFlush(d);
        }
        finally
        {
            XCloseDisplay(d);
        }
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial IntPtr XOpenDisplay(string name);

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial ulong XInternAtom(IntPtr display, string name, int onlyIfExists);

    [LibraryImport("libX11.so.6")]
    private static partial int XSendEvent(IntPtr display, ulong window, int propagate, long mask, long[] ev);

    [LibraryImport("libX11.so.6")]
    private static partial int XFlush(IntPtr display);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(IntPtr display);
}
