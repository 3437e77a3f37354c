namespace Vorlandi;

/// <summary>Where the held rewarded video stands.</summary>
public enum AdState
{
    /// <summary>No video held, none coming.</summary>
    Empty,
    /// <summary>A load is on its way.</summary>
    Loading,
    /// <summary>A video is held, its events followed.</summary>
    Ready,
    /// <summary>The video is on screen.</summary>
    Showing,
}
