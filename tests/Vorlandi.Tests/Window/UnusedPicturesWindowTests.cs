using Vorlandi.Tests.Support;

namespace Vorlandi.Tests.Window;

/// <summary>What a window run lets go of on the graphics card once a picture has long gone undrawn.</summary>
public sealed class UnusedPicturesWindowTests : IClassFixture<VirtualDisplayFixture>
{
    private readonly VirtualDisplayFixture display;

    public UnusedPicturesWindowTests(VirtualDisplayFixture display) => this.display = display;

    /// <summary>Resizes the game's window to the least it allows, as soon as it shows (a game that ends first is left to its checks).</summary>
    private void Shrink(System.Diagnostics.Process game)
    {
        var pid = game.Id.ToString(System.Globalization.CultureInfo.InvariantCulture);
        string? window = null;
        Waiting.Until(() => game.HasExited
            || (window = display.Display.Xdotool("search", "--onlyvisible", "--pid", pid).Split('\n', StringSplitOptions.RemoveEmptyEntries).FirstOrDefault()) != null,
            TimeSpan.FromSeconds(30));
        if (window != null)
        {
            display.Display.Xdotool("windowsize", window.Trim(), "320", "180");
        }
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void The_splash_logo_leaves_the_card_once_long_unused_when_the_cache_can_give_them_back(bool cache, int leastLetGo)
    {
        var folder = Path.Combine(Path.GetTempPath(), "vorlandi-memory-" + Guid.NewGuid().ToString("N"));
        try
        {
            var environment = new Dictionary<string, string?> { ["DISPLAY"] = display.Display.Name };
            if (!cache)
            {
                // A cache folder that cannot be made: every picture is painted and only painting could give it back.
                environment["XDG_CACHE_HOME"] = "/proc/vorlandi-no-cache";
            }
            // Uncapped, so the run outlasts the idle time in seconds rather than half a minute; in the smallest window,
            // which draws the same pictures with a sixteenth of the pixels: the software renderer is what takes the time.
            var (code, output, errors) = GameProcess.Run(["--frames", "2100", "--no-frame-cap", "--stats", "--data-dir", folder, "--seed", "2"], environment,
                timeoutMs: 120_000, meanwhile: Shrink);
            Assert.True(code == 0, errors);
            var letGo = StatsReport.Figure(output, "textures_let_go");
            if (leastLetGo == 0)
            {
                Assert.Equal(0, letGo);
            }
            else
            {
                Assert.True(letGo >= leastLetGo, output);
            }
            Assert.True(StatsReport.Figure(output, "texture_mib") > 8, output);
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
