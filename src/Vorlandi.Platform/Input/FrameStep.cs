namespace Vorlandi.Platform;

/// <summary>
/// What one frame of the engine runs on: its length, the real clock, the window's size and the raw input. The
/// engine fills it from the runner before each frame and hands it to the <see cref="IFrameTap"/>, which may keep
/// it (a recording) or replace it (a recording played back); the frame then runs on what it holds.
/// </summary>
public sealed class FrameStep
{
    /// <summary>The frame's length, unscaled seconds.</summary>
    public double Seconds { get; set; }

    /// <summary>The real clock at this frame, seconds since start.</summary>
    public double Realtime { get; set; }

    /// <summary>The window's width, pixels.</summary>
    public int ScreenWidth { get; set; }

    /// <summary>The window's height, pixels.</summary>
    public int ScreenHeight { get; set; }

    /// <summary>The input the frame reads: the runner's own feed, or another one that stands in for it.</summary>
    public InputFeed Feed { get; set; } = null!;
}
