/*
 * Turns the bench program's arguments into a call to one bench. Build gathers the subcommands
 * under a single root; each comes from a factory method that creates the options, lists them on
 * the command and captures the same option objects in the action, which reads their values back
 * and calls the bench. Values are checked during parsing, by AtLeast, ParseLevels, ParseVehicles,
 * lists of accepted words and one validator, so a refused value is reported and the action does
 * not run. Several commands also take a hidden --worker option, which switches the same command to
 * the worker's side of its bench.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using BenchmarkDotNet.Running;

namespace Vorlandi.Bench;

/// <summary>The bench's command line: one command a bench, each with a size option for a short run.</summary>
internal static class BenchCommandLine
{
    /// <summary>
    /// Only describes the commands: a bench starts when its action is invoked after parsing. A new
    /// command must be added here to be reachable.
    /// </summary>
    public static RootCommand Build()
    {
        var root = new RootCommand("Vorlandi benchmarks: whole-frame harnesses print 'name: value unit' lines.");
        root.Subcommands.Add(Engine());
        root.Subcommands.Add(Drive());
        root.Subcommands.Add(Road());
        root.Subcommands.Add(TwoPlayersRoad());
        root.Subcommands.Add(Reload());
        root.Subcommands.Add(Paint());
        root.Subcommands.Add(Playtest());
        root.Subcommands.Add(TwoPlayer());
        root.Subcommands.Add(Sound());
        root.Subcommands.Add(Draw());
        root.Subcommands.Add(Startup());
        root.Subcommands.Add(Monkey());
        root.Subcommands.Add(Micro());
        return root;
    }

    /// <summary>
    /// The option object serves twice, as an entry in the command's list and as the key the action
    /// reads the value by, so both places must use the same instance. Since options belong to their
    /// own command, --frames can have another minimum and default under draw.
    /// </summary>
    private static Command Engine()
    {
        var frames = AtLeast("--frames", 1, 20000, "Frames measured in each of the five rounds", "N");
        var command = new Command("engine", "The headless loop's speed over an idle scene of 1,000 objects") { frames };
        command.SetAction(r => EngineBench.Run(r.GetValue(frames)));
        return command;
    }

    private static Command Drive()
    {
        var seconds = AtLeast("--seconds", 1, 30, "How long each vehicle drives, seconds", "N");
        var command = new Command("drive", "Each vehicle held at full throttle on the rolling test ground") { seconds };
        command.SetAction(r => DriveBench.Run(r.GetValue(seconds)));
        return command;
    }

    private static Command Road()
    {
        var level = AtLeast("--level", 1, 1, "The level whose road is laid (the stage follows it)", "N");
        var minutes = AtLeast("--minutes", 1, 10, "How long the run drives, minutes", "N");
        // A word rather than a flag because recording is on by default and the option's use is to
        // turn it off.
        var record = new Option<string>("--record") { Description = "Whether the run is recorded for its replay, as every run is (on), or not (off)", HelpName = "on|off", DefaultValueFactory = _ => "on" };
        record.AcceptOnlyFromAmong("on", "off");
        var daily = new Option<bool>("--daily") { Description = "Drive a fixed day's road of the level's stage instead, where the recording also keeps the ghost's track" };
        var command = new Command("road", "The road's costs over a run at top speed") { level, minutes, record, daily };
        // The accepted words are checked during parsing, so comparing with "on" is enough here:
        // the only other value that can arrive is "off".
        command.SetAction(r => RoadBench.Run(r.GetValue(level), r.GetValue(minutes), r.GetValue(record) == "on", r.GetValue(daily)));
        return command;
    }

    private static Command TwoPlayersRoad()
    {
        var matches = AtLeast("--matches", 1, 10, "Matches raced, each on the next stage", "N");
        var command = new Command("tworoad", "The two-player road's costs over matches of two drifting bots") { matches };
        command.SetAction(r => TwoPlayersRoadBench.Run(r.GetValue(matches)));
        return command;
    }

    private static Command Reload()
    {
        // The first three reloads carry the JIT and are left out of the figures.
        var reloads = AtLeast("--reloads", 4, 30, "How many times the scene is loaded again", "N");
        var command = new Command("reload", "The scene change of a cleared level") { reloads };
        command.SetAction(r => ReloadBench.Run(r.GetValue(reloads)));
        return command;
    }

    private static Command Draw()
    {
        var frames = AtLeast("--frames", 10, 600, "Frames timed in each pass", "N");
        // Has its own parser because AtLeast checks only a lower bound and a stage also has an
        // upper one. DrawBench derives the saved level from it as stage * 4 + 2, so 0 to 4 gives
        // levels 2 to 18.
        var stage = new Option<int>("--stage")
        {
            Description = "The stage drawn, 0 to 4",
            HelpName = "N",
            DefaultValueFactory = _ => 0,
            CustomParser = r =>
            {
                if (int.TryParse(r.Tokens[0].Value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) && n is >= 0 and <= 4)
                {
                    return n;
                }
                r.AddError("--stage expects a whole number from 0 to 4.");
                // Only fills the return value: the error just added already keeps the action from
                // running.
                return 0;
            },
        };
        var scene = new Option<string>("--scene")
        {
            Description = "The scene drawn: the single run or the split-screen race",
            HelpName = "NAME",
            DefaultValueFactory = _ => SceneNames.Game,
        };
        scene.AcceptOnlyFromAmong(SceneNames.Game, SceneNames.TwoPlayers);
        var ghost = new Option<string>("--ghost")
        {
            Description = "Drive the day's road of the stage with the day's best as a ghost beside the player, and the same road without it (on), or the normal run (off)",
            HelpName = "on|off",
            DefaultValueFactory = _ => "off",
        };
        ghost.AcceptOnlyFromAmong("on", "off");
        var screenshot = new Option<string?>("--screenshot") { Description = "Also write the first pass's last frame to FILE (PNG), to see what was drawn", HelpName = "FILE" };
        // Set by DrawBench.RunPass when it starts this same executable for one pass, and hidden
        // from the help because it is not meant to be typed. RunPass also writes out --frames,
        // --stage, --scene and --screenshot by name, so renaming any of these options must be
        // matched there.
        var worker = new Option<string?>("--worker") { Hidden = true };
        // Holds every pass name in DrawBench's Passes and GhostPasses. A pass added there but not
        // here is refused when the child parses its arguments, which ends the whole run with a
        // failure.
        worker.AcceptOnlyFromAmong("game", "reference", "game-paced", "reference-paced", "ghost", "daily", "ghost-blink", "ghost-paced");
        var command = new Command("draw", "A window's drawing cost per layer, beside a bare program of 200 sprites") { frames, stage, scene, ghost, screenshot, worker };
        // Checks two options against each other, which neither option's own parser can do. Leaving
        // --scene out passes, as its default is the single run. Worker processes pass too: they
        // are not given --ghost, since the pass name already says whether the ghost is drawn.
        command.Validators.Add(r =>
        {
            if (r.GetValue(ghost) == "on" && r.GetValue(scene) is { } drawn && drawn != SceneNames.Game)
            {
                r.AddError("--ghost on draws the single run: the day's road has no split-screen race.");
            }
        });
        // With a pass name this process draws that one pass and exits; without one it runs them
        // all, each in a child process. The result becomes the exit code, and RunPass takes any
        // code but 0 as a failed pass.
        command.SetAction(r => r.GetValue(worker) is { } pass
            ? DrawBench.RunWorker(pass, r.GetValue(frames), r.GetValue(stage), r.GetValue(scene)!, r.GetValue(screenshot))
            : DrawBench.Run(r.GetValue(frames), r.GetValue(stage), r.GetValue(scene)!, r.GetValue(ghost) == "on", r.GetValue(screenshot)));
        return command;
    }

    private static Command Monkey()
    {
        var minutes = AtLeast("--minutes", 1, 10, "How long the monkey plays, minutes", "N");
        var seed = AtLeast("--seed", 0, 1, "The seed of the game and of the monkey's hand", "N");
        var worker = new Option<bool>("--worker") { Hidden = true };
        var command = new Command("monkey", "Random real input at a window through every scene; fails on a fault, a long frame, a bad save or memory past its bound")
        {
            minutes, seed, worker,
        };
        // Both sides get the same minutes and seed; the hidden flag only chooses which half of the
        // bench runs in this process.
        command.SetAction(r => r.GetValue(worker)
            ? MonkeyBench.RunWorker(r.GetValue(minutes), r.GetValue(seed))
            : MonkeyBench.Run(r.GetValue(minutes), r.GetValue(seed)));
        return command;
    }

    private static Command Startup()
    {
        var rounds = AtLeast("--rounds", 1, 15, "Starts of each program measured, in turns", "N");
        // The default of this option and of --jit is a relative path, resolved against the current
        // directory when the action runs, so the defaults fit a start from the repository's root.
        var native = new Option<string>("--native") { Description = "The native executable", HelpName = "PATH", DefaultValueFactory = _ => "dist/linux-x64/Vorlandi" };
        var jit = new Option<string>("--jit") { Description = "The JIT build's executable", HelpName = "PATH", DefaultValueFactory = _ => "src/Vorlandi/bin/Release/net10.0/Vorlandi" };
        var scene = new Option<string?>("--scene") { Description = "The game's first scene (default: the splash, as a player starts)", HelpName = "NAME" };
        scene.AcceptOnlyFromAmong("SplashScene", "GameScene", "MenuScene", "TwoPlayersScene");
        var worker = new Option<string?>("--worker") { Hidden = true };
        worker.AcceptOnlyFromAmong("reference");
        var command = new Command("startup", "Start-up in a window: the native build, the JIT build and a bare Raylib-cs window") { rounds, native, jit, scene, worker };
        // The worker's only accepted word is "reference", so a test for null is enough to choose.
        // The reference run takes none of the other options. A --scene left out reaches the bench
        // as null.
        command.SetAction(r => r.GetValue(worker) != null
            ? StartupBench.RunReference()
            : StartupBench.Run(r.GetValue(rounds), Path.GetFullPath(r.GetValue(native)!), Path.GetFullPath(r.GetValue(jit)!), r.GetValue(scene)));
        return command;
    }

    private static Command Paint()
    {
        var command = new Command("paint", "What painting each folder of pictures costs, one after another");
        command.SetAction(_ => PaintBench.Run());
        return command;
    }

    private static Command Playtest()
    {
        // A pair has no built-in conversion from text, so ParseLevels supplies it. The default is
        // handed over as a value and does not pass through that parser.
        var levels = new Option<(int First, int Last)>("--levels")
        {
            Description = "The levels played, first to last",
            HelpName = "A-B",
            DefaultValueFactory = _ => (1, 30),
            CustomParser = ParseLevels,
        };
        // Rows 0 to 11 by default, twelve in all. ParseVehicles holds the same upper bound in its
        // check and its message, so a change in the number of rows has to be made in all three
        // places.
        var vehicles = new Option<int[]>("--vehicles")
        {
            Description = "The vehicles, by row",
            HelpName = "0,1,...",
            DefaultValueFactory = _ => Enumerable.Range(0, 12).ToArray(),
            CustomParser = ParseVehicles,
        };
        var seeds = AtLeast("--seeds", 1, 5, "Seeds played for each level", "N");
        var bot = new Option<string?>("--bot") { Description = "Only one of the two bots", HelpName = "hold|careful" };
        bot.AcceptOnlyFromAmong("hold", "careful");
        var worker = new Option<bool>("--worker") { Hidden = true };
        var command = new Command("playtest", "Two bots play the levels with each vehicle, one worker process a vehicle")
        {
            levels, vehicles, seeds, bot, worker,
        };
        command.SetAction(r =>
        {
            var (first, last) = r.GetValue(levels);
            var chosen = r.GetValue(bot);
            // For example, --levels 3-5 --bot careful gives FirstLevel 3, LastLevel 5 and Bots
            // with "careful" alone; without --bot both bots are listed.
            return PlaytestBench.Run(new PlaytestOptions
            {
                FirstLevel = first,
                LastLevel = last,
                Vehicles = r.GetValue(vehicles)!,
                Seeds = r.GetValue(seeds),
                Bots = chosen == null ? ["hold", "careful"] : [chosen],
                Worker = r.GetValue(worker),
            });
        });
        return command;
    }

    private static Command TwoPlayer()
    {
        var matches = AtLeast("--matches", 1, 40, "How many matches the two bots race", "N");
        var seed = AtLeast("--seed", 0, 1, "The seed of the road and of the bots' draws", "N");
        var command = new Command("twoplayer", "Two careful bots race matches on equal vehicles over every stage") { matches, seed };
        command.SetAction(r => TwoPlayerBench.Run(r.GetValue(matches), r.GetValue(seed)));
        return command;
    }

    private static Command Sound()
    {
        var seconds = AtLeast("--seconds", 1, 60, "Seconds of sound mixed for the mixer's figures", "N");
        var dump = new Option<string?>("--dump") { Description = "Also write the nine clips as WAV files into this folder, to listen to", HelpName = "DIR" };
        var command = new Command("sound", "The clips' synthesis times and the mixer's cost per second of sound") { seconds, dump };
        command.SetAction(r => SoundBench.Run(r.GetValue(seconds), r.GetValue(dump)));
        return command;
    }

    private static Command Micro()
    {
        // Everything after "micro" belongs to BenchmarkDotNet.
        var command = new Command("micro", "The BenchmarkDotNet benchmarks (its own options follow)") { TreatUnmatchedTokensAsErrors = false };
        // Tokens the parser does not know are collected instead of refused, and go on unchanged:
        // "micro --filter *" hands over "--filter" and "*". The switcher looks for benchmark
        // classes in this assembly, so a new one needs no entry here.
        command.SetAction(r => BenchmarkSwitcher.FromAssembly(typeof(BenchCommandLine).Assembly).Run([.. r.UnmatchedTokens]));
        return command;
    }

    /// <summary>
    /// Makes a whole-number option with a lower bound, inclusive, and no upper bound of its own.
    /// The default is not checked against the bound, so callers must pass one that meets it.
    /// </summary>
    private static Option<int> AtLeast(string name, int least, int byDefault, string description, string helpName)
    {
        var option = new Option<int>(name)
        {
            Description = description,
            HelpName = helpName,
            DefaultValueFactory = _ => byDefault,
            CustomParser = r =>
            {
                // Parsed with the invariant culture so that a command reads the same on every
                // machine. Text that is no number, or one too large for an int, fails here as well
                // and gets the same message as a value below the bound.
                if (int.TryParse(r.Tokens[0].Value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) && n >= least)
                {
                    return n;
                }
                r.AddError($"{name} expects a whole number of {least} or more.");
                return byDefault;
            },
        };
        return option;
    }

    /// <summary>
    /// Reads "A-B", both ends included: "1-30" gives (1, 30) and "4-4" a single level. A lone "5"
    /// splits into one part, "-1-5" into three, and "5-2" runs backwards; all are refused.
    /// </summary>
    private static (int First, int Last) ParseLevels(ArgumentResult result)
    {
        var range = result.Tokens[0].Value.Split('-');
        if (range.Length == 2 && int.TryParse(range[0], CultureInfo.InvariantCulture, out var a)
            && int.TryParse(range[1], CultureInfo.InvariantCulture, out var b) && a >= 1 && b >= a)
        {
            return (a, b);
        }
        result.AddError("--levels expects A-B with 1 <= A <= B, e.g. 1-30.");
        return default;
    }

    /// <summary>
    /// Reads the rows from one comma-separated token, keeping their order and any repeats.
    /// </summary>
    private static int[] ParseVehicles(ArgumentResult result)
    {
        // Empty pieces are dropped, so "0,,3," reads as 0 and 3, while "," leaves nothing and is
        // caught by the length check after the loop.
        var list = result.Tokens[0].Value.Split(',', StringSplitOptions.RemoveEmptyEntries);
        var vehicles = new int[list.Length];
        for (var k = 0; k < list.Length; k++)
        {
            // The parse result has to be tested as well as the range: a failed parse leaves 0 in
            // the array, which would otherwise pass as row 0.
            if (!int.TryParse(list[k], NumberStyles.Integer, CultureInfo.InvariantCulture, out vehicles[k]) || vehicles[k] is < 0 or > 11)
            {
                result.AddError("--vehicles expects rows from 0 to 11, separated by commas, e.g. 0,3,7.");
                return [];
            }
        }
        if (list.Length == 0)
        {
            result.AddError("--vehicles expects at least one row.");
        }
        return vehicles;
    }
}
