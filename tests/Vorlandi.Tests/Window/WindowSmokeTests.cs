using Vorlandi.Tests.Support;

namespace Vorlandi.Tests.Window;

/// <summary>The game in a real window: the splash, then the run, written to a PNG by --screenshot; only its own log lines on the terminal.</summary>
public sealed class WindowSmokeTests : IClassFixture<VirtualDisplayFixture>
{
    private readonly VirtualDisplayFixture display;

    public WindowSmokeTests(VirtualDisplayFixture display) => this.display = display;

    [Theory]
    [InlineData(1)]
    [InlineData(45)]
    public void The_window_draws_a_picture_that_is_not_one_flat_colour_and_says_nothing_but_the_games_own_lines(int frames)
    {
        var folder = Path.Combine(Path.GetTempPath(), "vorlandi-window-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        try
        {
            var shot = Path.Combine(folder, "shot.png");
            var (code, output, errors) = GameProcess.Run(
                ["--frames", frames.ToString(System.Globalization.CultureInfo.InvariantCulture), "--screenshot", shot, "--data-dir", folder, "--seed", "1"],
                new Dictionary<string, string?> { ["DISPLAY"] = display.Display.Name });
            Assert.True(code == 0, errors);
            // Without a sound card (as on this machine) the game says so in one line; the sound library and
            // raylib add nothing of their own. With a card, nothing is said at all.
            Assert.Equal("", output.Trim());
            Assert.All(errors.Split('\n', StringSplitOptions.RemoveEmptyEntries), line => Assert.Equal("[warning] No audio device: the game runs silent", line));
            var (width, height, channels, pixels) = PngReader.Read(shot);
            Assert.Equal((1280, 720), (width, height));
            var colours = new HashSet<int>();
            for (var i = 0; i < pixels.Length; i += channels * 97)
            {
                colours.Add(pixels[i] | (pixels[i + 1] << 8) | (pixels[i + 2] << 16));
            }
            Assert.True(colours.Count > 8, $"only {colours.Count} colours in the frame");
            Assert.True(File.Exists(Path.Combine(folder, "data", "com.tesmek.vorlandi.txt")), "closing the window saves");
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }
}
