namespace Vorlandi.Platform;

/// <summary>A window's place and size on the desktop, screen pixels, the origin at the top-left of the desktop.</summary>
public readonly record struct WindowPlacement(int X, int Y, int Width, int Height)
{
    /// <summary>How much of the window's top strip (where it is grabbed) must lie on a screen for the player to reach it.</summary>
    public const int Prise = 48;

    /// <summary>The narrowest window the game opens.</summary>
    public const int MinWidth = 320;

    /// <summary>The lowest window the game opens.</summary>
    public const int MinHeight = 180;

    /// <summary>
    /// This placement if the player can still reach it on one of <paramref name="screens"/>: a window larger than
    /// the screen it stands on is shrunk to it, and one that stands off every screen (a screen unplugged, a place
    /// from another desktop) comes back centred on the first.
    /// </summary>
    public WindowPlacement OnScreen(IReadOnlyList<WindowPlacement> screens)
    {
        ArgumentNullException.ThrowIfNull(screens);
        var w = Math.Max(Width, MinWidth);
        var h = Math.Max(Height, MinHeight);
        foreach (var s in screens)
        {
            var across = Math.Min(X + w, s.X + s.Width) - Math.Max(X, s.X);
            var down = Math.Min(Y + Prise, s.Y + s.Height) - Math.Max(Y, s.Y);
            if (across >= Prise && down >= Prise / 2)
            {
                return this with { Width = Math.Min(w, s.Width), Height = Math.Min(h, s.Height) };
            }
        }
        if (screens.Count == 0)
        {
            return this with { Width = w, Height = h };
        }
        var first = screens[0];
        w = Math.Min(w, first.Width);
        h = Math.Min(h, first.Height);
        return new WindowPlacement(first.X + ((first.Width - w) / 2), first.Y + ((first.Height - h) / 2), w, h);
    }
}
