using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Vorlandi.Platform;

/// <summary>
/// Keeps the Linux sound library's own error lines off the terminal. On a machine without a sound card, opening
/// the device makes it print some forty lines of configuration errors before the game says, in one line of its
/// own, that it runs silent; with a card it prints nothing, so nothing is lost by quieting it.
/// </summary>
internal static unsafe class AlsaErrors
{
    private const string Library = "libasound.so.2";

    private static bool quiet;

    /// <summary>Installs a handler that drops the library's error lines (once; nothing where the library is absent).</summary>
    public static void Quiet()
    {
        if (quiet || !OperatingSystem.IsLinux())
        {
            return;
        }
        quiet = true;
        // Loaded for good: the sound device opens the same library later, and finds the handler set in it.
        if (!NativeLibrary.TryLoad(Library, out var alsa)
            || !NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
        {
            return;
        }
        _ = ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void>, int>)setHandler)(&Drop);
    }

    // The library's handler takes a format and its arguments after these; a handler that reads none of them can
    // ignore them all.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Drop(nint file, int line, nint function, int error, nint format)
    {
    }
}
