/*
 * Checks the command line at two levels. The quick tests parse arguments in-process with
 * CommandLineOptions and look at the parse errors or at the LaunchSettings that Read returns. The
 * others start the game through GameProcess and judge its exit code, its two output streams and
 * the files it leaves: 2 with a reason for a refused start, 0 for a run that ends normally. Tests
 * that need a data folder name a new one by Guid under the temp folder, so runs share no save, and
 * those whose game creates it delete it in a finally block.
 */
using System.Globalization;
using Vorlandi.Tests.Support;

namespace Vorlandi.Tests.CommandLine;

public sealed class CommandLineTests
{
    [Theory]
    [InlineData("--frames", "0")]
    [InlineData("--frames", "many")]
    [InlineData("--seed", "1.5")]
    [InlineData("--scene", "NoSuchScene")]
    [InlineData("--screenshot", "out.bmp")]
    [InlineData("--audio-out", "out.mp3")]
    [InlineData("--no-such-option")]
    public void A_bad_option_or_value_is_an_error(params string[] args)
    {
        var options = new CommandLineOptions();
        // Any error will do here; the exact words are held by the next test.
        Assert.NotEmpty(options.Root.Parse(args).Errors);
    }

    /// <summary>
    /// The first string is the expected message and the rest is the command line. "-4" must be read
    /// as a value and not as an option, 99999999999 is beyond a 32-bit integer, and "--frames
    /// --headless" must not take the second option for the missing number. A bare ".wav" has the
    /// right ending but no name before it.
    /// </summary>
    [Theory]
    [InlineData("--frames expects a whole number of 1 or more (got 'many')", "--frames", "many")]
    [InlineData("--frames expects a whole number of 1 or more (got '0')", "--frames", "0")]
    [InlineData("--frames expects a whole number of 1 or more (got '-4')", "--frames", "-4")]
    [InlineData("--frames expects a whole number of 1 or more (got '99999999999')", "--frames", "99999999999")]
    [InlineData("--frames expects a whole number of 1 or more (got nothing)", "--frames")]
    [InlineData("--frames expects a whole number of 1 or more (got nothing)", "--frames", "--headless")]
    [InlineData("--seed expects a whole number (got '1.5')", "--seed", "1.5")]
    [InlineData("--seed expects a whole number (got nothing)", "--seed")]
    [InlineData("--scene expects one of SplashScene, GameScene, MenuScene, TwoPlayersScene (got 'NoSuchScene')", "--scene", "NoSuchScene")]
    [InlineData("--scene expects one of SplashScene, GameScene, MenuScene, TwoPlayersScene (got nothing)", "--scene")]
    [InlineData("--screenshot expects a file name ending in .png (got 'out.bmp')", "--screenshot", "out.bmp")]
    [InlineData("--screenshot expects a file name ending in .png (got nothing)", "--screenshot")]
    [InlineData("--data-dir expects a folder (got '')", "--data-dir", "")]
    [InlineData("--data-dir expects a folder (got nothing)", "--data-dir")]
    [InlineData("--screenshot needs a window and cannot be used with --headless", "--headless", "--screenshot", "a.png")]
    [InlineData("--audio-out expects a file name ending in .wav (got 'out.mp3')", "--audio-out", "out.mp3")]
    [InlineData("--audio-out expects a file name ending in .wav (got '.wav')", "--audio-out", ".wav")]
    [InlineData("--audio-out expects a file name ending in .wav (got nothing)", "--audio-out")]
    [InlineData("--audio-out needs a window and cannot be used with --headless", "--headless", "--audio-out", "a.wav")]
    [InlineData("--replay expects a replay file (got nothing)", "--replay")]
    [InlineData("--replay plays the run as it was recorded and cannot be used with --scene or --seed", "--replay", "a.replay", "--seed", "4")]
    public void A_bad_value_is_told_in_plain_words(string message, params string[] args)
    {
        var options = new CommandLineOptions();
        var errors = options.Root.Parse(args).Errors;
        // Single also fails on a second error, so the parser's own wording may not appear beside
        // the game's.
        Assert.Equal(message, Assert.Single(errors).Message);
    }

    [Fact]
    public void A_data_folder_that_is_a_file_is_refused()
    {
        // GetTempFileName creates the empty file, so the path exists and is not a folder.
        var file = Path.GetTempFileName();
        try
        {
            var errors = new CommandLineOptions().Root.Parse(["--data-dir", file]).Errors;
            Assert.Equal("--data-dir expects a folder, and " + file + " is a file", Assert.Single(errors).Message);
        }
        finally
        {
            File.Delete(file);
        }
    }

    [Theory]
    [InlineData("--frames expects a whole number of 1 or more (got 'many')", "--headless", "--frames", "many")]
    [InlineData("--screenshot needs a window and cannot be used with --headless", "--headless", "--frames", "3", "--screenshot", "a.png")]
    [InlineData("--audio-out needs a window and cannot be used with --headless", "--headless", "--frames", "3", "--audio-out", "a.wav")]
    public void The_game_exits_with_2_and_says_why_in_plain_words(string message, params string[] args)
    {
        // Only a name: nothing creates the folder here, so finding it after the run would mean the
        // game made it before refusing.
        var folder = Path.Combine(Path.GetTempPath(), "vorlandi-cli-" + Guid.NewGuid().ToString("N"));

        var (code, output, errors) = GameProcess.Run([.. args, "--data-dir", folder]);

        Assert.Equal(2, code);
        // Only the first line is compared, as more text may follow it; TrimEnd drops the carriage
        // return of a Windows line ending.
        Assert.Equal("vorlandi: " + message, errors.Split('\n')[0].TrimEnd());
        // An exception's type name or stack trace would bring in "System.", which is no plain word
        // for a player.
        Assert.DoesNotContain("System.", errors);
        Assert.Empty(output);
        Assert.False(Directory.Exists(folder), "a refused start leaves no data folder");
    }

    [Fact]
    public void A_sound_recording_that_cannot_be_written_is_refused_with_2_before_the_window_opens()
    {
        var folder = Path.Combine(Path.GetTempPath(), "vorlandi-cli-" + Guid.NewGuid().ToString("N"));
        // Neither the folder nor its subfolder exists, so opening the file for writing must fail.
        var wav = Path.Combine(folder, "no-such-folder", "mix.wav");

        // No display is needed to be told: the file is tried first.
        var (code, output, errors) = GameProcess.Run(["--frames", "3", "--audio-out", wav, "--data-dir", folder],
            new Dictionary<string, string?> { ["DISPLAY"] = null });

        Assert.Equal(2, code);
        // What follows the last colon is the reason for the failure, so only the start of the line
        // is fixed.
        Assert.StartsWith("vorlandi: --audio-out cannot write " + wav + ": ", errors.Split('\n')[0]);
        Assert.Empty(output);
        Assert.False(Directory.Exists(folder), "a refused start leaves no data folder");
    }

    [Fact]
    public void A_message_from_the_system_is_in_words_not_resource_keys()
    {
        var file = Path.GetTempFileName();
        try
        {
            // A data folder under a file cannot be made; the game says so and plays on without saving.
            var (code, output, errors) = GameProcess.Run(["--headless", "--frames", "3", "--data-dir", Path.Combine(file, "sub")]);

            // Passing the error text as the message shows what the game said when the code is not
            // 0, which comparing the numbers would hide.
            Assert.True(code == 0, errors);
            Assert.Contains("Could not lock the data folder: Could not find a part of the path", output + errors);
            // Matches names such as IO_PathNotFound, a capitalised word joined by an underscore,
            // which .NET prints in place of a sentence when its message resources are left out.
            Assert.DoesNotMatch(@"\b[A-Z][A-Za-z]+_[A-Za-z_]+\b", output + errors);
        }
        finally
        {
            File.Delete(file);
        }
    }

    [Fact]
    public void Every_option_is_read()
    {
        var options = new CommandLineOptions();
        // --headless is read on its own: a screenshot needs a window.
        Assert.True(options.Read(options.Root.Parse(["--headless"])).Headless);
        // --replay cannot join this line, since it is refused together with --scene or --seed.
        var parsed = options.Root.Parse(["--data-dir", "/tmp/v", "--frames", "5", "--seed", "7",
            "--scene", "GameScene", "--screenshot", "shot.png", "--audio-out", "mix.wav", "--stats", "--no-frame-cap"]);
        Assert.Empty(parsed.Errors);
        var settings = options.Read(parsed);
        // The two objects are distinct, so this holds only because LaunchSettings compares by
        // value. Each option given has a value other than its default, so one that Read dropped
        // would show. The two output files come back as full paths, the data folder as it was
        // typed.
        Assert.Equal(new LaunchSettings
        {
            DataDir = "/tmp/v",
            Headless = false,
            Frames = 5,
            Seed = 7,
            Scene = "GameScene",
            Screenshot = Path.GetFullPath("shot.png"),
            AudioOut = Path.GetFullPath("mix.wav"),
            Stats = true,
            NoFrameCap = true,
        }, settings);
    }

    [Fact]
    public void The_game_exits_with_2_and_says_why_on_an_unknown_option()
    {
        var (code, _, errors) = GameProcess.Run(["--headless", "--frames", "3", "--speed", "9"]);
        Assert.Equal(2, code);
        // Only the option's name is looked for, so the rest of the wording is free to change.
        Assert.Contains("--speed", errors);
    }

    [Fact]
    public void A_headless_run_of_n_frames_exits_0_and_leaves_a_save_file()
    {
        var folder = Path.Combine(Path.GetTempPath(), "vorlandi-cli-" + Guid.NewGuid().ToString("N"));
        try
        {
            // Past the first second, which the frame figures leave out.
            var (code, output, errors) = GameProcess.Run(["--headless", "--frames", "90", "--seed", "3", "--data-dir", folder, "--stats"]);
            Assert.True(code == 0, errors);
            // 1000 / 60 = 16.667: a headless run must report even frames of a sixtieth of a
            // second, however fast the machine runs them.
            Assert.Contains("frame_interval_ms_p50: 16.667 ms", output);
            Assert.True(File.Exists(Path.Combine(folder, "data", "com.tesmek.vorlandi.txt")));
        }
        finally
        {
            // Delete throws on a missing folder, and that would hide the real failure of a game
            // that stopped before making it.
            if (Directory.Exists(folder))
            {
                Directory.Delete(folder, true);
            }
        }
    }

    [Fact]
    public void A_seeded_headless_run_prints_its_run_hash_the_same_every_time_and_another_seed_another()
    {
        // Two runs of seed 7 and one of seed 8, each 600 frames in a folder of its own, so that no
        // save from one run can alter the next. A hash that ignored the seed would pass the first
        // check and fail the second.
        var hashes = new[] { 7, 7, 8 }.Select(seed => RunHashOf(seed, frames: 600)).ToArray();

        Assert.Equal(hashes[0], hashes[1]);
        Assert.NotEqual(hashes[0], hashes[2]);
    }

    /// <summary>
    /// Runs the game headless in GameScene with the given seed and returns the text after
    /// "run_hash: " in its statistics.
    /// </summary>
    private static string RunHashOf(int seed, int frames)
    {
        var folder = Path.Combine(Path.GetTempPath(), "vorlandi-cli-" + Guid.NewGuid().ToString("N"));
        try
        {
            // Consent given, so the run is not held under the consent prompt.
            Directory.CreateDirectory(Path.Combine(folder, "data"));
            // Must be written before the start, under the file name the game itself saves to, or
            // the launch would not find the consent.
            File.WriteAllText(Path.Combine(folder, "data", "com.tesmek.vorlandi.txt"), "{ \"gdprAccepted\": true }");
            var (code, output, errors) = GameProcess.Run(["--headless", "--seed", seed.ToString(CultureInfo.InvariantCulture),
                "--scene", "GameScene", "--frames", frames.ToString(CultureInfo.InvariantCulture), "--stats", "--data-dir", folder]);
            Assert.True(code == 0, errors);
            // Single makes a missing or repeated hash line a failure instead of a wrong hash.
            var line = output.Split('\n').Single(l => l.StartsWith("run_hash: ", StringComparison.Ordinal));
            return line["run_hash: ".Length..].Trim();
        }
        finally
        {
            if (Directory.Exists(folder))
            {
                Directory.Delete(folder, true);
            }
        }
    }

    [Theory]
    [InlineData("INT")]
    [InlineData("TERM")]
    public async Task Ctrl_c_or_a_kill_ends_a_run_after_its_frame_as_a_normal_exit(string signal)
    {
        var folder = Path.Combine(Path.GetTempPath(), "vorlandi-cli-" + Guid.NewGuid().ToString("N"));
        var save = Path.Combine(folder, "data", "com.tesmek.vorlandi.txt");
        try
        {
            // No --frames is given, so only the signal can end this run.
            using var game = GameProcess.Start(["--headless", "--seed", "3", "--data-dir", folder, "--stats"]);
            // Both streams are read from the start: a pipe nobody empties fills up, and the game
            // would then block on writing and never exit.
            var output = game.StandardOutput.ReadToEndAsync();
            var errors = game.StandardError.ReadToEndAsync();
            // The launch is saved by the first frame: the game runs.
            Assert.True(Waiting.Until(() => File.Exists(save), TimeSpan.FromSeconds(30)), "the game never started");

            // Sends the signal through the system's kill command, so the test needs a Unix-like
            // system; disposing this process object leaves the game alone.
            using (var kill = System.Diagnostics.Process.Start("kill", ["-" + signal, game.Id.ToString(CultureInfo.InvariantCulture)]))
            {
                kill.WaitForExit();
            }

            try
            {
                Assert.True(game.WaitForExit(30_000), "the game did not stop");
            }
            finally
            {
                // A game that ignored the signal would spin on for good, a core's load on every later test.
                if (!game.HasExited)
                {
                    game.Kill(entireProcessTree: true);
                }
            }
            // Reading to the end completes only once the game has closed its streams, so the
            // awaits come after the wait and the forced kill.
            Assert.True(game.ExitCode == 0, game.ExitCode + ": " + await errors);
            // The report is written as on any exit; its figures leave out the first second, which the kill may cut short.
            Assert.Contains("frame_interval_ms_p50: ", await output);
        }
        finally
        {
            if (Directory.Exists(folder))
            {
                Directory.Delete(folder, true);
            }
        }
    }
}
