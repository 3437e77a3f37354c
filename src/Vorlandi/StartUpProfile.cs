using System.Runtime;
using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>
/// The runtime notes which methods the start-up compiles and, at the next start, compiles them ahead on another core
/// while the main thread opens the window: most of the wait for the first frames is that compiling.
/// </summary>
internal static class StartUpProfile
{
    private const string FileName = "startup.jitprofile";

    public static void Start()
    {
        if (PictureCache.DefaultFolder() is not { } folder)
        {
            return;
        }
        try
        {
            Directory.CreateDirectory(folder);
            ProfileOptimization.SetProfileRoot(folder);
            ProfileOptimization.StartProfile(FileName);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The start is only slower without it.
        }
    }
}
