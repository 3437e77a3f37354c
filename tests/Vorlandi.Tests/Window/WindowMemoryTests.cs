using System.Globalization;
using System.Text.RegularExpressions;
using Vorlandi.Tests.Support;

namespace Vorlandi.Tests.Window;

/// <summary>What a window run keeps in memory once its pictures are on the graphics card.</summary>
[Collection(WindowCollection.Name)]
public sealed class WindowMemoryTests
{
    private readonly VirtualDisplayFixture display;

    public WindowMemoryTests(VirtualDisplayFixture display) => this.display = display;

    [Theory]
    [InlineData("GameScene")]
    [InlineData("TwoPlayersScene")]
    public void Pictures_sent_to_the_card_are_not_also_kept_in_the_game_s_own_memory(string scene)
    {
        var folder = Path.Combine(Path.GetTempPath(), "vorlandi-memory-" + Guid.NewGuid().ToString("N"));
        try
        {
            // Twice: the first run may paint and store what the cache lacks, the second reads it all back.
            for (var run = 0; run < 2; run++)
            {
                var (code, output, errors) = GameProcess.Run(["--scene", scene, "--frames", "90", "--stats", "--data-dir", folder, "--seed", "2"],
                    new Dictionary<string, string?> { ["DISPLAY"] = display.Display.Name });
                Assert.True(code == 0, errors);
                var textures = Figure(output, "texture_mib");
                Assert.True(textures > 8, $"only {textures} MiB of pictures were drawn:\n{output}");
                // Pictures readied ahead may be held; none already on the card.
                Assert.Equal(0, Figure(output, "pixels_held_on_card_mib"));
                if (run == 1 && scene == "GameScene")
                {
                    // With the cache filled, what the run shows only later stays on disk until then.
                    Assert.True(Figure(output, "pixels_held_mib") < 4, output);
                }
            }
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
            // Uncapped, so the run outlasts the idle time in seconds rather than half a minute.
            var (code, output, errors) = GameProcess.Run(["--frames", "2100", "--no-frame-cap", "--stats", "--data-dir", folder, "--seed", "2"], environment,
                timeoutMs: 120_000);
            Assert.True(code == 0, errors);
            var letGo = Figure(output, "textures_let_go");
            if (leastLetGo == 0)
            {
                Assert.Equal(0, letGo);
            }
            else
            {
                Assert.True(letGo >= leastLetGo, output);
            }
            Assert.True(Figure(output, "texture_mib") > 8, output);
        }
        finally
        {
            if (Directory.Exists(folder))
            {
                Directory.Delete(folder, true);
            }
        }
    }

    private static double Figure(string report, string name)
    {
        var match = Regex.Match(report, "^" + Regex.Escape(name) + @": ([0-9.]+)", RegexOptions.Multiline);
        Assert.True(match.Success, $"no {name} in the report:\n{report}");
        return double.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture);
    }
}
