/*
 * Opens its own connection to the display for each call, walks the window tree down from the root
 * until a window's _NET_WM_PID equals the wanted process id, then reads the named property from
 * that window. One low-level read serves both the search and the result, so a window without a pid
 * and a property that is absent both show up as null. Buffers that Xlib hands out belong to the
 * caller, so they are freed in finally blocks.
 */
using System.Runtime.InteropServices;

namespace Vorlandi.Tests.Support;

/// <summary>
/// Reads what a window manager would read from a process's window on an X display: its properties, found
/// through the window's _NET_WM_PID. Talks to libX11 directly, which every X display machine has.
/// </summary>
public static partial class X11Windows
{
    private const string LibX11 = "libX11.so.6";

    /// <summary>The 32-bit items of <paramref name="property"/> on the window of process <paramref name="pid"/>, or null while it has none.</summary>
    public static long[]? ReadProperty(string display, int pid, string property)
    {
        var d = XOpenDisplay(display);
        if (d == IntPtr.Zero)
        {
            throw new InvalidOperationException("cannot open display " + display);
        }
        try
        {
            var pidAtom = XInternAtom(d, "_NET_WM_PID", false);
            var window = FindByPid(d, XDefaultRootWindow(d), pidAtom, pid);
            // Null covers two cases: no window carries the pid yet, or the window lacks the
            // property. Passing false interns an unknown name instead of failing, so a misspelt
            // property also reads as null.
            return window == 0 ? null : Read(d, window, XInternAtom(d, property, false));
        }
        finally
        {
            _ = XCloseDisplay(d);
        }
    }

    /// <summary>
    /// Depth first, testing a window before its children, so the outermost match wins. Zero is X's
    /// None and means not found.
    /// </summary>
    private static nuint FindByPid(IntPtr d, nuint window, nuint pidAtom, int pid)
    {
        // The pattern needs exactly one item; null or a longer list falls through to the children.
        if (Read(d, window, pidAtom) is [var owner] && owner == pid)
        {
            return window;
        }
        if (XQueryTree(d, window, out _, out _, out var children, out var count) == 0)
        {
            return 0;
        }
        try
        {
            for (var i = 0; i < count; i++)
            {
                var found = FindByPid(d, (nuint)Marshal.ReadIntPtr(children, i * IntPtr.Size), pidAtom, pid);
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

    /// <summary>
    /// Type 0 accepts any property type, and the length is counted in 32-bit units. A property that
    /// exists with no items gives an empty array, not null.
    /// </summary>
    private static long[]? Read(IntPtr d, nuint window, nuint atom)
    {
        // Items of format 32 come back as C longs, 8 bytes each on a 64-bit machine.
        if (XGetWindowProperty(d, window, atom, 0, int.MaxValue / 4, false, 0, out _, out var format, out var items, out _, out var data) != 0
            || data == IntPtr.Zero)
        {
            return null;
        }
        try
        {
            // Formats 8 and 16 are packed more tightly, so the 8-byte reads below would run past
            // their buffer.
            if (format != 32)
            {
                return null;
            }
            var values = new long[(int)items];
            for (var i = 0; i < values.Length; i++)
            {
                values[i] = Marshal.ReadInt64(data, i * 8);
            }
            return values;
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
    private static partial nuint XInternAtom(IntPtr display, string name, [MarshalAs(UnmanagedType.Bool)] bool onlyIfExists);

    [LibraryImport(LibX11)]
    private static partial int XQueryTree(IntPtr display, nuint window, out nuint root, out nuint parent, out IntPtr children, out uint count);

    [LibraryImport(LibX11)]
    private static partial int XGetWindowProperty(IntPtr display, nuint window, nuint property, nint offset, nint length,
        [MarshalAs(UnmanagedType.Bool)] bool delete, nuint type, out nuint actualType, out int actualFormat, out nuint items,
        out nuint bytesAfter, out IntPtr data);

    [LibraryImport(LibX11)]
    private static partial int XFree(IntPtr data);
}
