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

    public static void ReturnLargeBlocks()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }
        try
        {
            _ = SetOption(MmapThreshold, LargeBlockBytes);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library: it keeps its own ways, which only costs memory.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
