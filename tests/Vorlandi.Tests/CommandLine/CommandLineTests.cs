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
    [InlineData("--no-such-option")]
    public void A_bad_option_or_value_is_an_error(params string[] args)
    {
        var options = new CommandLineOptions();
        Assert.NotEmpty(options.Root.Parse(args).Errors);
    }

    [Fact]
    public void Every_option_is_read()
    {
        var options = new CommandLineOptions();
        var parsed = options.Root.Parse(["--data-dir", "/tmp/v", "--headless", "--frames", "5", "--seed", "7",
            "--scene", "GameScene", "--screenshot", "shot.png", "--stats", "--no-frame-cap"]);
        Assert.Empty(parsed.Errors);
        var settings = options.Read(parsed);
        Assert.Equal(new LaunchSettings
        {
            DataDir = "/tmp/v",
            Headless = true,
            Frames = 5,
            Seed = 7,
            Scene = "GameScene",
            Screenshot = Path.GetFullPath("shot.png"),
            Stats = true,
            NoFrameCap = true,
        }, settings);
    }

    [Fact]
    public void The_game_exits_with_2_and_says_why_on_an_unknown_option()
    {
        var (code, _, errors) = GameProcess.Run(["--headless", "--frames", "3", "--speed", "9"]);
        Assert.Equal(2, code);
        Assert.Contains("--speed", errors);
    }

    [Fact]
    public void A_headless_run_of_n_frames_exits_0_and_leaves_a_save_file()
    {
        var folder = Path.Combine(Path.GetTempPath(), "vorlandi-cli-" + Guid.NewGuid().ToString("N"));
        try
        {
            var (code, output, errors) = GameProcess.Run(["--headless", "--frames", "30", "--seed", "3", "--data-dir", folder, "--stats"]);
            Assert.True(code == 0, errors);
            Assert.Contains("frame_interval_ms_p50: 16.667 ms", output);
            Assert.True(File.Exists(Path.Combine(folder, "data", "com.tesmek.vorlandi.txt")));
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
