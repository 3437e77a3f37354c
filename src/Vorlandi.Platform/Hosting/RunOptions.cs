namespace Vorlandi.Platform;

/// <summary>How a runner runs the game.</summary>
public sealed record RunOptions
{
    /// <summary>Stop after this many frames (null: until closed or asked to quit).</summary>
    public int? Frames { get; init; }

    /// <summary>With a window: write the last drawn frame to this PNG file on exit.</summary>
    public string? ScreenshotPath { get; init; }

    /// <summary>With a window: also hands everything the game mixes to this tap (a WAV file), as it is played.</summary>
    public IAudioTap? AudioTap { get; init; }

    /// <summary>Draw as fast as the machine allows instead of at the target frame rate.</summary>
    public bool NoFrameCap { get; init; }

    /// <summary>Path of the interface font (a TrueType file).</summary>
    public string? FontPath { get; init; }

    /// <summary>
    /// Called once on the main thread when the window is open, before anything else of the engine runs there (a wait
    /// for start-up work done on workers while the window opened); null for none.
    /// </summary>
    public Action? WhenWindowOpen { get; init; }

    /// <summary>Called once, right after the first frame is shown (work that must not delay it starts here).</summary>
    public Action? AfterFirstFrame { get; init; }

    /// <summary>Paints the window's icon (straight-alpha RGBA), once, when the window opens; null for none.</summary>
    public Func<PixelImage>? Icon { get; init; }

    /// <summary>With a window: times the drawing of frames, part by part; null for none.</summary>
    public DrawProfile? DrawProfile { get; init; }

    /// <summary>
    /// With a window: called on the main thread before each frame runs, once the window's own keys, mouse and pads are
    /// read into the feed (a bench's hand on the pads goes here, over what the pads said); null for none.
    /// </summary>
    public Action<InputFeed>? EachFrame { get; init; }

    /// <summary>With a window: where it opens and how big (brought back onto a screen if off every one); null for the middle of the first screen at 1280 × 720.</summary>
    public WindowPlacement? Placement { get; init; }

    /// <summary>With a window: whether it opens filling the screen.</summary>
    public bool Fullscreen { get; init; }

    /// <summary>Window title.</summary>
    public string Title { get; init; } = "Game";
}
