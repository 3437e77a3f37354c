/*
 * Turns raw arguments into LaunchSettings in two stages. The constructor gives each option that
 * takes a value its own parser and adds checks across options; a parser that refuses a value
 * records an error and returns null. Program parses with Root, prints the errors and stops if
 * there are any, and only otherwise has Read build the settings. By then a null from Read means
 * that the option was not given, never that its value was bad.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

namespace Vorlandi;

/// <summary>The game's command line. Every bad value is told in the player's words, never in .NET's type names.</summary>
internal sealed class CommandLineOptions
{
    private readonly Option<string?> dataDir = new("--data-dir") { Description = "Folder for the save file (default: the per-user data folder)", HelpName = "DIR" };
    private readonly Option<bool> headless = new("--headless") { Description = "Run without a window or sound, on a simulated clock, as fast as possible" };
    private readonly Option<int?> frames = new("--frames") { Description = "Quit after N frames, saving as on a normal exit", HelpName = "N" };
    /// <summary>
    /// Nullable so that an absent seed stays apart from 0, which is a valid seed; GameLauncher
    /// takes the tick count only for null.
    /// </summary>
    private readonly Option<int?> seed = new("--seed") { Description = "Random seed (default: from the clock)", HelpName = "N" };
    private readonly Option<string?> scene = new("--scene") { Description = "First scene to load (default: the splash)", HelpName = "NAME" };
    private readonly Option<string?> screenshot = new("--screenshot") { Description = "With a window: write the last drawn frame to FILE (PNG) on exit", HelpName = "FILE" };
    private readonly Option<string?> audioOut = new("--audio-out") { Description = "With a window: also write everything the game mixes to FILE (WAV), as it plays", HelpName = "FILE" };
    private readonly Option<bool> stats = new("--stats") { Description = "On exit, print frame timings as 'name: value unit' lines" };
    private readonly Option<bool> noFrameCap = new("--no-frame-cap") { Description = "Draw as fast as the machine allows" };
    private readonly Option<string?> replay = new("--replay") { Description = "Play a recorded run (a .replay file): in a window at real speed, or with --headless as fast as possible, printing how it ended", HelpName = "FILE" };

    public CommandLineOptions()
    {
        frames.CustomParser = r => WholeNumber(r, 1, "--frames expects a whole number of 1 or more");
        // With int.MinValue as the least value, the lower bound refuses nothing: negative seeds
        // pass, and only the range of int limits them.
        seed.CustomParser = r => WholeNumber(r, int.MinValue, "--seed expects a whole number");
        dataDir.CustomParser = ParseDataDir;
        scene.CustomParser = ParseScene;
        screenshot.CustomParser = ParseScreenshot;
        audioOut.CustomParser = ParseAudioOut;
        replay.CustomParser = ParseReplay;
        // A missing value reaches the parsers above too, so it is told in the same words as a wrong one.
        foreach (var option in new Option[] { dataDir, frames, seed, scene, screenshot, audioOut, replay })
        {
            option.Arity = ArgumentArity.ZeroOrOne;
        }
        Root = new RootCommand("Vorlandi: hold one button to drive your cargo over the road ahead.")
        {
            dataDir, headless, frames, seed, scene, screenshot, audioOut, stats, noFrameCap, replay,
        };
        // These rules span several options, so no single parser can hold them. Screenshot, audio,
        // replay, scene and seed count as soon as they are present, whereas headless is judged by
        // its value, so an explicit false does not clash.
        Root.Validators.Add(r =>
        {
            // A headless run draws nothing, so there would be no picture to write.
            if (r.GetResult(screenshot) != null && r.GetValue(headless))
            {
                r.AddError("--screenshot needs a window and cannot be used with --headless");
            }
            // A headless run opens no sound device and keeps no real time, so there is nothing to record.
            if (r.GetResult(audioOut) != null && r.GetValue(headless))
            {
                r.AddError("--audio-out needs a window and cannot be used with --headless");
            }
            // A replay starts where its own run began: another first scene or seed has no place in it.
            if (r.GetResult(replay) != null && (r.GetResult(scene) != null || r.GetResult(seed) != null))
            {
                r.AddError("--replay plays the run as it was recorded and cannot be used with --scene or --seed");
            }
        });
    }

    public RootCommand Root { get; }

    /// <summary>
    /// Paths become absolute here, against the current directory: run from /tmp, "out.png" becomes
    /// /tmp/out.png. Null is passed on untouched, because GetFullPath throws on it and GameLauncher
    /// reads it as a request for the default. The settings that no option sets keep their null.
    /// </summary>
    public LaunchSettings Read(ParseResult result) => new()
    {
        DataDir = result.GetValue(dataDir) is { } dir ? Path.GetFullPath(dir) : null,
        Headless = result.GetValue(headless),
        Frames = result.GetValue(frames),
        Seed = result.GetValue(seed),
        Scene = result.GetValue(scene),
        Screenshot = result.GetValue(screenshot) is { } file ? Path.GetFullPath(file) : null,
        AudioOut = result.GetValue(audioOut) is { } wav ? Path.GetFullPath(wav) : null,
        Stats = result.GetValue(stats),
        NoFrameCap = result.GetValue(noFrameCap),
        Replay = result.GetValue(replay) is { } run ? Path.GetFullPath(run) : null,
    };

    /// <summary>
    /// The bound is inclusive, and the text passed in is the start of the message, completed by
    /// Given. For --frames with a least of 1, "1" and "+5" pass, while "0" is refused with "(got
    /// '0')".
    /// </summary>
    private static int? WholeNumber(ArgumentResult r, int least, string expects)
    {
        // AllowLeadingSign alone admits digits with an optional sign, so "1,000", "1.5" and " 5"
        // fail whatever the machine's culture. A number too big for int, such as 2147483648, fails
        // in TryParse instead of wrapping round.
        if (r.Tokens.Count == 1 && int.TryParse(r.Tokens[0].Value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var n) && n >= least)
        {
            return n;
        }
        r.AddError(expects + Given(r));
        return null;
    }

    private static string? ParseDataDir(ArgumentResult r)
    {
        var value = Single(r);
        if (!IsPath(value))
        {
            r.AddError("--data-dir expects a folder" + Given(r));
            return null;
        }
        // Only an existing file is refused. A folder that does not exist yet gives false here and
        // is accepted.
        if (File.Exists(value))
        {
            r.AddError("--data-dir expects a folder, and " + value + " is a file");
            return null;
        }
        return value;
    }

    private static string? ParseScene(ArgumentResult r)
    {
        var value = Single(r);
        // The match is exact, case included, against the same array that the message lists, so a
        // scene added to GameLauncher.Scenes is accepted and named without a change here. The
        // replay scene is registered but not listed there, so it cannot be asked for.
        if (value == null || Array.IndexOf(GameLauncher.Scenes, value) < 0)
        {
            r.AddError("--scene expects one of " + string.Join(", ", GameLauncher.Scenes) + Given(r));
            return null;
        }
        return value;
    }

    private static string? ParseScreenshot(ArgumentResult r)
    {
        var value = Single(r);
        // IsPath comes first because it rules out null, which the later tests rely on. The length
        // test wants a name before the extension: "shots/.png" has a file name of 4 characters and
        // is refused, while "a.png" has 5 and passes.
        if (!IsPath(value) || !value!.EndsWith(".png", StringComparison.OrdinalIgnoreCase) || Path.GetFileName(value).Length <= ".png".Length)
        {
            r.AddError("--screenshot expects a file name ending in .png" + Given(r));
            return null;
        }
        return value;
    }

    /// <summary>
    /// Checks the name only, by the same rule as the screenshot. Whether the file can be written
    /// shows when GameLauncher opens it, which then ends the run with CannotRecord.
    /// </summary>
    private static string? ParseAudioOut(ArgumentResult r)
    {
        var value = Single(r);
        if (!IsPath(value) || !value!.EndsWith(".wav", StringComparison.OrdinalIgnoreCase) || Path.GetFileName(value).Length <= ".wav".Length)
        {
            r.AddError("--audio-out expects a file name ending in .wav" + Given(r));
            return null;
        }
        return value;
    }

    /// <summary>
    /// Asks for no extension and does not look for the file; ReplayLauncher loads it later and
    /// reports there why it cannot be played.
    /// </summary>
    private static string? ParseReplay(ArgumentResult r)
    {
        var value = Single(r);
        if (!IsPath(value))
        {
            r.AddError("--replay expects a replay file" + Given(r));
            return null;
        }
        return value;
    }

    /// <summary>
    /// Null stands for a missing value, which the zero-or-one arity lets through to the parsers.
    /// </summary>
    private static string? Single(ArgumentResult r) => r.Tokens.Count == 1 ? r.Tokens[0].Value : null;

    /// <summary>
    /// Path.GetFullPath in Read throws on an empty string or an embedded null character, so both
    /// must be turned away while an error can still be reported.
    /// </summary>
    private static bool IsPath(string? value) => !string.IsNullOrWhiteSpace(value) && value.IndexOf('\0') < 0;

    private static string Given(ArgumentResult r) => r.Tokens.Count == 1 ? " (got '" + r.Tokens[0].Value + "')" : " (got nothing)";
}
