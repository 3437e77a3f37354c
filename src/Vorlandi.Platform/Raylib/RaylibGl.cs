using System.Runtime.InteropServices;
using Rl = Raylib_cs;

namespace Vorlandi.Platform;

/// <summary>
/// The few OpenGL calls raylib keeps to itself, looked up in the OpenGL library the window already loaded: waiting
/// for the renderer (to time a part of a frame on its own), and the depth buffer's clear, test and presence.
/// </summary>
internal static unsafe class RaylibGl
{
    private const uint DepthBufferBit = 0x100;
    private const uint LessOrEqual = 0x0203;
    private const uint DepthComponent = 0x1902;
    private const uint FloatType = 0x1406;

    private static delegate* unmanaged<void> finish;
    private static delegate* unmanaged<uint, void> clear;
    private static delegate* unmanaged<uint, void> depthFunc;
    private static delegate* unmanaged<int, int, int, int, uint, uint, float*, void> readPixels;
    private static bool looked;

    /// <summary>Whether the depth calls were found (else nothing may rely on a depth test).</summary>
    public static bool HasDepthCalls
    {
        get
        {
            Look();
            return clear != null && depthFunc != null && readPixels != null;
        }
    }

    /// <summary>Draws what the batch holds and waits until the renderer has drawn everything asked of it.</summary>
    public static void Finish()
    {
        Rl.Rlgl.DrawRenderBatchActive();
        Look();
        if (finish != null)
        {
            finish();
        }
    }

    /// <summary>
    /// Whether the window's own picture has a depth buffer: one cleared reads back as the far end, while reading a
    /// missing one is refused and leaves the value as it was. Call before the first frame (it clears the depth).
    /// </summary>
    public static bool WindowHasDepth()
    {
        if (!HasDepthCalls)
        {
            return false;
        }
        Rl.Rlgl.DisableFramebuffer();
        clear(DepthBufferBit);
        var value = -1f;
        readPixels(0, 0, 1, 1, DepthComponent, FloatType, &value);
        return value == 1f;
    }

    /// <summary>Clears the depth buffer (inside the scissor box, when one is set) to the far end.</summary>
    public static void ClearDepth() => clear(DepthBufferBit);

    /// <summary>Fragments pass the depth test when as far as or nearer than what is there.</summary>
    public static void DepthLessOrEqual() => depthFunc(LessOrEqual);

    private static void Look()
    {
        if (looked)
        {
            return;
        }
        looked = true;
        if (!NativeLibrary.TryLoad("libGL.so.1", out var gl))
        {
            return;
        }
        var getProc = (delegate* unmanaged<byte*, nint>)Find(gl, "glXGetProcAddressARB", null);
        finish = (delegate* unmanaged<void>)Find(gl, "glFinish", getProc);
        clear = (delegate* unmanaged<uint, void>)Find(gl, "glClear", getProc);
        depthFunc = (delegate* unmanaged<uint, void>)Find(gl, "glDepthFunc", getProc);
        readPixels = (delegate* unmanaged<int, int, int, int, uint, uint, float*, void>)Find(gl, "glReadPixels", getProc);
    }

    /// <summary>A function the library exports, else the one the window system hands out by name.</summary>
    private static nint Find(nint library, string name, delegate* unmanaged<byte*, nint> getProc)
    {
        if (NativeLibrary.TryGetExport(library, name, out var address))
        {
            return address;
        }
        if (getProc == null)
        {
            return 0;
        }
        var bytes = System.Text.Encoding.ASCII.GetBytes(name + "\0");
        fixed (byte* p = bytes)
        {
            return getProc(p);
        }
    }
}
