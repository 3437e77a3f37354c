using System.Runtime.InteropServices;

namespace Vorlandi.Platform;

/// <summary>
/// The C library's heap, where the graphics driver keeps textures. By default it starts to keep freed big blocks for
/// reuse once one is freed, so a texture let go never gives its memory back; blocks of a megabyte or more (a
/// stage's layers, the earth) are given back to the system as soon as they are freed instead.
/// </summary>
internal static partial class NativeHeap
{
    private const int MmapThreshold = -3;
    private const int LargeBlockBytes = 1 << 20;

    /// <summary>Whether the C library took the setting (the GNU one does; elsewhere nothing changes).</summary>
    public static bool ReturnLargeBlocks()
    {
        if (!OperatingSystem.IsLinux())
        {
            return false;
        }
        try
        {
            return SetOption(MmapThreshold, LargeBlockBytes) == 1;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library: it keeps its own ways, which only costs memory.
            return false;
        }
    }

    // By its full name: "libc.so" on its own is a linker script, not a library that can be loaded.
    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
