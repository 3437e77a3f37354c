namespace Vorlandi.Platform;

/// <summary>The size of the window's drawing area in pixels (1280 × 720 headless).</summary>
public static class Screen
{
    /// <summary>Width, pixels.</summary>
    public static int width { get; internal set; } = 1280;

    /// <summary>Height, pixels.</summary>
    public static int height { get; internal set; } = 720;

    internal static void Set(int w, int h)
    {
        width = Math.Max(1, w);
        height = Math.Max(1, h);
    }
}
