using System.Runtime.InteropServices;
using Rl = Raylib_cs;

namespace Vorlandi.Platform;

/// <summary>
/// Waits until the renderer has drawn everything asked of it so far, so a part of the frame can be timed on its own.
/// Raylib keeps glFinish to itself: it is looked up in the OpenGL library the window already loaded.
/// </summary>
internal static unsafe class RaylibFinish
{
    private static delegate* unmanaged<void> finish;
    private static bool looked;

    public static void Wait()
    {
        Rl.Rlgl.DrawRenderBatchActive();
        if (!looked)
        {
            looked = true;
            if (NativeLibrary.TryLoad("libGL.so.1", out var gl) && NativeLibrary.TryGetExport(gl, "glFinish", out var address))
            {
                finish = (delegate* unmanaged<void>)address;
            }
        }
        if (finish != null)
        {
            finish();
        }
    }
}
