using System.CommandLine;

namespace Vorlandi;

/// <summary>The game's command line.</summary>
internal sealed class CommandLineOptions
{
    private readonly Option<DirectoryInfo?> dataDir = new("--data-dir") { Description = "Folder for the save file (default: the per-user data folder)", HelpName = "DIR" };
    private readonly Option<bool> headless = new("--headless") { Description = "Run without a window or sound, on a simulated clock, as fast as possible" };
    private readonly Option<int?> frames = new("--frames") { Description = "Quit after N frames, saving as on a normal exit", HelpName = "N" };
    private readonly Option<int?> seed = new("--seed") { Description = "Random seed (default: from the clock)", HelpName = "N" };
    private readonly Option<string?> scene = new("--scene") { Description = "First scene to load (default: the splash)", HelpName = "NAME" };
    private readonly Option<FileInfo?> screenshot = new("--screenshot") { Description = "With a window: write the last drawn frame to FILE (PNG) on exit", HelpName = "FILE" };
    private readonly Option<bool> stats = new("--stats") { Description = "On exit, print frame timings as 'name: value unit' lines" };
    private readonly Option<bool> noFrameCap = new("--no-frame-cap") { Description = "Draw as fast as the machine allows" };

    public CommandLineOptions()
    {
        frames.Validators.Add(r =>
        {
            // A value that is not a number is already reported by the parser.
            if (r.Tokens.Count == 1 && int.TryParse(r.Tokens[0].Value, out var n) && n < 1)
            {
                r.AddError("--frames must be 1 or more.");
            }
        });
        scene.Validators.Add(r =>
        {
            var name = r.GetValueOrDefault<string?>();
            if (name != null && Array.IndexOf(GameLauncher.Scenes, name) < 0)
            {
                r.AddError($"Unknown scene '{name}'. Scenes: {string.Join(", ", GameLauncher.Scenes)}.");
            }
        });
        screenshot.Validators.Add(r =>
        {
            var file = r.GetValueOrDefault<FileInfo?>();
            if (file != null && !file.Name.EndsWith(".png", StringComparison.OrdinalIgnoreCase))
            {
                r.AddError("--screenshot must name a .png file.");
            }
        });
        Root = new RootCommand("Vorlandi: hold one button to drive your cargo over the road ahead.")
        {
            dataDir, headless, frames, seed, scene, screenshot, stats, noFrameCap,
        };
    }

    public RootCommand Root { get; }

    public LaunchSettings Read(ParseResult result) => new()
    {
        DataDir = result.GetValue(dataDir)?.FullName,
        Headless = result.GetValue(headless),
        Frames = result.GetValue(frames),
        Seed = result.GetValue(seed),
        Scene = result.GetValue(scene),
        Screenshot = result.GetValue(screenshot)?.FullName,
        Stats = result.GetValue(stats),
        NoFrameCap = result.GetValue(noFrameCap),
    };
}
