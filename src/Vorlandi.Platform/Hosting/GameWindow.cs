namespace Vorlandi.Platform;

/// <summary>
/// The game's window as the game sees it: whether it fills the screen (a borderless window the screen's size),
/// the way to ask for that to change, and where it stands when not filling the screen. A run without a window
/// keeps the same facts, so the settings read and write them alike.
/// </summary>
public static class GameWindow
{
    private static bool? wanted;

    /// <summary>Whether the window fills the screen.</summary>
    public static bool IsFullscreen { get; internal set; }

    /// <summary>The window's place and size when it last stood as a window (not filling the screen); null before it opened.</summary>
    public static WindowPlacement? Windowed { get; internal set; }

    /// <summary>Asks for the window to fill the screen or not; a window does so before its next frame.</summary>
    public static void SetFullscreen(bool fullscreen)
    {
        if (Application.IsHeadless)
        {
            IsFullscreen = fullscreen;
            return;
        }
        wanted = fullscreen;
    }

    /// <summary>The change asked for and not yet made, if any; the runner takes it.</summary>
    internal static bool? TakeWanted()
    {
        var w = wanted;
        wanted = null;
        return w;
    }

    internal static void Reset()
    {
        wanted = null;
        IsFullscreen = false;
        Windowed = null;
    }
}
