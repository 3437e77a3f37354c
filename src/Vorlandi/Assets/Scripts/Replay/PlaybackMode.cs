namespace Vorlandi;

/// <summary>How a replay is played and what follows its last frame.</summary>
public enum PlaybackMode
{
    /// <summary><c>--replay FILE --headless</c>: as fast as it goes, then the game quits.</summary>
    Headless,

    /// <summary><c>--replay FILE</c> in a window: at real speed, the player's keys steer it; the last picture stays until Escape.</summary>
    Window,

    /// <summary>WATCH: the run just played, from its start to where the player stands; then the player plays on.</summary>
    Watch,
}
