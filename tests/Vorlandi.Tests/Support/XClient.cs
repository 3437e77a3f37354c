using System.Runtime.InteropServices;

namespace Vorlandi.Tests.Support;

/// <summary>
/// A small X client of the test's own, beside the game on the same display: it reads the screen's pixels and can
/// open a little window of its own that takes the focus, as another application would.
/// </summary>
public sealed unsafe partial class XClient : IDisposable
{
    private const int ZPixmap = 2;
    private const int RevertToParent = 2;

    private readonly IntPtr display;
    private nuint window;

    public XClient(string displayName)
    {
        display = XOpenDisplay(displayName);
        if (display == IntPtr.Zero)
        {
            throw new InvalidOperationException("cannot open display " + displayName);
        }
    }

    /// <summary>A hash of the pixels of a screen area, and their mean brightness (0..1).</summary>
    public (ulong Hash, double Brightness) Read(int x, int y, int width, int height)
    {
        var hash = 14695981039346656037UL;
        var sum = 0.0;
        foreach (var pixel in Pixels(x, y, width, height))
        {
            hash = (hash ^ pixel) * 1099511628211UL;
            sum += ((pixel >> 16) & 0xFF) + ((pixel >> 8) & 0xFF) + (pixel & 0xFF);
        }
        return (hash, sum / (width * height * 3 * 255.0));
    }

    /// <summary>The pixels of a screen area, row after row, as 0xRRGGBB.</summary>
    public uint[] Pixels(int x, int y, int width, int height)
    {
        var image = XGetImage(display, XDefaultRootWindow(display), x, y, (uint)width, (uint)height, ~0UL, ZPixmap);
        if (image == null)
        {
            throw new InvalidOperationException("cannot read the screen");
        }
        try
        {
            var pixels = new uint[width * height];
            for (var row = 0; row < height; row++)
            {
                var line = (uint*)(image->data + (row * image->bytes_per_line));
                for (var col = 0; col < width; col++)
                {
                    pixels[(row * width) + col] = line[col] & 0xFFFFFF;
                }
            }
            return pixels;
        }
        finally
        {
            XDestroyImage(image);
        }
    }

    /// <summary>The share (0..1) of pixels of two same-sized areas that differ by more than <paramref name="tolerance"/> in a channel.</summary>
    public static double Changed(uint[] before, uint[] after, int tolerance = 24)
    {
        ArgumentNullException.ThrowIfNull(before);
        ArgumentNullException.ThrowIfNull(after);
        var changed = 0;
        for (var i = 0; i < before.Length; i++)
        {
            var (a, b) = (before[i], after[i]);
            for (var shift = 0; shift < 24; shift += 8)
            {
                if (Math.Abs((int)((a >> shift) & 0xFF) - (int)((b >> shift) & 0xFF)) > tolerance)
                {
                    changed++;
                    break;
                }
            }
        }
        return changed / (double)Math.Max(1, before.Length);
    }

    /// <summary>Opens a small window and gives it the focus, taking it from the game.</summary>
    public void TakeFocus()
    {
        var root = XDefaultRootWindow(display);
        window = XCreateSimpleWindow(display, root, 1500, 800, 40, 40, 0, 0, 0);
        XMapWindow(display, window);
        XSync(display, 0);
        Thread.Sleep(200);
        XSetInputFocus(display, window, RevertToParent, 0);
        XSync(display, 0);
    }

    /// <summary>Gives the focus to <paramref name="target"/> (the game's window) and closes our own.</summary>
    public void GiveFocus(nuint target)
    {
        XSetInputFocus(display, target, RevertToParent, 0);
        if (window != 0)
        {
            XDestroyWindow(display, window);
            window = 0;
        }
        XSync(display, 0);
    }

    public void Dispose() => XCloseDisplay(display);

    [StructLayout(LayoutKind.Sequential)]
    private struct XImage
    {
        public int width;
        public int height;
        public int xoffset;
        public int format;
        public byte* data;
        public int byte_order;
        public int bitmap_unit;
        public int bitmap_bit_order;
        public int bitmap_pad;
        public int depth;
        public int bytes_per_line;
        public int bits_per_pixel;
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial IntPtr XOpenDisplay(string name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(IntPtr display);

    [LibraryImport("libX11.so.6")]
    private static partial nuint XDefaultRootWindow(IntPtr display);

    [LibraryImport("libX11.so.6")]
    private static partial XImage* XGetImage(IntPtr display, nuint drawable, int x, int y, uint width, uint height, ulong planes, int format);

    [LibraryImport("libX11.so.6")]
    private static partial int XDestroyImage(XImage* image);

    [LibraryImport("libX11.so.6")]
    private static partial nuint XCreateSimpleWindow(IntPtr display, nuint parent, int x, int y, uint width, uint height, uint border, nuint borderColour, nuint background);

    [LibraryImport("libX11.so.6")]
    private static partial int XMapWindow(IntPtr display, nuint window);

    [LibraryImport("libX11.so.6")]
    private static partial int XDestroyWindow(IntPtr display, nuint window);

    [LibraryImport("libX11.so.6")]
    private static partial int XSetInputFocus(IntPtr display, nuint window, int revertTo, nuint time);

    [LibraryImport("libX11.so.6")]
    private static partial int XSync(IntPtr display, int discard);
}
