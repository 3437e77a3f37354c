using System.Runtime.InteropServices;

namespace Vorlandi.Bench;

/// <summary>
/// The monkey's hand on the X display: keys, buttons and pointer moves sent through the server's test extension, as a
/// real keyboard and mouse make them (the same way xdotool does), and the window resized, its focus taken and given
/// back, and closed as a window manager closes it. One thread uses it, over a server connection of its own.
/// </summary>
internal sealed partial class MonkeyHand : IDisposable
{
    private const string LibX11 = "libX11.so.6";
    private const string LibXtst = "libXtst.so.6";
    private const int RevertToParent = 2;
    private const int ClientMessage = 33;

    private readonly IntPtr display;
    private readonly nuint root;
    private nuint window;
    private nuint decoy;

    public MonkeyHand(string displayName)
    {
        display = XOpenDisplay(displayName);
        if (display == IntPtr.Zero)
        {
            throw new InvalidOperationException("cannot open display " + displayName);
        }
        root = XDefaultRootWindow(display);
    }

    /// <summary>Waits for the window of process <paramref name="pid"/>; false when none showed in time or <paramref name="givenUp"/> came true.</summary>
    public bool FindWindow(int pid, TimeSpan patience, Func<bool> givenUp)
    {
        var pidAtom = XInternAtom(display, "_NET_WM_PID", 0);
        var until = DateTime.UtcNow + patience;
        while (DateTime.UtcNow < until && !givenUp())
        {
            window = FindByPid(root, pidAtom, pid);
            if (window != 0)
            {
                return true;
            }
            Thread.Sleep(100);
        }
        return false;
    }

    /// <summary>The window's drawing area, pixels.</summary>
    public (int Width, int Height) Size()
    {
        _ = XGetGeometry(display, window, out _, out _, out _, out var width, out var height, out _, out _);
        return ((int)width, (int)height);
    }

    /// <summary>Presses or lets go of the key with this X name ("space", "Up", "w"...).</summary>
    public void Key(string name, bool down)
    {
        var code = XKeysymToKeycode(display, XStringToKeysym(name));
        if (code != 0)
        {
            _ = XTestFakeKeyEvent(display, code, down ? 1 : 0, 0);
            _ = XFlush(display);
        }
    }

    /// <summary>Presses or lets go of a mouse button (1 left, 3 right, 4 and 5 the wheel's notches).</summary>
    public void Button(uint button, bool down)
    {
        _ = XTestFakeButtonEvent(display, button, down ? 1 : 0, 0);
        _ = XFlush(display);
    }

    /// <summary>Moves the pointer to this point of the window (it may lie outside it).</summary>
    public void MoveTo(int x, int y)
    {
        _ = XTranslateCoordinates(display, window, root, x, y, out var rootX, out var rootY, out _);
        _ = XTestFakeMotionEvent(display, -1, rootX, rootY, 0);
        _ = XFlush(display);
    }

    /// <summary>Resizes the window, as a player dragging its corner does.</summary>
    public void Resize(int width, int height)
    {
        _ = XResizeWindow(display, window, (uint)width, (uint)height);
        _ = XFlush(display);
    }

    /// <summary>Opens a small window of its own and gives it the focus, taking it from the game, as another application would.</summary>
    public void TakeFocus()
    {
        if (decoy == 0)
        {
            decoy = XCreateSimpleWindow(display, root, 0, 0, 16, 16, 0, 0, 0);
            _ = XMapWindow(display, decoy);
            _ = XSync(display, 0);
        }
        _ = XSetInputFocus(display, decoy, RevertToParent, 0);
        _ = XSync(display, 0);
    }

    /// <summary>Gives the focus back to the game's window.</summary>
    public void GiveFocus()
    {
        _ = XSetInputFocus(display, window, RevertToParent, 0);
        if (decoy != 0)
        {
            _ = XDestroyWindow(display, decoy);
            decoy = 0;
        }
        _ = XSync(display, 0);
    }

    /// <summary>Asks the window to close, as a window manager's close button does (a WM_DELETE_WINDOW message).</summary>
    public void Close()
    {
        // An XClientMessageEvent as 64-bit Xlib lays it out, inside the 24 longs of an XEvent.
        var ev = new long[24];
        ev[0] = ClientMessage;
        ev[4] = (long)window;
        ev[5] = (long)XInternAtom(display, "WM_PROTOCOLS", 0);
        ev[6] = 32;
        ev[7] = (long)XInternAtom(display, "WM_DELETE_WINDOW", 0);
        _ = XSendEvent(display, window, 0, 0, ev);
        _ = XFlush(display);
    }

    public void Dispose() => _ = XCloseDisplay(display);

    private nuint FindByPid(nuint at, nuint pidAtom, int pid)
    {
        if (ReadCardinal(at, pidAtom) == pid)
        {
            return at;
        }
        if (XQueryTree(display, at, out _, out _, out var children, out var count) == 0)
        {
            return 0;
        }
        try
        {
            for (var i = 0; i < count; i++)
            {
                var found = FindByPid((nuint)Marshal.ReadIntPtr(children, i * IntPtr.Size), pidAtom, pid);
                if (found != 0)
                {
                    return found;
                }
            }
            return 0;
        }
        finally
        {
            if (children != IntPtr.Zero)
            {
                _ = XFree(children);
            }
        }
    }

    private long ReadCardinal(nuint at, nuint atom)
    {
        if (XGetWindowProperty(display, at, atom, 0, 1, 0, 0, out _, out var format, out var items, out _, out var data) != 0 || data == IntPtr.Zero)
        {
            return -1;
        }
        try
        {
            // Items of format 32 come back as C longs, 8 bytes each on a 64-bit machine.
            return format == 32 && items > 0 ? Marshal.ReadInt64(data) : -1;
        }
        finally
        {
            _ = XFree(data);
        }
    }

    [LibraryImport(LibX11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial IntPtr XOpenDisplay(string name);

    [LibraryImport(LibX11)]
    private static partial int XCloseDisplay(IntPtr display);

    [LibraryImport(LibX11)]
    private static partial nuint XDefaultRootWindow(IntPtr display);

    [LibraryImport(LibX11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nuint XInternAtom(IntPtr display, string name, int onlyIfExists);

    [LibraryImport(LibX11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nuint XStringToKeysym(string name);

    [LibraryImport(LibX11)]
    private static partial byte XKeysymToKeycode(IntPtr display, nuint keysym);

    [LibraryImport(LibX11)]
    private static partial int XQueryTree(IntPtr display, nuint window, out nuint root, out nuint parent, out IntPtr children, out uint count);

    [LibraryImport(LibX11)]
    private static partial int XGetWindowProperty(IntPtr display, nuint window, nuint property, nint offset, nint length, int delete, nuint type,
        out nuint actualType, out int actualFormat, out nuint items, out nuint bytesAfter, out IntPtr data);

    [LibraryImport(LibX11)]
    private static partial int XGetGeometry(IntPtr display, nuint drawable, out nuint root, out int x, out int y, out uint width, out uint height,
        out uint border, out uint depth);

    [LibraryImport(LibX11)]
    private static partial int XTranslateCoordinates(IntPtr display, nuint source, nuint destination, int x, int y, out int destinationX,
        out int destinationY, out nuint child);

    [LibraryImport(LibX11)]
    private static partial int XResizeWindow(IntPtr display, nuint window, uint width, uint height);

    [LibraryImport(LibX11)]
    private static partial nuint XCreateSimpleWindow(IntPtr display, nuint parent, int x, int y, uint width, uint height, uint border,
        nuint borderColour, nuint background);

    [LibraryImport(LibX11)]
    private static partial int XMapWindow(IntPtr display, nuint window);

    [LibraryImport(LibX11)]
    private static partial int XDestroyWindow(IntPtr display, nuint window);

    [LibraryImport(LibX11)]
    private static partial int XSetInputFocus(IntPtr display, nuint window, int revertTo, nuint time);

    [LibraryImport(LibX11)]
    private static partial int XSendEvent(IntPtr display, nuint window, int propagate, long mask, long[] ev);

    [LibraryImport(LibX11)]
    private static partial int XFlush(IntPtr display);

    [LibraryImport(LibX11)]
    private static partial int XSync(IntPtr display, int discard);

    [LibraryImport(LibX11)]
    private static partial int XFree(IntPtr data);

    [LibraryImport(LibXtst)]
    private static partial int XTestFakeKeyEvent(IntPtr display, uint keycode, int isPress, nuint delay);

    [LibraryImport(LibXtst)]
    private static partial int XTestFakeButtonEvent(IntPtr display, uint button, int isPress, nuint delay);

    [LibraryImport(LibXtst)]
    private static partial int XTestFakeMotionEvent(IntPtr display, int screen, int x, int y, nuint delay);
}
