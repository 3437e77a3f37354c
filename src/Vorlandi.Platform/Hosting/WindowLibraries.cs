using System.Runtime.InteropServices;

namespace Vorlandi.Platform;

/// <summary>
/// Loads the graphics driver the window will use on a worker, while the game starts: loading and linking it (its
/// shader compiler above all) is a fifth of the wait for the window to open, and the window later finds it loaded.
/// </summary>
public static class WindowLibraries
{
    // Where the common Linux layouts keep the graphics drivers. In one driver package the software and the hardware
    // drivers are one file under several names, so loading one of them readies the one the window picks.
    private static readonly string[] DriverFolders =
    [
        "/usr/lib/x86_64-linux-gnu/dri", "/usr/lib/aarch64-linux-gnu/dri", "/usr/lib64/dri", "/usr/lib/dri",
    ];

    private static readonly string[] Libraries = ["libGL.so.1", "libGLX_mesa.so.0"];

    /// <summary>Starts the loading on a low-priority worker; it does nothing where the window takes no such driver.</summary>
    public static void LoadAhead()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }
        new Thread(Load) { IsBackground = true, Name = "Window libraries", Priority = ThreadPriority.BelowNormal }.Start();
    }

    private static void Load()
    {
        foreach (var name in Libraries)
        {
            if (!NativeLibrary.TryLoad(name, out _))
            {
                // No desktop graphics library here: the window (if any) needs none of the rest either.
                return;
            }
        }
        foreach (var folder in DriverFolders)
        {
            var driver = Path.Combine(folder, "swrast_dri.so");
            if (File.Exists(driver))
            {
                NativeLibrary.TryLoad(driver, out _);
                return;
            }
        }
    }
}
