using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>What the command line asked for.</summary>
internal sealed record LaunchSettings
{
    public string? DataDir { get; init; }
    public bool Headless { get; init; }
    public int? Frames { get; init; }
    public int? Seed { get; init; }
    public string? Scene { get; init; }
    public string? Screenshot { get; init; }
    public string? AudioOut { get; init; }
    public bool Stats { get; init; }
    public bool NoFrameCap { get; init; }
    public string? Replay { get; init; }

    /// <summary>Where the window opens and how big (a replay's recorded size); no option sets it.</summary>
    public WindowPlacement? Window { get; init; }

    /// <summary>A bench's profile of the window's drawing; no option sets it.</summary>
    public DrawProfile? DrawProfile { get; init; }

    /// <summary>A bench's call before each window frame, with the input feed; no option sets it.</summary>
    public Action<InputFeed>? EachFrame { get; init; }
}
